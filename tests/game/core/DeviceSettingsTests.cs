/*
 * Checks that stored or chosen device settings reach the systems they control: steering,
 * sensitivity, shadows, draw distances, resolution and terrain. A test stores a value or sets a
 * widget, spawns the settings component and then reads the resulting state. Several cases use an
 * index beyond the available choices, to pin down what happens then.
 */
using Tagrun.Driving;
using Tagrun.Engine.Device;
using Tagrun.Engine.Graphics;

namespace Tagrun.Game.Tests;

public sealed class DeviceSettingsTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// With 7 stored, the last toggle lights up, but steering stays on Arrows and the 7 is kept.
    /// The clamped index is therefore only for display.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SteeringMode.Tilt)]
    [InlineData(2, 2, SteeringMode.Wheel)]
    [InlineData(7, 2, SteeringMode.Arrows)]
    public void The_stored_steering_lights_the_nearest_toggle_and_only_a_known_one_steers(int stored, int lit, SteeringMode mode)
    {
        ControlsTypeSettings.CurrentControlType = stored;
        ToggleButton[] toggles = [new(), new(), new()];
        stage.Spawn(new SceneObject("Steering", new ControlsTypeSettings()).With(toggles.Select(Widget)));

        Assert.True(toggles[lit].IsOn);
        Assert.Equal((mode, stored), (DrivingSettings.Current.Steering, ControlsTypeSettings.CurrentControlType));
    }

    /// <summary>
    /// Notches 1 to 100 map to a stored 0 to 1. On foot that adds to a base of 0.3, and in the car
    /// 0.4 grows by 1.2 times the stored value.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 0.3f, 0.4f)]
    [InlineData(100, 1f, 1.3f, 1.6f)]
    public void The_slider_spans_both_sensitivities(int notch, float stored, float onFoot, float inCar)
    {
        var slider = new SliderBar();
        stage.Spawn(Widget(slider).With(new SentsivitySettings { slider = slider }));
        slider.Value = notch;

        // The fallback of -1 keeps a missing entry from passing for the stored 0 of the first
        // case.
        Assert.Equal(stored, KeyValueStore.GetFloat("global_sensivity", -1f));
        Assert.Equal(onFoot, FPSController.AimSenstivity, 0.001f);
        Assert.Equal(inCar, DrivingSettings.Current.TiltSensitivity, 0.001f);
    }

    [Fact]
    public void Shadows_and_draw_distances_follow_the_quality()
    {
        var (toggle, camera) = (new ToggleButton(), new Camera());
        stage.Spawn(Widget(toggle).With(new ShadowSettings(), camera, new LayerCullableCamera(),
            new LayerCullDistances { layerDistances = [new(mask: LayerMask.Of(3, 4)), new(mask: LayerMask.Of(4), distance: 100)] }));
        Assert.Equal(ShadowMode.Hard, Quality.Shadows);

        GraphicSettings.SetQualitySettings(Quality.High);
        var bias = Quality.Current.DetailBias;
        Assert.Equal(ShadowMode.Soft, Quality.Shadows);
        // Layer 2 is in no mask and stays 0. Layer 3 gets the default of 500. Layer 4 is in both
        // masks, and the later entry's 100 wins.
        Assert.Equal([0f, 500 * bias, 100 * bias], camera.LayerDistances[2..5]);

        toggle.IsOn = false;
        GraphicSettings.SetQualitySettings(Quality.Low);
        Assert.Equal(ShadowMode.Off, Quality.Shadows);
    }

    [Fact]
    public void A_resolution_that_this_display_lacks_leaves_the_window_alone()
    {
        Screen.Resize(1000, 600);
        // Count is one past the last valid index, so no resolution matches it.
        ScreenResolutionSettings.Resolution = Screen.Resolutions.Count;
        stage.Spawn(new StoredSettings());

        Assert.Equal((1000, 600), (Screen.Width, Screen.Height));
    }

    [Fact]
    public void Terrain_takes_the_nearest_entry_when_the_window_closes()
    {
        MeshView[] tufts = [new(), new()];
        var terrain = new Terrain { Ground = new MeshView(), Tufts = tufts };
        var window = new SceneObject("Settings", new GameSettings());
        Quality.Level = Quality.Low;
        stage.Spawn(new SceneObject("Terrain", terrain, window,
            new TerrainGameSettings { settings = [new(detailDensity: 0.5f), new(detailDistance: 80f)] }));
        // Low takes the first entry, whose density of 0.5 leaves one of the two tufts on.
        Assert.False(tufts[1].Enabled);

        Quality.Level = Quality.High;
        // Closing the window is what applies the new level. High lies beyond the two entries, so
        // the last one is used, with full density and a distance of 80.
        window.Active = false;
        Assert.Equal((true, 80f), (tufts[1].Enabled, tufts[1].DrawDistance));
    }

    static SceneObject Widget(Control control) => new("Control", new Pane(), control);
}
