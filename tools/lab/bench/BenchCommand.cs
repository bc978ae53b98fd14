/*
 * Looks up the methods marked with BenchmarkAttribute by name, accepts just those names as
 * arguments, and runs the chosen ones on one shared Figures, whose verdict becomes the exit code.
 */
using System.CommandLine;

namespace Tagrun.Lab;

/// <summary><c>bench [NAME...]</c>: measures, and fails if a figure is over its budget.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var benchmarks = NamedMethodAttribute.FindAll<BenchmarkAttribute, Figures>();
        string[] known = [.. benchmarks.Select(benchmark => benchmark.Key).Order()];

        var names = new Argument<string[]>("NAME") { Description = "What to measure; everything if none is named." };
        var command = new Command("bench", "Prints each figure beside its budget.") { names.AcceptOnlyFromAmong(known) };
        command.SetAction(given =>
        {
            var figures = new Figures();
            // With no names given, the known ones run in sorted order. One name can run several
            // methods, as "bots" does.
            foreach (var name in given.GetValue(names) is { Length: > 0 } chosen ? chosen : known)
                foreach (var measure in benchmarks[name]) measure(figures);
            return figures.AreWithinBudget ? 0 : 1;
        });
        return command;
    }
}
