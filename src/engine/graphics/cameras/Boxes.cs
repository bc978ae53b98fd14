namespace Tagrun.Engine.Graphics;

/// <summary>The sums on bounding boxes that culling needs.</summary>
public static class Boxes
{
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public static Bounds Union(in Bounds a, in Bounds b) => Between(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    /// <summary>The smallest upright box around a box that has been moved, turned and scaled.</summary>
    public static Bounds Transform(in Bounds box, in Matrix4x4 matrix)
    {
        var size = Vector3.Abs(matrix.X.AsVector3()) * box.Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * box.Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * box.Size.Z;
        return new Bounds(Vector3.Transform(box.Center, matrix), size);
    }

    /// <summary>How far a point lies from the nearest point of a box.</summary>
    public static float Distance(in Bounds box, Vector3 point) =>
        Vector3.Distance(point, Vector3.Clamp(point, box.Min, box.Max));
}
