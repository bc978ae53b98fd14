namespace Tagrun.Engine;

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so the first thing that it is grown by becomes all of it.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 HalfSize => Size * 0.5f;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
    public Bounds Swept(Vector3 motion) => Including(new Bounds(Min + motion, Max + motion));
    public Bounds Padded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => ClosestTo(point) == point;
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
    public Vector3 ClosestTo(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, ClosestTo(point));

    /// <summary>The box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = HalfSize;
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3() * 2f);
    }
}
