namespace Tagrun.Assets;

/// <summary>
/// Builds a quay wall wherever water meets land, a railing wherever a street's pavement runs along the water, and a bridge
/// wherever a road crosses it.
/// </summary>
static class Waterfront
{
    const float LongestWall = 16f;

    /// <summary>From a bridge's kerb to the outside of its parapet, where a railing on the bank takes over.</summary>
    const float ParapetMetres = Block.PavementWidth + 0.7f;

    /// <summary>A railing shorter than this would be a stub between a bridge and a corner.</summary>
    const float ShortestRailing = 2f;

    public static void Build(CityLayout city)
    {
        foreach (var water in city.Plan.Waters)
        {
            foreach (var side in CompassRose.All) BuildWalls(city, water, side);
            foreach (var road in city.Network.Roads) BuildBridge(city, water, road);
        }
    }

    static void BuildWalls(CityLayout city, Plot water, Compass side)
    {
        // Where another body of water joins, the bank is cut in two.
        var bank = water.Beyond(side, 1).Overlap(city.Plan.Bounds);
        var mouth = city.Plan.Waters.FirstOrDefault(bank.Overlaps);
        Plot[] banks = mouth.IsEmpty ? [bank]
            : side.IsNorthSouth ? [bank with { East = mouth.West }, bank with { West = mouth.East }]
            : [bank with { North = mouth.South }, bank with { South = mouth.North }];

        foreach (var part in banks) BuildRailings(city, part, side);
        foreach (var piece in banks.SelectMany(part => part.Tiles(LongestWall)))
        {
            var edge = new Spot(piece.Middle(side.Opposite) with { Y = Block.Height }, side.Opposite.Yaw);
            var underRoad = city.Network.Asphalt.Any(asphalt => asphalt.Overlaps(piece.Grown(Block.PavementWidth - 1.1f)));
            city.Put(new QuayWall(piece.Length(side), hasMoorings: !underRoad), edge);
            if (!underRoad && !IsBesideStreet(city, piece)) city.QuayEdges.Add(piece);
        }
    }

    /// <summary>
    /// Along a bank that a street runs beside, a car that leaves the road must stop at the edge rather than drop in; only the
    /// bridges' ends stay open, and quays away from the streets keep their open edge.
    /// </summary>
    static void BuildRailings(CityLayout city, Plot bank, Compass side)
    {
        var crossings = city.Network.Asphalt.Where(bank.Overlaps).Select(asphalt => asphalt.Grown(ParapetMetres)).ToList();
        foreach (var stretch in Between(bank, crossings, side))
        foreach (var piece in stretch.Tiles(LongestWall))
        {
            if (piece.Length(side) < ShortestRailing || !IsBesideStreet(city, piece)) continue;

            city.Put(new QuayRailing(piece.Length(side)),
                new Spot(piece.Middle(side.Opposite) with { Y = Block.Height }, side.Opposite.Yaw));
        }
    }

    /// <summary>Whether a street runs along this piece of bank, across no more than its pavement; one that crosses it does not count.</summary>
    static bool IsBesideStreet(CityLayout city, Plot piece) => city.Network.Asphalt
        .Any(asphalt => !asphalt.Overlaps(piece) && asphalt.Overlaps(piece.Grown(Block.PavementWidth + 0.5f)));

    /// <summary>The stretches of a bank left once the roads that cross it are cut out.</summary>
    static IEnumerable<Plot> Between(Plot bank, List<Plot> crossings, Compass side)
    {
        var (from, to) = side.IsNorthSouth ? (bank.West, bank.East) : (bank.South, bank.North);
        var cuts = crossings.Select(cut => side.IsNorthSouth ? (From: cut.West, To: cut.East) : (From: cut.South, To: cut.North))
            .OrderBy(cut => cut.From);
        foreach (var cut in cuts)
        {
            if (cut.From > from) yield return Stretch(from, MathF.Min(cut.From, to));
            from = MathF.Max(from, cut.To);
        }
        if (to > from) yield return Stretch(from, to);

        Plot Stretch(float start, float end) =>
            side.IsNorthSouth ? bank with { West = start, East = end } : bank with { South = start, North = end };
    }

    static void BuildBridge(CityLayout city, Plot water, Road road)
    {
        var span = road.Asphalt.Overlap(water);
        if (span.IsEmpty) return;

        var bridge = new Bridge(span.Length(road.Heading.Right), 2 * (road.Profile.HalfWidth + Block.PavementWidth));
        city.Put(bridge, new Spot(span.Centre with { Y = Block.Height }, road.Heading.Yaw));
    }
}
