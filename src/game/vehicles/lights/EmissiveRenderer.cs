namespace Tagrun.Game;

/// <summary>One material slot of a mesh that glows with a lamp, in a colour for each intensity.</summary>
public sealed class EmissiveRenderer
{
    /// <summary>The name of the light that a material gives off.</summary>
    public const string GlowColor = "_GlowColor";

    public required MeshView renderer { get; init; }
    public int material { get; init; }
    public string colorName { get; init; } = GlowColor;
    public Gradient color { get; init; } = new();

    bool HasSlot => material >= 0 && material < renderer.Materials.Length;

    /// <summary>Keeps the glow from showing on everything else that wears the material.</summary>
    public void TakeOwnMaterial()
    {
        if (HasSlot) renderer.SetMaterial(material, renderer.Materials[material].Copy());
    }

    public void Glow(float intensity) => Paint(color.At(intensity));

    public void Paint(Color glow)
    {
        if (!HasSlot) return;

        if (colorName == GlowColor) renderer.Materials[material].Emission = glow;
        else renderer.Materials[material].SetColor(colorName, glow);
    }
}
