/*
 * Photographs the city with its pedestrians, traffic and time of day at work. Some stops open a
 * bare city scene through Open, fix the sun and run until enough is in view; others play a real
 * match and show what a player meets at a spawn or in a chase. The sun is held by HoldSunAt, which
 * needs a scene with an EnvironmentController in it. Progress in the bare scenes comes from the
 * tour's stage, in the others from the match.
 */
using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>The living city, through the hours of a round.</summary>
static class CityLifeStops
{
    /// <summary>
    /// Sun angles in degrees; a negative one is below the horizon.
    /// </summary>
    const float Afternoon = 40f, Sunset = 4f, Night = -30f;
    const float PatienceSeconds = 600f;

    /// <summary>
    /// Looked up at each use, not kept, because a stop may open a second city and must then ask the
    /// new scene's controller. It is null until such a scene is open.
    /// </summary>
    static CityLifeController Life => CityLifeController.Instance!;

    [TourStop("crossing")]
    static void Crossing(Tour tour)
    {
        var zebra = new Vector3(120f, 0f, -56.6f);
        Open(tour, Downtown.Layout, Afternoon, from: new(121.5f, 3f, -70f), at: new(115f, 3.4f, -40f));
        // Three conditions must hold in the same moment: a car within 36, four within 60, and
        // three people near the zebra at under 1.1, which counts those who stand and wait as well
        // as slow walkers.
        tour.Stage.RunUntil(() => CarsInView(36f) >= 1 && CarsInView(60f) >= 4 && Life.Citizens.Count(
            citizen => citizen.Speed < 1.1f && Vector3.Distance(citizen.Transform.Position, zebra) < 5f) >= 3, PatienceSeconds);
        tour.Shoot();
    }

    [TourStop("dusk")]
    static void Dusk(Tour tour)
    {
        Open(tour, Downtown.Layout, Sunset, from: new(6.2f, 4.2f, 84f), at: new(-6f, 9f, 10f));
        ShootWhenBusy(tour, null);
        Open(tour, Harbour.Layout, Sunset, from: new(17f, 4.5f, 92f), at: new(6f, 7f, 0f));
        ShootWhenBusy(tour, "harbour");
    }

    [TourStop("night-street")]
    static void NightStreet(Tour tour)
    {
        Open(tour, Downtown.Layout, Night, from: new(-6.2f, 3.2f, -88f), at: new(0f, 9f, 0f));
        ShootWhenBusy(tour, null);
        Open(tour, Harbour.Layout, Night, from: new(-150f, 3f, 84f), at: new(-156f, 5f, 160f));
        ShootWhenBusy(tour, "harbour");
    }

    [TourStop("night-chase")]
    static void NightChase(Tour tour)
    {
        using var match = Match.Solo("Ann", Team.Police, new MatchOptions { Watched = "Ann" });
        var (ann, start) = (match["Ann"], new Vector3(4.1f, 0f, -125f));
        ann.EnterCar();
        // Done once the match has its scene, and before the lamps go on and the cars are placed,
        // so that the whole chase is at night.
        HoldSunAt(Night);
        ann.Press(Key.L);
        ann.Press(Key.G);
        match.Run(seconds: 5);

        ann.PlaceCar(ann.OwnCar, start, yaw: 0f, kmh: 55f);
        // Three to the right and 11 ahead of Ann, at her speed, so the bot is still close in front
        // when the picture is taken.
        ann.PlaceCar(ann.BotCar, start + new Vector3(3f, 0f, 11f), yaw: 0f, kmh: 55f);
        ann.Hold(Key.W);
        match.Run(seconds: 1.2f);
        tour.Shoot();
    }

    /// <summary>What each side sees two seconds into a round, and a gang player again after a bust.</summary>
    [TourStop("round-start")]
    static void RoundStart(Tour tour)
    {
        foreach (var map in (string[])[SceneNames.Downtown, SceneNames.Harbour])
        foreach (var side in (Team[])[Team.Gang, Team.Police])
        {
            var variant = $"{map}-{side}".ToLowerInvariant();
            using var match = Match.Solo("Ann", side, new MatchOptions { Watched = "Ann", Map = map });
            var ann = match["Ann"];
            match.Run(seconds: 2);
            tour.Shoot(variant);
            // Only a gang player is busted and spawns again, so the police rounds end with their
            // first picture.
            if (side != Team.Gang) continue;

            ann.Die();
            match.RunUntil(() => !ann.IsPlaying, what: "Ann is busted");
            ann.WaitForSpawn();
            match.Run(seconds: 2);
            tour.Shoot($"{variant}-again");
        }
    }

    /// <summary>Every place that a side spawns at, seen from where it leaves the player: the car and the street ahead.</summary>
    [TourStop("every-spawn")]
    static void EverySpawn(Tour tour)
    {
        foreach (var city in (CityLayout[])[Downtown.Layout, Harbour.Layout])
        {
            ShootSpawns(tour, city, Team.Gang, city.GangSpawns);
            ShootSpawns(tour, city, Team.Police, city.PoliceSpawns);
        }
    }

    /// <summary>
    /// Uses one match for all places of a side and moves the car and player from one to the next,
    /// instead of waiting for the game to pick each. Pictures are numbered from 1 in the order of
    /// the list.
    /// </summary>
    static void ShootSpawns(Tour tour, CityLayout city, Team side, List<SpawnPlace> places)
    {
        using var match = Match.Solo("Ann", side, new MatchOptions { Watched = "Ann", Map = city.Plan.Name });
        var ann = match["Ann"];
        match.Run(seconds: 2);
        foreach (var (place, number) in places.Select((place, index) => (place, index + 1)))
        {
            ann.PlaceCar(ann.OwnCar, place.Car.Position, place.Car.Yaw);
            ann.PlaceAt(place.Person.Position);
            // A point 40 straight ahead of the car, in its own space, so the view takes in the
            // street it faces.
            ann.Face(place.Car.ToWorld(new Vector3(0, 0, 40)));
            match.Run(seconds: 1);
            tour.Shoot($"{city.Plan.Name}-{side}-{number}".ToLowerInvariant());
        }
    }

    /// <summary>The street round a player in the first seconds after they spawn, as the city life arrives one at a tick.</summary>
    [TourStop("after-spawn")]
    static void AfterSpawn(Tour tour)
    {
        foreach (var map in (string[])[SceneNames.Downtown, SceneNames.Harbour])
        {
            using var match = Match.Solo("Ann", Team.Gang, new MatchOptions { Watched = "Ann", Map = map });
            var ann = match["Ann"];
            var since = 1f;
            foreach (var seconds in (float[])[1f, 3f, 5f, 10f])
            {
                // Runs only what is missing since the last picture. As since begins at 1, the
                // passes run for 0, 2, 2 and 5 seconds.
                match.Run(seconds - since);
                since = seconds;
                var variant = $"{map.ToLowerInvariant()}-{seconds:0}s";
                tour.Shoot(variant);
                Console.WriteLine($"{variant}: {ann.Inside(DescribeArrivals)}");
            }
        }
    }

    static string DescribeArrivals()
    {
        var (life, camera) = (CityLifeController.Instance!, StaticCamera.Position);
        // DefaultIfEmpty supplies a 0 when nobody has arrived yet, where Min alone would throw. A
        // line with 0 pedestrians therefore also reads "nearest 0 m".
        var nearestCitizen = life.Citizens.Select(citizen => Vector3.Distance(citizen.Transform.Position, camera)).DefaultIfEmpty().Min();
        var nearestCar = life.TrafficCars.Select(car => Vector3.Distance(car.Transform.Position, camera)).DefaultIfEmpty().Min();
        return FormattableString.Invariant(
            $"{life.Citizens.Count} pedestrians, nearest {nearestCitizen:0} m; {life.TrafficCars.Count} cars, nearest {nearestCar:0} m");
    }

    static void ShootWhenBusy(Tour tour, string? variant)
    {
        // Wants traffic both close by and further off; a car within 22 counts towards the four
        // within 60 too.
        tour.Stage.RunUntil(() => CarsInView(22f) >= 2 && CarsInView(60f) >= 4, PatienceSeconds);
        tour.Shoot(variant);
    }

    /// <summary>
    /// Counts cars whose origin falls inside the picture, away from its side and lower edges. Z is
    /// the depth from the camera, and must be positive because a point behind it can still give X
    /// and Y in range. A car at X 0.5, Y 0.4 and Z 30 counts for 36 but not for 22. Buildings in
    /// between are not considered.
    /// </summary>
    static int CarsInView(float withinMetres) => Life.TrafficCars.Count(car =>
        StaticCamera.Camera!.WorldToViewport(car.Transform.Position) is { X: > 0.15f and < 0.85f, Y: > 0.1f, Z: > 0f } seen
        && seen.Z < withinMetres);

    static void Open(Tour tour, CityLayout city, float sunElevation, Vector3 from, Vector3 at)
    {
        tour.Open([.. MatchScene.World(city), DayAndNight.Build(city), StreetLife.Build(city), AmbientMovers.Build(city)]);
        tour.Look(from, at, fieldOfView: 55f);
        // The new scene gets one step before its sun is fixed, and the three seconds after that
        // are run in the final light.
        tour.Stage.Step();
        HoldSunAt(sunElevation);
        tour.Run(3f);
    }

    static void HoldSunAt(float elevation)
    {
        // Disabling the cycle keeps it from moving the sun on while the stop waits. The refresh
        // then ignores the update intervals, so the new angle shows at once and does not wait for
        // an update that no longer comes.
        var cycle = EnvironmentController.Instance!;
        (cycle.SunAngle, cycle.Enabled) = (elevation, false);
        cycle.RefreshEnvironment(ignoreUpdateIntervals: true);
    }
}
