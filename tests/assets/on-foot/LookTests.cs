/*
 * Drives the player's view with mouse motion, recoil and the view key, then reads the camera's
 * angles and position. Playground supplies the match and steps the stage after each input, so the
 * camera has caught up when it is read. Lens positions are relative to the playground's floor, and
 * Hub is the player's current behaviour, which a death replaces.
 */
namespace Tagrun.Assets.Tests;

public sealed class LookTests
{
    [Fact]
    public void The_mouse_turns_by_the_setting_and_comes_straight_back_from_the_pitch_limit()
    {
        using var ground = new Playground();
        FPSController.AimSenstivity = 2f;

        ground.MoveMouse(right: 150f, up: 5000f);
        // 150 counts at a setting of 2 give 30 degrees, or 0.1 degree per count and unit of the
        // setting.
        Assert.Equal(30f, ground.Hub.Transform.Euler.Y, 0.1f);
        Assert.True(ground.Hub.looking.ReachedYMax(ground.Hub));

        ground.MoveMouse(right: 0f, up: -25f);
        // 25 counts are 5 degrees, so the view drops from 85 to 80. If the surplus of the long
        // upward push were stored, it would not move yet. Upward pitch is negative and reads as
        // 360 - 80.
        Assert.Equal(360f - 80f, ground.Hub.camera.Transform.Euler.X, 0.1f);
    }

    [Fact]
    public void Recoil_is_read_as_a_small_angle_either_way()
    {
        using var ground = new Playground();
        ground.Hub.weaponManager = null;
        // 350 stands for -10. The view receives the opposite of both angles: 10, and -5, which
        // reads as 355.
        ground.Hub.recoilApplyRotation = Quaternion.FromEuler(new Vector3(350f, 5f, 0f));
        ground.Stage.Step();

        var view = ground.Hub.camera.Transform.Euler;
        Assert.Equal(10f, view.X, 0.1f);
        Assert.Equal(355f, view.Y, 0.1f);
    }

    [Fact]
    public void The_shoulder_camera_keeps_out_of_a_corner_whichever_way_the_player_looks()
    {
        using var ground = new Playground();
        ground.Tap(Key.V);
        ground.Stage.Run(seconds: 0.3f);
        Assert.True(ground.Lens.Z < -3f);

        // The walls' near faces lie at z = -0.5 and x = 0.4, so the limits below keep the lens
        // 0.15 from both walls and from the floor.
        ground.Block(at: new(0f, 5f, -1f), size: new(20f, 10f, 1f));
        ground.Block(at: new(0.9f, 5f, 0f), size: new(1f, 10f, 20f));
        for (var turn = 0; turn < 200; turn++)
        {
            // The pitch changes direction after 25 turns while the yaw keeps going, so the corner
            // is met from high and low views.
            ground.MoveMouse(right: 70f, up: turn / 25 % 2 == 0 ? 65f : -65f);
            Assert.True(ground.Lens is { X: < 0.25f, Y: > 0.15f, Z: > -0.35f }, $"The lens is at {ground.Lens}.");
        }
    }

    [Fact]
    public void A_crosshair_in_the_world_moves_to_what_the_eye_aims_at_in_third_person_only()
    {
        using var ground = new Playground();
        var crosshair = StagedMatch.Hud.crosshair!.crosshairMoveRoot;
        ground.Block(at: new(0f, 2f, 2.5f), size: new(10f, 4f, 1f));
        ground.Hub.looking = new Gf_BasicMouseLook
        {
            cameraThirdPersonPosition = new(0.5f, 0f, -3f), worldPositionCrosshairMask = LayerMask.Of(Layers.Default),
        };
        ground.Stage.Step();
        Assert.Equal(Vector2.Zero, crosshair.Offset);

        ground.Hold(seconds: 0.3f, Key.V);
        // The block's near face is at z = 2, so this is the point on it straight ahead of the eye.
        var aimed = ground.Hub.playerCameraTransform.Position + Vector3.Forward * 2f;
        Assert.Equal(ground.Hub.camera.WorldToScreen(aimed).X, crosshair.ScreenCentre!.Value.X, 1f);
        // The camera sits 0.5 to the right of the eye, so the aimed point appears left of the
        // screen's centre.
        Assert.True(crosshair.Offset.X < -50f);
    }

    [Fact]
    public void The_chosen_view_outlasts_a_death()
    {
        using var ground = new Playground();
        ground.Tap(Key.V);
        var first = ground.Hub;

        StagedMatch.Me.Busted();
        // Long enough for the player to come back with a new behaviour, which the next line
        // requires.
        ground.Stage.Run(seconds: 12f);

        Assert.NotSame(first, ground.Hub);
        Assert.False(first.thirdPersonPlayerModel.IsAlive());
        Assert.True(ground.Hub.camera.Transform.LocalPosition.Z < -0.5f);
    }
}
