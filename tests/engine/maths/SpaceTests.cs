/*
 * Checks the conventions for rotations, the linking of transforms and the shape of curves. Forward
 * is +Z, right is +X, up is +Y and angles are in degrees. Fixed examples pin down the signs, and
 * random samples check that rotations survive conversion. Other code that turns or places things
 * relies on these signs, so a change here shows up widely.
 */
using CsCheck;

namespace Tagrun.Engine.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        AssertNear(Vector3.Right, Quaternion.FromEuler(0f, 90f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.FromEuler(90f, 0f, 0f) * Vector3.Forward);
        // Angles are read back between 0 and 360, so -10 returns as 350 and -90 as 270.
        AssertNear(new Vector3(350f, 270f, 0f), Quaternion.FromEuler(-10f, -90f, 0f).Euler);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
    }

    [Fact]
    public void A_rotation_survives_the_trip_through_euler_angles_and_through_its_axes()
    {
        // Whole quarter turns are mixed in because random floats would hardly hit a pitch of
        // exactly 90, where yaw and roll turn about the same axis and the angles are no longer
        // unique.
        var degrees = Gen.OneOf(Gen.Float[-360f, 360f], Gen.Int[-2, 2].Select(quarters => quarters * 90f));
        // Rotations are compared, not their angles, since different angles can describe the same
        // rotation.
        Gen.Select(degrees, degrees, degrees, Quaternion.FromEuler).Sample(rotation =>
            Quaternion.Angle(rotation, Quaternion.FromEuler(rotation.Euler)) < 0.2f
            && Quaternion.Angle(rotation, Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.1f, iter: 2000);
    }

    [Fact]
    public void A_child_keeps_its_world_pose_when_reparented_and_then_follows_its_parent()
    {
        var parent = new SceneObject("Parent") { Position = new(10f, 0f, 0f), Euler = new(0f, 90f, 0f), Scale = new(2f) }.Transform;
        var child = new SceneObject("Child") { Position = new(12f, 0f, 0f) }.Transform;

        child.SetParent(parent);
        AssertNear(new Vector3(12f, 0f, 0f), child.Position);
        // The child is 2 along the parent's forward, and the parent's scale of 2 halves that to 1.
        AssertNear(Vector3.Forward, child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);

        parent.Euler = Vector3.Zero;
        // With the parent's turn undone, the local offset (0, 0, 1) doubles to 2 along +Z. The
        // child had been given a local turn of -90 to keep its pose, so it now faces left.
        AssertNear(new Vector3(10f, 0f, 2f), child.Position);
        AssertNear(Vector3.Left, child.Forward);
    }

    /// <summary>
    /// At 0.5, a quarter of the way from 0 to 4, the straight line gives 1. The eased curve gives 4
    /// * (3 * 0.25² - 2 * 0.25³) = 0.625. Before the first key and after the last, the end value
    /// holds.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0.5f, 1f, 0.625f)]
    [InlineData(3f, 3f, 3f)]
    [InlineData(9f, 2f, 2f)]
    public void Curves_follow_their_slopes_and_are_level_outside_their_keys(float time, float linear, float eased)
    {
        (float, float)[] points = [(0f, 0f), (2f, 4f), (4f, 2f)];

        Assert.Equal(linear, Curve.Linear(points).At(time), 0.001f);
        Assert.Equal(eased, Curve.Eased(points).At(time), 0.001f);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}.");
}
