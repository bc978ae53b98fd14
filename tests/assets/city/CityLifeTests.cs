using Tagrun.Rig;

namespace Tagrun.Assets.Tests;

public sealed class CityLifeTests : IDisposable
{
    readonly Stage stage = new();

    public CityLifeTests() => Content.Register();

    static CityLifeController Life => CityLifeController.Instance!;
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
        Assert.InRange(watch.PoolSize, 0, Life.citizenMaxCount + Life.trafficMaxCount);
        Assert.Contains(Scenes.FindAll<StreetLightFlare>(), lamp => lamp.Get<Flare>().Brightness > 0.5f);
    }

    [Fact]
    public void Nobody_comes_without_a_camera_and_everybody_as_soon_as_there_is_one()
    {
        Scenes.Open("Streets", [.. MatchScene.World(Downtown.Layout), StreetLife.Build(Downtown.Layout)]);
        stage.Run(1f);
        Assert.Empty(Everybody);

        var camera = stage.Spawn(new SceneObject("Camera", new Camera()) { Position = new(120f, 2f, -100f) }).Transform;
        stage.Step();
        Assert.Equal(50, Life.Citizens.Count);
        Assert.InRange(Life.TrafficCars.Count, 18, 30);
        Assert.Contains(Life.Citizens, citizen => Vector3.Distance(citizen.Transform.Position, camera.Position) < 25f);
        var paints = Life.TrafficCars.Select(car => car.FindInChildren<CarChasisRenderer>()?.Renderer?.Material.Color);
        Assert.InRange(paints.OfType<Color>().Distinct().Count(), 4, TrafficModel.Paints.Length);

        // Behind the camera they are kept for half the distance.
        camera.Euler = new(0f, 180f, 0f);
        stage.Run(0.3f);
        var farBehind = Life.Citizens.Where(citizen => citizen.Transform.Position.Z > -100f + Life.citizenMaxDistance / 2f + 1f);
        Assert.Empty(farBehind);

        // While the view is lost, as between two cameras, nobody comes and nobody goes.
        var before = Everybody.ToList();
        camera.Object.Active = false;
        stage.Run(1f);
        Assert.Equal(before, Everybody);
        camera.Object.Active = true;

        Life.Enabled = false;
        Assert.Empty(Everybody);
        Assert.All(before, dweller => Assert.False(dweller.Object.Active));

        Life.Enabled = true;
        Assert.InRange(Everybody.Count(), 1, 2);
    }

    [Theory]
    [InlineData(SceneNames.Downtown)]
    [InlineData(SceneNames.Harbour)]
    public void A_crossing_opens_only_while_every_car_at_its_junction_has_red(string map)
    {
        CityLifeConfig.EmptyTheStreets();
        Scenes.Open("Signals", StreetLife.Build(map == SceneNames.Harbour ? Harbour.Layout : Downtown.Layout));
        var junctions = Scenes.FindAll<CrosswalkController>().ToList();
        var timesOpen = 0;
        for (var look = 0; look < 80; look++)
        {
            stage.Run(0.5f);
            foreach (var phases in junctions.Select(junction => junction.phases))
            {
                if (!phases.SelectMany(phase => phase.crosswalks).Any(crossing => crossing.AvailableToCross)) continue;

                timesOpen++;
                Assert.All(phases.SelectMany(phase => phase.points), point => Assert.False(point!.IsCurrentCrosswalkPhase));
            }
        }

        Assert.InRange(timesOpen, 80 * junctions.Count / 6, 80 * junctions.Count / 2);
    }

    [Fact]
    public void The_debug_overlay_shows_what_the_city_is_thinking()
    {
        Application.IsDebugBuild = true;
        _ = new StreetWatch(Downtown.Layout);
        stage.Spawn(DebugOverlay.Build());
        foreach (var control in (string[])["debug.tools", "Debug lines"])
        {
            stage.Step(2);
            Fingers.Tap(ScreenReader.PointOf(control)!.Value);
            stage.Step(3);
        }

        Assert.Contains(DebugLines.Lines, line => Life.TrafficCars.Any(car => car.Transform.Position == line.From));
    }
}
