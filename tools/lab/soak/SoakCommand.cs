/*
 * Plays a run of seeded matches one after another and turns their outcomes into figures and an
 * exit code. Create reads the options and hands them to Run, which calls SoakMatch.Play for each
 * seed, prints a line for it and adds up the results.
 */
using System.CommandLine;
using System.Diagnostics;
using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>
/// <c>soak --seed N --matches M</c>: plays M whole matches, of seeds N, N + 1 and on, and fails if any of them found a
/// fault. A failing seed is printed with what happened in its match, and replays exactly on its own.
/// </summary>
static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first match's seed.", DefaultValueFactory = _ => 1 };
        var matches = new Option<int>("--matches") { Description = "How many matches to play.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Scripted players play whole matches over a bad line; all clients must agree.")
        {
            seed, matches,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(matches)));
        return command;
    }

    static int Run(int firstSeed, int matches)
    {
        var figures = new Figures();
        var clock = Stopwatch.StartNew();
        var (agreements, failed) = (0, new List<int>());
        var masterLeaves = new SortedDictionary<string, int>(StringComparer.Ordinal);
        // A first seed of 5 with 3 matches plays 5, 6 and 7. With 0 matches nothing is played and
        // the command succeeds; a negative count throws.
        foreach (var seed in Enumerable.Range(firstSeed, matches))
        {
            var outcome = SoakMatch.Play(seed);
            agreements += outcome.Agreements;
            // A phase missing from the table starts at 0, so its first departure makes it 1.
            foreach (var phase in outcome.MasterLeaves) masterLeaves[phase] = masterLeaves.GetValueOrDefault(phase) + 1;
            Console.WriteLine($"seed {seed}: {(outcome.IsClean ? "clean" : "FAILED")}, {outcome.Setting}");
            // A clean match gets its one line only; the story and the faults are printed just for
            // failures.
            if (outcome.IsClean) continue;

            failed.Add(seed);
            foreach (var happening in outcome.Happenings) Console.WriteLine($"  {happening}");
            // Further lines of a fault are indented, so that a stack stays visibly below its own
            // entry.
            foreach (var fault in outcome.Faults) Console.WriteLine($"  fault: {fault.Replace("\n", "\n    ")}");
        }

        figures.Note("matches", matches);
        figures.Note("agreements reached", agreements);
        foreach (var (phase, count) in masterLeaves) figures.Note($"master left in {phase}", count);
        figures.Note("wall-clock seconds", clock.Elapsed.TotalSeconds);
        if (failed.Count > 0) Console.WriteLine($"failing seeds: {string.Join(' ', failed)}");
        // With a budget of 0, a single failed match turns the exit code to 1.
        figures.AtMost("failed matches", failed.Count, budget: 0);
        return figures.AreWithinBudget ? 0 : 1;
    }
}
