namespace Tagrun.Game;

/// <summary>The views of the garage camera on its object, by category.</summary>
public sealed class CameraPositions : Component
{
    readonly Dictionary<CategoryType, CarServiceCameraSettings> views = [];

    /// <summary>Besides the camera's own first view. Of two views of one type, the later counts.</summary>
    public CarServiceCameraSettings[] settings { get; init; } = [];

    /// <summary>A category with no view of its own gets the default one.</summary>
    public CarServiceCameraSettings this[CategoryType type] => views.GetValueOrDefault(type) ?? views[CategoryType.Default];

    protected override void OnCreate()
    {
        foreach (var view in settings.Prepend(Get<CarServiceCamera>().settings)) views[view.type] = view;
    }
}
