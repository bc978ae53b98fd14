using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>
/// What one client's frame costs in a match of scripted players who drive, ram and shoot through a living city, with no
/// window: time, allocation and garbage collections, and how the cost grows with the number of players.
/// </summary>
static class MatchBenchmark
{
    const int FullRoom = 8;
    const int RoundSeconds = 180;
    const float SettlingSeconds = 10f, ScalingSeconds = 40f, RoundMeasuredSeconds = 120f;
    const double MedianBudgetMilliseconds = 2, SlowBudgetMilliseconds = 4, AllocationBudgetBytes = 4096;

    /// <summary>The players of a full room, the master client first.</summary>
    public static readonly string[] Names = ["Ann", "Bob", "Cat", "Dan", "Eve", "Fay", "Gus", "Hal"];

    [Benchmark("sim")]
    static void FullMatch(Figures figures)
    {
        var full = Play(FullRoom, RoundMeasuredSeconds);
        var name = $"{FullRoom}-player match";
        figures.AtMost($"{name}: median frame", full.Percentile(0.5), MedianBudgetMilliseconds, "ms");
        figures.AtMost($"{name}: 99th percentile frame", full.Percentile(0.99), SlowBudgetMilliseconds, "ms");
        figures.Note($"{name}: slowest frame", full.Times.Max(), "ms");
        figures.AtMost($"{name}: allocated a frame", full.BytesPerFrame, AllocationBudgetBytes, "bytes");
        figures.AtMost($"{name}: full collections during the round", full.FullCollections, budget: 0);
        figures.Note($"{name}: collections of any generation during the round", full.AnyCollections);
        figures.Note($"{name}: share of the frame in the physics solver's step", full.SolverShare * 100, "%");

        var single = Play(1, ScalingSeconds).Percentile(0.5);
        figures.Note("1-player match: median frame", single, "ms");
        foreach (var players in (int[])[2, 4])
        {
            var cost = Play(players, ScalingSeconds).Percentile(0.5);
            figures.AtMost($"{players}-player match: median frame, against {players} times one player's", cost, players * single, "ms");
        }
        figures.AtMost($"{name}: median frame, against {FullRoom} times one player's", full.Percentile(0.5), FullRoom * single, "ms");
        figures.Note($"{name}: each player beyond the first adds", (full.Percentile(0.5) - single) / (FullRoom - 1), "ms");
    }

    /// <summary>Fills a room, lets it play, and measures the master client's frames for some seconds of a round.</summary>
    static FrameReading Play(int players, float seconds)
    {
        var options = new MatchOptions { Seed = players, Watched = Names[0], CityLife = true, RoundSeconds = RoundSeconds };
        using var match = Match.Solo(Names[0], Team.Police, options, withBot: false);
        for (var i = 1; i < players; i++) match.Join(Names[i], i % 2 == 0 ? Team.Police : Team.Gang);

        List<ScriptedPlayer> hands = [.. match.Clients.Select((client, i) => new ScriptedPlayer(client, seed: i, takesShortCuts: true))];
        match.Run(SettlingSeconds);

        using var reading = new FrameReading().WithSolver();
        var watched = match[Names[0]];
        watched.FrameRunner = reading.Run;
        match.Run(seconds);
        hands.ForEach(hand => hand.Dispose());

        if (watched.Scene != options.Map)
            throw new LaunchException($"{players}-player match: the master client left its round while it was measured.");
        return reading;
    }
}
