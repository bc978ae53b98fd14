namespace Tagrun.Game;

/// <summary>Tints car materials and puts them on renderers.</summary>
public static class MaterialPainter
{
    /// <summary>Returns the material that was tinted: a new copy when asked for, otherwise the one given.</summary>
    public static Material ApplyTint(Material material, Color color, bool instantiateNew)
    {
        var tinted = instantiateNew ? material.Copy() : material;
        switch (tinted.ShaderName)
        {
            case "Zo/Masked" or "Paint/Masked" or "Paint/MaskedColor" or "Paint/MaskedColor3":
                tinted.SetColor("_MaskColor", color);
                break;
            case "Paint/FourChannel" or "Paint/FourChannelGloss":
                foreach (var channel in (ReadOnlySpan<string>)["_RedColor", "_BlueColor", "_GreenColor", "_AlphaColor"])
                    tinted.SetColor(channel, color);
                break;
            default:
                tinted.Color = color;
                break;
        }
        return tinted;
    }

    /// <summary>
    /// Fills one slot. Unless <paramref name="shared"/>, the renderer also gets its own copies of its other materials.
    /// </summary>
    public static void ApplyMaterial(Material material, int index, MeshView renderer, bool shared)
    {
        if (!shared) renderer.Materials = Array.ConvertAll(renderer.Materials, other => other.Copy());
        renderer.SetMaterial(index, material);
    }
}
