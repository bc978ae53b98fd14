namespace Tagrun.Assets;

/// <summary>Shapes made from outlines: flat polygons, extrusions, and skins stretched over cross-sections.</summary>
public static class LoftShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A flat polygon, concave or not, whose visible side looks along <paramref name="facing"/>.</summary>
        public void Polygon(Vector3 facing, ReadOnlySpan<Vector3> corners, Coat coat)
        {
            var normal = AreaNormal(corners);
            if (normal == Vector3.Zero) return;

            var u = MeshBuilder.AnyAcross(Vector3.Normalize(normal));
            var v = Vector3.Cross(Vector3.Normalize(normal), u);
            Span<Vector2> flat = stackalloc Vector2[corners.Length];
            for (var i = 0; i < corners.Length; i++) flat[i] = new(Vector3.Dot(corners[i], u), Vector3.Dot(corners[i], v));

            foreach (var (a, b, c) in EarClipping.Triangulate(flat))
                mesh.TriangleFacing(facing, corners[a], corners[b], corners[c], coat);
        }

        /// <summary>A skin over closed rings with equally many points. It looks outwards whichever way the rings run.</summary>
        public void Loft(ReadOnlySpan<Vector3[]> rings, Coat coat, bool caps = true) => mesh.Loft(rings, (_, _) => coat, caps);

        /// <summary>A loft whose faces are painted by (ring, side); the caps ask with side -1.</summary>
        public void Loft(ReadOnlySpan<Vector3[]> rings, Func<int, int, Coat> coatOf, bool caps = true)
        {
            var forwards = RunsForwards(rings);
            for (var ring = 1; ring < rings.Length; ring++)
            {
                Vector3[] from = rings[ring - 1], to = rings[ring];
                for (var side = 0; side < from.Length; side++)
                {
                    var next = (side + 1) % from.Length;
                    var coat = coatOf(ring - 1, side);
                    if (forwards) mesh.Quad(from[side], from[next], to[next], to[side], coat);
                    else mesh.Quad(from[next], from[side], to[side], to[next], coat);
                }
            }
            if (!caps) return;

            var sign = forwards ? 1f : -1f;
            mesh.Polygon(AreaNormal(rings[0]) * -sign, rings[0], coatOf(0, -1));
            mesh.Polygon(AreaNormal(rings[^1]) * sign, rings[^1], coatOf(rings.Length - 2, -1));
        }

        /// <summary>Raises a plan of (x, z) points between two heights.</summary>
        public void Extrude(Outline plan, float bottom, float top, Coat coat, float bevel = 0f) =>
            Extrusion(mesh, plan, bottom, top, bevel, coat, static (outline, y) => outline.Level(new(0, y, 0)));

        /// <summary>Gives a side view of (z, y) points a width.</summary>
        public void ExtrudeSide(Outline side, float left, float right, Coat coat, float bevel = 0f) =>
            Extrusion(mesh, side, left, right, bevel, coat, static (outline, x) => outline.Lengthwise(new(x, 0, 0)));

        /// <summary>Gives a front view of (x, y) points a depth.</summary>
        public void ExtrudeFront(Outline front, float back, float fore, Coat coat, float bevel = 0f) =>
            Extrusion(mesh, front, back, fore, bevel, coat, static (outline, z) => outline.Crosswise(new(0, 0, z)));
    }

    static void Extrusion(
        MeshBuilder mesh, Outline outline, float from, float to, float bevel, Coat coat, Func<Outline, float, Vector3[]> place)
    {
        if (bevel <= 0f)
        {
            mesh.Loft([place(outline, from), place(outline, to)], coat);
            return;
        }

        var inner = outline.Inset(bevel);
        var step = float.CopySign(bevel, to - from);
        mesh.Loft([place(inner, from), place(outline, from + step), place(outline, to - step), place(inner, to)], coat);
    }

    /// <summary>Whether the rings' own normals point from the first ring towards the last.</summary>
    static bool RunsForwards(ReadOnlySpan<Vector3[]> rings)
    {
        var volume = 0f;
        for (var i = 1; i < rings.Length; i++)
            volume += Vector3.Dot(AreaNormal(rings[i - 1]) + AreaNormal(rings[i]), Middle(rings[i]) - Middle(rings[i - 1]));
        return volume >= 0f;
    }

    static Vector3 AreaNormal(ReadOnlySpan<Vector3> ring)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < ring.Length; i++) sum += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        return sum;
    }

    static Vector3 Middle(Vector3[] ring)
    {
        var sum = Vector3.Zero;
        foreach (var point in ring) sum += point;
        return sum / ring.Length;
    }
}
