namespace Tagrun.Game;

/// <summary>Names the floor material for each texture of a terrain.</summary>
public sealed class Gf_TerrainFootstepConverter : Component
{
    public string[] textureToString = [];

    /// <summary>How strongly each texture shows at a point of the world.</summary>
    public Func<Vector3, float[]> GetTextureMix = _ => [];
}
