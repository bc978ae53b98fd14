namespace Tagrun.Game;

/// <summary>Stands in for a solid with a few points.</summary>
static class Voxels
{
    /// <summary>The centres of a box's cells.</summary>
    public static IEnumerable<Vector3> Slice(Bounds box, int slices) =>
        from x in Enumerable.Range(0, slices)
        from y in Enumerable.Range(0, slices)
        from z in Enumerable.Range(0, slices)
        select box.Min + box.Size * (new Vector3(x, y, z) + new Vector3(0.5f)) / slices;

    /// <summary>Merges the two closest points, again and again, until few enough are left.</summary>
    public static List<Vector3> Weld(List<Vector3> points, int limit)
    {
        while (points.Count > Math.Max(limit, 2))
        {
            var (first, second) = points.SelectMany((a, i) => points.Skip(i + 1).Select(b => (a, b)))
                .MinBy(pair => Vector3.DistanceSquared(pair.a, pair.b));
            points.Remove(first);
            points.Remove(second);
            points.Add((first + second) / 2f);
        }
        return points;
    }

    /// <summary>
    /// Seen from inside, a closed mesh fills the whole sphere of directions; from outside its faces cancel out.
    /// </summary>
    public static bool IsInside(MeshData mesh, Vector3 point)
    {
        var solidAngle = Enumerable.Range(0, mesh.SlotCount).SelectMany(slot => mesh.Indices(slot))
            .Select(index => (mesh.Vertices[index].Position - point).Normalized).Chunk(3)
            .Sum(corners => SolidAngle(corners[0], corners[1], corners[2]));
        return MathF.Abs(solidAngle) > MathF.Tau;
    }

    static float SolidAngle(Vector3 a, Vector3 b, Vector3 c) =>
        2f * MathF.Atan2(Vector3.Dot(a, Vector3.Cross(b, c)), 1f + Vector3.Dot(a, b) + Vector3.Dot(b, c) + Vector3.Dot(c, a));
}
