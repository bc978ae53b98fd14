using System.Runtime.InteropServices;

namespace Tagrun.Assets;

/// <summary>
/// Collects flat-shaded faces into a mesh. It works like a pen: <c>using (mesh.At(...))</c> and its kin move the pen, or change
/// its slot, bone or shade, until the scope ends. Boxes, lathes, lofts and lettering extend it from their own files.
/// </summary>
public sealed class MeshBuilder
{
    const float SmallestAreaSquared = 1e-16f;

    readonly Stack<Pen> saved = new();
    Pen pen = new(Matrix4x4.Identity);

    readonly record struct Pen(
        Matrix4x4 Place, bool Flipped = false, int Slot = 0, BoneWeight Bones = default, GroundShade? Shade = null);

    /// <summary>Puts the pen back as it was.</summary>
    public readonly struct Scope(MeshBuilder mesh) : IDisposable
    {
        public void Dispose() => mesh.pen = mesh.saved.Pop();
    }

    public MeshData Data { get; } = new();

    /// <summary>A mesh that is modelled when it is first looked at.</summary>
    public static Mesh Model(string name, Action<MeshBuilder> model) => new(name, () =>
    {
        var mesh = new MeshBuilder();
        model(mesh);
        return mesh.Data;
    });

    public Scope At(Vector3 position, float yaw = 0f) =>
        Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) with { Translation = position });

    /// <summary><paramref name="angles"/> are pitch, yaw and roll in degrees.</summary>
    public Scope At(Vector3 position, Vector3 angles, Vector3? scale = null)
    {
        var radians = Vector3.DegreesToRadians(angles);
        var turn = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z) with { Translation = position };
        return Transformed(scale is { } size ? Matrix4x4.CreateScale(size) * turn : turn);
    }

    public Scope Transformed(Matrix4x4 place)
    {
        var mirrors = Vector3.Dot(Vector3.Cross(place.X.AsVector3(), place.Y.AsVector3()), place.Z.AsVector3()) < 0f;
        return With(pen with { Place = place * pen.Place, Flipped = pen.Flipped ^ mirrors });
    }

    /// <summary>Stands the pen on one point with its y axis towards another, and its x axis level.</summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        var y = Vector3.Normalize(to - from);
        var x = AnyAcross(y);
        return Transformed(Matrix4x4.Create(new(x, 0), new(y, 0), new(Vector3.Cross(x, y), 0), new(from, 1)));
    }

    public Scope Scaled(float scale) => Transformed(Matrix4x4.CreateScale(scale));

    /// <summary>Swaps left and right when asked to, so that one routine can model either side.</summary>
    public Scope Mirror(bool mirror = true) => Transformed(Matrix4x4.CreateScale(mirror ? -1f : 1f, 1f, 1f));

    public Scope InSlot(int slot) => With(pen with { Slot = slot });

    public Scope OnBone(int bone) => OnBones(new BoneWeight(bone));

    public Scope OnBones(BoneWeight bones) => With(pen with { Bones = bones });

    /// <summary>Heights are those of the finished mesh. Only corners are shaded: a tall face fades all the way up.</summary>
    public Scope Shading(GroundShade? shade) => With(pen with { Shade = shade });

    /// <summary>Models something twice: as written, and mirrored in x.</summary>
    public void Mirrored(Action half)
    {
        half();
        using var _ = Mirror();
        half();
    }

    /// <summary>Corners run clockwise as seen from the visible side.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Coat coat) => Face([a, b, c], coat);

    /// <inheritdoc cref="Triangle"/>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Coat coat) => Face([a, b, c, d], coat);

    /// <summary>A triangle that is visible from the side of <paramref name="facing"/>, whichever way its corners run.</summary>
    public void TriangleFacing(Vector3 facing, Vector3 a, Vector3 b, Vector3 c, Coat coat) =>
        Face(Vector3.Dot(Vector3.Cross(b - a, c - a), facing) >= 0f ? [a, b, c] : [a, c, b], coat);

    /// <summary>A quad that is visible from the side of <paramref name="facing"/>, whichever way its corners run.</summary>
    public void QuadFacing(Vector3 facing, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Coat coat) =>
        Face(Vector3.Dot(Vector3.Cross(c - a, d - b), facing) >= 0f ? [a, b, c, d] : [a, d, c, b], coat);

    /// <summary>A convex face, optionally with a colour for each corner in place of the coat's.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, Coat coat, ReadOnlySpan<Color> colors = default)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++) placed[i] = Vector3.Transform(corners[i], pen.Place);

        var normal = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++) normal += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (normal.LengthSquared() < SmallestAreaSquared) return;

        normal = Vector3.Normalize(pen.Flipped ? -normal : normal);
        var first = Data.Vertices.Count;
        for (var i = 0; i < placed.Length; i++)
        {
            var color = Darkened(colors.IsEmpty ? coat.Color : colors[i], placed[i]);
            Data.Vertices.Add(new Vertex(placed[i], normal, color, coat.Finish, Bones: pen.Bones));
        }

        for (var i = 2; i < placed.Length; i++)
        {
            // The tip of a cone is a quad with two corners in one place.
            if (placed[i - 1] == placed[0] || placed[i] == placed[i - 1] || placed[i] == placed[0]) continue;
            Join(first, first + i - 1, first + i, pen.Slot);
        }
    }

    /// <summary>Stamps a finished mesh at the pen. Its slots count on from the pen's slot.</summary>
    public void Add(MeshData other)
    {
        Matrix4x4.Invert(pen.Place, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var first = Data.Vertices.Count;
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(other.Vertices))
        {
            var position = Vector3.Transform(vertex.Position, pen.Place);
            Data.Vertices.Add(vertex with
            {
                Position = position,
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
                Color = Darkened(vertex.Color, position),
                Bones = pen.Bones == default ? vertex.Bones : pen.Bones,
            });
        }

        for (var slot = 0; slot < other.SlotCount; slot++)
        {
            var indices = other.Indices(slot);
            for (var i = 0; i < indices.Count; i += 3)
                Join(first + indices[i], first + indices[i + 1], first + indices[i + 2], pen.Slot + slot);
        }
    }

    /// <summary>A unit vector at right angles to a direction, level where it can be.</summary>
    internal static Vector3 AnyAcross(Vector3 direction) =>
        MathF.Abs(direction.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));

    Color Darkened(Color color, Vector3 position) =>
        pen.Shade is { } shade ? color.Shaded(shade.BrightnessAt(position.Y)) : color;

    void Join(int a, int b, int c, int slot) => Data.AddTriangle(a, pen.Flipped ? c : b, pen.Flipped ? b : c, slot);

    Scope With(Pen next)
    {
        saved.Push(pen);
        pen = next;
        return new Scope(this);
    }
}
