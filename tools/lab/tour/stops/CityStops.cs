namespace Tagrun.Lab;

/// <summary>The two maps as built, with nothing going on in them.</summary>
static class CityStops
{
    const float Afternoon = 38f, Night = -30f;

    [TourStop("downtown-street")]
    static void DowntownStreet(Tour tour)
    {
        Open(tour, Downtown.Layout, Afternoon);
        Shoot(tour, null, new(6, 2.6f, -112), new(-4, 12, 0));
        Shoot(tour, "shops", new(122, 2.2f, 50), new(132, 5, 100));
        Shoot(tour, "police", new(-50, 3, -40), new(-85, 6, -85));
        Shoot(tour, "hideout", new(140, 3, -50), new(172, 7, -5));
        Shoot(tour, "gas", new(-160, 2.6f, -42), new(-185, 4, -72));
        Shoot(tour, "park", new(104, 3, 14), new(-20, 22, 70));
    }

    [TourStop("downtown-aerial")]
    static void DowntownAerial(Tour tour)
    {
        Open(tour, Downtown.Layout, Afternoon);
        Shoot(tour, null, new(150, 110, -170), new(-10, 10, 40));
    }

    [TourStop("downtown-night")]
    static void DowntownNight(Tour tour)
    {
        Open(tour, Downtown.Layout, Night);
        Shoot(tour, null, new(6, 2.6f, -112), new(-4, 12, 0));
        Shoot(tour, "aerial", new(150, 110, -170), new(-10, 10, 40));
    }

    [TourStop("harbour-street")]
    static void HarbourStreet(Tour tour)
    {
        Open(tour, Harbour.Layout, Afternoon);
        Shoot(tour, null, new(-14, 2.8f, 36), new(60, 8, 52));
        Shoot(tour, "quay", new(-10, 2.8f, -178), new(-100, 14, -190));
        Shoot(tour, "docks", new(-103, 2.6f, -30), new(-112, 6, -140));
        Shoot(tour, "town", new(-152, 2.6f, 70), new(-160, 4, 160));
        Shoot(tour, "basin", new(22, 3, -40), new(100, 6, 20));
        Shoot(tour, "garage", new(-112, 2.6f, -52), new(-130, 3, -25));
    }

    [TourStop("harbour-aerial")]
    static void HarbourAerial(Tour tour)
    {
        Open(tour, Harbour.Layout, Afternoon);
        Shoot(tour, null, new(150, 95, -330), new(-10, 0, -100));
    }

    [TourStop("map-pictures")]
    static void MapPictures(Tour tour)
    {
        tour.Open(Sheet(Downtown.Layout, -1.02f), Sheet(Harbour.Layout, 1.02f));
        Shoot(tour, null, new(0, 0, -2.3f), Vector3.Zero);
    }

    static SceneObject Sheet(CityLayout city, float x)
    {
        var square = new Mesh("square", () =>
        {
            var data = new MeshData();
            foreach (var uv in (Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
                data.Add(new Vertex(new(x + 2 * uv.X - 1, 1 - 2 * uv.Y, 0), -Vector3.UnitZ, Color.White, Uv: uv));
            data.AddQuad(0, 1, 2, 3);
            return data;
        });
        return new SceneObject("Map", new MeshView { Mesh = square, Material = new() { Picture = city.Picture, Shading = Shading.Unlit } });
    }

    static void Open(Tour tour, CityLayout city, float sunElevation) => tour.Open(city.Scenery.Build(), Daylight.At(sunElevation));

    static void Shoot(Tour tour, string? variant, Vector3 from, Vector3 at)
    {
        tour.Look(from, at, fieldOfView: 55f);
        tour.Shoot(variant);
    }
}
