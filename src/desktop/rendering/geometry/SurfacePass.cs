/*
 * Draws a list of items in two passes over the same list, solid and see-through, each skipping
 * what belongs to the other. Sort has to run first, because Draw keeps the list's order. For every
 * item it draws, the material and lighting pick a set of features, the features pick a shader that
 * is compiled once and kept, and the material's values are set before the item draws itself.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>Draws meshes, each with the cheapest form of the surface shader that will do.</summary>
sealed class SurfacePass(PictureStore pictures)
{
    // A software renderer colours pixels on other cores, and can begin while the next triangles are being placed.
    const int TrianglesPerFlush = 8000;

    readonly Dictionary<SurfaceFeatures, ShaderProgram> shaders = [];

    /// <summary>Solid things nearest first, so that hidden pixels are never shaded; then the rest, farthest first.</summary>
    public static void Sort(List<DrawItem> items) => CollectionsMarshal.AsSpan(items).Sort(static (a, b) =>
    {
        var (isSolid, otherIsSolid) = (a.Material.Blending == Blending.Opaque, b.Material.Blending == Blending.Opaque);
        if (isSolid != otherIsSolid) return isSolid ? -1 : 1;
        if (isSolid) return (a.Distance, a.Run).CompareTo((b.Distance, b.Run));

        // Distances change sides here, so that the farther item comes first, but only among items
        // of equal Order; a lower Order is drawn earlier however near it is.
        return (a.Order, b.Distance, a.Run).CompareTo((b.Order, a.Distance, b.Run));
    });

    public void DrawSolid(List<DrawItem> items, SurfaceFeatures lighting) => Draw(items, lighting, solid: true);

    public void DrawSeeThrough(List<DrawItem> items, SurfaceFeatures lighting) => Draw(items, lighting, solid: false);

    void Draw(List<DrawItem> items, SurfaceFeatures lighting, bool solid)
    {
        Gl.Enable(EnableCap.DepthTest);
        // See-through things are tested against the depth of solid ones but leave none themselves,
        // so the solid pass has to come first.
        Gl.DepthMask(solid);
        Switch(EnableCap.Blend, !solid);
        // Colour is added whole and alpha only dims what lies behind: alpha 0 adds light, alpha 1
        // replaces. One setting thus serves both additive and ordinary blending.
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        ShaderProgram? current = null;
        Material? applied = null;
        var flushedAt = DrawCounts.Triangles;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            // Reads as (Blending == Opaque) != solid.
            if (item.Material.Blending == Blending.Opaque != solid) continue;

            var shader = ShaderFor(FeaturesOf(item, lighting));
            if (shader != current) shader.Use();
            // Uniforms belong to a shader program, so a change of shader needs the material set
            // again even if the material is the same.
            if (shader != current || item.Material != applied) Apply(item.Material, shader);
            (current, applied) = (shader, item.Material);
            item.Draw(shader);
            // Only a software renderer gets past this. If the count rises by 3000 an item, the
            // third brings it to 9000 and flushes.
            if (!IsSoftware || DrawCounts.Triangles - flushedAt < TrianglesPerFlush) continue;

            Gl.Flush();
            flushedAt = DrawCounts.Triangles;
        }
    }

    void Apply(Material material, ShaderProgram shader)
    {
        shader.Set("tint", material.Color.ToVector());
        shader.Set("emissionAndGloss", new Vector4(material.Emission.Linear(), material.Gloss));
        shader.Set("blending", material.Blending switch
        {
            Blending.Opaque => Vector4.UnitY,
            Blending.Additive => Vector4.UnitX,
            _ => Vector4.UnitX + Vector4.UnitY,
        });
        if (material.Picture is null) return;

        shader.Set("pictureOffset", new Vector4(material.PictureOffset, 0f, 0f));
        Bind(TextureSlot.Picture, pictures.TextureId(material.Picture));
    }

    static SurfaceFeatures FeaturesOf(in DrawItem item, SurfaceFeatures lighting)
    {
        // Unlit drops the lighting flags altogether. With Shadows and Lamps (1 + 4), pictured
        // water gets 5 + 32 + 8 = 45, and a pictured unlit surface 64 + 8 = 72.
        var features = item.Material.Shading switch
        {
            Shading.Unlit => SurfaceFeatures.Unlit,
            Shading.Water => lighting | SurfaceFeatures.Water,
            _ => lighting,
        };
        if (item.Material.Picture is not null) features |= SurfaceFeatures.Pictured;
        return item.Skin is null ? features : features | SurfaceFeatures.Skinned;
    }

    ShaderProgram ShaderFor(SurfaceFeatures features) =>
        shaders.TryGetValue(features, out var shader) ? shader : shaders[features] = Compile(features);

    /// <summary>
    /// Shadows | Lamps prints as "Shadows, Lamps" and becomes SHADOWS and LAMPS, so renaming a
    /// feature also changes what the shader must test for.
    /// </summary>
    static ShaderProgram Compile(SurfaceFeatures features) =>
        new("surface.vert", "surface.frag", features.ToString().ToUpperInvariant().Split(", "));
}

/// <summary>The parts of the surface shader that can be left out. Each is defined there under its name in capitals.</summary>
[Flags]
enum SurfaceFeatures
{
    /// <summary>
    /// Each feature needs a bit of its own, or combinations would share a shader and print under
    /// wrong names.
    /// </summary>
    None = 0,
    Shadows = 1,
    Penumbra = 2,
    Lamps = 4,
    Pictured = 8,
    Skinned = 16,
    Water = 32,
    Unlit = 64,
    Exact = 128,
}
