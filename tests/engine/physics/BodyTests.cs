/*
 * Checks how bodies fall, collide, get pushed, sleep and are placed by hand. Each test spawns
 * props into its own stage, runs it for some seconds and reads positions, velocities or the
 * contacts noted by a Witness. Physics moves in fixed steps of its own, 50 a second by the numbers
 * used here, while Step advances whole frames. A ball has a radius of 0.5 and a block is given by
 * its centre and full size, which many expected values rest on.
 */
using static Tagrun.Engine.Physics.Tests.Props;

namespace Tagrun.Engine.Physics.Tests;

public sealed class BodyTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_landing_is_one_contact_with_an_upward_normal_and_the_speed_before_the_impact(bool onMesh)
    {
        var ground = stage.Spawn(onMesh ? Strip((-10, 0), (10, 0)) : Floor());
        var ball = stage.Spawn(Ball(new(0, 10.5f, 0)));
        stage.Run(4);

        var contact = Assert.Single(ball.Get<Witness>().Contacts);
        Assert.Same(ground, contact.Other.Object);
        AssertNear(Vector3.Up, contact.Normal);
        // A fall of 10 gives a speed of √(2 * 9.81 * 10) = 14. It points up because the velocity
        // is that of the other object relative to the ball.
        AssertNear(new(0, 14, 0), contact.RelativeVelocity, within: 0.4f);
        Assert.Equal(0.5f, ball.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_fast_body_does_not_skip_a_thin_wall_and_reports_its_full_speed()
    {
        // The front of the wall is at 20.25, so the ball's centre can get no further than 19.75.
        // At 90 a second it covers 0.9 in a hundredth of a second, nine times the wall's
        // thickness, so testing positions alone could miss the wall.
        stage.Spawn(Block(new(0, 0, 20.3f), new(10, 10, 0.1f)));
        var ball = stage.Spawn(Ball(default, new(0, 0, 90), falls: false));
        stage.Run(1);

        Assert.InRange(ball.Transform.Position.Z, 15, 19.8f);
        Assert.Equal(90, ball.Get<Witness>().Contacts[0].ImpactSpeed, 1f);
    }

    [Fact]
    public void Bodies_move_evenly_from_frame_to_frame_whether_pushed_or_placed_in_steps()
    {
        var pushed = stage.Spawn(Ball(default, new(10, 0, 0), falls: false));
        // 0.2 in each of 50 steps a second is a speed of 10, the same as the pushed ball's.
        var placed = stage.Spawn(Ball(new(0, 5, 0)).With(new EveryStep(self => self.Position += new Vector3(0.2f, 0, 0))));
        placed.Get<Body>().IsKinematic = true;
        stage.Step(3);

        for (var frame = 0; frame < 20; frame++)
        {
            var (pushedFrom, placedFrom) = (pushed.Transform.Position.X, placed.Transform.Position.X);
            stage.Step();
            // Frames and physics steps need not line up, so positions taken raw from the steps
            // would advance unevenly. Both balls must be smoothed between steps to pass.
            Assert.Equal(10 * Stage.FrameSeconds, pushed.Transform.Position.X - pushedFrom, 0.002f);
            Assert.Equal(10 * Stage.FrameSeconds, placed.Transform.Position.X - placedFrom, 0.002f);
        }
        // A kinematic body gets its velocity from where it is placed, 0.2 * 50 = 10.
        AssertNear(new(10, 0, 0), placed.Get<Body>().Velocity);
    }

    [Fact]
    public void A_kinematic_body_shoves_a_sleeping_one_and_falls_once_let_go()
    {
        stage.Spawn(Floor());
        var ball = stage.Spawn(Ball(new(6, 0.5f, 0)));
        // The ram's underside hangs 0.2 above the floor, which leaves it room to fall when it is
        // let go.
        var ram = stage.Spawn(Block(new(0, 0.8f, 0), new(1, 1.2f, 3)).With(new Body { IsKinematic = true }));
        var drive = ram.Add(new EveryStep(self => self.Position += new Vector3(0.04f, 0, 0)));
        stage.Run(4);
        // The ram moves 0.04 * 50 = 2 a second, so after 4 seconds its front face is at 8.5 and
        // the ball in front of it at about 9.
        Assert.True(ball.Transform.Position.X > 8.9f);

        (drive.Enabled, ram.Get<Body>().IsKinematic) = (false, false);
        stage.Run(2);
        Assert.Equal(0.6f, ram.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_body_kept_from_scenery_is_still_struck_by_other_bodies_and_meets_the_ground_again_once_let()
    {
        var floor = stage.Spawn(Floor());
        // At a height of 0.3 the ball is sunk 0.2 into the floor, so it would report the floor at
        // once if it met scenery.
        var posed = stage.Spawn(Ball(new(0, 0.3f, 0), falls: false));
        posed.Get<Body>().MeetsScenery = false;
        stage.Spawn(Ball(new(-5, 0.6f, 0), new(10, 0, 0), falls: false));
        stage.Run(1);

        var contacts = posed.Get<Witness>().Contacts;
        Assert.Equal(["Ball"], contacts.Select(contact => contact.Other.Object.Name));
        Assert.True(posed.Transform.Position.X > 1);

        posed.Get<Body>().MeetsScenery = true;
        stage.Run(0.5f);
        // This is the list taken before the second run, so the check relies on the witness adding
        // to the same list.
        Assert.Contains(contacts, contact => contact.Other.Object == floor);
    }

    [Fact]
    public void Writing_the_transform_moves_a_body_and_deactivating_it_clears_its_velocity()
    {
        var ball = stage.Spawn(Ball(default, new(5, 0, 0), falls: false));
        stage.Step(10);
        ball.Transform.Position = new(0, 50, 0);
        stage.Run(1);
        // Writing the position keeps the velocity, so the ball travels on 5 from its new place in
        // a second.
        AssertNear(new(5, 50, 0), ball.Transform.Position, within: 0.15f);

        ball.Active = false;
        ball.Transform.Position = default;
        // It was placed at the origin while inactive; staying there shows that the old velocity is
        // gone.
        ball.Active = true;
        stage.Run(1);
        AssertNear(default, ball.Transform.Position);
    }

    /// <summary>
    /// 1e30 is a finite number, so a check for NaN and infinity alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, false)]
    [InlineData(float.PositiveInfinity, true)]
    [InlineData(1e30f, true)]
    public void A_body_that_is_put_nowhere_stays_where_it_was(float nonsense, bool isKinematic)
    {
        var ball = stage.Spawn(Ball(Vector3.One, falls: false));
        ball.Get<Body>().IsKinematic = isKinematic;
        stage.Step(3);
        ball.Transform.Position = new(nonsense);
        ball.Get<Body>().Velocity = new(float.NaN);
        stage.Step(3);

        Assert.Equal(Vector3.One, ball.Transform.Position);
        // The bad position and the bad velocity together give one warning, not two or one per
        // step.
        Assert.Single(stage.Warnings);
    }

    [Fact]
    public void A_compound_body_turns_about_its_centre_of_mass_unless_locked()
    {
        // The centre of mass is set at the right-hand block, not midway between the two.
        Body Dumbbell(float height, BodyLocks locks) => stage.Spawn(new SceneObject("Dumbbell",
            new Body { Mass = 10, UsesGravity = false, CentreOfMass = new(1, 0, 0), Locks = locks },
            Block(new(-1, 0, 0), Vector3.One), Block(new(1, 0, 0), Vector3.One)) { Position = new(0, height, 0) }).Get<Body>();

        var (free, locked) = (Dumbbell(0, BodyLocks.None), Dumbbell(10, BodyLocks.Turning));
        // The impulse acts at a world point 2 to the left of the centre of mass, which turns the
        // body about +Y. Its centre still moves at 10 / 10 = 1 a second.
        free.AddImpulseAt(new(0, 0, 10), new(-1, 0, 0));
        locked.AddImpulseAt(new(0, 0, 10), new(-1, 10, 0));
        stage.Run(1);

        AssertNear(new(1, 0, 1), free.WorldCentreOfMass, within: 0.05f);
        Assert.True(free.AngularVelocity.Y > 1);
        // The locked body gets the same push at its own height but only slides, so its origin
        // moves 1 along Z as well.
        AssertNear(new(0, 10, 1), locked.Transform.Position, within: 0.05f);
    }

    /// <summary>
    /// Three things stand in the ball's way: a block on a layer that does not meet the ball's, a
    /// block it is told to ignore, and a walker whose collider yields.
    /// </summary>
    [Fact]
    public void Layers_ignored_pairs_and_yielding_colliders_let_a_body_through()
    {
        var ball = stage.Spawn(Ball(default, new(0, 0, 6), falls: false));
        stage.Spawn(Block(new(0, 0, 2), Vector3.One)).Layer = 5;
        stage.Spawn(Block(new(0, 0, 4), Vector3.One)).Get<Collider>().Ignore(ball.Get<Collider>());
        var walker = stage.Spawn(new SceneObject("Walker", new Body { IsKinematic = true },
            new CapsuleCollider { Yields = true }, new Witness())
        {
            Position = new(0, 0, 7),
        });
        PhysicsWorld.SetLayersMeet(0, 5, false);
        stage.Run(2);

        AssertNear(new(0, 0, 6), ball.Get<Body>().Velocity);
        // A yielding collider does not slow the ball but still reports the contact on both sides.
        // The blocks it passed report nothing to it.
        AssertNear(new(0, 0, 6), Assert.Single(walker.Get<Witness>().Contacts).RelativeVelocity);
        Assert.Same(walker, Assert.Single(ball.Get<Witness>().Contacts).Other.Object);
    }

    [Fact]
    public void Scenery_that_moves_away_drops_what_slept_on_it()
    {
        var shelf = stage.Spawn(Block(default, new(2, 1, 2)));
        var ball = stage.Spawn(Ball(new(0, 1, 0)));
        // Three seconds let the ball settle and fall asleep. Moving the shelf must wake it, or it
        // would hang in the air.
        stage.Run(3);
        shelf.Transform.Position = new(10, 0, 0);
        stage.Run(1);

        Assert.True(ball.Transform.Position.Y < -2);
    }

    [Fact]
    public void A_pile_falls_the_same_way_every_time_and_allocates_nothing_at_rest()
    {
        List<Vector3> Pile()
        {
            // Opening a new scene gives both piles the same start, with only the floor in it.
            Scenes.Open("Pile", [Floor()]);
            var crates = Enumerable.Range(0, 20)
                .Select(i => stage.Spawn(Block(new(i % 3 * 0.4f, 1 + i * 1.1f, i % 2 * 0.3f), Vector3.One).With(new Body())))
                    .ToList();
            // The crates are staggered and dropped with gaps, so they tumble; the count below is
            // meant for a pile at rest and needs this long wait.
            stage.Run(12);

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            stage.Run(1);
            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
            return [.. crates.Select(crate => crate.Transform.Position)];
        }

        var first = Pile();
        // The engine is restarted between the piles, so the second one starts from a fresh
        // runtime. The positions are compared exactly, with no tolerance, so even a changed order
        // of calculation can fail here.
        Runtime.Stop();
        Runtime.Start(Runtime.Host);
        Assert.Equal(first, Pile());
    }
}
