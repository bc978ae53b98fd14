namespace Tagrun.Assets;

/// <summary>The two sides' badges as flat shapes one unit tall, each drawn in a main colour with cut-outs in a second.</summary>
public sealed record Emblem(Outline Shape, Outline[] CutOuts)
{
    public static readonly Emblem Shield = new(
        Outline.Of(0, 0.5f, 0.2f, 0.42f, 0.42f, 0.42f, 0.42f, -0.02f, 0.3f, -0.3f, 0, -0.5f).Symmetric(),
        [Outline.Of(0, 0.3f, 0.07f, 0.12f, 0.26f, 0.11f, 0.11f, -0.01f, 0.16f, -0.2f, 0, -0.09f).Symmetric()]);

    public static readonly Emblem Skull = new(
        Outline.Of(0, 0.5f, 0.22f, 0.46f, 0.38f, 0.32f, 0.43f, 0.1f, 0.4f, -0.14f, 0.25f, -0.24f, 0.23f,
            -0.5f, 0, -0.5f).Symmetric(),
        [
            Outline.Of(0.06f, 0.05f, 0.31f, 0.16f, 0.3f, -0.05f, 0.18f, -0.1f, 0.08f, -0.05f),
            Outline.Of(-0.06f, 0.05f, -0.31f, 0.16f, -0.3f, -0.05f, -0.18f, -0.1f, -0.08f, -0.05f),
            Outline.Of(0, -0.1f, 0.06f, -0.24f, -0.06f, -0.24f),
            Markings.Rect(0.055f, -0.51f, 0.095f, -0.34f),
            Markings.Rect(-0.095f, -0.51f, -0.055f, -0.34f),
        ]);

    /// <summary>Draws the badge with any pen. A negative size turns it upside down.</summary>
    public void Draw(Action<Color, Outline> pen, Vector2 centre, float size, Color main, Color cutOut)
    {
        pen(main, Shape.Scaled(new(size)).Moved(centre));
        foreach (var hole in CutOuts) pen(cutOut, hole.Scaled(new(size)).Moved(centre));
    }
}
