/*
 * Exercises touch input, map limits, water, footsteps and head movement by building the parts in
 * code and attaching them to a test world. Tests that need a player use a Playground, while those
 * of free-standing parts use a bare Stage. Several parts keep their state outside themselves, in
 * the hub's inputManagerData and customMovementData, so the tests cast those and read them.
 */
namespace Tagrun.Assets.Tests;

/// <summary>The on-foot parts that no shipped scene places.</summary>
public sealed class OptionalControlsTests
{
    [Fact]
    public void Bare_thumbs_walk_and_look_and_enemies_are_spotted_unless_hidden()
    {
        using var ground = new Playground();
        var hub = ground.Hub;
        var (_, bob) = ground.Add("Bob", Team.Gang, at: new(-6f, 0f, 20f));
        ground.Add("Cid", Team.Gang, at: new(6f, 0f, 20f));
        // The block hides Cid from the player and leaves Bob in plain view.
        ground.Block(at: new(6f, 2f, 18f), size: new(4f, 4f, 1f));
        // With the touch canvas off, the fingers reach no button or joystick and count as bare
        // thumbs.
        StagedMatch.Controller.FPSCanvas!.Object.Active = false;
        hub.inputManager = new Gf_MobileInputManager
        {
            weaponSelectStates = [new([true, false]), new([false, true])],
            spottingLayer = LayerMask.Of(Layers.Player), spottingCheckLayers = LayerMask.Of(Layers.Default, Layers.Player),
        };
        // Control is taken after the manager is swapped, as the cast at the end needs data that
        // belongs to the new one.
        hub.TakeControl();

        Fingers.Press(1, new Vector2(100f, 100f));
        // One thumb on each half of the screen: the left one walks, the right one looks.
        Fingers.Press(2, new Vector2(Screen.Width - 100f, 100f));
        ground.Stage.Step();
        Fingers.Move(1, new Vector2(100f, 300f));
        ground.Stage.Run(seconds: 1f);
        Fingers.Move(2, new Vector2(Screen.Width - 70f, 100f));
        // A single step, because the look input is the motion of one frame: 30 pixels read as 10.
        ground.Stage.Step();

        Assert.Equal((true, 10f), (hub.input.sprint, hub.input.mouseX));
        Assert.Equal(1f, hub.input.ver, 0.01f);
        Assert.Equal([bob], ((MobileInputData)hub.inputManagerData!).enemyPlayersAwareOff);
    }

    [Fact]
    public void Straying_off_the_map_is_noted_and_harmless()
    {
        using var ground = new Playground();
        var limit = new Gf_OutOfMapTrigger { timeUntilDeath = 1f };
        ground.Block(at: new(20f, 0f, 0f), size: new(10f), limit).Get<BoxCollider>().IsTrigger = true;

        ground.Place(new Vector3(20f, 0f, 0f));
        // Twice the trigger's timeUntilDeath, and the player must still be listed and alive.
        ground.Stage.Run(seconds: 2f);
        Assert.Equal(ground.Hub, Assert.Single(limit.playersOutOfMap).pb);
        Assert.False(ground.Hub.Player.components.PlayerDamage.IsDead);

        ground.Place(Vector3.Zero);
        // Place steps the stage after the move, which gives the trigger time to notice that the
        // player left.
        Assert.Empty(limit.playersOutOfMap);

        Assert.Equal(0, Network.LocalPlayer.GetPlayerScore());
        Network.LocalPlayer.Set("kills", 3);
        Assert.Equal(3, Gf_CorvanePlayerExtensions.Find(ground.Hub.id)?.GetPlayerScore());
        Assert.Null(Gf_CorvanePlayerExtensions.Find(ground.Hub.id + 100));
    }

    [Fact]
    public void The_movement_can_be_told_of_water_and_of_the_floor_underfoot()
    {
        using var ground = new Playground();
        var hub = ground.Hub;
        // This movement is not installed in the hub; the test calls its handlers directly, and
        // they write to the data the hub already holds.
        var movement = new Gf_Movement_OnFoot { allFootsteps = { [Tags.Dirt] = new() } };
        var data = (MovementRuntimeData)hub.customMovementData!;
        var pool = ground.Block(at: new(20f, 0f, 0f), size: new(10f)).Get<BoxCollider>();
        pool.IsTrigger = true;
        pool.Object.Add(new Gf_SwimmingTrigger { col = pool });

        ground.Place(new Vector3(20f, 0f, 0f));
        movement.OnBodyTriggerEntered(hub, pool);
        Assert.Equal((true, true), (data.isUnderwater, data.isSwimming));

        movement.OnBodyTriggerExited(hub, pool);
        // Passes the character's contacts on to the movement, so that the floor it stands on is
        // reported from here.
        hub.cc.Bumped += bump => movement.OnBodyContactRelay(hub, bump);
        ground.Place(Vector3.Zero);
        // The playground's floor has no tag or converter of its own, and the material comes out as
        // "Concrete".
        Assert.Equal((false, false, "Concrete"), (data.isUnderwater, data.isSwimming, data.currentMaterial));

        // The second texture has the larger share, 0.7 against 0.3, so its name is taken as the
        // material.
        ground.Block(at: new(-20f, 0f, 0f), size: new(2f),
            new Gf_TerrainFootstepConverter { textureToString = ["Sand", Tags.Dirt], GetTextureMix = _ => [0.3f, 0.7f] });
        // The block is 2 high around height 0, so its top is at 1, where the feet are put.
        ground.Place(new Vector3(-20f, 1f, 0f));
        Assert.Equal(Tags.Dirt, data.currentMaterial);
    }

    [Fact]
    public void Touch_pads_move_and_turn_a_body_until_they_are_let_go()
    {
        using var stage = new Stage();
        SimpleTouchController left = new(), right = new();
        stage.Spawn(Widgets.ScreenCanvas("Pads", CanvasOrder.Controls,
            Widgets.Box("Left", 200, 200, left).At(Anchor.BottomLeft),
            Widgets.Box("Right", 200, 200, right).At(Anchor.BottomRight)).Object);
        var body = stage.Spawn(new PlayerMoveController { leftController = left, rightController = right }).Transform;
        stage.Step();

        HoldForASecond(left, new Vector2(0f, 50f));
        HoldForASecond(right, new Vector2(50f, 0f));

        // Each pad is held for one second and watched for another. Movement that went on after the
        // finger was lifted would overshoot these values.
        Assert.Equal(2.5f, body.Position.Z, 0.1f);
        Assert.Equal(50f, body.Euler.Y, 2f);

        // Presses at an offset from the pad's centre, converted to screen pixels, and runs on
        // after lifting so that a pad that sticks shows itself.
        void HoldForASecond(SimpleTouchController pad, Vector2 offCentre)
        {
            Fingers.Press(0, pad.Pane.ToScreen(pad.Pane.Bounds.Centre + offCentre)!.Value);
            stage.Run(seconds: 1f);
            Fingers.Lift(0);
            stage.Run(seconds: 1f);
        }
    }

    [Fact]
    public void An_impact_shakes_the_head_and_leaves_it_dipped_in_its_place()
    {
        using var stage = new Stage();
        var head = stage.Spawn(new zt_TilHead());

        head.OnSmallImpact();
        stage.Run(seconds: 0.1f);
        Assert.NotEqual(Vector3.Zero, head.Transform.LocalPosition);

        stage.Run(seconds: 0.5f);
        // The position returns exactly to zero, while the pitch of 8 degrees stays.
        Assert.Equal(Vector3.Zero, head.Transform.LocalPosition);
        Assert.Equal(8f, head.Transform.Euler.X, 0.01f);
    }

    /// <summary>
    /// At the sampled moment the sideways swing is at its peak of 0.33. With a ratio of 1 the rise
    /// is at the same peak; with 2 it has gone twice as far along its curve and is back at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.33f)]
    [InlineData(2f, 0f)]
    public void The_head_bob_repeats_and_its_ratio_speeds_up_the_rise(float ratio, float riseAtFullSwing)
    {
        using var stage = new Stage();
        var bob = new zt_CurveControllerBob { VerticaltoHorizontalRatio = ratio };
        bob.Setup(new SceneObject("Head").Transform, bobBaseInterval: 1f);
        // A step gives Clock.Delta a value, which the division below depends on.
        stage.Step();

        // Each call covers a quarter of the curve, so the sixth is at the first peak of the second round.
        var offset = Enumerable.Range(0, 6).Select(_ => bob.DoHeadBob(0.5f / Clock.Delta)).ToList()[^1];

        Assert.Equal(0.33f, offset.X, 0.001f);
        Assert.Equal(riseAtFullSwing, offset.Y, 0.001f);
    }
}
