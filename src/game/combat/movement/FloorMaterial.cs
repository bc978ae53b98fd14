namespace Gunforge;

/// <summary>Tells what kind of floor a walker has stepped on.</summary>
public static class FloorMaterial
{
    public const string Fallback = "Concrete";

    /// <summary>A terrain is named by its strongest texture, anything else by its tag. Unknown names count as concrete.</summary>
    public static string At(Hit floor, StringFootstepDictionary known)
    {
        var name = floor.Collider.Find<Gf_TerrainFootstepConverter>() is { } terrain
            ? NameOfTexture(terrain, floor.Point)
            : floor.Collider.Tag;
        return known.ContainsKey(name) ? name : Fallback;
    }

    static string NameOfTexture(Gf_TerrainFootstepConverter terrain, Vector3 point)
    {
        if (terrain.textureToString.ElementAtOrDefault(GetMainTexture(terrain, point)) is { } name) return name;

        Log.Error("Terrain texture outside of texture to foosteps conversion array! Playing concrete footstep.");
        return Fallback;
    }

    static int GetMainTexture(Gf_TerrainFootstepConverter terrain, Vector3 point)
    {
        var mix = terrain.GetTextureMix(point);
        return mix.Length == 0 ? 0 : Array.IndexOf(mix, mix.Max());
    }
}
