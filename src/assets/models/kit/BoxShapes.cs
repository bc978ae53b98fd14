namespace Tagrun.Assets;

/// <summary>The faces of a box, for leaving out those that nobody can see.</summary>
[Flags]
public enum BoxFaces
{
    Left = 1, Right = 2, Bottom = 4, Top = 8, Back = 16, Front = 32,
    Walls = Left | Right | Back | Front,
    NoBottom = Walls | Top,
    All = NoBottom | Bottom,
}

/// <summary>Boxes: plain, bevelled, tapered, and laid between two points.</summary>
public static class BoxShapes
{
    extension(MeshBuilder mesh)
    {
        public void Box(Vector3 centre, Vector3 size, Coat coat, BoxFaces faces = BoxFaces.All)
        {
            Vector3 lo = centre - size / 2, hi = centre + size / 2;
            Vector3 a = lo, b = lo with { X = hi.X }, c = hi with { Y = lo.Y }, d = lo with { Z = hi.Z };
            Vector3 e = a with { Y = hi.Y }, f = b with { Y = hi.Y }, g = hi, h = d with { Y = hi.Y };

            if ((faces & BoxFaces.Back) != 0) mesh.Quad(a, e, f, b, coat);
            if ((faces & BoxFaces.Right) != 0) mesh.Quad(b, f, g, c, coat);
            if ((faces & BoxFaces.Front) != 0) mesh.Quad(c, g, h, d, coat);
            if ((faces & BoxFaces.Left) != 0) mesh.Quad(d, h, e, a, coat);
            if ((faces & BoxFaces.Top) != 0) mesh.Quad(e, h, g, f, coat);
            if ((faces & BoxFaces.Bottom) != 0) mesh.Quad(a, b, c, d, coat);
        }

        /// <summary>A box that stands on <paramref name="foot"/> and has no underside.</summary>
        public void Block(Vector3 foot, Vector3 size, Coat coat) =>
            mesh.Box(foot with { Y = foot.Y + size.Y / 2 }, size, coat, BoxFaces.NoBottom);

        /// <summary>A box with all twelve edges cut back by <paramref name="bevel"/>: 44 triangles.</summary>
        public void BevelBox(Vector3 centre, Vector3 size, float bevel, Coat coat)
        {
            var outer = size / 2;
            var inner = Vector3.Max(outer - new Vector3(bevel), outer * 0.05f);
            Vector3 onX = inner with { X = outer.X }, onY = inner with { Y = outer.Y }, onZ = inner with { Z = outer.Z };
            Vector3 flipX = new(-1, 1, 1), flipY = new(1, -1, 1), flipZ = new(1, 1, -1);

            using var _ = mesh.At(centre);
            for (var corner = 0; corner < 8; corner++)
            {
                var sign = new Vector3((corner & 1) == 0 ? 1 : -1, (corner & 2) == 0 ? 1 : -1, (corner & 4) == 0 ? 1 : -1);
                Vector3 x = onX * sign, y = onY * sign, z = onZ * sign;
                mesh.TriangleFacing(sign, x, y, z, coat);

                // Each edge and face is drawn by the one corner that lies on its positive side.
                if (sign.X > 0) mesh.QuadFacing(sign with { X = 0 }, y, z, z * flipX, y * flipX, coat);
                if (sign.Y > 0) mesh.QuadFacing(sign with { Y = 0 }, x, z, z * flipY, x * flipY, coat);
                if (sign.Z > 0) mesh.QuadFacing(sign with { Z = 0 }, x, y, y * flipZ, x * flipZ, coat);
                if (sign is { Y: > 0, Z: > 0 }) mesh.QuadFacing(x, x, x * flipY, x * flipY * flipZ, x * flipZ, coat);
                if (sign is { X: > 0, Z: > 0 }) mesh.QuadFacing(y, y, y * flipX, y * flipX * flipZ, y * flipZ, coat);
                if (sign is { X: > 0, Y: > 0 }) mesh.QuadFacing(z, z, z * flipX, z * flipX * flipY, z * flipY, coat);
            }
        }

        /// <summary>A box standing on <paramref name="foot"/> whose top differs from its base; sizes are (x, z).</summary>
        public void Taper(Vector3 foot, Vector2 bottom, Vector2 top, float height, Coat coat, Vector2 lean = default)
        {
            var head = foot + new Vector3(lean.X, height, lean.Y);
            mesh.Loft([Outline.Rectangle(bottom).Level(foot), Outline.Rectangle(top).Level(head)], coat);
        }

        /// <summary>A bar from one point to another; <paramref name="section"/> is its (width, height).</summary>
        public void Beam(Vector3 from, Vector3 to, Vector2 section, Coat coat)
        {
            using var _ = mesh.Along(from, to);
            var length = Vector3.Distance(from, to);
            mesh.Box(new(0, length / 2, 0), new(section.X, length, section.Y), coat);
        }
    }
}
