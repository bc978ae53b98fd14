using System.Collections.Immutable;

namespace Tagrun.Engine.Graphics;

/// <summary>How a slot of a mesh is drawn. A change shows on everything that shares it; <see cref="Copy"/> it first.</summary>
public sealed class Material
{
    /// <summary>Vertex colours as they are.</summary>
    public static readonly Material Plain = new() { Name = nameof(Plain) };

    ImmutableDictionary<string, Color> namedColors = [];

    public string Name { get; init; } = "";

    /// <summary>Tells whoever recolours the material which of its named colours to set; empty for the tint alone.</summary>
    public string ShaderName { get; init; } = "";

    /// <summary>The tint over the vertex colours. Its alpha counts unless the material is opaque.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light given off whatever the hour, such as by a lamp that is switched on.</summary>
    public Color Emission { get; set; }

    /// <summary>Added to the gloss of the vertices.</summary>
    public float Gloss { get; set; }

    /// <summary>Multiplied in by the vertices' picture coordinates, where 0, 0 is the top left corner.</summary>
    public Picture? Picture { get; set; }

    public Vector2 PictureOffset { get; set; }
    public Blending Blending { get; set; }
    public Shading Shading { get; init; }
    public bool TwoSided { get; init; }

    public Color? ColorNamed(string name) => namedColors.TryGetValue(name, out var color) ? color : null;

    public void SetColor(string name, Color color) => namedColors = namedColors.SetItem(name, color);

    public Material Copy() => (Material)MemberwiseClone();
}

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>Where a surface gets its brightness from.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>A level surface with moving ripples that mirror the sky and the sun. One quad is enough for a sea.</summary>
    Water,
}
