/*
 * Lays a black billboard flat under a car, sized from the design's width and length plus a fringe
 * on every side, and centred between its two ends. One static picture supplies the soft edge for
 * all designs.
 */
namespace Tagrun.Assets;

/// <summary>The soft dark patch under a car, which ties it to the road whatever the light and the quality.</summary>
static class CarShadow
{
    const float DrawMetres = 70f, AboveRoad = 0.04f, Fringe = 0.55f;

    static readonly Picture Patch = new PixelPicture("car shadow", 32, 64, uv =>
    {
        // Zero inside the core; each divisor is one minus the core's share, so the middle of a
        // side edge gives (1 - 0.42) / 0.58 = 1 and fades out fully.
        var beyondCore =
            Vector2.Max(Vector2.Abs(uv * 2f - Vector2.One) - new Vector2(0.42f, 0.7f), Vector2.Zero) / new Vector2(0.58f, 0.3f);
        var fade = Scalar.Clamp01(beyondCore.Length());
        return Color.White.WithAlpha(1f - fade * fade * (3f - 2f * fade));
    });

    public static SceneObject Under(CarDesign design)
    {
        var size = new Vector2(design.HalfWidth * 2, design.FrontZ - design.RearZ) + new Vector2(Fringe * 2);
        var patch = new Billboard { Picture = Patch, LiesFlat = true, Color = Color.Black.WithAlpha(0.7f),
            Size = size, DrawDistance = DrawMetres };
        return new SceneObject("Shadow", patch) { Position = new(0, AboveRoad, (design.FrontZ + design.RearZ) / 2) };
    }
}
