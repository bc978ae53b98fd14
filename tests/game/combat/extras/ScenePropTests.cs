/*
 * Exercises movement, physics and network behaviour of scene props by building small scenes from
 * boxes and a walker, pressing simulated keys and advancing the stage. Floor, Block and Walker
 * spawn the pieces, and Hold presses keys for a while and lets the release take effect. Most tests
 * first run 0.2 s so that the walker has settled on the floor before anything is measured. The
 * networked tests use a staged service with a second player, and let it settle before they look at
 * the result.
 */
using Tagrun.Engine.Physics;

namespace Tagrun.Game.Tests;

/// <summary>The props that a scene may place: a keyboard walker, platforms, crates, wind, decorations and a chase camera.</summary>
public sealed class ScenePropTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The box is 1 m thick and centred at -0.5, which puts its top at height 0, the level that the
    /// feet heights below are measured from.
    /// </summary>
    static SceneObject Floor(string tag = Tags.Untagged) =>
        Scenes.Spawn(new SceneObject("Floor", new BoxCollider { Size = new(80f, 1f, 80f) })
            { Position = new(0f, -0.5f, 0f), Tag = tag });

    static SceneObject Block(Vector3 at, Vector3 size, params Component[] more) =>
        Scenes.Spawn(new SceneObject("Block", [new BoxCollider { Size = size }, .. more]) { Position = at });

    /// <summary>A player of two metres with a camera, standing on the floor.</summary>
    static zt_PlayerMovement Walker(Vector3 feet = default, params Component[] more)
    {
        // The holder's local height of 0.7 is the standing camera height, and crouchHeight below
        // is the one it eases to when crouched.
        var holder = new SceneObject("Camera holder") { Position = new(0f, 0.7f, 0f) };
        var mover = new zt_PlayerMovement
        {
            controller = new CharacterController { Height = 2f }, cameraHolder = holder.Transform, crouchHeight = 0.2f,
        };
        // The transform is the middle of a two metre controller, so it goes 1 m above the feet.
        // Tests subtract that metre again to get the height of the feet.
        Scenes.Spawn(new SceneObject("Walker", [mover.controller, mover, .. more, holder])
            { Position = feet + Vector3.UnitY, Tag = Tags.Player });
        return mover;
    }

    /// <summary>
    /// The two steps after the release let the walker see the keys go up, so that a following press
    /// counts as a new one.
    /// </summary>
    void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, Keys.Press);
        stage.Run(seconds);
        Array.ForEach(keys, Keys.Release);
        stage.Step(2);
    }

    static void Near(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not within {within} m of {expected}.");

    /// <summary>
    /// Leaves out the vertical part, so falling or being pressed to the ground does not count as
    /// pace.
    /// </summary>
    static float Pace(zt_PlayerMovement walker) => (walker.controller.Velocity with { Y = 0f }).Length();

    /// <summary>
    /// The last case is 6 m/s again: each axis gets 6 × 0.7071 and the two together are 1.4142
    /// times that, so a diagonal is no faster. In the third case aiming wins although Shift is
    /// held.
    /// </summary>
    [Theory]
    [InlineData(6f, Key.W)]
    [InlineData(11f, Key.W, Key.Shift)]
    [InlineData(2f, Key.W, Key.Shift, Key.MouseRight)]
    [InlineData(6f * 0.7071f * 1.4142f, Key.W, Key.D)]
    public void A_walker_walks_runs_and_slows_to_aim(float metresPerSecond, params Key[] keys)
    {
        Floor();
        var walker = Walker();
        stage.Run(seconds: 0.2f);

        // The keys stay down while the pace is read, since releasing them would slow the walker
        // first.
        Array.ForEach(keys, Keys.Press);
        stage.Run(seconds: 0.5f);
        Assert.Equal(metresPerSecond, Pace(walker), 0.05f);
    }

    [Fact]
    public void Crouching_slows_and_lowers_the_camera_and_a_low_ceiling_keeps_the_walker_down()
    {
        Floor();
        var walker = Walker();
        stage.Run(seconds: 0.2f);

        // C toggles: the walker is still crouched a second after the key was let go, and needs
        // another press to stand up.
        Hold(0.05f, Key.C);
        stage.Run(seconds: 1f);
        Assert.Equal(1.4f, walker.controller.Height);
        Assert.Equal(0.2f, walker.cameraHolder!.LocalPosition.Y, 0.01f);
        Keys.Press(Key.W);
        stage.Run(seconds: 0.5f);
        Assert.Equal(2f, Pace(walker), 0.05f);
        Keys.Release(Key.W);

        // The slab is 0.2 m thick and centred 1.1 m above the walker's position, so its underside
        // is 1 m above it. The next press of C must therefore be refused and the height stay at
        // 1.4.
        var ceiling = Block(walker.Transform.Position + new Vector3(0f, 1.1f, 0f), new(4f, 0.2f, 4f));
        Hold(0.05f, Key.C);
        Assert.Equal(1.4f, walker.controller.Height);

        ceiling.Destroy();
        stage.Step();
        Hold(0.05f, Key.C);
        stage.Run(seconds: 1f);
        Assert.Equal(2f, walker.controller.Height);
        Assert.Equal(0.7f, walker.cameraHolder.LocalPosition.Y, 0.01f);
    }

    /// <summary>
    /// Without a second press the peak is 1.6 m. A press after 0.1 s comes too early and changes
    /// nothing, while one after 0.3 s lifts the walker to about 6.25 m and plays the whoosh.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1.6f, false)]
    [InlineData(0.1f, 1.6f, false)]
    [InlineData(0.3f, 6.25f, true)]
    public void A_second_press_in_mid_air_jumps_again_once_the_delay_is_over(float pressAgainAfter, float peak, bool heard)
    {
        Floor();
        var whoosh = new AudioSource();
        var walker = Walker(more: whoosh);
        (walker.BoostSource, walker.SuperJumpSound) = (whoosh, new AudioClip("Whoosh", 0.5f, _ => { }));
        stage.Run(seconds: 0.2f);

        var (ground, highest, whooshed) = (walker.Transform.Position.Y, 0f, false);
        Keys.Press(Key.Space);
        stage.Step();
        Keys.Release(Key.Space);
        for (var frame = 1; frame < 150; frame++)
        {
            // The press lasts a single frame. For -1 the rounded frame number is negative and
            // matches no frame, which is how the first case never presses again.
            if (frame == Scalar.Round(pressAgainAfter / Stage.FrameSeconds)) Keys.Press(Key.Space);
            else Keys.Release(Key.Space);
            stage.Step();
            highest = MathF.Max(highest, walker.Transform.Position.Y - ground);
            whooshed |= whoosh.IsPlaying;
        }

        Assert.Equal(peak, highest, 0.15f);
        Assert.Equal(heard, whooshed);
        Assert.True(walker.grounded);
    }

    /// <summary>
    /// The crate is a 1 m cube centred at z 1.5, and it counts as shoved once its centre has passed
    /// 2.5.
    /// </summary>
    [Theory]
    [InlineData(Tags.Untagged, true)]
    [InlineData(Tags.Vehicle, false)]
    public void Walking_into_a_loose_crate_shoves_it_unless_it_is_a_car(string tag, bool shoved)
    {
        Floor();
        var walker = Walker();
        var crate = new Body { Mass = 1f };
        Block(new(0f, 0.5f, 1.5f), new(1f), crate).Tag = tag;
        stage.Run(seconds: 0.2f);

        Hold(1f, Key.W);
        Assert.Equal(shoved, crate.Transform.Position.Z > 2.5f);
    }

    [Fact]
    public void Steps_sound_of_the_floor_last_touched_and_quicken_with_pace()
    {
        Floor(Tags.Dirt);
        var (plain, gravel) = (new AudioClip("Plain", 0.05f, _ => { }), new AudioClip("Gravel", 0.05f, _ => { }));
        var source = new AudioSource();
        var walker = Walker(more: source);
        walker.StepSource = source;
        // The second entry carries the floor's tag, so its gravel clip must be chosen over the
        // plain one in the first.
        walker.Footsteps = [new() { StepsSound = [plain] }, new() { Tag = Tags.Dirt, StepsSound = [gravel] }];
        stage.Run(seconds: 0.2f);

        // Counts footsteps by stopping the source before each step, so a long clip is not counted
        // twice. The keys are released without a further step, and the next call begins straight
        // away.
        int StepsIn(float seconds, params Key[] keys)
        {
            Array.ForEach(keys, Keys.Press);
            var heard = 0;
            for (var frame = 0; frame < Scalar.Round(seconds / Stage.FrameSeconds); frame++)
            {
                if (source.IsPlaying) heard++;
                source.Stop();
                stage.Step();
            }
            Array.ForEach(keys, Keys.Release);
            return heard;
        }

        Assert.Equal(0, StepsIn(1f));
        var walking = StepsIn(1f, Key.W);
        var running = StepsIn(1f, Key.W, Key.Shift);
        Assert.Equal(Tags.Dirt, walker.lastFloorTag);
        Assert.Same(gravel, source.Clip);
        Assert.InRange(walking, 5, 6);
        Assert.InRange(running, 9, 10);
    }

    [Fact]
    public void A_ladder_is_climbed_by_the_forward_key_and_left_by_a_leap_or_a_step()
    {
        Floor();
        var walker = Walker();
        stage.Run(seconds: 0.2f);

        walker.OnLadder();
        // Half a second of W lifts the feet by 3 m, which is a climb of 6 m/s.
        Hold(0.5f, Key.W);
        Assert.Equal(3f, walker.Transform.Position.Y - 1f, 0.15f);
        // With no key held the height must not change, so gravity does not act on a walker who is
        // on the ladder.
        stage.Run(seconds: 1f);
        Assert.Equal(3f, walker.Transform.Position.Y - 1f, 0.15f);

        walker.JumpOffLadder();
        stage.Step();
        Assert.True(walker.controller.Velocity.Y > 0f && walker.controller.Velocity.Z > 4f);
        stage.Run(seconds: 2f);
        Assert.True(walker.grounded);

        walker.OnLadder();
        Keys.Press(Key.W);
        stage.Step();
        walker.OffLadder();
        // W is up again before the step that is measured, so the 5 m/s forward come from leaving
        // the ladder and not from walking.
        Keys.Release(Key.W);
        stage.Step();
        Assert.Equal(5f, walker.controller.Velocity.Z, 0.1f);
    }

    [Fact]
    public void The_local_players_death_stills_the_walker()
    {
        Floor();
        var walker = Walker();
        stage.Run(seconds: 0.2f);

        Keys.Press(Key.W);
        stage.Run(seconds: 0.5f);
        // W is still held from above, so only the death can explain that the walker stops at once.
        EventManager.OnLocalPlayerDeath(false);
        var fellAt = walker.Transform.Position;
        stage.Run(seconds: 0.5f);
        Assert.Equal(fellAt, walker.Transform.Position);
    }

    [Fact]
    public void Wind_pushes_a_walker_along_its_right_hand_side_until_they_are_blown_out_of_it()
    {
        Floor();
        var wind = new zt_FactorArea { Force = 5f };
        // As a trigger the box does not block the walker, who starts in the middle of it.
        Block(new(0f, 1f, 0f), new(4f, 2f, 4f), wind).Get<BoxCollider>().IsTrigger = true;
        // With a yaw of 90 degrees the area's right-hand side points along -Z, so a force of 5
        // shows up as a velocity of -5 on Z and nothing on X.
        wind.Transform.Rotation = Quaternion.FromYaw(90f);
        var walker = Walker();

        stage.Run(seconds: 0.3f);
        Assert.True(walker.isFactorOn);
        Assert.Equal(-5f, walker.controller.Velocity.Z, 0.05f);
        Assert.Equal(0f, walker.controller.Velocity.X, 0.05f);

        // The box ends at z -2. The walker is pushed past that edge and comes to rest within a
        // metre of it, because the push ends there.
        stage.Run(seconds: 3f);
        Assert.False(walker.isFactorOn);
        Assert.InRange(walker.Transform.Position.Z, -3f, -2f);
    }

    [Theory]
    [InlineData(true, new[] { 0, 1, 2, 1, 0, 1 })]
    [InlineData(false, new[] { 0, 1, 2, 0, 1, 2 })]
    public void A_platform_goes_round_its_stops_or_back_and_forth(bool pingPong, int[] stops)
    {
        var platform = new zt_MovePlatform
        {
            Sync = false, PingPong = pingPong,
            Positions = [new(new(0f, 4f, 0f), Speed: 8f, DelayToNext: 0.25f), new(new(4f, 4f, 0f), 8f, 0.25f)],
        };
        stage.Spawn(new SceneObject("Lift", platform));
        // Stop 0 is the place where the platform was spawned, and the configured positions follow
        // as 1 and 2.
        Vector3[] places = [Vector3.Zero, new(0f, 4f, 0f), new(4f, 4f, 0f)];

        List<int> visited = [];
        while (visited.Count < stops.Length)
        {
            // The first pass ends at once because nothing has been visited, which records the
            // starting stop. Later passes wait for the index to change.
            stage.RunUntil(() => visited.Count == 0 || visited[^1] != platform.CurrentPosition);
            visited.Add(platform.CurrentPosition);
        }
        Assert.Equal(stops, visited);

        // The index can change before the platform gets there, so the last stop is also checked by
        // position.
        stage.RunUntil(() => Vector3.Distance(platform.Transform.LocalPosition, places[stops[^1]]) < 0.05f);
    }

    [Fact]
    public void A_walker_on_a_platform_rides_along_and_steps_off_on_their_own()
    {
        Floor();
        // The deck's top lies level with the lift's own position, at 0.2, which is where the
        // walker's feet are placed. The trigger reaches from there to 2 m above.
        var deck = new SceneObject("Deck", new BoxCollider { Size = new(4f, 0.2f, 4f) }) { Position = new(0f, -0.1f, 0f) };
        var platform = new zt_MovePlatform { Sync = false, Positions = [new(new(0f, 3f, 0f), Speed: 1f, DelayToNext: 0.5f)] };
        var reach = new BoxCollider { Size = new(4f, 2f, 4f), Centre = new(0f, 1f, 0f), IsTrigger = true };
        Scenes.Spawn(new SceneObject("Lift", reach, platform, deck) { Position = new(0f, 0.2f, 0f) });
        var walker = Walker(feet: new(0f, 0.2f, 0f));

        // The stop is a position and not an offset, so the lift rises from 0.2 to 3. At 1 m/s that
        // takes 2.8 s, which leaves room for one delay of 0.5 s.
        stage.Run(seconds: 3.5f);
        Assert.Equal(platform.Transform, walker.Transform.Parent);
        Assert.Equal(3f, walker.Transform.Position.Y - 1f, 0.05f);

        // A second of walking at 6 m/s carries the walker over the deck's edge, 2 m from its
        // middle. The parent must then be dropped, or the lift would go on moving them.
        Hold(1f, Key.W);
        stage.Run(seconds: 2f);
        Assert.Null(walker.Transform.Parent);
        Assert.Equal(0f, walker.Transform.Position.Y - 1f, 0.05f);
    }

    [Fact]
    public void Another_clients_platform_is_followed_ahead_of_its_stream_and_carried_on_when_it_leaves()
    {
        var service = new StagedService(stage);
        // Zed is in the room before the local player joins and is its master, so the scene's views
        // are not the local player's and the walker below ends up disabled.
        var zed = service.AddPlayer("Zed");
        service.Join();
        var platform = new zt_MovePlatform { Positions = [new(new(0f, 0f, 8f), Speed: 2f, DelayToNext: 0f)] };
        var walker = new zt_PlayerMovement { controller = new CharacterController() };
        Scenes.Open("Yard", new SceneObject("Lift", new NetworkView(), platform),
            new SceneObject("Walker", new NetworkView(), walker.controller, walker) { Position = new(5f, 1f, 0f) });
        service.Settle();
        Assert.False(walker.Enabled);

        // The sample is half a second old and says z 2, moving at 1 m/s. Adding 0.5 × 1 gives 2.5,
        // the lower end of the expected range. A second later it must not have run on to 3.5.
        zed.Stream(platform.View.Id, Network.Time - 0.5, new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, 1f));
        stage.Run(seconds: 1f);
        Assert.InRange(platform.Transform.Position.Z, 2.5f, 2.7f);

        // Nobody streams where the old master was heading, so the new one starts the round again from the first stop.
        zed.Dispose();
        stage.RunUntil(() => platform.CurrentPosition == 1 && platform.Transform.Position.Z > 7.9f);
        Assert.True(platform.View.IsMine);
    }

    [Fact]
    public void A_crate_hangs_from_the_hand_that_carries_it_and_slips_away_when_pulled_too_far()
    {
        var service = new StagedService(stage).Host();
        var bob = service.AddPlayer("Bob");
        Floor();
        var crate = new zt_DraggableObject { body = new Body(), CameraPoint = new(0f, 1.5f, 0f) };
        Scenes.Open("Yard", new SceneObject("Crate", new NetworkView(), crate.body, new BoxCollider { Size = new(0.5f) }, crate)
            { Position = new(0f, 1.5f, 1f) });
        Floor();
        service.Settle();

        crate.Take();
        // The view point moves sideways in steps of 0.1 m, small enough for the crate to keep up.
        // It ends at x 2, and the crate hangs 1 m in front of it, the distance it had when taken.
        for (var step = 1; step <= 20; step++)
        {
            crate.Drag(new Vector3(step * 0.1f, 1.5f, 0f));
            stage.Step();
        }
        stage.Run(seconds: 1f);
        Near(new Vector3(2f, 1.5f, 1f), crate.Transform.Position, 0.1f);
        Assert.True(crate.isDrag);

        // This moves the view point 3 m back in a single call, which is too far for the crate to
        // follow, so the hold breaks by itself.
        crate.Drag(new Vector3(2f, 1.5f, -3f));
        service.Settle();
        Assert.Equal((false, null), (crate.isDrag, crate.Join));
        // Bob must hear of the taking and of the loss, in that order and once each.
        Assert.Equal([true, false], bob.Calls(zt_DraggableObject.DraggableCall).Select(call => call.Arguments[0].As<bool>()));
        stage.Run(seconds: 1f);
        // Half of the crate's 0.5 m edge, so it has fallen and lies on the floor.
        Assert.Equal(0.25f, crate.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void Only_whoever_holds_a_crate_can_say_that_it_is_carried()
    {
        var service = new StagedService(stage).Host();
        var bob = service.AddPlayer("Bob");
        var crate = new zt_DraggableObject { body = new Body() };
        Scenes.Open("Yard", new SceneObject("Crate", new NetworkView(), crate.body, new BoxCollider(), crate));
        service.Settle();

        // Bob does not own the view yet, so his call must have no effect.
        bob.Call(crate.View.Id, zt_DraggableObject.DraggableCall, true);
        service.Settle();
        Assert.False(crate.isDrag);

        // The change of owner has to arrive before the call. The same call is then accepted, and
        // the crate stops obeying gravity and records Bob's name.
        bob.Send(new SetOwner(crate.View.Id, bob.Actor));
        bob.Call(crate.View.Id, zt_DraggableObject.DraggableCall, true);
        service.Settle();
        Assert.Equal((true, true, false, "Bob"), (crate.isDrag, crate.body.IsKinematic, crate.body.UsesGravity, crate.OwnerID));
    }

    [Fact]
    public void A_decoration_turns_and_bobs_about_where_it_was_placed()
    {
        var bobbing = stage.Spawn(new zt_FloatingObject { degreesPerSecond = 30f, amplitude = 0.5f, frequency = 0.5f });
        // The height is set only after the spawn, yet it must be the middle of the bobbing.
        bobbing.Transform.Position = new(0f, 2f, 0f);
        stage.Step();
        var started = Clock.Time;

        stage.Run(seconds: 1f);
        // The sine runs on the clock's own time and not on the time since the spawn, so
        // decorations with equal settings bob in step.
        Assert.Equal(2f + 0.5f * MathF.Sin(Clock.Time * MathF.PI * 0.5f), bobbing.Transform.Position.Y, 0.001f);
        Assert.Equal(30f * (Clock.Time - started), bobbing.Transform.Euler.Y, 1f);
    }

    [Fact]
    public void The_chase_camera_settles_behind_and_above_its_target_and_looks_at_it()
    {
        // A yaw of 90 degrees turns the target towards +X, so behind it means a smaller X than its
        // 10. The camera should settle at height 53 with X between 0 and 0.6.
        var target = new SceneObject("Jet") { Position = new(10f, 50f, 0f), Euler = new(0f, 90f, 0f) };
        Scenes.Spawn(target);
        var camera = stage.Spawn(new zt_JetCamera { Target = target.Transform });

        stage.Run(seconds: 10f);
        // The camera's own downward look is what it eases from, so it trails a little short of its full distance.
        Assert.Equal(53f, camera.Transform.Position.Y, 0.01f);
        Assert.Equal(0f, camera.Transform.Position.Z, 0.01f);
        Assert.InRange(camera.Transform.Position.X, 0f, 0.6f);
        Assert.True(Vector3.Dot(camera.Transform.Forward, Vector3.Normalize(target.Transform.Position - camera.Transform.Position)) > 0.999f);
    }
}
