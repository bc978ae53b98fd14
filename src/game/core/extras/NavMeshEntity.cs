namespace Tagrun.Game;

/// <summary>Keeps the mesh of a walkable surface with its object.</summary>
public sealed class NavMeshEntity : Component
{
    public Mesh? mesh { get; set; }
}
