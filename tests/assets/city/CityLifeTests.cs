/*
 * Fills city streets with pedestrians and traffic, and checks who arrives, where, and when they
 * are put away. Tests open the streets themselves or leave that to StreetWatch, step the stage and
 * read the result from CityLifeController. Arrivals depend on a camera, so a test that opens the
 * streets itself has to spawn one before it can expect anybody. The test of the signals runs
 * without a population.
 */
using Tagrun.Rig;

namespace Tagrun.Assets.Tests;

public sealed class CityLifeTests : IDisposable
{
    const float FillingSeconds = 10f;

    // Well within half of either population's range.
    const float NearMetres = 40f;

    // How far a newcomer may have moved in the frame in which it arrived, or its point reach past the sphere that found it.
    const float ArrivalSlackMetres = 0.3f;

    readonly Stage stage = new();

    public CityLifeTests() => Content.Register();

    static CityLifeController Life => CityLifeController.Instance!;
    /// <summary>
    /// A fresh copy of both lists at each use, so a result that was kept can be compared with a
    /// later one.
    /// </summary>
    static IEnumerable<Component> Everybody => [.. Life.Citizens, .. Life.TrafficCars];

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(SceneNames.Downtown)]
    [InlineData(SceneNames.Harbour)]
    public void The_streets_stay_busy_and_orderly_into_the_night(string map)
    {
        var watch = new StreetWatch(map == SceneNames.Harbour ? Harbour.Layout : Downtown.Layout);
        watch.Run(seconds: 120f);

        Assert.InRange(watch.FewestCars, 3, 30);
        Assert.InRange(watch.FewestPedestrians, 5, 50);
        Assert.InRange(watch.StopLinesPassed, 25, int.MaxValue);
        Assert.InRange(watch.LongestStandstillSeconds, 0f, 45f);
        Assert.Equal((0, 0, 0), (watch.RedLightsRun, watch.CarsOffTheRoad, watch.PedestriansAstray));
        Assert.InRange(watch.ShareOfWalkersStuck, 0f, 0.02f);
        // The pool may not outgrow the two population limits together, which shows that over two
        // minutes walkers and cars are reused and not built anew.
        Assert.InRange(watch.PoolSize, 0, Life.citizenMaxCount + Life.trafficMaxCount);
        Assert.Contains(Scenes.FindAll<StreetLightFlare>(), lamp => lamp.Get<Flare>().Brightness > 0.5f);
    }

    [Theory]
    [InlineData(SceneNames.Downtown)]
    [InlineData(SceneNames.Harbour)]
    public void After_a_cut_people_and_cars_arrive_one_a_tick_and_only_between_the_nearest_and_farthest_spawn(string map)
    {
        var city = map == SceneNames.Harbour ? Harbour.Layout : Downtown.Layout;
        Scenes.Open("Streets", [.. MatchScene.World(city), StreetLife.Build(city)]);
        stage.Step();
        var camera = stage.Spawn(new SceneObject("Camera", new Camera()) { Position = city.Patrol[0] + Vector3.Up * 2.5f })
            .Transform;
        // The target is raised to the camera's own height, so that the view is level.
        camera.LookAt(city.Patrol[1] with { Y = camera.Position.Y });
        var lanes = Scenes.FindAll<TrafficPoint>().ToList();
        var settings = CityLifeSettings.Instance!;

        List<Citizen> citizensBefore = [];
        List<TrafficCarV2> carsBefore = [];
        var (citizenArrivals, carArrivals) = (0, 0);
        for (var frame = 0; frame < FillingSeconds / Stage.FrameSeconds; frame++)
        {
            stage.Step();
            // Newcomers are those missing from the copy made after the previous frame. At most one
            // of each kind may appear in a frame.
            var newCitizens = Life.Citizens.Except(citizensBefore).ToList();
            var newCars = Life.TrafficCars.Except(carsBefore).ToList();
            Assert.InRange(newCitizens.Count, 0, 1);
            Assert.InRange(newCars.Count, 0, 1);
            Assert.All(newCitizens, citizen => Assert.InRange(Vector3.Distance(citizen.Transform.Position, camera.Position),
                Life.citizenMinDistance - ArrivalSlackMetres, Life.citizenMaxDistance + ArrivalSlackMetres));
            // The spawning ring applies to the point where a car's edge begins and not to the car,
            // which may stand anywhere along that edge.
            Assert.All(newCars, car => Assert.Contains(lanes, from => IsOnEdgeFrom(from, car, camera.Position)));

            (citizenArrivals, carArrivals) = (citizenArrivals + newCitizens.Count, carArrivals + newCars.Count);
            (citizensBefore, carsBefore) = ([.. Life.Citizens], [.. Life.TrafficCars]);
        }

        // The upper limit is one arrival per tick plus one for a tick at the very start: an update
        // time of 0.5 s would allow 10 / 0.5 + 1 = 21. The lower limits ask for the full number of
        // citizens, but only half of the cars.
        Assert.InRange(citizenArrivals, Life.citizenMaxCount, FillingSeconds / settings.citizenConfig.updateTime + 1);
        Assert.InRange(carArrivals, Life.trafficMaxCount / 2, FillingSeconds / settings.trafficConfig.updateTime + 1);
    }

    [Fact]
    public void Nobody_comes_without_a_camera_and_those_behind_it_are_kept_for_half_the_distance()
    {
        Scenes.Open("Streets", [.. MatchScene.World(Downtown.Layout), StreetLife.Build(Downtown.Layout)]);
        stage.Run(1f);
        Assert.Empty(Everybody);

        var camera = stage.Spawn(new SceneObject("Camera", new Camera()) { Position = new(120f, 2f, -100f) }).Transform;
        stage.Run(FillingSeconds);
        // Cars without a painted body give null and are dropped by OfType. Four different colours
        // are enough to show that the paint varies.
        var paints = Life.TrafficCars.Select(car => car.FindInChildren<CarChasisRenderer>()?.Renderer?.Material.Color);
        Assert.InRange(paints.OfType<Color>().Distinct().Count(), 4, TrafficModel.Paints.Length);

        camera.Euler = new(0f, 180f, 0f);
        stage.Run(0.3f);
        // The camera stands at Z -100 and now has the larger Z values behind it. With a maximum
        // distance of 100, nobody may remain beyond Z -49. Distance along Z is never more than the
        // real distance, so whoever is past this line is certainly past the half.
        var farBehind = Life.Citizens.Where(citizen => citizen.Transform.Position.Z > -100f + Life.citizenMaxDistance / 2f + 1f);
        Assert.Empty(farBehind);

        // While the view is lost, as between two cameras, nobody comes, and nobody is put away who is near the last place seen.
        var before = Everybody.ToList();
        camera.Object.Active = false;
        stage.Run(1f);
        // Subset takes the larger set first: everybody present now was there before, though some
        // may have gone.
        Assert.Subset(before.ToHashSet(), Everybody.ToHashSet());
        Assert.All(before.Where(dweller => Vector3.Distance(dweller.Transform.Position, camera.Position) < NearMetres),
            dweller => Assert.Contains(dweller, Everybody));
        camera.Object.Active = true;

        Life.Enabled = false;
        // No step has run since the switch, so disabling must clear the streets at once.
        Assert.Empty(Everybody);
        Assert.All(before, dweller => Assert.False(dweller.Object.Active));

        Life.Enabled = true;
        // Again without a step: enabling brings the first arrivals immediately, at most one
        // citizen and one car.
        Assert.InRange(Everybody.Count(), 1, 2);
    }

    [Theory]
    [InlineData(SceneNames.Downtown)]
    [InlineData(SceneNames.Harbour)]
    public void A_crossing_opens_only_while_every_car_at_its_junction_has_red(string map)
    {
        // Done before the scene opens, so that only the signals are at work in it.
        CityLifeConfig.EmptyTheStreets();
        Scenes.Open("Signals", StreetLife.Build(map == SceneNames.Harbour ? Harbour.Layout : Downtown.Layout));
        var junctions = Scenes.FindAll<CrosswalkController>().ToList();
        var timesOpen = 0;
        for (var look = 0; look < 80; look++)
        {
            stage.Run(0.5f);
            foreach (var phases in junctions.Select(junction => junction.phases))
            {
                // A junction with no open crossing proves nothing at this moment and is passed
                // over.
                if (!phases.SelectMany(phase => phase.crosswalks).Any(crossing => crossing.AvailableToCross)) continue;

                timesOpen++;
                Assert.All(phases.SelectMany(phase => phase.points), point => Assert.False(point!.IsCurrentCrosswalkPhase));
            }
        }

        // The count runs over all junctions: three of them give 240 looks, of which 40 to 120 must
        // find a crossing open. The lower limit ensures that the check above really ran, the upper
        // one that crossings also close.
        Assert.InRange(timesOpen, 80 * junctions.Count / 6, 80 * junctions.Count / 2);
    }

    /// <summary>Whether a car has just been put on the road somewhere along an edge that leaves a point in the spawning ring.</summary>
    static bool IsOnEdgeFrom(TrafficPoint from, TrafficCarV2 car, Vector3 camera)
    {
        // A car is on this edge only if it is heading for one of the points that follow the start.
        if (car.TargetPoint is not { } to || !from.nextPoints.Contains(to)) return false;

        var (start, edge) = (from.Transform.Position, to.Transform.Position - from.Transform.Position);
        // The car's position projected on the edge, as a share of its length: 5 m along an edge of
        // 20 m gives 100 / 400 = 0.25. Clamping keeps the nearest point between the two ends.
        var along = Scalar.Clamp01(Vector3.Dot(car.Transform.Position - start, edge) / edge.LengthSquared());
        var fromCamera = Vector3.Distance(start, camera);
        return Vector3.Distance(start + edge * along, car.Transform.Position) < ArrivalSlackMetres
            && fromCamera >= Life.trafficMinDisance && fromCamera <= Life.trafficMaxDistance + ArrivalSlackMetres;
    }

    [Fact]
    public void The_debug_overlay_shows_what_the_city_is_thinking()
    {
        Application.IsDebugBuild = true;
        // Created only for what its constructor does, which is to open the streets; the watch
        // itself is not run.
        _ = new StreetWatch(Downtown.Layout);
        stage.Spawn(DebugOverlay.Build());

        // The traffic arrives a car a tick, so the overlay is opened once there is some.
        stage.Run(FillingSeconds);
        // The order matters: the first tap opens the tools, among which the second control is then
        // found. The steps around each tap let the interface catch up.
        foreach (var control in (string[])["debug.tools", "Debug lines"])
        {
            stage.Step(2);
            Fingers.Tap(ScreenReader.PointOf(control)!.Value);
            stage.Step(3);
        }

        // Positions are compared exactly, so the stage must not step between the drawing of the
        // lines and this check.
        Assert.Contains(DebugLines.Lines, line => Life.TrafficCars.Any(car => car.Transform.Position == line.From));
    }
}
