namespace Tagrun.Assets;

/// <summary>Lines the streets with signal masts, lamps, trees and furniture, and leaves a clear strip for walkers.</summary>
static class Kerbside
{
    const float Spacing = 9.5f;
    const float FurnitureFromKerb = 0.85f, WalkersFromKerb = 2.9f, WalkersApart = 0.8f;
    const float ClearOfCrossings = 4f, ClearOfDriveways = 1.5f;
    const float MedianTreeSpacing = 13f, BuntingSpacing = 16f, BuntingShare = 0.4f;

    public static void Furnish(CityLayout city)
    {
        foreach (var arm in city.Network.SignalledArms) city.Put(TrafficSignals.Mast, arm.SignalMast);

        // Nothing stands beside a junction either, where a car that swings wide or turns round runs up onto the pavement.
        var keptClear = city.Network.SignalledArms
            .Select(arm => Plot.Between(arm.Crossing.From, arm.Crossing.To).Grown(ClearOfCrossings))
            .Concat(city.Network.Junctions.Select(junction => junction.Box.Grown(Block.PavementWidth)))
            .Concat(city.Driveways.Select(driveway => driveway.Grown(ClearOfDriveways))).ToList();

        foreach (var block in city.Blocks)
        foreach (var side in block.StreetSides) FurnishPavement(city, block.Pavement(side), side, keptClear);

        foreach (var road in city.Network.Roads) PlantMedian(city, road);
        HangBunting(city);
    }

    static void FurnishPavement(CityLayout city, Plot pavement, Compass side, List<Plot> keptClear)
    {
        var kerb = new Spot(pavement.Middle(side) with { Y = Block.Height }, side.Yaw);
        var tree = city.Chance.Pick(Trees.ForStreets);
        var isOnAvenue =
            city.Network.Roads.Any(road => road.Median is not null && road.Asphalt.Overlaps(pavement.Beyond(side, 1)));

        // Lamp, tree, something else, and round again; a lamp that is due waits for the next free place.
        var sinceLamp = 1;
        foreach (var along in Spread.Evenly(pavement.Length(side), Spacing))
        {
            var spot = kerb.Moved(along, 0, -FurnitureFromKerb);
            if (!BordersRoad(city, kerb.ToWorld(new(along, 0, 1)))) continue;

            sinceLamp++;
            city.PavementPoints.Add(kerb.ToWorld(new(along - Spacing / 4, 0, -WalkersFromKerb)));
            city.PavementPoints.Add(kerb.ToWorld(new(along + Spacing / 4, 0, -WalkersFromKerb + WalkersApart)));
            if (keptClear.Exists(plot => plot.Contains(spot.Position))) continue;

            if (sinceLamp >= 3)
            {
                sinceLamp = 0;
                city.Put(StreetLamps.Tall, spot);
                if (isOnAvenue) city.Put(Flags.Banners, spot);
            }
            else if (!city.Plan.Waters.Any(water => water.Contains(spot.Position)))
            {
                city.Put(sinceLamp == 1 ? tree : city.Chance.Pick(StreetFurniture.ForKerbs), spot);
            }
        }
    }

    // The blocks round the edge of the map run on past the corners of the outermost streets.
    static bool BordersRoad(CityLayout city, Vector3 point) => city.Network.Asphalt.Any(asphalt => asphalt.Contains(point));

    /// <summary>Strings pennants over the odd side street, wherever there is a wall on both sides to hold them.</summary>
    static void HangBunting(CityLayout city)
    {
        var span = 2 * (RoadProfile.Street.HalfWidth + Block.PavementWidth);
        var bunting = Flags.Bunting(span);
        var built = city.Lots.Where(lot => lot.Cover == GroundCover.Built).Select(lot => lot.Plot.Grown(0.1f)).ToList();
        foreach (var road in city.Network.Roads.Where(road => road.Median is null && city.Chance.Odds(BuntingShare)))
        foreach (var along in Spread.Evenly(road.Length - 2 * JunctionArm.StopLineSetback, BuntingSpacing))
        {
            var spot = new Spot(road.Asphalt.Centre, road.Heading.Yaw).Moved(0, 0, along);
            if (IsBuilt(spot.Moved(-span / 2, 0, 0)) && IsBuilt(spot.Moved(span / 2, 0, 0))) city.Put(bunting, spot);
        }

        bool IsBuilt(Spot end) => built.Exists(plot => plot.Contains(end.Position));
    }

    static void PlantMedian(CityLayout city, Road road)
    {
        if (road.Median is not { } median) return;

        var middle = new Spot(median.Centre with { Y = Block.Height }, road.Heading.Yaw);
        foreach (var along in Spread.Evenly(median.Length(road.Heading.Right), MedianTreeSpacing))
            city.Put(city.Chance.Pick(Trees.Palms), middle.Moved(0, 0, along, city.Chance.Range(0f, 360f)));
    }
}
