namespace Tagrun.Engine.Interface;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The reverse of <see cref="At"/>, held within 0 and 1.</summary>
    public Vector2 ShareOf(Vector2 point) => new(Scalar.Fraction(Min.X, Max.X, point.X), Scalar.Fraction(Min.Y, Max.Y, point.Y));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
    public Rect Grown(Vector2 margin) => new(Min - margin, Max + margin);
    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);
    public Rect Overlap(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
