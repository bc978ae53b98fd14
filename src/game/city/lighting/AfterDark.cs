namespace Tagrun.Game;

/// <summary>Has some lamps burn while the street lights do, on an object that comes and goes, such as a traffic car.</summary>
public sealed class AfterDark : Component
{
    public required SceneObject Lamps { get; init; }

    protected override void OnFrame() => Lamps.Active = EnvironmentController.Instance is { IsLightsEnabled: true };
}
