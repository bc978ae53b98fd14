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
        figures.Note($"{name}: that share in the slowest 1% of frames", full.SolverShareAbove(0.99) * 100, "%");

        // Each doubling of the room at most doubles the cost.
        var (players, cost) = (1, Play(1, ScalingSeconds).Percentile(0.5));
        figures.Note("1-player match, against the bot: median frame", cost, "ms");
        for (; players < FullRoom; players *= 2)
        {
            var doubled = players * 2 == FullRoom ? full.Percentile(0.5) : Play(players * 2, ScalingSeconds).Percentile(0.5);
            figures.AtMost($"{players * 2}-player match: median frame, against twice that of {players}", doubled, 2 * cost, "ms");
            cost = doubled;
        }
    }

    /// <summary>
    /// Fills a room, lets it play, and measures the master client's frames for some seconds of a round. A player alone has
    /// the bot to play against, as in the game.
    /// </summary>
    static FrameReading Play(int players, float seconds)
    {
        var options = new MatchOptions { Seed = players, Watched = Names[0], CityLife = true, RoundSeconds = RoundSeconds };
        using var match = Match.Solo(Names[0], Team.Police, options, withBot: players == 1);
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
