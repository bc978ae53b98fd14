namespace Tagrun.Game;

/// <summary>Keeps an inactive element from catching fingers.</summary>
public sealed class IgnoreUiRaycastWhenInactive : Component, IPointerFilter
{
    public bool AcceptsPointer(Vector2 screenPoint, Camera? camera) => Object.IsActiveInScene;
}
