/*
 * Checks the day and night cycle and what depends on it: lights, shadows, fog, the debug screen,
 * street lamps and lens flares. Start spawns the shared sun with an Atmosphere and then an
 * EnvironmentController at a given angle, whose light changes are collected in switches. The tests
 * then run the stage, with a camera where the effect depends on the viewer, and compare angles,
 * brightness and flags.
 */
namespace Tagrun.Game.Tests;

public sealed class DayAndNightTests : IDisposable
{
    readonly Stage stage = new();
    readonly Light sun = new() { Kind = LightKind.Sun };
    readonly List<bool> switches = [];

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(60f, 3f, false, true)]
    [InlineData(0f, 3f, true, false)]
    [InlineData(-40f, 6f, true, false)]
    public void The_sun_s_height_decides_its_pace_the_lights_and_the_shadows(float angle, float pace, bool lights, bool shadows)
    {
        var cycle = Start(angle);
        stage.Run(1f);

        // The sun's angle falls with time, and the signed difference copes with the wrap: from 0
        // at 3 degrees a second it reads about 357, which is -3.
        Assert.Equal(-pace, Scalar.AngleBetween(angle, cycle.SunAngle), 0.05f);
        Assert.Equal((lights, shadows), (cycle.IsLightsEnabled, sun.CastsShadows));
    }

    [Theory]
    [InlineData(4.9f, 0.02f, 0.4f)]
    [InlineData(5f, 0.004f, 1f)]
    [InlineData(null, 0.004f, 1f)]
    public void Under_water_the_light_is_another(float? cameraHeight, float fog, float intensity)
    {
        // With null no camera is spawned, and the result must equal that of a camera above the
        // water. The surface lies between 4.9 and 5, with 5 itself counting as above.
        if (cameraHeight is { } height) stage.Spawn(new Camera()).Transform.Position = Vector3.Up * height;
        Start(90f);
        stage.Step();

        Assert.Equal(fog, Atmosphere.Current!.FogDensity, 1e-4f);
        Assert.Equal(intensity, sun.Intensity, 1e-3f);
    }

    [Fact]
    public void The_debug_screen_freezes_the_cycle_and_sets_the_hour()
    {
        var screen = stage.Spawn(new DebugScreen());
        // Called before any cycle exists, which must do no harm.
        screen.SetDayTime(0f);
        var cycle = Start(90f);
        stage.Step();

        screen.SetDaytimeEnabled(false);
        screen.SetDayTime(-20f);
        stage.Run(5f);
        // -20 reads back as 340. At even 3 degrees a second, five seconds would have moved the sun
        // by 15, so the narrow tolerance shows the freeze.
        Assert.Equal(340f, cycle.SunAngle, 0.2f);
        Assert.False(sun.CastsShadows);

        screen.SetDaytimeEnabled(true);
        stage.Step();
        Assert.Equal([false, true, false, true], switches);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_development_build_has_the_overlay(bool isDebugBuild)
    {
        // Set before spawning, because the components choose their state as they are spawned and
        // no step follows.
        Application.IsDebugBuild = isDebugBuild;
        var overlay = stage.Spawn(new SceneObject("Overlay"));
        stage.Spawn(new DebugScreen { ui = overlay });

        Assert.Equal((isDebugBuild, !isDebugBuild), (overlay.Active, stage.Spawn(new DebugBehaviour()).Object.Active));
    }

    [Fact]
    public void A_cycle_with_no_sun_says_so_and_stops()
    {
        Assert.False(stage.Spawn(new EnvironmentController()).Enabled);
        // The missing sun is logged once, and the controller disables itself while being spawned.
        Assert.Equal(["Sun variable is NULL!"], stage.TakeErrors());
    }

    [Fact]
    public void Street_lamps_that_were_never_on_are_switched_with_no_camera_and_then_fade_with_its_distance()
    {
        // The lamps are inactive from the start, so their own hooks have not run when the
        // controller switches them on.
        var (near, far) = (Lamp(100f), Lamp(250f));
        var lamps = stage.Spawn(new SceneObject("Lamps", new StreetLightsController(), near, far)).Get<StreetLightsController>();
        Assert.False(near.Active);

        lamps.SetLightsEnabled(true);
        // With no camera there is no distance to fade by, so the lamp is active but its flare
        // stays dark.
        Assert.Equal((true, 0f), (near.Active, near.Get<Flare>().Brightness));

        stage.Spawn(new Camera());
        stage.Step(5);
        // Five frames let the flares settle: half brightness at 100 m and none at 250 m.
        Assert.Equal((0.5f, 0f), (near.Get<Flare>().Brightness, far.Get<Flare>().Brightness));

        static SceneObject Lamp(float metres) =>
            new("Lamp", new Flare(), new StreetLightFlare()) { Position = Vector3.Forward * metres, Active = false };
    }

    [Fact]
    public void A_car_lamp_s_flare_depends_on_its_aim_and_rests_out_of_view()
    {
        var lens = new MeshView { Mesh = TestMeshes.Speck };
        var lamp = new DirectionalLensFlare { attachToRenderer = lens };
        // The lamp stands 50 m ahead of the origin, turned 135 degrees, so its beam misses a
        // camera at the origin by 45 degrees and the flare is dimmed accordingly.
        stage.Spawn(new SceneObject("Lamp", lens, new Flare(), lamp) { Position = Vector3.Forward * 50f, Euler = new(0f, 135f, 0f) });
        stage.Step(5);
        Assert.Equal(0f, lamp.Get<Flare>().Brightness);

        var camera = stage.Spawn(new Camera());
        stage.Step(6);
        Assert.Equal(0.5f * 0.414f, lamp.Get<Flare>().Brightness, 0.001f);

        camera.Transform.Euler = new(0f, 180f, 0f);
        stage.Step();
        // Out of view the flare is switched off altogether, not just dimmed to zero.
        Assert.False(lamp.Get<Flare>().Enabled);
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds; the seconds are dropped and both fields
    /// padded to two digits.
    /// </summary>
    [Fact]
    public void Time_reads_as_hours_and_minutes() => Assert.Equal("01:02", EnvironmentController.FormatTime(3725f));

    EnvironmentController Start(float angle)
    {
        stage.Spawn(new SceneObject("Sun", sun, new Atmosphere { Sun = sun }));
        // The listener is attached before the controller is spawned, so the very first switch is
        // recorded as well.
        return stage.Spawn(new EnvironmentController { sun = sun, defaultPosition = angle, onLightsStateChanged = { switches.Add } });
    }
}
