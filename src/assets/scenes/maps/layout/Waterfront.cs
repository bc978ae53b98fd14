namespace Tagrun.Assets;

/// <summary>Builds a quay wall wherever water meets land, and a bridge wherever a road crosses it.</summary>
static class Waterfront
{
    const float LongestWall = 16f;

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

        foreach (var piece in banks.SelectMany(part => part.Tiles(LongestWall)))
        {
            var edge = new Spot(piece.Middle(side.Opposite) with { Y = Block.Height }, side.Opposite.Yaw);
            var underRoad = city.Network.Asphalt.Any(asphalt => asphalt.Overlaps(piece.Grown(Block.PavementWidth - 1.1f)));
            city.Put(new QuayWall(piece.Length(side), hasMoorings: !underRoad), edge);
            if (!underRoad) city.QuayEdges.Add(piece);
        }
    }

    static void BuildBridge(CityLayout city, Plot water, Road road)
    {
        var span = road.Asphalt.Overlap(water);
        if (span.IsEmpty) return;

        var bridge = new Bridge(span.Length(road.Heading.Right), 2 * (road.Profile.HalfWidth + Block.PavementWidth));
        city.Put(bridge, new Spot(span.Centre with { Y = Block.Height }, road.Heading.Yaw));
    }
}
