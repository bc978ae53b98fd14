using System.Diagnostics;

namespace Tagrun.Lab;

/// <summary>How soon the game shows itself, and that objects which do nothing cost nothing.</summary>
static class StartBenchmark
{
    const int Launches = 3, IdleObjects = 10_000, Frames = 20_000;

    [Benchmark("start")]
    static void FirstScreen(Figures figures)
    {
        var times = Enumerable.Range(0, Launches).Select(_ => TimeLaunch()).ToList();
        figures.AtMost("launch to first screen", Figures.Percentile(times, 0.5), budget: 2000, "ms");
    }

    [Benchmark("start")]
    static void IdleFrames(Figures figures)
    {
        using var stage = new Stage();
        var empty = FrameTime(stage);
        for (var i = 0; i < IdleObjects; i++) stage.Spawn(new SceneObject("Idle", new MeshView()));
        var added = Math.Max(0, FrameTime(stage) - empty);
        figures.AtMost($"frame time added by {IdleObjects} idle objects", added, budget: 0.002, "ms");

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        stage.Step(Frames);
        figures.AtMost("allocated by idle frames", GC.GetAllocatedBytesForCurrentThread() - allocated, budget: 0, "bytes");
    }

    static double FrameTime(Stage stage)
    {
        stage.Step(Frames);
        return Figures.Milliseconds(() => stage.Step(Frames)) / Frames;
    }

    /// <summary>Starts the built program as a new player would, with nothing stored.</summary>
    static double TimeLaunch()
    {
        var home = Directory.CreateTempSubdirectory("tagrun-bench");
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "--profile", "bench"])
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_CONFIG_HOME"] = home.FullName, ["XDG_DATA_HOME"] = home.FullName },
        };

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
                if (line == Launcher.FirstScreenShown) return clock.Elapsed.TotalMilliseconds;
            throw new LaunchException("The game ended before it showed anything.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }
}
