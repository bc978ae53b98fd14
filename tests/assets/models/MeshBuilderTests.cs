/*
 * Draws solids of known size with a MeshBuilder and compares the volume enclosed by the resulting
 * triangles with the volume worked out by hand. The table supplies a drawing action and its
 * expected volume by name, and the theory looks both up again from that name. A separate fact
 * checks that nested placement and slot scopes add up and are undone when disposed.
 */
namespace Tagrun.Assets.Tests;

public sealed class MeshBuilderTests
{
    static readonly Coat Grey = Palette.Slate;
    static readonly Outline Ell = Outline.Of(0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2);

    /// <summary>
    /// The L-shaped outline covers 3, so a depth of 2 gives 6. The beam is 5 long (3, 4, 5) with a
    /// 1 by 2 section, hence 10. Four sides at radius 1 make a square of area 2, so the pyramid
    /// holds 2 * 3 / 3 = 2.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> solids = new()
    {
        ["box"] = (mesh => mesh.Box(new(1, 2, 3), new(1, 2, 3), Grey), 6f),
        ["bevelled box"] = (mesh => mesh.BevelBox(new(1, 2, 3), new(2), 0.1f, Grey), 7.885f),
        ["beam"] = (mesh => mesh.Beam(new(1, 0, 0), new(4, 4, 0), new(1, 2), Grey), 10f),
        ["pyramid"] = (mesh => mesh.Cone(new(0, 0, 1), new(0, 0, 4), 1, 0, Grey, sides: 4), 2f),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, Grey, 96, 48), 4.18f),
        ["concave plan"] = (mesh => mesh.Extrude(Ell, 1, 3, Grey), 6f),
        ["concave side, backwards"] = (mesh => mesh.ExtrudeSide(Ell, 3, 1, Grey), 6f),
        ["concave front, mirrored"] = (mesh => mesh.ExtrudeFront(Ell.Scaled(new(-1, 1)), 1, 3, Grey), 6f),
        ["tube"] = (mesh => mesh.Tube([Vector3.Zero, new(0, 1, 0), new(0, 3, 0)], 1, Grey, sides: 4), 6f),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    // A missing face or one turned inside out changes the enclosed volume.
    [Theory, MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outwards_in_both_mirror_images(string name)
    {
        var mesh = new MeshBuilder();
        // The model stands away from the origin because a face whose plane passes through the
        // origin adds nothing to the sum, and its loss would go unnoticed.
        using (mesh.At(new(5, 6, 7), yaw: 30)) mesh.Mirrored(() => solids[name].Model(mesh));

        var volume = 0f;
        foreach (var corners in mesh.Data.Indices().Select(index => mesh.Data.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // Signed volume of the tetrahedron between the origin and the triangle; over a closed
            // surface the parts outside the solid cancel out.
            volume += Vector3.Dot(a, Vector3.Cross(b - a, c - a)) / 6;
            // The winding must agree with the stored normal; the small negative bound lets
            // triangles of no area through.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), corners[0].Normal) > -1e-6f);
        }
        Assert.Equal(solids[name].Volume, volume / 2, tolerance: 0.02f);
    }

    [Fact]
    public void Scopes_nest_and_end()
    {
        var mesh = new MeshBuilder();
        using (mesh.At(new(10, 0, 0), yaw: 90))
        using (mesh.At(new Vector3(0, 0, 2)))
        using (mesh.InSlot(1))
            mesh.Box(Vector3.Zero, Vector3.One, Grey);
        // The yaw of 90 turns the inner 2 along z into 2 along x, so the centre is at 10 + 2.
        Assert.Equal(12f, mesh.Data.MeasureBounds().Center.X, tolerance: 1e-4f);

        mesh.Block(Vector3.Zero, Vector3.One, Grey);
        // Slot 0 holds the block's five faces (5 * 6 indices) and slot 1 the box's six, so the
        // slot scope has ended too.
        Assert.Equal((30, 36), (mesh.Data.Indices(0).Count, mesh.Data.Indices(1).Count));
        Assert.Equal(-0.5f, mesh.Data.MeasureBounds().Min.X, tolerance: 1e-4f);
    }
}
