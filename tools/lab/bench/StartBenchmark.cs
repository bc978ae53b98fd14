/*
 * Measures three things apart from each other: launching the built program as a separate process,
 * playing ten short matches through the lobby in one window, and stepping a stage full of idle
 * objects. The launch is timed from outside, by reading the game's standard output until its
 * first-screen line appears. The matches share one client and one frame reading, which is cleared
 * before each round, while the memory samples pile up in lists for comparison at the end.
 */
using System.Diagnostics;
using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>How soon the game shows itself and a map, what memory it takes, and that objects which do nothing cost nothing.</summary>
static class StartBenchmark
{
    const int Launches = 3, IdleObjects = 10_000, Frames = 20_000;
    const int Matches = 10, MatchesToWarmUp = 2;
    const float PlayingSeconds = 5f, LobbySeconds = 1f;
    const double MemoryBudgetMegabytes = 400, GrowthBudgetMegabytes = 4, MapBudgetMilliseconds = 1500;

    [Benchmark("start")]
    static void FirstScreen(Figures figures)
    {
        // ToList runs the launches once, one after another; a lazy sequence would start the
        // program again for each of the two figures below. The median of three is the sample at
        // index (int)(2 * 0.5) = 1.
        var launches = Enumerable.Range(0, Launches).Select(_ => TimeLaunch()).ToList();
        figures.AtMost("launch to first screen", Figures.Percentile([.. launches.Select(launch => launch.Milliseconds)], 0.5), budget: 2000, "ms");
        figures.AtMost("memory of the game at its first screen", launches.Max(launch => launch.Megabytes), MemoryBudgetMegabytes, "MB");
    }

    /// <summary>
    /// One player, in a window, plays a short solo match on each map in turn and leaves it for the lobby, ten times over.
    /// </summary>
    [Benchmark("start")]
    static void TenMatches(Figures figures)
    {
        using var window = new GameWindow(framesPerSecond: 0);
        using var match = new Match(new MatchOptions { Watched = "Ann", CityLife = true, RoundSeconds = 600 });
        var ann = match.Arrive("Ann");
        var reading = new FrameReading(window);
        ann.FrameRunner = reading.Run;

        List<double> opening = [], freezes = [], heaps = [], sets = [], committed = [];
        for (var round = 0; round < Matches; round++)
        {
            var map = round % 2 == 0 ? SceneNames.Downtown : SceneNames.Harbour;
            // Drops the frames of the previous match and lobby, so that the sum and the maximum
            // below cover only the way from creating the room to the map.
            reading.Clear();
            ann.Inside(() =>
            {
                var lobby = Scenes.Find<zt_Lobby>()!;
                (GameData.Team, GameData.QuickPlay) = (Team.Police, false);
                lobby.CreateRoom("Bench", lobby.MaxPlayers, 600, map, zt_Lobby.StartLives);
            });
            match.RunUntil(() => ann.Scene == map, what: $"Ann is in {map}");
            // The game shows at most 60 frames a second, so no frame is shorter than that to the player.
            opening.Add(reading.Times.Sum(frame => Math.Max(frame, 1000.0 / 60)));
            // Taken from the raw times, without the floor of 16.7 ms: a frame of 5 ms counts as
            // 16.7 in the opening but as 5 here.
            freezes.Add(reading.Times.Max());

            ann.WaitForSpawn();
            // The scripted player is disposed at the end of this statement, before the key and the
            // taps that leave the match.
            using (new ScriptedPlayer(ann, seed: round, takesShortCuts: true)) match.Run(PlayingSeconds);
            ann.Press(Key.Escape);
            ann.Tap("pause.leave");
            ann.Tap("pause.leave.confirm");
            ann.WaitForScene(SceneNames.MainMenu);
            match.Run(LobbySeconds);

            // The first collection finds objects with finalizers and the wait lets those run, so
            // that the forced collection below can free what they held. Without this, garbage not
            // yet finalized would count as growth.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true) / 1e6);
            sets.Add(Environment.WorkingSet / 1e6);
            // Describes the latest collection, so it has to be read after the forced one.
            committed.Add(GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6);
        }

        figures.Note("tap on Play to the first map, at the first try", opening[0], "ms");
        figures.AtMost($"tap on Play to the map, the slowest of {Matches} matches", opening.Max(), MapBudgetMilliseconds, "ms");
        figures.Note("longest frame on the way to a map", freezes.Max(), "ms");
        figures.AtMost($"memory of a player's process over {Matches} matches, at its peak", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6,
            MemoryBudgetMegabytes, "MB");
        // The rest of the process is mostly the graphics driver's: under a software renderer the textures, vertex buffers and
        // compiled shaders live in the process, beside the code of the runtime, the driver and the game.
        figures.Note($"held by the object collector after match {Matches}, objects and free room", committed[^1], "MB");
        figures.Note($"objects' memory after match {MatchesToWarmUp}", heaps[MatchesToWarmUp - 1], "MB");
        figures.Note($"objects' memory after match {Matches}", heaps[^1], "MB");
        // Matches 2 and 10 are rounds 1 and 9, both odd and so both played on the harbour map: the
        // difference compares like with like, after each map has been loaded once.
        figures.AtMost($"growth of objects' memory from match {MatchesToWarmUp} to match {Matches}",
            heaps[^1] - heaps[MatchesToWarmUp - 1], GrowthBudgetMegabytes, "MB");
        figures.Note($"growth of the process from match {MatchesToWarmUp} to match {Matches}", sets[^1] - sets[MatchesToWarmUp - 1], "MB");
    }

    [Benchmark("start")]
    static void IdleFrames(Figures figures)
    {
        using var stage = new Stage();
        var empty = FrameTime(stage);
        for (var i = 0; i < IdleObjects; i++) stage.Spawn(new SceneObject("Idle", new MeshView()));
        // Noise can make the second reading the lower one, hence the floor at zero. The budget of
        // 0.002 ms over 10,000 objects is 0.2 ns for each.
        var added = Math.Max(0, FrameTime(stage) - empty);
        figures.AtMost($"frame time added by {IdleObjects} idle objects", added, budget: 0.002, "ms");

        // The objects have already been through the 40,000 frames of FrameTime, so first-time
        // allocations are over.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        stage.Step(Frames);
        figures.AtMost("allocated by idle frames", GC.GetAllocatedBytesForCurrentThread() - allocated, budget: 0, "bytes");
    }

    static double FrameTime(Stage stage)
    {
        // An untimed run of equal length goes first, to keep warming up out of the average.
        stage.Step(Frames);
        return Figures.Milliseconds(() => stage.Step(Frames)) / Frames;
    }

    /// <summary>Starts the built program as a new player would, with nothing stored.</summary>
    static (double Milliseconds, double Megabytes) TimeLaunch()
    {
        // A fresh folder for both settings and data, so that neither an earlier launch nor the
        // user's own profile affects the timing.
        var home = Directory.CreateTempSubdirectory("tagrun-bench");
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "--profile", "bench"])
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_CONFIG_HOME"] = home.FullName, ["XDG_DATA_HOME"] = home.FullName },
        };

        // Started before the process, so that creating it and starting the runtime count as well.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            // ReadLine gives null once the game closes its output, which ends the loop and leads
            // to the exception.
            while (game.StandardOutput.ReadLine() is { } line)
                if (line == Launcher.FirstScreenShown)
                {
                    var shown = clock.Elapsed.TotalMilliseconds;
                    // Process caches its figures; Refresh makes the working set a current one. The
                    // time is taken first, so this does not add to it.
                    game.Refresh();
                    return (shown, game.WorkingSet64 / 1e6);
                }
            throw new LaunchException("The game ended before it showed anything.");
        }
        finally
        {
            // The game must be gone before its folder is deleted, as it could still be writing
            // there.
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }
}
