namespace Tagrun.Scenarios;

/// <summary>The lines that the scenarios of a match are played over.</summary>
public static class Lines
{
    public static TheoryData<string> Both => ["broadband", "bad"];

    /// <summary>The bad one has a round trip of at least 150 ms, 30 ms of jitter or more, and loses one packet in twenty.</summary>
    public static MatchOptions Over(string line) => new() { Line = line == "bad" ? LineQuality.Bad : LineQuality.Broadband };
}
