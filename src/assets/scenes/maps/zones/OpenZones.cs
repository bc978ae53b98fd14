/*
 * Lays out the ground, paint and props of the alley, car park, stunt yard, park and plaza. Each
 * zone works in its site's local metres: the origin is the centre, x runs across and z grows
 * towards the front, so a negative z lies at the back. Spread gives regular positions and the
 * site's Chance varies them. The park alone uses the two private helpers: LinePath furnishes each
 * path and records it with the city, and DistanceToPath keeps the planting clear of it.
 */
namespace Tagrun.Assets;

/// <summary>Zones that a car can cut through.</summary>
public static class OpenZones
{
    const float BayWidth = 2.9f, BayDepth = 5.4f, AisleWidth = 9f, CrossAisle = 8f;
    const float ParkedShare = 0.42f;

    public static void Alley(Site site)
    {
        const float ClutterSpacing = 15f, ClearOfEnds = 10f;
        // Turns the site so that its depth is the longer side, whichever way it faced; a plot 12
        // by 60 m faces north and a square one east. The loop below relies on this to run
        // lengthwise.
        var alley = site.Part(site.Plot, site.Plot.Width < site.Plot.Depth ? Compass.North : Compass.East);
        alley.Cover(GroundCover.Asphalt);
        alley.OpenToStreets();
        alley.AddPickUp();

        foreach (var z in Spread.Evenly(alley.Depth - ClearOfEnds, ClutterSpacing))
        {
            var side = alley.Chance.Sign();
            // Clutter and lamp share z but take opposite walls, both turned to the middle: with
            // side 1 the clutter is at positive x with yaw -90 and the lamp at negative x with yaw
            // 90.
            alley.Put(alley.Chance.Pick(YardProps.ForAlleys), side * (alley.Width / 2 - 0.75f), z, -side * 90);
            if (alley.Chance.Odds(0.5f)) alley.Put(StreetLamps.OnWall, -side * alley.Width / 2, z, side * 90);
        }
    }

    /// <summary>Rows of bays parallel to the front, with a way round both ends.</summary>
    public static void CarPark(Site site)
    {
        site.Cover(GroundCover.Asphalt);
        site.OpenToStreets();
        // Leaves 8 m free at each end, so the site must be wider than 16 m to hold a row.
        var rowLength = site.Width - 2 * CrossAisle;
        // A row is two bays deep, 10.8 m; the spacing of 19.8 m adds the 9 m aisle.
        foreach (var z in Spread.Evenly(site.Depth, 2 * BayDepth + AisleWidth))
        {
            var row = site.Part(0, z, rowLength, 2 * BayDepth);
            row.Paint(mesh => GroundPaint.ParkingBays(mesh, rowLength, 2 * BayDepth, BayWidth));
            row.Put(StreetLamps.Twin, -rowLength / 2 - 0.6f);
            row.Put(StreetLamps.Twin, rowLength / 2 + 0.6f);

            foreach (var x in Spread.Evenly(rowLength, BayWidth))
            foreach (var side in (int[])[-1, 1])
            {
                // The sign makes the heading 0 or 180, so cars stand either way round in the bay,
                // up to 3 degrees askew.
                if (row.Chance.Odds(ParkedShare))
                    row.Put(row.Chance.Pick(ParkedCars.All), x, side * BayDepth / 2,
                        90 + row.Chance.Sign() * 90 + row.Chance.Range(-3f, 3f));
            }
        }
    }

    /// <summary>
    /// A long yard with a ramp towards its front, and cars to clear. Best at the end of a street, for the run-up.
    /// </summary>
    public static void StuntYard(Site yard)
    {
        yard.Cover(GroundCover.Concrete);
        yard.OpenToStreets();
        yard.AddRamp(0, -yard.Depth / 4, 0);
        yard.Paint(mesh => GroundPaint.RunUp(mesh, -yard.Depth / 4));

        // The ramp starts a quarter of the depth behind the centre and points to the front, so its
        // end lies Ramp.Length further on. The cars stand crosswise 1.6, 4 and 6.4 m past that
        // end.
        var lip = Ramp.Length - yard.Depth / 4;
        for (var car = 1; car <= 3; car++) yard.Put(yard.Chance.Pick(ParkedCars.All), 0, lip + car * 2.4f - 0.8f, 90);
        yard.AddPickUp(0, lip + 20);
    }

    /// <summary>Lawns and trees, crossed from corner to corner by paths that meet at a fountain.</summary>
    public static void Park(Site site)
    {
        const float PathWidth = 6.5f, CircleRadius = 17f, TreeSpacing = 10f;
        site.Cover(GroundCover.Grass);
        site.Put(Monuments.Fountain);
        site.AddPickUp(0, CircleRadius - 5);

        var corner = new Vector2(site.Width, site.Depth) / 2;
        // The four corners, then the middles of the front and back edges. Paint, furniture and
        // planting all read this array, so a gate changed here moves all three together.
        Vector2[] gates = [corner, -corner, corner with { X = -corner.X }, corner with { Y = -corner.Y },
            corner with { X = 0 }, new(0, -corner.Y)];
        site.Paint(mesh => GroundPaint.ParkPaths(mesh, gates, PathWidth, CircleRadius));
        foreach (var gate in gates) LinePath(site, gate, PathWidth, CircleRadius);
        // The ring has a radius of 20.2 m and beds need about 5.5 m from a centre line, so those
        // within some 16 degrees of a path drop out.
        foreach (var bed in Spread.Round(default, CircleRadius + 3.2f, 24).Where(bed => IsOffPaths(bed.XZ, PathWidth * 0.85f)))
            site.Put(site.Chance.Pick(Trees.FlowerBeds), bed.X, bed.Z, bed.Heading);

        foreach (var x in Spread.Evenly(site.Width - 4, TreeSpacing))
        foreach (var z in Spread.Evenly(site.Depth - 4, TreeSpacing))
        {
            var place = new Vector2(x + site.Chance.Range(-3.5f, 3.5f), z + site.Chance.Range(-3.5f, 3.5f));
            // The distance counts from the centre line, so 6.5 m leaves 3.25 m beyond the path's
            // edge, where LinePath sets its lamps and benches.
            if (place.Length() < CircleRadius + 7 || !IsOffPaths(place, PathWidth)) continue;

            var plant = site.Chance.Pick(site.Chance.Odds(0.72f) ? Trees.ForParks : Trees.Shrubs);
            site.Put(plant, place.X, place.Y, site.Chance.Range(0f, 360f));
        }

        bool IsOffPaths(Vector2 place, float metres) => gates.All(gate => DistanceToPath(place, gate) >= metres);
    }

    /// <summary>A patterned square round a monument, with a planted tree, a lamp and café tables towards each corner.</summary>
    public static Zone Plaza(Structure centrepiece) => site =>
    {
        site.Cover(GroundCover.Paving);
        site.Paint(mesh => GroundPaint.PlazaPattern(mesh, site.Width, site.Depth));
        site.Put(centrepiece);
        site.AddPickUp(0, site.Depth * 0.3f);

        foreach (var x in (int[])[-1, 1])
        foreach (var z in (int[])[-1, 1])
        {
            // The signs x and z mirror one corner into four, and subtracting their multiples moves
            // a prop inwards. The inner trees stand 17 m from the sides, so they would meet on a
            // site 34 m wide.
            var corner = new Vector2(x * (site.Width / 2 - 6), z * (site.Depth / 2 - 6));
            site.Put(Trees.InPlanter, corner.X, corner.Y);
            site.Put(Trees.InPlanter, corner.X - x * 11, corner.Y);
            site.Put(StreetLamps.Globe, corner.X / 2, corner.Y / 2);
            site.Put(StreetFurniture.Bench, corner.X - x * 5.5f, corner.Y, 90 + z * 90);
            site.Put(site.Chance.Pick(MarketProps.Stalls), corner.X, corner.Y - z * 7, -x * 90);
            site.Put(site.Chance.Pick(MarketProps.CafeTables), corner.X, corner.Y - z * 13);
            site.Put(site.Chance.Pick(MarketProps.CafeTables), corner.X - x * 4.5f, corner.Y - z * 10, 40);
        }
    };

    static void LinePath(Site site, Vector2 gate, float width, float from)
    {
        const float Spacing = 17f;
        // Yaw 0 looks along z and 90 along x, hence x comes first in Atan2. From here z measures
        // metres from the centre towards the gate.
        var path = site.At(0, 0, float.RadiansToDegrees(MathF.Atan2(gate.X, gate.Y)));
        site.City.Paths.Add((path.Position, path.ToWorld(new(0, 0, gate.Length()))));

        var side = 1;
        // Starts 4 m outside the circle and stops 10 m short of the gate: from 17, a gate at 60 m
        // gets pairs at 21 and 38. Lamp and bench swap sides each time.
        for (var along = from + 4; along < gate.Length() - 10; along += Spacing, side = -side)
        {
            site.City.Put(StreetLamps.Globe, path.Moved(side * (width / 2 + 0.5f), 0, along));
            site.City.Put(StreetFurniture.Bench, path.Moved(-side * (width / 2 + 0.6f), 0, along, side * 90));
            site.City.PavementPoints.Add(path.ToWorld(new(0, 0, along)));
        }
    }

    /// <summary>
    /// Projects the point on the line from the centre to the gate and clamps to its ends, so a
    /// point beyond the gate is measured to the gate itself. The gate must not be the centre, as
    /// its squared length is the divisor.
    /// </summary>
    static float DistanceToPath(Vector2 point, Vector2 gate) =>
        Vector2.Distance(point, gate * Scalar.Clamp01(Vector2.Dot(point, gate) / gate.LengthSquared()));
}
