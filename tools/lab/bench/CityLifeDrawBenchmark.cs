using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>
/// What a frame costs at 1280x720 in the living city, with the whole crowd of pedestrians and traffic out round a camera
/// that has driven part of the patrol route and lingers at a corner, by day and by night. Only the drawing is timed, not
/// the simulation in between.
/// </summary>
static class CityLifeDrawBenchmark
{
    const int Frames = 240, WarmingFrames = 60;
    const float FillingSeconds = 5f;
    const float Afternoon = 38f, Night = -30f;

    // Somebody who is put away is replaced at the next tick, so the count dips by a few now and then.
    const float ShareAlwaysOut = 0.9f;

    static readonly (string Name, int Level, ShadowMode Shadows, float Sun, double BudgetMilliseconds)[] Settings =
    [
        ("lowest", Quality.Low, ShadowMode.Off, Afternoon, 16.7),
        ("default", Quality.Medium, ShadowMode.Hard, Afternoon, 33),
        ("default at night", Quality.Medium, ShadowMode.Hard, Night, 33),
    ];

    /// <summary>In the window of the other drawing figures, as a process has room for only one.</summary>
    public static void Measure(GameWindow window, Figures figures)
    {
        Measure("downtown", Downtown.Layout, window, figures);
        Measure("harbour", Harbour.Layout, window, figures);
    }

    static void Measure(string map, CityLayout city, GameWindow window, Figures figures)
    {
        using var stage = new Stage();
        Content.Register();
        var watch = new StreetWatch(city);
        watch.Run(StreetWatch.DrivingSeconds);

        // Towards the thick of the traffic, rather than at whatever the drive happened to end facing.
        var camera = StaticCamera.Transform!;
        var traffic = watch.Life.TrafficCars.Select(car => car.Transform.Position).Aggregate(Vector3.Add) / watch.Life.TrafficCars.Count;
        camera.LookAt(traffic with { Y = camera.Position.Y });
        watch.Run(FillingSeconds);

        foreach (var (name, level, shadows, sun, budget) in Settings)
        {
            (Quality.Level, Quality.Shadows) = (level, shadows);
            HoldSunAt(sun);
            for (var frame = 0; frame < WarmingFrames || window.Renderer.Rehearse(); frame++) Step(watch, window);

            List<double> times = [], triangles = [], calls = [];
            var (fewestPedestrians, fewestCars) = (int.MaxValue, int.MaxValue);
            for (var frame = 0; frame < Frames; frame++)
            {
                times.Add(Step(watch, window));
                triangles.Add(DrawCounts.Triangles);
                calls.Add(DrawCounts.Calls);
                fewestPedestrians = Math.Min(fewestPedestrians, watch.Life.Citizens.Count);
                fewestCars = Math.Min(fewestCars, watch.Life.TrafficCars.Count);
            }

            var setting = $"{map} city life {name}";
            figures.AtMost($"{setting} frame", Figures.Percentile(times, 0.5), budget, "ms");
            figures.Note($"{setting} slowest frame", times.Max(), "ms");
            figures.Note($"{setting} triangles", Figures.Percentile(triangles, 0.5));
            figures.Note($"{setting} draw calls", Figures.Percentile(calls, 0.5));
            figures.AtLeast($"{setting} fewest pedestrians out", fewestPedestrians, watch.Life.citizenMaxCount * ShareAlwaysOut);
            figures.AtLeast($"{setting} fewest cars out", fewestCars, watch.Life.trafficMaxCount * ShareAlwaysOut);
        }
    }

    static void HoldSunAt(float elevation)
    {
        var cycle = EnvironmentController.Instance!;
        (cycle.SunAngle, cycle.Enabled) = (elevation, false);
        cycle.RefreshEnvironment(ignoreUpdateIntervals: true);
    }

    /// <summary>Moves the city on by one frame, and returns how long it took to draw it.</summary>
    static double Step(StreetWatch watch, GameWindow window)
    {
        watch.Step();
        return Figures.Milliseconds(() =>
        {
            window.Draw();
            window.Present();
        });
    }
}
