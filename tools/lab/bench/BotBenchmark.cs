using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>How well the bots find their way, over many rounds on each map.</summary>
static class BotBenchmark
{
    const int Seeds = 20;
    const float HuntBudgetSeconds = 60f, StuckBudgetSeconds = 10f, PatrolSeconds = 60f;

    // From a spawn, the police bot must need a while to reach a gang player who stands still, yet get there in the end.
    const int SpawnLives = 10;
    const float ReachBudgetSeconds = 20f, BustBudgetSeconds = 45f, GiveUpSeconds = 90f;

    // A newcomer meets the bot within half a minute of their first spawn.
    const float MeetingBudgetSeconds = 30f;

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

    /// <summary>A gang player who stays where every spawn of a round leaves them gets a fair start, and is still caught.</summary>
    [Benchmark("bots")]
    static void Spawns(Figures figures)
    {
        foreach (var map in (string[])[SceneNames.Downtown, SceneNames.Harbour])
        {
            // One long round in the living city, so that the turn comes round to every place more than once.
            var options = new MatchOptions { Map = map, Lives = SpawnLives - 1, CityLife = true };
            var lives = BotTrial.StandAtSpawns(options, GiveUpSeconds);
            foreach (var (life, number) in lives.Select((life, index) => (life, index + 1)))
            {
                if (life.ReachSeconds < ReachBudgetSeconds || life.BustSeconds > BustBudgetSeconds)
                    Console.WriteLine($"{map}: life {number} of a player who stays at the spawn: {life}");
            }

            figures.AtLeast($"{map}: lives of a player who stays at the spawn", lives.Count, SpawnLives);
            figures.AtMost($"{map}: time from the first spawn until the police bot is there", lives[0].ReachSeconds,
                MeetingBudgetSeconds, "s");
            figures.AtLeast($"{map}: shortest time from a spawn until the police bot is there",
                lives.Min(life => life.ReachSeconds), ReachBudgetSeconds, "s");
            figures.AtLeast($"{map}: shortest time from a spawn to a bust",
                lives.Min(life => life.BustSeconds), ReachBudgetSeconds, "s");
            figures.AtMost($"{map}: mean time from a spawn to a bust",
                lives.Average(life => life.BustSeconds), BustBudgetSeconds, "s");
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
