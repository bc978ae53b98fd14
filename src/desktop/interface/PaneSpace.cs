namespace Tagrun.Desktop;

/// <summary>How the units of one pane land on the pixels of the target.</summary>
readonly struct PaneSpace
{
    const float NearestDepth = 0.1f, Level = 1e-4f;

    /// <summary>
    /// A picture in the world drawn larger than this is up against the eye and passing; finer detail would cost a stall.
    /// </summary>
    const float LargestInWorld = 1024;

    readonly Matrix4x4 toClip;
    readonly Vector2 originPixel;

    public PaneSpace(in Matrix4x4 localToClip, Vector2 targetPixels, bool isOnScreen)
    {
        toClip = localToClip;
        var pixelsPerClip = targetPixels / 2 / Math.Max(toClip.M44, NearestDepth);
        Vector2 right = toClip.X.AsVector2() * pixelsPerClip, up = toClip.Y.AsVector2() * pixelsPerClip;

        PixelsPerUnit = Math.Max(right.Length(), up.Length());
        originPixel = (toClip.W.AsVector2() + Vector2.One) * pixelsPerClip;
        IsOnScreen = isOnScreen;
        IsOnGrid = isOnScreen && Math.Abs(right.X - PixelsPerUnit) + Math.Abs(up.Y - PixelsPerUnit) + Math.Abs(right.Y) < Level;
        IsVisible = PixelsPerUnit > 0 && float.IsFinite(PixelsPerUnit) && toClip.M44 > 0;
    }

    public float PixelsPerUnit { get; }
    public bool IsOnScreen { get; }
    public bool IsVisible { get; }

    /// <summary>Upright and unstretched, so that edges can sit exactly between pixels.</summary>
    public bool IsOnGrid { get; }

    public Vector4 ToClip(Vector2 point) => toClip.X * point.X + toClip.Y * point.Y + toClip.W;

    /// <summary>
    /// Whether a rectangle lies wholly beyond one edge of the target. One that reaches behind the eye is never said to.
    /// </summary>
    public bool Misses(Rect area)
    {
        Vector4 a = ToClip(area.Min), b = ToClip(area.Max), c = ToClip(new Vector2(area.Min.X, area.Max.Y)),
            d = ToClip(new Vector2(area.Max.X, area.Min.Y));
        if (a.W <= 0 || b.W <= 0 || c.W <= 0 || d.W <= 0) return false;

        return (a.X > a.W && b.X > b.W && c.X > c.W && d.X > d.W) || (a.X < -a.W && b.X < -b.W && c.X < -c.W && d.X < -d.W)
            || (a.Y > a.W && b.Y > b.W && c.Y > c.W && d.Y > d.W) || (a.Y < -a.W && b.Y < -b.W && c.Y < -c.W && d.Y < -d.W);
    }

    public Vector2 ToPixel(Vector2 point) => originPixel + point * PixelsPerUnit;
    public Vector2 FromPixel(Vector2 pixel) => (pixel - originPixel) / PixelsPerUnit;

    /// <summary>Moves a rectangle onto whole pixels. Its size is rounded by itself, so that a circle stays one.</summary>
    public Rect Snapped(Rect area)
    {
        if (!IsOnGrid) return area;

        var size = Vector2.Max(Vector2.Round(area.Size * PixelsPerUnit), Vector2.One);
        var corner = Vector2.Round(ToPixel(area.Centre) - size / 2 + new Vector2(0.01f));
        return new Rect(FromPixel(corner), FromPixel(corner + size));
    }

    /// <summary>
    /// The pixels for a length: as they are on the screen, and in steps in the world, where sizes change all the time.
    /// </summary>
    public float RasterSize(float units) =>
        IsOnScreen
            ? units * PixelsPerUnit
            : MathF.Min(MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(units * PixelsPerUnit)) / 2), LargestInWorld);
}
