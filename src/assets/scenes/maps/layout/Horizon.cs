/*
 * Fills city.Backdrop with land, walls, towers, hills and trees outside the plan's bounds.
 * Metropolis surrounds the map on four sides, while Coast lays no land south of its shore. Both
 * lay the land first, then scatter the rest at distances counted from the world origin. Sizes and
 * places come from the shared city.Chance, so adding, dropping or reordering a draw changes what
 * later draws give.
 */
namespace Tagrun.Assets;

/// <summary>Fills the land beyond a map's walls, so that the city seems to go on.</summary>
static class Horizon
{
    const float Reach = 2500f, LandLevel = -0.3f, OpenSky = 45f;

    public static void Metropolis(CityLayout city)
    {
        Land(city, new Plot(-Reach, -Reach, Reach, Reach), Color.Hex(0x7E8F72));
        foreach (var side in CompassRose.All)
        {
            Towers(city, side, distance: 300, spacing: 48, fewest: 5, most: 13);
            Towers(city, side, distance: 365, spacing: 56, fewest: 10, most: side is Compass.North or Compass.West ? 42 : 24);
            Hills(city, side, distance: 760, south: -Reach);
        }
    }

    public static void Coast(CityLayout city, float shore)
    {
        Land(city, new Plot(-Reach, shore, Reach, Reach), Color.Hex(0x76995F));
        Towers(city, Compass.North, distance: 300, spacing: 44, fewest: 4, most: 9);
        Towers(city, Compass.North, distance: 365, spacing: 62, fewest: 7, most: 20);
        foreach (var side in (Compass[])[Compass.West, Compass.North, Compass.East])
        {
            Hills(city, side, distance: 600, shore);
            Woods(city, side, shore);
        }

        city.Backdrop.Add(new Placed(Skyline.Hill(150, 55, 1), new Spot(new(-420, -6, -760))));
        city.Backdrop.Add(new Placed(Skyline.Hill(90, 34, 2), new Spot(new(560, -6, -620))));
    }

    static void Land(CityLayout city, Plot land, Color colour)
    {
        var bounds = city.Plan.Bounds;
        foreach (var side in CompassRose.All)
        {
            // The north and south bands run the full width and take the corners; the east and west
            // ones are only as long as the bounds, so the sheets do not overlap.
            var outside =
                (side.IsNorthSouth ? bounds with { West = -Reach, East = Reach } : bounds).Beyond(side, Reach).Overlap(land);
            // With a shore at or north of the bounds' southern edge, the south band is empty and
            // gets neither land nor wall.
            if (outside.IsEmpty) continue;

            city.Backdrop.Add(new Placed(Skyline.Land(outside, colour), new Spot(new(0, LandLevel, 0))));
            // Clipped to the land too, so the wall stops at the shore: bounds from z -200 to 200
            // with the shore at -150 give a west wall 350 long.
            var wall = bounds.Beyond(side, 0.6f).Overlap(land);
            city.Backdrop.Add(new Placed(Skyline.Wall(wall.Length(side)), new Spot(wall.Centre, side.Yaw)));
        }
    }

    static void Towers(CityLayout city, Compass side, float distance, float spacing, int fewest, int most)
    {
        var chance = city.Chance;
        foreach (var along in Spread.Evenly(2 * distance, spacing))
        {
            // Whatever closes the view up the middle of the map is seen against the sky.
            if (side == Compass.North && MathF.Abs(along) < OpenSky) continue;

            var size = new Vector2(chance.Range(26f, 40f), chance.Range(24f, 32f));
            // Next leaves out its upper bound, hence most + 1: 5 and 13 give 5 to 13.
            var tower = Skyline.Tower(size, chance.Next(fewest, most + 1), chance.Pick(TowerSkin.All), chance.Next(1000));
            city.Backdrop.Add(new Placed(tower, Beyond(side, along, distance + chance.Range(-10f, 18f))));
        }
    }

    static void Hills(CityLayout city, Compass side, float distance, float south)
    {
        var chance = city.Chance;
        foreach (var along in Spread.Evenly(2.2f * distance, 230))
        {
            var spot = Beyond(side, along, distance + chance.Range(0f, 120f));
            // On the west and east sides, along runs north and south, so this drops the hills that
            // would stand beyond the shore.
            if (spot.Position.Z < south) continue;

            var hill = Skyline.Hill(chance.Range(200f, 250f), chance.Range(60f, 130f), chance.Next(1000));
            city.Backdrop.Add(new Placed(hill, spot.Moved(0, CityLayout.WaterLevel - 1, 0)));
        }
    }

    static void Woods(CityLayout city, Compass side, float shore)
    {
        var chance = city.Chance;
        foreach (var along in Spread.Evenly(640, 9))
        {
            var spot = Beyond(side, along, chance.Range(274f, 350f));
            // A tree is picked only for a spot that passes, so moving the shore also changes the
            // draws that follow.
            if (spot.Position.Z > shore + 5) city.Backdrop.Add(new Placed(chance.Pick(Trees.ForParks), spot));
        }
    }

    /// <summary>A place outside the map, facing it.</summary>
    static Spot Beyond(Compass side, float along, float distance) =>
        new Spot(default, side.Yaw).Moved(along, LandLevel, distance, 180);
}
