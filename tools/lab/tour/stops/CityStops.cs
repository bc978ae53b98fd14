/*
 * Photographs both cities without traffic, people or a match, so only the scenery, the light and
 * the shut garage doors appear. A stop opens a city once and then calls Shoot for each viewpoint,
 * which moves the camera and saves a picture. No time is run in between. The last stop leaves the
 * cities out and shows their map pictures on two flat sheets.
 */
namespace Tagrun.Lab;

/// <summary>The two maps as built, with nothing going on in them.</summary>
static class CityStops
{
    const float Afternoon = 32f, Night = -30f;

    [TourStop("downtown-street")]
    static void DowntownStreet(Tour tour)
    {
        Open(tour, Downtown.Layout, Afternoon);
        // The null variant makes this the stop's main picture, saved under its bare name; the
        // others add their variant to it.
        Shoot(tour, null, new(6, 2.6f, -112), new(-4, 12, 0));
        Shoot(tour, "shops", new(122, 2.2f, 50), new(132, 5, 100));
        Shoot(tour, "police", new(-50, 3, -40), new(-85, 6, -85));
        Shoot(tour, "hideout", new(140, 3, -50), new(172, 7, -5));
        Shoot(tour, "gas", new(-160, 2.6f, -42), new(-185, 4, -72));
        Shoot(tour, "plaza", new(-12, 2.4f, -10), new(-70, 19, 12));
        Shoot(tour, "hall", new(6, 2.6f, 165), new(0, 20, 250));
        Shoot(tour, "ramp", new(108, 2.6f, -137), new(170, 4, -139));
        Shoot(tour, "alley", new(-51.5f, 2.2f, -128), new(-51.5f, 5, -60));
        Shoot(tour, "park", new(90, 2.6f, 45), new(-20, 20, 50));
    }

    [TourStop("downtown-aerial")]
    static void DowntownAerial(Tour tour)
    {
        Open(tour, Downtown.Layout, Afternoon);
        Shoot(tour, null, new(205, 80, 22), new(-10, 48, 62));
    }

    [TourStop("downtown-night")]
    static void DowntownNight(Tour tour)
    {
        Open(tour, Downtown.Layout, Night);
        // Both viewpoints repeat those of the daylight stops, so the night pictures can be laid
        // beside them.
        Shoot(tour, null, new(6, 2.6f, -112), new(-4, 12, 0));
        Shoot(tour, "aerial", new(205, 80, 22), new(-10, 48, 62));
    }

    [TourStop("harbour-street")]
    static void HarbourStreet(Tour tour)
    {
        Open(tour, Harbour.Layout, Afternoon);
        Shoot(tour, null, new(14.2f, 2.8f, -8), new(40, 10, 130));
        Shoot(tour, "quay", new(8, 2.8f, -172), new(-100, 18, -194));
        Shoot(tour, "docks", new(-103, 2.6f, -30), new(-112, 6, -140));
        Shoot(tour, "town", new(-152, 2.6f, 70), new(-160, 4, 160));
        Shoot(tour, "square", new(14, 2.6f, 118), new(64, 12, 165));
        Shoot(tour, "promenade", new(235, 2.6f, -192), new(100, 10, -180));
        Shoot(tour, "basin", new(22, 3, -40), new(100, 6, 20));
        Shoot(tour, "garage", new(-112, 2.6f, -52), new(-130, 3, -25));
    }

    [TourStop("harbour-aerial")]
    static void HarbourAerial(Tour tour)
    {
        Open(tour, Harbour.Layout, Afternoon);
        Shoot(tour, null, new(105, 62, -285), new(10, 0, -130));
    }

    [TourStop("map-pictures")]
    static void MapPictures(Tour tour)
    {
        // Each sheet is 2 wide, so centres at -1.02 and 1.02 leave a gap of 0.04 between them.
        // There is no sun in this scene, which the unlit material makes unnecessary.
        tour.Open(Sheet(Downtown.Layout, -1.02f), Sheet(Harbour.Layout, 1.02f));
        // The sheets face -Z, so the camera has to stand on that side, level with their middle.
        Shoot(tour, null, new(0, 0, -2.3f), Vector3.Zero);
    }

    /// <summary>
    /// Makes a square of side 2 about x, upright at z = 0, that shows the city's map picture.
    /// </summary>
    static SceneObject Sheet(CityLayout city, float x)
    {
        var square = new Mesh("square", () =>
        {
            var data = new MeshData();
            // The order of the corners gives them the indices 0 to 3 that AddQuad uses, so it must
            // go round the square.
            foreach (var uv in (Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
                data.Add(new Vertex(new(x + 2 * uv.X - 1, 1 - 2 * uv.Y, 0), -Vector3.UnitZ, Color.White, Uv: uv));
            data.AddQuad(0, 1, 2, 3);
            return data;
        });
        return new SceneObject("Map",
            new MeshView { Mesh = square, Material = new() { Picture = city.Picture, Shading = Shading.Unlit } });
    }

    // The garage doors are shut, as a player first finds them.
    static void Open(Tour tour, CityLayout city, float sunElevation) =>
        tour.Open([city.Scenery.Build(), Daylight.At(sunElevation), .. city.GarageDoors.Select(Workshop.Door)]);

    /// <summary>
    /// Needs Open to have run first, because the camera is placed in the scene that is open. Later
    /// calls move that same camera, so one viewpoint leaves nothing behind for the next.
    /// </summary>
    static void Shoot(Tour tour, string? variant, Vector3 from, Vector3 at)
    {
        tour.Look(from, at, fieldOfView: 55f);
        tour.Shoot(variant);
    }
}
