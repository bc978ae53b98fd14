/*
 * Paints the shapes that sprites tint, and tells where each lies in the shared picture. A shape is
 * a function from a point, with zero at the middle of its cell, to a colour. Cells follow the
 * order of Shapes, so the fixed indexes and the values of ParticleShape have to agree with it.
 */
namespace Tagrun.Desktop;

/// <summary>The shapes of particles, halos and ribbons, side by side in one picture so that they share a draw.</summary>
static class SpriteSheet
{
    const int CellPixels = 96;

    // The particle shapes in their own order, then the others.
    static readonly Func<Vector2, Color>[] Shapes = [Spot, Puff, Star, Ring, Chip, Halo, Ribbon, Patch];

    /// <summary>
    /// Shapes has to stay declared above this, since static initialisers run from top to bottom and
    /// the width is read from it.
    /// </summary>
    public static Picture Picture { get; } = new PixelPicture("sprites", CellPixels * Shapes.Length, CellPixels, at =>
    {
        // The whole part picks the shape and the fraction the place in its cell: 0.3 across gives
        // 2.4, the Star at 0.4. Scaling to 1.05 either way leaves a clear rim around shapes that
        // end at 1.
        var cell = at.X * Shapes.Length;
        return Shapes[(int)cell](new Vector2(cell % 1f, at.Y) * 2.1f - new Vector2(1.05f));
    });

    public static Vector4 HaloCell => Cell(5);
    /// <summary>
    /// Left and right are the same middle column, so a ribbon does not change along its length.
    /// </summary>
    public static Vector4 RibbonCell => Cell(6) with { X = 6.5f / Shapes.Length, Z = 6.5f / Shapes.Length };
    public static Vector4 PatchCell => Cell(7);

    public static Vector4 CellOf(ParticleShape shape) => Cell((int)shape);

    /// <summary>Left, top, right and bottom.</summary>
    static Vector4 Cell(int index) => new((float)index / Shapes.Length, 0f, (index + 1f) / Shapes.Length, 1f);

    static Color Spot(Vector2 at) => White(Ease(1f - at.Length()));

    static Color Puff(Vector2 at)
    {
        // Low noise both darkens the puff and eats into its edge: the rim is at 1 for a noise of
        // 1, but at 0.79 for 0.5.
        var lumps = Noise.Layered(at / 2f + Vector2.One, cells: 4, layers: 3);
        var shade = 0.8f + 0.42f * lumps - 0.12f * at.Length();
        return new Color(shade, shade, shade, Ease((1f - at.Length() - 0.42f * (1f - lumps)) * 2.4f));
    }

    static Color Star(Vector2 at)
    {
        // The absolute cosine of 3.5 times the angle peaks seven times around the circle.
        var spikes = MathF.Pow(Math.Abs(MathF.Cos(MathF.Atan2(at.Y, at.X) * 3.5f)), 4f);
        spikes *= 1.5f * Noise.Layered(at / 2f + Vector2.One, cells: 3, layers: 1);
        return White(Ease((Math.Min(1f, 0.55f + 0.5f * spikes) - at.Length()) * 1.9f));
    }

    static Color Ring(Vector2 at) => White(Ease((at.Length() - 0.55f) / 0.4f) * Ease((1f - at.Length()) * 12f));

    static Color Chip(Vector2 at) => White(Ease((0.7f - Math.Abs(at.X + 0.3f * at.Y) - Math.Abs(at.Y) * 0.8f) * 14f));

    static Color Halo(Vector2 at) => White(Ease(1f - at.Length()) * (1.25f / (1f + 22f * at.LengthSquared()) + 0.08f));

    static Color Ribbon(Vector2 at) => White(Math.Abs(at.X) < 0.5f ? Ease((1f - Math.Abs(at.Y)) * 1.5f) : 0f);

    /// <summary>A rounded square with a wide soft edge.</summary>
    static Color Patch(Vector2 at) =>
        White(Ease((0.6f - Vector2.Max(Vector2.Abs(at) - new Vector2(0.4f), Vector2.Zero).Length()) * 1.8f));

    static Color White(float alpha) => new(1f, 1f, 1f, alpha);

    /// <summary>
    /// Clamps first, so shapes may pass values beyond 0 and 1, then levels off at both ends.
    /// </summary>
    static float Ease(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
