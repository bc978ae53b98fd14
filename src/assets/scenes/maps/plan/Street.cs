namespace Tagrun.Assets;

/// <summary>The cross-section of a road.</summary>
/// <param name="HalfWidth">From the centre line to the kerb.</param>
/// <param name="LaneOffsets">From the centre line to the middle of each lane of one direction, innermost first.</param>
/// <param name="MedianHalfWidth">Half of the planted strip down the middle; 0 for none.</param>
public sealed record RoadProfile(float HalfWidth, IReadOnlyList<float> LaneOffsets, float MedianHalfWidth)
{
    public static readonly RoadProfile Street = new(6, [2.8f], 0);
    public static readonly RoadProfile Avenue = new(11, [4.1f, 8.3f], 1.6f);
}

/// <summary>A straight two-way street of a plan, drawn eastwards or northwards along its centre line.</summary>
public sealed record Street(Vector3 From, Compass Heading, float Length, RoadProfile Profile)
{
    public Vector3 To => From + Heading.Step * Length;

    public static Street EastWest(float z, float fromX, float toX, RoadProfile? profile = null) =>
        new(new(fromX, 0, z), Compass.East, toX - fromX, profile ?? RoadProfile.Street);

    public static Street NorthSouth(float x, float fromZ, float toZ, RoadProfile? profile = null) =>
        new(new(x, 0, fromZ), Compass.North, toZ - fromZ, profile ?? RoadProfile.Street);

    public bool PassesThrough(Vector3 point) => Plot.Between(From, To).Grown(0.01f).Contains(point);
}
