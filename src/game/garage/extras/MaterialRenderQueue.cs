namespace Tagrun.Game;

/// <summary>Moves its object's see-through surfaces earlier or later in the order of drawing.</summary>
public sealed class MaterialRenderQueue : Component
{
    /// <summary>The place of every see-through surface that has not asked for another.</summary>
    const int Ordinary = 3000;

    public int renderQueue = Ordinary;

    protected override void OnEnabled()
    {
        if (Object.Find<MeshView>() is { } renderer) renderer.Order = renderQueue - Ordinary;
    }
}
