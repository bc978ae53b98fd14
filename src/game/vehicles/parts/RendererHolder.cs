namespace Tagrun.Game;

/// <summary>Lets other code find one material slot of the renderer on its object.</summary>
public class RendererHolder : Component
{
    public int materialIndex;

    public MeshView? Renderer => Object.Find<MeshView>();
}
