/*
 * Simulates the streets of two maps and holds what a StreetWatch observed against budgets. Measure
 * runs two halves of 300 s, reports the counts, and then passes the same watch to MeasureCost,
 * which times further steps one by one. The timed frames therefore run in streets that are already
 * populated, and they come too late to alter the reported counts.
 */
using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>Ten minutes in the streets of each map: whether they stay busy and orderly, and what that costs.</summary>
static class CityLifeBenchmark
{
    const float HalfSeconds = 300f;

    // One round of the camera's driving and lingering.
    const int TimedFrames = 90 * 60;

    [Benchmark("city")]
    static void CityLife(Figures figures)
    {
        Measure("downtown", Downtown.Layout, figures);
        Measure("harbour", Harbour.Layout, figures);
    }

    static void Measure(string map, CityLayout city, Figures figures)
    {
        using var stage = new Stage();
        Content.Register();
        var watch = new StreetWatch(city);
        watch.Run(HalfSeconds);
        // Taken between the halves, so that growth while the streets first fill is not counted: 40
        // here and 41 at the end is a growth of 1, which is over the budget of 0.
        var poolHalfway = watch.PoolSize;
        watch.Run(HalfSeconds);

        figures.AtLeast($"{map} fewest cars ahead", watch.FewestCars, budget: 3);
        figures.AtLeast($"{map} fewest pedestrians ahead", watch.FewestPedestrians, budget: 5);
        figures.AtMost($"{map} longest standstill", watch.LongestStandstillSeconds, budget: 45, "s");
        figures.Note($"{map} stop lines passed", watch.StopLinesPassed);
        figures.AtMost($"{map} red lights run", watch.RedLightsRun, budget: 0);
        figures.AtMost($"{map} cars off the road", watch.CarsOffTheRoad, budget: 0);
        figures.AtMost($"{map} pedestrians astray", watch.PedestriansAstray, budget: 0);
        // The share is a fraction, so 0.02 becomes 2 %.
        figures.AtMost($"{map} pedestrians stuck", watch.ShareOfWalkersStuck * 100, budget: 2, "%");
        figures.Note($"{map} bumps between cars", watch.Collisions);
        figures.Note($"{map} pedestrians knocked down", watch.KnockDowns);
        figures.AtMost($"{map} growth of the pools in the second half", watch.PoolSize - poolHalfway, budget: 0);
        MeasureCost(map, watch, figures);
    }

    static void MeasureCost(string map, StreetWatch watch, Figures figures)
    {
        var times = new double[TimedFrames];
        // The array and the delegate are created before the first reading, which keeps them out of
        // the bytes counted for the frames. Only this thread's allocations are counted.
        Action step = watch.Step;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < TimedFrames; frame++) times[frame] = Figures.Milliseconds(step);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        figures.AtMost($"{map} mean frame", times.Average(), budget: 0.7, "ms");
        figures.Note($"{map} 99th percentile frame", Figures.Percentile(times, 0.99), "ms");
        // Whole-number division drops the remainder: 1,085,399 bytes over 5,400 frames counts as
        // 200.
        figures.AtMost($"{map} allocated a frame", allocated / TimedFrames, budget: 200, "bytes");
    }
}
