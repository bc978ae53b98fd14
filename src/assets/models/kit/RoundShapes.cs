namespace Tagrun.Assets;

/// <summary>Shapes turned about an axis, and tubes.</summary>
public static class RoundShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Turns a profile of (radius, height) points about the y axis. Going up, its faces look outwards; start or end it at
        /// radius 0 to close it.
        /// </summary>
        public void Lathe(ReadOnlySpan<Vector2> profile, Coat coat, int sides = 12)
        {
            var from = Spoke(0, sides);
            for (var side = 1; side <= sides; side++)
            {
                var to = Spoke(side, sides);
                for (var i = 1; i < profile.Length; i++)
                {
                    Vector2 low = profile[i - 1], high = profile[i];
                    mesh.Quad(Turned(low, from), Turned(high, from), Turned(high, to), Turned(low, to), coat);
                }
                from = to;
            }
        }

        public void Cylinder(Vector3 from, Vector3 to, float radius, Coat coat, int sides = 10, bool caps = true) =>
            mesh.Cone(from, to, radius, radius, coat, sides, caps);

        public void Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, Coat coat, int sides = 10, bool caps = true)
        {
            using var _ = mesh.Along(from, to);
            var length = Vector3.Distance(from, to);
            ReadOnlySpan<Vector2> profile = [Vector2.Zero, new(fromRadius, 0), new(toRadius, length), new(0, length)];
            mesh.Lathe(caps ? profile : profile[1..3], coat, sides);
        }

        public void Sphere(Vector3 centre, float radius, Coat coat, int sides = 10, int rings = 6) =>
            mesh.Ellipsoid(centre, new Vector3(radius), coat, sides, rings);

        public void Ellipsoid(Vector3 centre, Vector3 radii, Coat coat, int sides = 10, int rings = 6)
        {
            Span<Vector2> profile = stackalloc Vector2[rings + 1];
            for (var ring = 0; ring <= rings; ring++)
            {
                var (sin, cos) = float.SinCosPi((float)ring / rings);
                profile[ring] = new(sin, -cos);
            }

            using var _ = mesh.At(centre, Vector3.Zero, radii);
            mesh.Lathe(profile, coat, sides);
        }

        /// <summary>A ring lying flat about <paramref name="centre"/>.</summary>
        public void Torus(Vector3 centre, float radius, float thickness, Coat coat, int sides = 16, int tubeSides = 6)
        {
            Span<Vector2> profile = stackalloc Vector2[tubeSides + 1];
            for (var i = 0; i <= tubeSides; i++) profile[i] = new Vector2(radius, 0) + Spoke(i, tubeSides) * (thickness / 2);

            using var _ = mesh.At(centre);
            mesh.Lathe(profile, coat, sides);
        }

        /// <summary>A flat disc, or with an inner radius a washer, that looks along <paramref name="normal"/>.</summary>
        public void Disc(Vector3 centre, Vector3 normal, float radius, Coat coat, int sides = 12, float innerRadius = 0f)
        {
            using var _ = mesh.Along(centre, centre + normal);
            mesh.Lathe([new(radius, 0), new(innerRadius, 0)], coat, sides);
        }

        /// <summary>A pipe through the given points.</summary>
        public void Tube(ReadOnlySpan<Vector3> path, float radius, Coat coat, int sides = 6)
        {
            var rings = new Vector3[path.Length][];
            var across = MeshBuilder.AnyAcross(Vector3.Normalize(path[1] - path[0]));
            for (var i = 0; i < path.Length; i++)
            {
                var before = i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : Vector3.Zero;
                var after = i < path.Length - 1 ? Vector3.Normalize(path[i + 1] - path[i]) : Vector3.Zero;
                var heading = Vector3.Normalize(before + after);

                // Carrying the last ring's frame along keeps the pipe from twisting in bends.
                across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
                var up = Vector3.Cross(heading, across);
                rings[i] = new Vector3[sides];
                for (var side = 0; side < sides; side++)
                {
                    var spoke = Spoke(side, sides) * radius;
                    rings[i][side] = path[i] + across * spoke.X + up * spoke.Y;
                }
            }
            mesh.Loft(rings, coat);
        }
    }

    // Half a step round, so that four sides make a square that lines up with the axes.
    static Vector2 Spoke(int side, int sides)
    {
        var (sin, cos) = float.SinCosPi((2f * (side % sides) + 1f) / sides);
        return new(cos, sin);
    }

    static Vector3 Turned(Vector2 point, Vector2 spoke) => new(point.X * spoke.X, point.Y, point.X * spoke.Y);
}
