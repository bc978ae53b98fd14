/*
 * Checks the queries that look into the physics world: rays, lines, sweeps and overlaps. The tests
 * place simple shapes with known faces, ask at once without stepping the stage, and compare names,
 * distances, points and normals with numbers that follow from the sizes.
 */
using static Tagrun.Engine.Physics.Tests.Props;

namespace Tagrun.Engine.Physics.Tests;

public sealed class ProbeTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Rays_honour_range_mask_and_triggers_and_pass_over_what_they_start_in()
    {
        stage.Spawn(Block(default, new(2, 2, 2), "Around"));
        stage.Spawn(Block(new(0, 0, 5), Vector3.One, "Trigger", trigger: true));
        stage.Spawn(Ball(new(0, 0, 8))).Layer = 4;
        stage.Spawn(Block(new(0, 0, 12), Vector3.One, "Wall"));

        // The direction has length 3 on purpose: distances must still come out in metres, as in 5
        // - 0.5 = 4.5 for the trigger's near face. The origin lies inside "Around", which must not
        // be reported.
        string? First(float range, LayerMask layers, bool triggers) =>
            Probe.Ray(default, new(0, 0, 3), range, layers, out var hit, triggers)
                ? $"{hit.Collider.Object.Name} {hit.Distance:0.0}" : null;

        Assert.Equal("Trigger 4.5", First(float.PositiveInfinity, LayerMask.All, true));
        Assert.Equal("Ball 7.5", First(100, LayerMask.All, false));
        Assert.Equal("Wall 11.5", First(100, LayerMask.AllBut(4), false));
        // The wall's face is at 11.5, just beyond the range of 11.
        Assert.Null(First(11, LayerMask.AllBut(4), false));

        List<Hit> hits = [];
        Probe.RayAll(default, Vector3.Forward, 100, LayerMask.All, hits);
        Assert.Equal(["Trigger", "Ball", "Wall"], hits.Select(hit => hit.Collider.Object.Name));
        Assert.All(hits, hit => AssertNear(Vector3.Back, hit.Normal));

        // The box's own half size shortens each distance: 4.5 - 0.5 = 4 and 7.5 - 0.5 = 7, while
        // the wall at 11 is past the range. The list still holds the ray's hits, so two results
        // also show that a query replaces its contents.
        Probe.SweepBoxAll(default, Vector3.One, Quaternion.Identity, Vector3.Forward, 10, LayerMask.All, hits);
        Assert.Equal([4f, 7f], hits.Select(hit => MathF.Round(hit.Distance, 2)));
    }

    [Fact]
    public void A_hit_box_is_found_where_its_bone_is_now_without_a_step_between()
    {
        var arm = new SceneObject("Arm",
            new CapsuleCollider { IsTrigger = true, Radius = 0.1f, Height = 1, Centre = new(0, -0.5f, 0) });
        stage.Spawn(new SceneObject("Person", arm) { Position = new(0, 0, 5) });
        bool Shoot(out Hit hit) => Probe.Line(new(0.8f, 0, 0), new(0.8f, 0, 9), LayerMask.All, out hit);

        Assert.False(Shoot(out _));
        // The arm hangs along -y, and a quarter turn about z swings it out along +x across the
        // line at x = 0.8. With a radius of 0.1 its near side is at z = 4.9.
        arm.Transform.LocalEuler = new(0, 0, 90);
        Assert.True(Shoot(out var hit));
        AssertNear(new(0.8f, 0, 4.9f), hit.Point, within: 0.001f);
        arm.Active = false;
        Assert.False(Shoot(out _));
    }

    [Fact]
    public void A_mesh_is_one_collider_that_is_solid_from_its_front()
    {
        stage.Spawn(Strip((-10, 0), (0, 0), (10, 0)));
        List<Collider> found = [];
        // The sphere touches the ground over the edge where two quads meet, yet the mesh must be
        // listed once.
        Probe.OverlapSphere(new(0, 0.5f, 0), 1, LayerMask.All, found);

        Assert.Single(found);
        Assert.False(Probe.AnyInSphere(new(0, 1.1f, 0), 1, LayerMask.All));
        // From below, the ray meets the back of the faces and passes through.
        Assert.False(Probe.Ray(new(0, -1, 0), Vector3.Up, 5, LayerMask.All, out _));
        Assert.True(Probe.SweepSphere(new(1, 3, 0), 0.5f, Vector3.Down, 5, LayerMask.All, out var hit));
        Assert.Equal(2.5f, hit.Distance, 0.01f);
        AssertNear(new(1, 0, 0), hit.Point);
        AssertNear(Vector3.Up, hit.Normal);
    }
}
