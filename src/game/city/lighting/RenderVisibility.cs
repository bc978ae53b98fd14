namespace Tagrun.Game;

/// <summary>Announces when the mesh on its object comes into the view of any camera, and when it has left them all.</summary>
public sealed class RenderVisibility : Component
{
    bool wasVisible;

    public event Action<bool>? onVisibilityChanged;

    public bool IsVisible => Renderer.IsVisible;

    MeshView Renderer => field ??= Get<MeshView>();

    /// <summary>The one that already watches a mesh, or else a new one.</summary>
    public static RenderVisibility Of(MeshView renderer) =>
        renderer.Find<RenderVisibility>() ?? renderer.Object.Add(new RenderVisibility());

    protected override void OnLateFrame()
    {
        if (IsVisible == wasVisible) return;

        wasVisible = !wasVisible;
        onVisibilityChanged?.Invoke(wasVisible);
    }
}
