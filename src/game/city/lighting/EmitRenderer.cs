namespace Tagrun.Game;

/// <summary>Offers one material of the mesh beside it to the day-night cycle, which makes it glow.</summary>
public sealed class EmitRenderer : Component
{
    public int materialIndex { get; init; }

    /// <summary>Otherwise the mesh gets a copy of its own, and nothing else that has the material glows with it.</summary>
    public bool useSharedMaterial { get; init; }

    public Material material => field ??= TakeMaterial(Get<MeshView>());

    Material TakeMaterial(MeshView view)
    {
        if (!useSharedMaterial) view.SetMaterial(materialIndex, view.Materials[materialIndex].Copy());
        return view.Materials[materialIndex];
    }
}
