namespace Tagrun.Scenarios;

/// <summary>The lines that the scenarios of a match are played over.</summary>
public static class Lines
{
    public static TheoryData<string> Both => ["broadband", "bad"];

    /// <summary>The bad one has a round trip of over 150 ms and over 30 ms of jitter, and loses one packet in twenty.</summary>
    public static MatchOptions Over(string line) => new() { Line = line == "bad" ? LineQuality.Bad : LineQuality.Broadband };
}
