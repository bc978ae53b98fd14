using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>How truly and how smoothly another player's car is shown at top speed, over a line of 150 ms.</summary>
static class RemoteCarBenchmark
{
    const float CarLength = 4.5f;

    [Benchmark("sim")]
    static void RemoteCar(Figures figures)
    {
        var trial = RemoteCarTrial.Run();
        figures.Note("remote car's speed", trial.Kmh, "km/h");
        figures.AtMost("remote car's mean position error, beyond the line's delay", trial.MeanError, budget: 4, "m");
        figures.AtMost("remote car's worst position error, beyond the line's delay", trial.WorstError, budget: CarLength, "m");
        figures.Note("remote car's mean distance behind its driver's, delay included", trial.MeanLag, "m");
        figures.AtMost("remote car's worst jolt between two frames", trial.WorstJolt, budget: 0.15, "m");
    }
}
