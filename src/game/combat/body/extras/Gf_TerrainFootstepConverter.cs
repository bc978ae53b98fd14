namespace Tagrun.Game;

/// <summary>Names the floor material for each texture of a terrain.</summary>
public sealed class Gf_TerrainFootstepConverter : Component
{
    public string[] textureToString = [];
}
