/*
 * Presses keys and a touch joystick, runs the stage and checks the velocity and position of the
 * on-foot player's character controller. Feet are measured from the playground's floor, whose top
 * is at height 0. Hold presses, runs, releases and steps on a little, so a reading after it sees
 * the released state.
 */
namespace Tagrun.Assets.Tests;

public sealed class MovementTests
{
    [Fact]
    public void Keys_answer_in_the_next_frame_and_a_diagonal_is_no_faster()
    {
        using var ground = new Playground();
        Keys.Press(Key.W);
        ground.Stage.Step();
        var speed = ground.Hub.cc.Velocity.Z;
        Assert.InRange(speed, 5f, 6f);

        Keys.Press(Key.D);
        ground.Stage.Step();
        // Two keys together must keep the speed of one; adding them up would give about 1.4 times
        // as much.
        Assert.Equal(speed, ground.Hub.cc.Velocity.Flat.Length(), 0.05f);
        Assert.Equal(45f, ground.Hub.cc.Velocity.Heading, 1f);

        Keys.Release(Key.W);
        Keys.Release(Key.D);
        ground.Stage.Step();
        Assert.Equal(0f, ground.Hub.cc.Velocity.Flat.Length(), 0.01f);
    }

    [Fact]
    public void A_kerb_is_walked_over_and_a_wall_slid_along()
    {
        using var ground = new Playground();
        ground.Block(at: new(0f, 0.06f, 12f), size: new(40f, 0.12f, 20f));
        // The wall's near face is at z = 5, and the raised ground in front of it starts at z = 2.
        ground.Block(at: new(0f, 2f, 5.5f), size: new(40f, 4f, 1f));

        ground.Hold(seconds: 2f, Key.W, Key.D);

        Assert.Equal(0.12f, ground.Feet.Y, 0.02f);
        Assert.Equal(5f - ground.Hub.cc.Radius, ground.Feet.Z, 0.03f);
        // The sideways half of the diagonal goes on at full rate along the wall: about 3.9 m/s for
        // 2 seconds.
        Assert.InRange(ground.Feet.X, 7.5f, 8.2f);
    }

    [Fact]
    public void A_jump_is_announced_once_cannot_be_repeated_in_the_air_and_bounces_off_a_ceiling()
    {
        using var ground = new Playground();
        var (bob, _) = ground.Add("Bob", Team.Police, at: new(10f, 0f, 0f));

        ground.Hold(seconds: 0.25f, Key.Space);
        Assert.InRange(ground.Feet.Y, 0.9f, 1.3f);
        // Space is pressed again in mid-air and is still down at the landing; neither may start
        // another jump.
        ground.Hold(seconds: 1f, Key.Space);
        Assert.Equal(0f, ground.Feet.Y, 0.02f);
        Assert.Single(bob.Calls("MovementPlayAnimation"));
        // The whole jump sends two sounds, 1 and then 2.
        Assert.Equal([1, 2], bob.Calls("MovementPlaySound").Select(call => call.Arguments[0].As<int>()));

        // The underside is at 2.1, low enough to stop the head early.
        ground.Block(at: new(0f, 2.6f, 0f), size: new(4f, 1f, 4f));
        ground.Hold(seconds: 0.15f, Key.Space);
        // After 0.15 s a free jump would still be in the air, so standing here means that the
        // ceiling turned the rise into a fall.
        Assert.True(ground.Hub.cc.IsGrounded);
    }

    [Fact]
    public void A_movement_with_no_sounds_or_animations_still_jumps_and_without_air_control_keeps_its_course()
    {
        using var ground = new Playground();
        ground.Hub.movement = new Gf_Movement_OnFoot();

        ground.Hold(seconds: 0.1f, Key.W, Key.Space);
        // Holding the opposite key in the air must leave the forward speed of 6 untouched.
        ground.Hold(seconds: 0.5f, Key.S);
        Assert.True(ground.Feet.Y > 2f);
        Assert.Equal(6f, ground.Hub.cc.Velocity.Z, 0.05f);

        ground.Stage.RunUntil(() => ground.Hub.cc.IsGrounded);
        // One more step after touching down lets the movement handle the landing before the fall
        // is read.
        ground.Stage.Step();
        Assert.InRange(((MovementRuntimeData)ground.Hub.customMovementData!).fallDistance, 3f, 3.4f);
    }

    [Fact]
    public void The_joystick_comes_to_the_finger_follows_a_long_pull_and_lets_go_when_hidden()
    {
        using var ground = new Playground();
        var joystick = Scenes.Find<VirtualJoistickV2>()!;
        var start = new Vector2(200f, 200f);
        Fingers.Press(0, start);
        // Canvas units are turned into screen pixels by the scale, so half the range gives half
        // the input at any window size.
        Fingers.Move(0, start + new Vector2(0f, joystick.MovementRange / 2f) * Canvas.ScreenScale);
        ground.Stage.Step();
        Assert.Equal(0.5f, ground.Hub.input.ver, 0.01f);

        Fingers.Move(0, start + new Vector2(0f, joystick.MovementRange + 30f) * Canvas.ScreenScale);
        ground.Stage.Step();
        Assert.Equal(1f, ground.Hub.input.ver, 0.01f);
        // The pull goes 30 beyond the range: the input stays at 1 and the base trails the finger
        // by those 30.
        Assert.Equal(start.Y + 30f * Canvas.ScreenScale, joystick.JoystickBase.ScreenCentre!.Value.Y, 0.5f);

        // The finger is still down when the canvas is hidden, so the input has to be cleared by
        // the hiding itself.
        StagedMatch.Controller.FPSCanvas!.Object.Active = false;
        ground.Stage.Step();
        Assert.Equal(0f, ground.Hub.input.ver);
    }
}
