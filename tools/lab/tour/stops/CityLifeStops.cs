namespace Tagrun.Lab;

/// <summary>The living city, through the hours of a round.</summary>
static class CityLifeStops
{
    [TourStop("crossing")]
    static void Crossing(Tour tour)
    {
        Open(tour, Downtown.Layout, sunElevation: 40f, from: new(127.5f, 3.4f, -66), at: new(116, 2.5f, -40));
        tour.Run(25f);
        tour.Stage.RunUntil(() => PeopleCrossingNear(new(120, 0, -45)) >= 4, withinSeconds: 240f);
        tour.Run(3.5f);
        tour.Shoot();
    }

    [TourStop("dusk")]
    static void Dusk(Tour tour)
    {
        Open(tour, Downtown.Layout, sunElevation: 5f, from: new(9, 4.5f, 100), at: new(-14, 9, 30));
        tour.Run(20f);
        tour.Shoot();

        Open(tour, Harbour.Layout, sunElevation: 5f, from: new(235, 4f, -186), at: new(100, 10, -200));
        tour.Run(20f);
        tour.Shoot("harbour");
    }

    [TourStop("night-street")]
    static void NightStreet(Tour tour)
    {
        Open(tour, Downtown.Layout, sunElevation: -30f, from: new(-1.9f, 3f, -100), at: new(-4, 8, 0));
        tour.Run(20f);
        tour.Shoot();

        Open(tour, Harbour.Layout, sunElevation: -30f, from: new(-152, 2.6f, 70), at: new(-160, 4, 160));
        tour.Run(20f);
        tour.Shoot("harbour");
    }

    static int PeopleCrossingNear(Vector3 junction) => CityLifeController.Instance!.Citizens.Count(
        citizen => citizen.IsPassingCrosswalk && Vector3.Distance(citizen.Transform.Position, junction) < 20f);

    static void Open(Tour tour, CityLayout city, float sunElevation, Vector3 from, Vector3 at)
    {
        tour.Open([.. MatchScene.World(city), DayAndNight.Build(city), StreetLife.Build(city), AmbientMovers.Build(city)]);
        tour.Look(from, at, fieldOfView: 55f);
        tour.Stage.Step();
        HoldSunAt(sunElevation);
    }

    static void HoldSunAt(float elevation)
    {
        var cycle = EnvironmentController.Instance!;
        (cycle.SunAngle, cycle.Enabled) = (elevation, false);
        cycle.RefreshEnvironment(ignoreUpdateIntervals: true);
    }
}
