/*
 * Checks objects that follow a route of waypoints, the gathering of points from a hierarchy, and
 * billboards that turn to the camera. The Mover helper spawns a route with one child object per
 * place, and then a gravity-free body whose component steers along it. Tests watch the index of
 * the current waypoint and the resulting pose.
 */
using Tagrun.Engine.Physics;

namespace Tagrun.Game.Tests;

public sealed class MoverTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_mover_goes_round_its_route_in_order_nose_first_and_banks_into_the_turns()
    {
        stage.Spawn(new SceneObject("Camera", new Camera()) { Position = new(50f, 300f, 50f), Euler = new(90f, 0f, 0f) });
        var mover = Mover(new(0, 0, 0), new(0, 0, 100), new(100, 0, 100), new(100, 0, 0));
        // Six legs on four points carry the index past the end, so the return from 3 to 0 is
        // covered too.
        for (var leg = 0; leg < 6; leg++)
        {
            var left = mover.waypoint;
            stage.RunUntil(() => mover.waypoint != left, withinSeconds: 15f);
            Assert.Equal((left + 1) % 4, mover.waypoint);
        }

        stage.Run(0.5f);
        // The square is driven clockwise seen from above, so the turns go right; banking into them
        // lowers the right side.
        Assert.True(mover.Transform.Right.Y < -0.1f);
        // Four more seconds bring the mover out of the turn, where nose and velocity should agree
        // again.
        stage.Run(4f);
        Assert.InRange(Vector3.Angle(mover.Transform.Forward, mover.Get<Body>().Velocity), 0f, 5f);
    }

    [Fact]
    public void A_mover_with_no_route_stays_put()
    {
        var mover = Mover();
        // Gravity is off in the helper, so any movement would come from the component handling an
        // empty route.
        stage.Run(1f);
        Assert.Equal(Vector3.Zero, mover.Transform.Position);
    }

    [Fact]
    public void Points_are_the_active_objects_at_any_depth_as_first_found()
    {
        var set = stage.Spawn(new SceneObject("Set", new Points(),
            new SceneObject("a", new SceneObject("b")), new SceneObject("off") { Active = false })).Get<Points>();
        Assert.Equal(["a", "b"], set.points.Select(point => point.Object.Name));

        set.Object.Add(new SceneObject("late"));
        // The array gathered at spawning keeps its 2 entries when a child is added later;
        // UpdatePoints searches again and finds 3.
        Assert.Equal((2, 3), (set.points.Length, set.UpdatePoints().Length));
    }

    [Fact]
    public void A_billboard_turns_only_about_its_chosen_axes()
    {
        stage.Spawn(new Camera()).Transform.Position = new(10f, 10f, 0f);
        var sign = stage.Spawn(new Facing.Billboard { x = false, z = false });
        stage.Step(2);
        // The camera is 10 m along x and 10 m up. Turning about y alone faces the sign along x,
        // with no upward tilt.
        Assert.Equal(0f, Vector3.Angle(Vector3.Right, sign.Transform.Forward), 0.1f);
    }

    WaypointsMoveObject Mover(params Vector3[] places)
    {
        // The route is spawned first, so its points are in place before the mover that refers to
        // it starts.
        var route = stage.Spawn(new SceneObject("Route",
            [new Waypoints(), .. places.Select(place => new SceneObject("Point") { Position = place })]));
        var mover = new WaypointsMoveObject { waypoints = route.Get<Waypoints>(), angularSpeed = 2f, rotateZ = true };
        stage.Spawn(new SceneObject("Mover",
            new MeshView { Mesh = TestMeshes.Speck }, new Body { Mass = 100f, Drag = 2f, UsesGravity = false }, mover));
        return mover;
    }
}
