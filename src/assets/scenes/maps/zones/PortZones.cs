/*
 * Fills the port's sites with moored boats, sheds, container stacks, cranes, tanks and a
 * promenade. Each zone takes a site and places its props in local metres, with z growing towards
 * the front, so on the quay and promenade the sea lies at negative z. OpenWater differs: it works
 * from the plot's west and east edges and places boats through the city. CraneQuay reuses
 * ContainerYard for the strip along its street.
 */
namespace Tagrun.Assets;

/// <summary>The zones of a working port.</summary>
public static class PortZones
{
    const float ShedFrontage = 42f, ShedGap = 9f, Apron = 9f;
    const float StackSpacingAlong = 19f, StackSpacingAcross = 15.5f;

    /// <summary>Left open, for the plan's water to fill.</summary>
    public static void OpenWater(Site site)
    {
        const float BerthSpacing = 15f, FromQuay = 9f;
        foreach (var side in (Compass[])[Compass.West, Compass.East])
        {
            // The spot looks from the quay across the water, so the offsets below run along the
            // quay and 9 m out from it, at water level whatever the plot's height.
            var quay = new Spot(site.Plot.Middle(side) with { Y = CityLayout.WaterLevel }, side.Opposite.Yaw);
            foreach (var along in Spread.Evenly(site.Plot.Depth - 8, BerthSpacing).Where(_ => site.Chance.Odds(0.7f)))
                site.City.Put(site.Chance.Pick(Boats.Moored), quay.Moved(along, 0, FromQuay, site.Chance.Range(-6f, 6f)));
        }
    }

    /// <summary>Sheds with a loading apron in front and lanes between them.</summary>
    public static void Warehouses(Site site)
    {
        site.Cover(GroundCover.Concrete);
        // Spread.Count must get the same arguments as Spread.Evenly below, so that the pitch is
        // the real distance between sheds and the gaps come out at 9 m.
        var pitch = site.Width / Spread.Count(site.Width, ShedFrontage);
        foreach (var x in Spread.Evenly(site.Width, ShedFrontage))
        {
            var (width, depth) = (pitch - ShedGap, site.Depth - Apron - 1);
            // Shifted 4 m back to leave 1 m behind and the apron in front: on a site 50 m deep the
            // shed is 40 m deep and runs from -24 to 16.
            site.Put(new Warehouse(width, depth, site.City.Structures.Count, site.Chance.Next()), x, (1 - Apron) / 2);
            site.Put(site.Chance.Pick(YardProps.Cargo), x - width / 2 + 1.5f, site.Depth / 2 - Apron + 1.6f);
            site.Put(site.Chance.Pick(YardProps.Cargo), x + width / 2 - 1.5f, site.Depth / 2 - Apron + 1.6f);
            site.Put(site.Chance.Odds(0.5f) ? WorkVehicles.ForkLift : site.Chance.Pick(WorkVehicles.Lorries),
                x, site.Depth / 2 - 4, 90);
            // Opens the lane between this shed and the one before it. The first shed has none
            // before it and is skipped: two sheds on 84 m stand at -21 and 21, and only the second
            // opens a lane, at 0.
            if (x > -site.Width / 2 + pitch) site.Part(x - pitch / 2, 0, ShedGap, site.Depth).OpenToStreets();
        }
    }

    /// <summary>Stacks with lanes both ways between them: a maze to shake off a pursuer in.</summary>
    public static void ContainerYard(Site site)
    {
        site.Cover(GroundCover.Concrete);
        site.OpenToStreets();
        var gaps = 0;
        foreach (var x in Spread.Evenly(site.Width, StackSpacingAlong))
        foreach (var z in Spread.Evenly(site.Depth, StackSpacingAcross))
        {
            site.Part(x, z, 14, 9).Paint(mesh => GroundPaint.Frame(mesh, 13.6f, 9, 0.2f, GroundPaint.Yellow));
            // Each seventh cell, counted across both loops, stays free of containers for a pick-up
            // and a floodlight. A yard of fewer than seven cells therefore gets no pick-up.
            if (++gaps % 7 != 0)
            {
                site.Put(new ContainerStack(rows: 3, tallest: 4, site.Chance.Next()), x, z, 90);
                continue;
            }

            site.AddPickUp(x, z);
            site.Put(StreetLamps.Floodlight, x + 6, z + 4);
        }
    }

    /// <summary>A quay whose front is the street and whose back is the sea, with gantry cranes that cars pass under.</summary>
    public static void CraneQuay(Site site)
    {
        const float CraneSpacing = 62f, RailsFromSea = 12f, StackBand = 22f;
        // Cuts the stacks' 22 m off the street side, so the plot must be deeper than that. The
        // cranes get the rest, which still ends at the sea.
        var quay = site.Plot.Grown(site.Front, -StackBand);
        ContainerYard(site.Part(site.Plot.Strip(site.Front, StackBand), site.Front));

        var apron = site.Part(quay, site.Front);
        apron.Cover(GroundCover.Concrete);
        // The centre line of the rails lies 12 m from the sea. Props put on this part count from
        // that line, so the crates at -10 stand 2 m from the edge.
        var rails = apron.Part(0, RailsFromSea - apron.Depth / 2, apron.Width, Cranes.Gauge);
        rails.Paint(mesh => GroundPaint.Rails(mesh, rails.Width, Cranes.Gauge));
        foreach (var x in Spread.Evenly(apron.Width - 40, CraneSpacing))
        {
            rails.Put(Cranes.Gantry, x, 0, 180);
            rails.Put(site.Chance.Pick(WorkVehicles.Lorries), x + 4, -3.5f, 90);
            // The position doubles as the heading, which turns the fork-lift differently at each
            // crane without a random draw.
            rails.Put(WorkVehicles.ForkLift, x + 25, -9.5f, x);
            rails.Put(YardProps.Crates, x + 29, -10);
            rails.Put(YardProps.Barrels, x + 32, -10);
        }
    }

    /// <summary>
    /// Sets tanks on a grid of about 26 m, each picked at random and given a random number of
    /// quarter turns, which keeps them square to the site.
    /// </summary>
    public static void TankFarm(Site site)
    {
        site.Cover(GroundCover.Concrete);
        foreach (var x in Spread.Evenly(site.Width, 26))
        foreach (var z in Spread.Evenly(site.Depth, 26))
            site.Put(site.Chance.Pick(PortLandmarks.Tanks), x, z, site.Chance.Next(4) * 90);
    }

    /// <summary>A promenade with palms and benches along its back, which is the sea.</summary>
    public static void Promenade(Site site)
    {
        site.Cover(GroundCover.Paving);
        site.Paint(mesh => GroundPaint.Boardwalk(mesh, site.Width, site.Depth));
        // Furniture repeats about each 20 m in bands. Palms stand 14 m from the sea and the
        // innermost tables 23 m from the front, so a site must be deeper than 37 m to keep them
        // apart.
        foreach (var x in Spread.Evenly(site.Width, 20))
        {
            site.Put(site.Chance.Pick(Trees.Palms), x - 5, 14 - site.Depth / 2, x * 31);
            site.Put(StreetLamps.Globe, x + 5, 3 - site.Depth / 2);
            site.Put(StreetFurniture.Bench, x, 3 - site.Depth / 2, 180);
            site.Put(site.Chance.Pick(MarketProps.Stalls), x, site.Depth / 2 - 14, 180);
            site.Put(site.Chance.Pick(MarketProps.CafeTables), x + 6, site.Depth / 2 - 19);
            site.Put(site.Chance.Pick(MarketProps.CafeTables), x - 1, site.Depth / 2 - 23);
            site.Put(site.Chance.Pick(Trees.Palms), x + 5, 14 - site.Depth / 2, x * 17);
            site.Put(Trees.InPlanter, x + 8, site.Depth / 2 - 6);
            // Lies 8 m from the sea, in the strip left free between the benches at 3 m and the
            // palms at 14 m.
            site.City.PavementPoints.Add(site.At(x, 8 - site.Depth / 2).Position);
        }
    }
}
