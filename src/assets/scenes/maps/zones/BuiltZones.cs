namespace Tagrun.Assets;

/// <summary>Zones that are filled with buildings.</summary>
public static class BuiltZones
{
    const float RowDepth = 18f, DeepestSingleRow = 30f, SmallestCourtyard = 9f;
    const float DetachedSpacing = 19f, GardenDepth = 24f;

    /// <summary>Buildings wall to wall round the edge of the site, with a garden behind them where there is room.</summary>
    public static Zone Terraces(District district) => site =>
    {
        var (plot, front) = (site.Plot, site.Front);
        if (site.Depth <= DeepestSingleRow)
        {
            Row(site, district);
            return;
        }

        var hasCourtyard = MathF.Min(site.Width, site.Depth) >= 2 * RowDepth + SmallestCourtyard;
        var depth = hasCourtyard ? RowDepth : MathF.Min(site.Depth / 2, DeepestSingleRow);
        Row(site.Part(plot.Strip(front, depth), front), district);
        Row(site.Part(plot.Strip(front.Opposite, depth), front.Opposite), district);

        var between = plot.Grown(front, -depth).Grown(front.Opposite, -depth);
        if (between.IsEmpty) return;

        var flank = hasCourtyard ? RowDepth : site.Width / 2;
        Row(site.Part(between.Strip(front.Left, flank), front.Left), district);
        Row(site.Part(between.Strip(front.Right, flank), front.Right), district);
        if (hasCourtyard) Courtyard(site.Part(plot.Grown(-RowDepth)));
    };

    /// <summary>One row along the street with gardens behind it, to close the edge of the map.</summary>
    public static Zone Edge(District district) => site =>
    {
        // The pavements of the north and south rows run on past the last street, and would let people round the back.
        var overhang = site.Front.IsNorthSouth ? 0 : Block.PavementWidth;
        var row = site.Plot.Strip(site.Front, RowDepth).Grown(site.Front.Left, overhang).Grown(site.Front.Right, overhang);
        Row(site.Part(row, site.Front), district);
        Courtyard(site.Part(site.Plot.Grown(site.Front, -RowDepth)));
    };

    public static Zone Skyscraper(int storeys, TowerSkin skin, TowerCrown crown) => site =>
    {
        site.Cover(GroundCover.Built);
        site.Put(new Tower(site.Width, site.Depth, storeys, skin, crown, site.Chance.Next()));
    };

    /// <summary>A landmark against the back of a paved site.</summary>
    public static Zone Landmark(Structure structure, float depth) => site =>
    {
        site.Cover(GroundCover.Paving);
        site.Put(structure, 0, (depth - site.Depth) / 2);
    };

    /// <summary>Low houses, each in its own garden, along both long sides.</summary>
    public static void Cottages(Site site)
    {
        site.Cover(GroundCover.Grass);
        foreach (var front in (Compass[])[site.Front, site.Front.Opposite])
        {
            var row = site.Part(site.Plot.Strip(front, MathF.Min(GardenDepth, site.Depth / 2)), front);
            var paint = site.Chance.Next(100);
            foreach (var x in Spread.Evenly(row.Width, DetachedSpacing))
            {
                row.Put(new Cottage(paint++, site.Chance.Next()), x, row.Depth / 2 - Cottage.GardenReach);
                row.Put(site.Chance.Pick(Trees.ForParks), x + site.Chance.Range(-6f, 6f), 2.5f - row.Depth / 2, x * 50);
            }
        }
    }

    static void Row(Site site, District district)
    {
        site.Cover(GroundCover.Built);
        var widths = Enumerable.Range(0, Math.Max(1, (int)MathF.Round(site.Width / district.Frontage)))
            .Select(_ => site.Chance.Range(0.72f, 1.28f)).ToList();
        var scale = site.Width / widths.Sum();

        var x = -site.Width / 2;
        TerraceDesign? previous = null;
        foreach (var share in widths)
        {
            previous = district.Design(site.Chance, unlike: previous);
            site.Put(new TerraceHouse(share * scale, site.Depth, previous), x + share * scale / 2);
            x += share * scale;
        }
    }

    static void Courtyard(Site site)
    {
        const float TreeSpacing = 22f;
        site.Cover(GroundCover.Courtyard);
        foreach (var x in Spread.Evenly(site.Width, TreeSpacing))
        foreach (var z in Spread.Evenly(site.Depth, TreeSpacing))
            site.Put(site.Chance.Pick(Trees.ForParks), x + site.Chance.Range(-2f, 2f), z + site.Chance.Range(-2f, 2f), x * z);
    }
}
