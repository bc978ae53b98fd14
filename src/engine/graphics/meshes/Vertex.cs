namespace Tagrun.Engine.Graphics;

/// <summary>One corner of a mesh. Its colour is multiplied by the tint of the material that draws it.</summary>
public record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    Finish Finish = default,
    Vector2 Uv = default,
    BoneWeight Bones = default);

/// <summary>How a surface answers light. It is kept per vertex, so that walls, glass and signs can share one draw.</summary>
/// <param name="Gloss">0 is matt; 1 mirrors the sky and has a sharp highlight.</param>
/// <param name="Glow">0 is lit by its surroundings; 1 shines in its own colour by day and night.</param>
/// <param name="NightGlow">The light that it gives off after dark, such as a room behind a window.</param>
/// <param name="IsDecal">Lies flat on something else, so in scenery it is left out of the shadows.</param>
public readonly record struct Finish(float Gloss = 0f, float Glow = 0f, Color NightGlow = default, bool IsDecal = false)
{
    public static readonly Finish Paint = new(Gloss: 0.7f);
    public static readonly Finish Glass = new(Gloss: 1f);
}

/// <summary>The one or two bones that move a vertex, as indices into <see cref="SkinnedMeshView.Bones"/>.</summary>
public readonly record struct BoneWeight(int First, int Second = 0, float SecondShare = 0f);
