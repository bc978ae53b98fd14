/*
 * Lays down the plan of one city map: its streets, its blocks with their zones, the patrol and the
 * surroundings. Layout is the way in: its first use runs Plan, which gathers the four groups of
 * blocks, and CityLayout makes the city from that. The streets, the corners of the blocks and the
 * patrol repeat the same coordinates, so they have to change together.
 */
using static Tagrun.Assets.BuiltZones;
using static Tagrun.Assets.Compass;
using static Tagrun.Assets.OpenZones;
using static Tagrun.Assets.ServiceZones;
using static Tagrun.Assets.Split;
using static Tagrun.Assets.Street;

namespace Tagrun.Assets;

/// <summary>An avenue that runs up to the city hall, with towers to its west and the park to its east.</summary>
public static class Downtown
{
    const float AlleyWidth = 8;

    // Deep enough for a base's bays in front of its building.
    const float BaseDepth = 52;

    // A window may lay the city out ahead, on a thread of its own, while the rules still run in the lobby.
    static readonly Lazy<CityLayout> layout = new(() => new CityLayout(Plan()));

    /// <summary>
    /// Lazy runs Plan once: a second thread that asks meanwhile waits, and then gets the same
    /// CityLayout. An exception from the factory would be kept and thrown again at each read.
    /// </summary>
    public static CityLayout Layout => layout.Value;

    /// <summary>
    /// A street gives its line and then its two ends, so EastWest(45, -220, 0) runs along z 45 from
    /// x -220 to the avenue at x 0. Each Patrol corner is a junction, and the way between
    /// neighbours, and from the last back to the first, follows a street.
    /// </summary>
    static StreetPlan Plan() => new()
    {
        Name = SceneNames.Downtown,
        Seed = 41,
        Bounds = new(-266, -266, 266, 266),
        Streets =
        [
            EastWest(220, -220, 220), EastWest(130, -90, 220), EastWest(45, -220, 0), EastWest(40, 120, 220),
            EastWest(-45, -220, 220), EastWest(-135, -220, 120), EastWest(-220, -220, 220),
            NorthSouth(-220, -220, 220), NorthSouth(-145, -220, -45), NorthSouth(-90, -45, 220),
            NorthSouth(0, -220, 220, RoadProfile.Avenue),
            NorthSouth(70, 130, 220), NorthSouth(120, -220, 130), NorthSouth(160, 40, 130), NorthSouth(220, -220, 220),
        ],
        Blocks = [.. NorthBlocks(), .. MiddleBlocks(), .. SouthBlocks(), .. EdgeBlocks()],
        Patrol = [(0, -45), (120, -45), (120, 130), (0, 130), (-90, 130), (-90, -45)],
        Surroundings = city =>
        {
            // A ring 150 up, which stays within the bounds: x from -150 to 190 and z from -170 to
            // 170.
            city.HelicopterRoute.AddRange(Spread.Round(new(20, 150, 0), radius: 170, count: 12));
            Horizon.Metropolis(city);
        },
    };

    static Zone Shops => Terraces(District.OldTown);
    static Zone Offices => Terraces(District.Midtown);

    /// <summary>
    /// A block's numbers are its west, south, east and north sides, on the lines of the streets.
    /// Rows go from north to south and Columns from west to east, and Rest takes what the fixed
    /// sizes leave.
    /// </summary>
    static BlockPlan[] NorthBlocks() =>
    [
        new(-220, 45, -90, 220, Rows(
            (58, Columns((Rest, Shops), (44, Skyscraper(17, TowerSkin.Sandstone, TowerCrown.Steps)))),
            (AlleyWidth, Alley),
            (42, Columns((62, CarPark), (Rest, Facing(East, GasStationWithGangCar)))),
            (AlleyWidth, Alley),
            (Rest, Columns((Rest, Shops), (40, Skyscraper(21, TowerSkin.Bronze, TowerCrown.Helipad)))))),
        new(-90, 130, 0, 220, Rows(
            (30, Offices), (Rest, Columns((Rest, Offices), (38, Skyscraper(24, TowerSkin.White, TowerCrown.Mast)))))),
        new(0, 130, 70, 220, Facing(West, Offices)),
        new(70, 130, 220, 220, Columns(
            (Rest, Shops), (AlleyWidth, Alley), (44, Rows((Rest, Shops), (34, Facing(South, GasStation)))))),
    ];

    /// <summary>
    /// The park fills x 0 to 120 and z -45 to 130 in one piece, which is why the street at z 45
    /// ends at x 0 and the one at z 40 begins at x 120.
    /// </summary>
    static BlockPlan[] MiddleBlocks() =>
    [
        new(-90, 45, 0, 130, Rows(
            (40, Columns((Rest, Offices), (40, Skyscraper(33, TowerSkin.Sandstone, TowerCrown.Spire)))), (Rest, Offices))),
        new(-90, -45, 0, 45, Facing(East, Plaza(Monuments.Column))),
        new(-220, -45, -90, 45, Columns(
            (Rest, Shops), (AlleyWidth, Alley),
            (46, Rows(
                (36, Skyscraper(28, TowerSkin.Blue, TowerCrown.Wedge)), (Rest, Facing(South, GasStationWithPoliceCar)))))),
        new(0, -45, 120, 130, Facing(West, Park)),
        new(120, 40, 160, 130, Facing(West, Offices)),
        new(160, 40, 220, 130, Shops),
        new(120, -45, 220, 40, Columns(
            (60, Rows((BaseDepth, Facing(North, Hideout)), (Rest, Facing(South, Shops)))), (Rest, Facing(East, Shops)))),
    ];

    /// <summary>
    /// The street at z -135 ends at x 120, so the block to the east of that runs unbroken from z
    /// -220 to -45.
    /// </summary>
    static BlockPlan[] SouthBlocks() =>
    [
        new(-220, -135, -145, -45, Rows((34, Skyscraper(15, TowerSkin.Green, TowerCrown.Helipad)), (Rest, Shops))),
        new(-145, -135, 0, -45, Columns(
            (Rest, Rows((BaseDepth, Facing(North, PoliceStation)), (Rest, Shops))),
            (AlleyWidth, Alley),
            (32, Facing(East, Offices)))),
        new(0, -135, 120, -45, Columns(
            (Rest, Facing(West, Offices)), (AlleyWidth, Alley),
            (42, Rows((40, Skyscraper(19, TowerSkin.Green, TowerCrown.Wedge)), (Rest, Shops))))),
        new(120, -220, 220, -45, Rows(
            (28, Shops),
            (AlleyWidth, Alley),
            (34.5f, Shops),
            (18, Facing(East, StuntYard)),
            (Rest, Facing(North, CarPark)),
            (30, Columns((Rest, Shops), (30, Facing(South, Garage)))))),
        new(-220, -220, -145, -135, Shops),
        new(-145, -220, 0, -135, Columns((Rest, Shops), (16, Facing(North, StuntYard)), (44, Facing(East, Shops)))),
        new(0, -220, 120, -135, Columns((40, Facing(West, Shops)), (Rest, Rows((Rest, CarPark), (26, Shops))))),
    ];

    // The west and east rows reach over the ends of the outermost streets to meet the other two.
    static BlockPlan[] EdgeBlocks() =>
    [
        new(-266, 220, 266, 266, Columns(
            (Rest, Edge(District.Midtown)), (70, Landmark(CityHall.Model, CityHall.Depth)), (231, Edge(District.OldTown)))),
        new(-266, -266, 266, -220, Edge(District.OldTown)),
        new(-266, -226, -220, 226, Edge(District.Midtown)),
        new(220, -226, 266, 226, Edge(District.OldTown)),
    ];
}
