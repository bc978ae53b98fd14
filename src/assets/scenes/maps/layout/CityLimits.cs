namespace Tagrun.Assets;

/// <summary>The unseen walls behind the last row of buildings, higher than any jump.</summary>
static class CityLimits
{
    const float Thickness = 10f, Height = 80f;

    public static IEnumerable<Solid> Walls(Plot bounds) =>
        from side in CompassRose.All
        let wall = bounds.Grown(Thickness).Strip(side, Thickness)
        select Solid.Standing(wall.Centre with { Y = CityLayout.SeaBedLevel }, wall.Width, Height, wall.Depth);
}
