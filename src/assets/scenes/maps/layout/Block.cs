namespace Tagrun.Assets;

/// <summary>A raised island between streets: a sloped kerb, a pavement along each street, and the ground within.</summary>
public sealed class Block
{
    /// <summary>Pavements and everything behind them lie this far above the road.</summary>
    public const float Height = 0.12f;

    /// <summary>The kerb slopes down into the road over this distance, so that a wheel rolls up it.</summary>
    public const float KerbRun = 0.3f;

    public const float PavementWidth = 4.5f;
    const int CornerSteps = 4;

    public Block(Plot outline, IReadOnlyList<Street> streets)
    {
        Kerb = Inner = outline;
        foreach (var side in CompassRose.All)
        {
            var (middle, along) = (outline.Middle(side), side.Right.Step);
            var street =
                streets.FirstOrDefault(street => street.PassesThrough(middle + along) && street.PassesThrough(middle - along));
            if (street is null) continue;

            StreetSides.Add(side);
            Kerb = Kerb.Grown(side, -street.Profile.HalfWidth);
            Inner = Inner.Grown(side, -street.Profile.HalfWidth - PavementWidth);
        }
    }

    /// <summary>The block up to its kerbs, before the corners are rounded.</summary>
    public Plot Kerb { get; }

    /// <summary>The ground behind the pavements.</summary>
    public Plot Inner { get; }

    public List<Compass> StreetSides { get; } = [];

    /// <summary>The sides at whose clockwise end the pavement turns a corner.</summary>
    public IEnumerable<Compass> Corners => StreetSides.Where(side => StreetSides.Contains(side.Right));

    /// <summary>The straight part of the pavement on one side.</summary>
    public Plot Pavement(Compass side) => Inner.Beyond(side, PavementWidth);

    /// <summary>The square of road that a rounded corner stands on.</summary>
    public Plot CornerSquare(Compass side) => Plot.Between(Inner.Corner(side), Kerb.Corner(side));

    /// <summary>Pairs of outward directions that fan round a corner from <see cref="Inner"/>'s, clockwise.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> CornerFan(Compass side)
    {
        for (var step = 0; step < CornerSteps; step++) yield return (Outwards(step), Outwards(step + 1));

        Vector3 Outwards(int step) => new Spot(default, side.Yaw + 90f * step / CornerSteps).Forward;
    }
}
