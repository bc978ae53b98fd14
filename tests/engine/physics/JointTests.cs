/*
 * Checks joints between bodies: limits on a limb, a jointed limb falling asleep and waking, and a
 * spring that carries a load. Each test builds its bodies and joints as scene objects, lets the
 * stage run for some seconds so that the motion settles, and then compares angles, positions or
 * activity with values worked out from the setup.
 */
using static Tagrun.Engine.Physics.Tests.Props;

namespace Tagrun.Engine.Physics.Tests;

public sealed class JointTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(true, -1, 80)]
    [InlineData(true, 1, -10)]
    [InlineData(false, 1, -40)]
    public void A_limb_let_go_in_any_pose_keeps_the_limits_of_its_rest_pose(bool hinge, float push, float expectedPitch)
    {
        var thigh = new Body { IsKinematic = true };
        // The shin starts kinematic so that it can be posed by hand, and without gravity so that
        // the push alone decides which limit it ends against.
        var shin = new Body { IsKinematic = true, UsesGravity = false, Mass = 4 };
        Joint knee = hinge
            ? new HingeJoint { ConnectedBody = thigh, MinDegrees = -10, MaxDegrees = 80 }
            : new ConeJoint { ConnectedBody = thigh, SwingDegrees = 40 };
        stage.Spawn(new SceneObject("Thigh", thigh, new BoxCollider(),
            new SceneObject("Shin", shin, knee, new CapsuleCollider { Radius = 0.1f, Height = 0.6f, Centre = new(0, -0.3f, 0) },
                new EveryStep(_ => shin.AddForce(new(0, 0, 20 * push))))));
        // Bending the knee after the joint exists separates the rest pose from the pose at
        // release. Limits counted from the release pose would end 30 degrees off, at 110 instead
        // of 80.
        shin.Transform.LocalEuler = new(30, 0, 0);
        stage.Step(3);
        shin.IsKinematic = false;
        stage.Run(3);

        // The signed difference from 0 makes a pitch that reads as 350 degrees compare as -10.
        Assert.Equal(expectedPitch, Scalar.AngleBetween(0, shin.Transform.Euler.X), 3f);
        AssertNear(default, shin.Transform.Position);
    }

    [Fact]
    public void A_limb_that_has_come_to_rest_on_the_ground_sleeps_until_something_strikes_it()
    {
        stage.Spawn(Strip((-10, 0), (-5, 0.01f), (0, 0), (5, 0.02f), (10, 0)));
        var thigh = new Body { Mass = 8, Drag = 2, AngularDrag = 3 };
        var shin = new Body { Mass = 5, Drag = 2, AngularDrag = 3 };
        stage.Spawn(new SceneObject("Thigh", thigh, new CapsuleCollider { Radius = 0.085f, Height = 0.45f, Centre = new(0, -0.22f, 0) },
            new SceneObject("Shin", shin, new HingeJoint { ConnectedBody = thigh, MinDegrees = 0, MaxDegrees = 125 },
                new CapsuleCollider { Radius = 0.065f, Height = 0.46f, Centre = new(0, -0.23f, 0) }) { Position = new(0, -0.45f, 0) })
        {
            // A pitch of 90 degrees lays the leg flat 0.3 m above slightly uneven ground, so it
            // drops and has to settle on the bumps.
            Position = new(0, 0.3f, 0), Euler = new(90, 0, 0),
        });
        stage.Run(4);
        Assert.False(thigh.Solver.Rigid!.IsActive || shin.Solver.Rigid!.IsActive);

        var shinAt = shin.Transform.Position;
        var ball = stage.Spawn(Ball(shinAt + new Vector3(-2, 0.1f, 0), new(5, 0, 0), falls: false)).Get<Body>();
        // The ball far outweighs the 13 kg leg, so it should keep most of its 5 m/s. A sleeping
        // limb that behaved like fixed scenery would stop it instead.
        ball.Mass = 60;
        stage.Run(1);
        Assert.True(ball.Velocity.X > 3, $"The ball slowed to {ball.Velocity.X} m/s.");
        Assert.True(Vector3.Distance(shinAt, shin.Transform.Position) > 0.5f);
    }

    [Fact]
    public void A_spring_drags_a_body_along_and_sags_by_its_weight_until_it_is_destroyed()
    {
        var crate = stage.Spawn(Block(default, Vector3.One).With(new Body { Mass = 6 }));
        var hand = stage.Spawn(new SceneObject("Hand",
            new Body { IsKinematic = true },
            new SpringJoint { ConnectedBody = crate.Get<Body>(), Stiffness = 600, Damping = 60 }));
        stage.Run(3);
        // The spring sags by weight over stiffness: 6 kg at about 9.8 m/s² over 600 N/m is roughly
        // 0.1 m, hence a crate at 0.9 below a hand at 1.
        hand.Transform.Position = new(1, 1, 0);
        stage.Run(3);
        AssertNear(new(1, 0.9f, 0), crate.Transform.Position, within: 0.03f);

        hand.Destroy();
        stage.Run(1);
        // A second of free fall covers about 4.9 m, so a crate still held by the spring could not
        // get below -2.
        Assert.True(crate.Transform.Position.Y < -2);
    }
}
