using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>How well the bots find their way, over many rounds on each map.</summary>
static class BotBenchmark
{
    const int Seeds = 20;
    const float HuntBudgetSeconds = 60f, StuckBudgetSeconds = 10f, PatrolSeconds = 60f;

    [Benchmark("bots")]
    static void Bots(Figures figures)
    {
        foreach (var map in (string[])[SceneNames.Downtown, SceneNames.Harbour])
        {
            var hunts = Trials(map, "Ann", options => BotTrial.Hunt(options));
            figures.Note($"{map}: police bot's mean time to a standing player", hunts.Average(hunt => hunt.Seconds), "s");
            figures.AtMost($"{map}: police bot's longest time", hunts.Max(hunt => hunt.Seconds), HuntBudgetSeconds, "s");

            var patrols = Trials(map, "Bob", options => BotTrial.Patrol(options, PatrolSeconds));
            figures.Note($"{map}: gang bot's mean speed", patrols.Average(patrol => patrol.MeanKmh), "km/h");

            var stuck = hunts.Concat(patrols).Max(trial => trial.LongestStuckSeconds);
            figures.AtMost($"{map}: longest that a bot was stuck", stuck, StuckBudgetSeconds, "s");
        }
    }

    static List<BotTrial> Trials(string map, string player, Func<MatchOptions, BotTrial> play) =>
    [
        .. Enumerable.Range(1, Seeds).Select(seed =>
        {
            var trial = play(new MatchOptions { Seed = seed, Map = map, Watched = player });
            var wentBadly = trial.LongestStuckSeconds > StuckBudgetSeconds || trial.Seconds > HuntBudgetSeconds;
            if (wentBadly) Console.WriteLine($"{map}: bot against {player} with seed {seed}: {trial}");
            return trial;
        }),
    ];
}
