namespace Tagrun.Game;

/// <summary>Turns a character's head to where its player looks, and puts a driver's hands on the wheel.</summary>
public sealed class zt_HeatLookAnimset : Component
{
    const float FollowingPerSecond = 8f;

    public float Weight = 0.95f, Body = 0.8f, Head = 1f, Eyes = 1f, Clamp = 0.75f;

    Animator animator = null!;
    zt_PlayerAnimator? player;

    // Smoothed in the body's own space: a point in the world would trail behind a fast car, and the driver would look back.
    Vector3 target;

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        player = FindInParents<zt_PlayerAnimator>();
    }

    protected override void OnEnabled() => animator.Reaching += LookAndSteer;

    protected override void OnDisabled() => animator.Reaching -= LookAndSteer;

    void LookAndSteer()
    {
        if (player is not { isDeath: false, Target: { } point } || !point.IsAlive()) return;

        target = Vector3.Blend(target, Transform.ToLocalPoint(point.Position), Clock.Delta * FollowingPerSecond);
        var gaze = animator.Gaze;
        (gaze.Weight, gaze.Body, gaze.Head, gaze.Eyes, gaze.Restraint) = (Weight, Body, Head, Eyes, Clamp);
        gaze.Point = Transform.ToWorldPoint(target);

        if (player.PlayerCar is not { IsInVehicle: true, SteeringHands: var (left, right) }) return;
        (animator.LeftHand.Position, animator.LeftHand.PositionWeight) = (left, 1f);
        (animator.RightHand.Position, animator.RightHand.PositionWeight) = (right, 1f);
    }
}

/// <summary>Marks the point under the car camera that a driver's head follows.</summary>
public sealed class HeatLook : Component;
