/*
 * Lays down the plan of the harbour map, whose basin opens into a sea that covers the south. The
 * first use of Layout runs Plan, which joins the town, dock and edge blocks with the streets and
 * the waters, while Surround adds the ships, the buoys and the two moving routes to the CityLayout
 * that it is given. The shore and the banks are constants because the waters, the edge blocks and
 * the buoys all measure from them.
 */
using static Tagrun.Assets.BuiltZones;
using static Tagrun.Assets.Compass;
using static Tagrun.Assets.OpenZones;
using static Tagrun.Assets.PortZones;
using static Tagrun.Assets.ServiceZones;
using static Tagrun.Assets.Split;
using static Tagrun.Assets.Street;

namespace Tagrun.Assets;

/// <summary>A container port on the sea to the south, and a small town round a basin that two bridges cross.</summary>
public static class Harbour
{
    const float AlleyWidth = 8;

    // Deep enough for a base's bays in front of its building.
    const float BaseDepth = 52;

    // The basin's banks are the inner edges of the pavements round it.
    const float BasinWest = 25.5f, BasinEast = 94.5f, BasinHead = 119.5f, Shore = -200;
    /// <summary>
    /// The sea runs out to 2500, so the water goes on far beyond the last block at 266.
    /// </summary>
    const float Limit = 266, Offing = 2500;

    // A window may lay the city out ahead, on a thread of its own, while the rules still run in the lobby.
    static readonly Lazy<CityLayout> layout = new(() => new CityLayout(Plan()));

    public static CityLayout Layout => layout.Value;

    /// <summary>
    /// Only the streets at z 40 and z -140 cross the basin, and they are its bridges; the one at z
    /// -50 stops at x 10 and starts again at x 105. Patrol takes both bridges. The banks lie 15.5
    /// from the avenue's line (25.5 - 10) and 10.5 from those of the other streets (105 - 94.5 and
    /// 130 - 119.5).
    /// </summary>
    static StreetPlan Plan() => new()
    {
        Name = SceneNames.Harbour,
        Seed = 7,
        Bounds = new(-Limit, -Limit, Limit, Limit),
        Streets =
        [
            EastWest(220, -220, 220), EastWest(130, -155, 220), EastWest(40, -220, 220),
            EastWest(-50, -220, 10), EastWest(-50, 105, 220), EastWest(-140, -220, 220),
            NorthSouth(-220, -140, 220), NorthSouth(-155, 40, 220), NorthSouth(-105, -140, 40), NorthSouth(-60, 40, 220),
            NorthSouth(10, -140, 220, RoadProfile.Avenue),
            NorthSouth(105, -140, 130), NorthSouth(175, 40, 130), NorthSouth(220, -140, 220),
        ],
        Waters = [new(BasinWest, Shore, BasinEast, BasinHead), new(-Offing, -Offing, Offing, Shore)],
        Blocks = [.. TownBlocks(), .. DockBlocks(), .. EdgeBlocks()],
        Patrol = [(10, 40), (105, 40), (105, -140), (10, -140), (-105, -140), (-105, 40)],
        Surroundings = Surround,
    };

    static Zone Shops => Terraces(District.Quayside);
    static Zone Stores => Terraces(District.Docklands);

    static BlockPlan[] TownBlocks() =>
    [
        new(-220, 40, -155, 220, Rows(
            (72, Facing(East, Cottages)), (34, Facing(East, GasStationWithGangCar)), (Rest, Facing(East, Cottages)))),
        new(-155, 130, -60, 220, Rows((Rest, Facing(North, Cottages)), (22, Shops))),
        new(-60, 130, 10, 220, Facing(East, Shops)),
        new(10, 130, 220, 220, Columns(
            (76, Rows((24, Shops), (Rest, Facing(South, Plaza(PortLandmarks.ClockTower))))),
            (40, Facing(West, Shops)),
            (Rest, Facing(North, Park)))),
        new(-155, 40, -60, 130, Columns(
            (Rest, Shops), (44, Rows((Rest, Facing(East, CarPark)), (34, Facing(South, GasStationWithPoliceCar)))))),
        new(-60, 40, 10, 130, Columns((Rest, Facing(West, Shops)), (24, Facing(East, Shops)))),
        new(10, 40, 105, 130, OpenWater),
        new(105, 40, 175, 130, Columns((26, Facing(West, Shops)), (AlleyWidth, Alley), (Rest, Facing(North, Cottages)))),
        new(175, 40, 220, 130, Facing(North, Cottages)),
    ];

    /// <summary>
    /// The OpenWater block ends at the bridge at z -140, and the southern edge row carries the
    /// water on to the shore.
    /// </summary>
    static BlockPlan[] DockBlocks() =>
    [
        new(-220, -50, -105, 40, Columns(
            (Rest, Facing(West, Warehouses)), (18, Facing(South, StuntYard)),
            (30, Rows((Rest, Stores), (28, Facing(South, Garage)))))),
        new(-105, -50, 10, 40, Columns(
            (66, Rows((BaseDepth, Facing(North, PoliceStation)), (Rest, Stores))), (Rest, Facing(East, Shops)))),
        new(10, -140, 105, 40, OpenWater),
        new(105, -50, 220, 40, Columns(
            (24, Facing(West, Stores)), (Rest, Rows((BaseDepth, Facing(North, Hideout)), (Rest, Stores))))),
        new(-220, -140, -105, -50, ContainerYard),
        new(-105, -140, 10, -50, Columns((Rest, Facing(West, Warehouses)), (AlleyWidth, Alley), (26, Facing(East, Stores)))),
        new(105, -140, 220, -50, Columns(
            (46, Rows((Rest, Facing(West, Shops)), (34, Facing(South, GasStation)))),
            (16, Facing(North, StuntYard)), (Rest, TankFarm))),
    ];

    /// <summary>
    /// From x -266 the columns of the southern row end at -244, 25.5, 94.5, 120.5, 244 and 266, so
    /// the water meets both banks. The quay's width takes off the 22 of the column before it, and
    /// the two have to change together.
    /// </summary>
    static BlockPlan[] EdgeBlocks() =>
    [
        new(-Limit, 220, Limit, Limit, Edge(District.Quayside)),
        new(-Limit, -146, -220, 226, Edge(District.Docklands)),
        new(220, -146, Limit, 226, Edge(District.Quayside)),
        new(-Limit, Shore, Limit, -140, Columns(
            (22, Facing(East, Stores)),
            (BasinWest + Limit - 22, CraneQuay),
            (BasinEast - BasinWest, OpenWater),
            (26, Landmark(PortLandmarks.Lighthouse, depth: 20)),
            (Rest, Promenade),
            (22, Facing(West, Shops)))),
    ];

    static void Surround(CityLayout city)
    {
        // It lies 14 out from the shore, alongside the crane quay, which spans x -244 to 25.5.
        city.Put(Ships.ContainerShip, new Spot(new(-105, CityLayout.WaterLevel, Shore - 14), 90));
        // Two pairs, at z -220 and -255, mark the way into the basin, each buoy 4 inside the line
        // of its bank (x 29.5 and 90.5).
        foreach (var z in (float[])[Shore - 20, Shore - 55])
        foreach (var x in (float[])[BasinWest + 4, BasinEast - 4])
            city.Put(Boats.Buoy, new Spot(new(x, CityLayout.WaterLevel, z)));

        // At z -560 this ship is well beyond the map's limit of -266, so it joins the Backdrop and
        // is not Put.
        city.Backdrop.Add(new Placed(Ships.ContainerShip, new Spot(new(260, CityLayout.WaterLevel, -560), -65)));
        city.HelicopterRoute.AddRange(Spread.Round(new(0, 85, -40), radius: 190, count: 12));
        // The ring reaches no further north than z -245, which keeps the launch 45 off the shore.
        city.BoatRoute.AddRange(Spread.Round(new(130, CityLayout.WaterLevel, -310), radius: 65, count: 16));
        Horizon.Coast(city, Shore);
    }
}
