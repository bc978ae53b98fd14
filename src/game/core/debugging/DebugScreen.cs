namespace Tagrun.Game;

/// <summary>The overlay of development builds, which sets the time of day and shows the debug lines.</summary>
public sealed class DebugScreen : Component
{
    public SceneObject? ui { get; set; }
    public SceneObject? renderOptions { get; set; }
    public SceneObject? utils { get; set; }
    public Material? simpleCarMaterial { get; init; }
    public Material? mediumCarMaterial { get; init; }
    public Material? origin { get; init; }

    /// <param name="angle">Of the sun above the horizon, in degrees.</param>
    public void SetDayTime(float angle)
    {
        if (EnvironmentController.Instance is not { } environment) return;

        environment.SunAngle = angle;
        environment.RefreshEnvironment(ignoreUpdateIntervals: true);
    }

    public void SetDaytimeEnabled(bool enabled) => EnvironmentController.Instance?.Enabled = enabled;

    public void SetLinesShown(bool shown) => DebugLines.IsOn = shown;

    // Controls for the car and its materials may be bound to these. They have no effect.
    public void SetCarEnabled(bool enabled) { }
    public void SetCarMeshesEnabled(bool enabled) { }
    public void SetCarWheelsEnabled(bool enabled) { }
    public void SetGasoline(float amount) { }
    public void SetMediumMaterial(bool enabled) { }
    public void SetCarMaterialType(int type) { }
    public void SetHeavyMaterial(bool enabled) { }
    public void SetSimpleMaterial(bool enabled) { }

    protected override void OnCreate()
    {
        ui?.Active = Application.IsDebugBuild;
        renderOptions?.Active = false;
        utils?.Active = false;
    }
}
