namespace Tagrun.Engine.Interface;

/// <summary>What a window must be able to draw for the interface.</summary>
public interface IPainter
{
    /// <summary>Sets the space, the opacity and the mask of what follows.</summary>
    void Begin(in Matrix4x4 localToWorld, float opacity, Clip? clip);

    /// <summary>A picture's width divided by its height.</summary>
    float AspectOf(Picture picture);

    void Draw(in Patch patch);

    /// <param name="scale">The factor on every letter's size.</param>
    /// <param name="color">For letters with no colour of their own; its alpha holds for all.</param>
    void Draw(ReadOnlySpan<Letter> letters, TextWeight weight, float scale, Color color);

    void DrawShadow(ReadOnlySpan<Letter> letters, TextWeight weight, float scale, float opacity, Vector2 offset);
}

/// <summary>A rounded rectangle, plain or filled with a picture.</summary>
public readonly record struct Patch(Rect Area, Color Color)
{
    public Picture? Picture { get; init; }
    public float CornerRadius { get; init; }

    /// <summary>Above 0, only a line of this width along the edge is drawn.</summary>
    public float LineWidth { get; init; }

    /// <summary>How far the edge fades to either side, for shadows and glows.</summary>
    public float Blur { get; init; }

    /// <summary>The colour at the bottom, or at the right when <see cref="FadesSideways"/>.</summary>
    public Color? EndColor { get; init; }

    public bool FadesSideways { get; init; }

    /// <summary>The only part to draw.</summary>
    public Rect? Crop { get; init; }

    /// <summary>The only slice to draw, in degrees clockwise from the top.</summary>
    public (float Start, float Sweep)? Slice { get; init; }
}

/// <summary>The part of the screen, in pixels, that a mask leaves visible.</summary>
public readonly record struct Clip(Rect Area, float CornerRadius);
