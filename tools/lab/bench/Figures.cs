using System.Diagnostics;

namespace Tagrun.Lab;

/// <summary>Prints what a benchmark has measured, and remembers whether all of it was good enough.</summary>
sealed class Figures
{
    public bool AreWithinBudget { get; private set; } = true;

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The value that this share of the samples does not exceed: 0.5 for the median.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)((samples.Count - 1) * share));

    public void Note(string name, double value, string unit = "") => Console.WriteLine($"{name}: {Amount(value, unit)}");

    public void AtMost(string name, double value, double budget, string unit = "") =>
        Judge(name, Amount(value, unit), $"at most {Amount(budget, unit)}", value <= budget);

    public void AtLeast(string name, double value, double budget, string unit = "") =>
        Judge(name, Amount(value, unit), $"at least {Amount(budget, unit)}", value >= budget);

    void Judge(string name, string value, string budget, bool isMet)
    {
        AreWithinBudget &= isMet;
        Console.WriteLine($"{name}: {value} ({budget}){(isMet ? "" : " MISSED")}");
    }

    static string Amount(double value, string unit) => $"{value.ToString(value < 1 ? "0.####" : "0.#")} {unit}".TrimEnd();
}
