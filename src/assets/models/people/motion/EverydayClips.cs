/*
 * Defines clips as functions that pose the body for a phase from 0 to 1, or as a few key poses to
 * move between. Most clips start from a shared whole-body pose, such as standing or sitting in a
 * car, and then change parts of it, so the shared pose has to come first. Hips and spine are set
 * before hands and feet, because those are given as places to reach and the limbs must bend to
 * suit the body. Looping clips use whole multiples of the phase, so that the end meets the start.
 */
using static Tagrun.Assets.PersonSkeleton;
using static Tagrun.Assets.Posing;
using static Tagrun.Engine.Animation.HumanBone;

namespace Tagrun.Assets;

/// <summary>What people do with empty hands, apart from walking.</summary>
static class EverydayClips
{
    /// <summary>How far above its origin a seated figure has its hips, in metres.</summary>
    public const float SeatedHipsHeight = 0.2f;

    public static readonly MotionClip Idle = MotionClip.Loop(Shared, 4f, Stand);

    public static readonly MotionClip LookAround = MotionClip.Loop(Shared, 7f, (pose, phase) =>
    {
        Stand(pose, phase);
        // One glance to each side, the second with the opposite sign. Both are zero at the ends of
        // the loop.
        var glance = Bump(phase, 0.05f, 0.45f) - Bump(phase, 0.5f, 0.9f);
        pose.Bend(Chest, yaw: 10f * glance).Bend(Head, yaw: 42f * glance);
        // Comes after the chest has turned, so that the hand still lands on the hip. It replaces
        // the left arm from Stand.
        HandOnHip(pose, LeftSide);
    });

    public static readonly MotionClip CheckWatch = MotionClip.Loop(Shared, 6f, (pose, phase) =>
    {
        Stand(pose, phase);
        // Of the 6 seconds, the arm takes 0.48 to come up, stays until 2.1 and is down again at
        // 2.7.
        var lifted = Rise(phase, 0f, 0.08f) - Rise(phase, 0.35f, 0.45f);
        // The wrist comes up in front of the chest with the dial turned to the eyes, the elbow out to the side.
        var wrist = Vector3.Lerp(new(LeftSide * 0.25f, 0.86f, 0.03f), new(LeftSide * 0.05f, 1.3f, 0.3f), lifted);
        // A direction for the elbow to point in, not a place.
        var elbow = Vector3.Lerp(new(LeftSide * 0.3f, 0f, -1f), new(LeftSide, -1f, 0f), lifted);
        pose.Hand(LeftSide, wrist, elbow);
        pose.Bend(Head, 30f * lifted, -10f * lifted);
    });

    public static readonly MotionClip Ready = MotionClip.Loop(Shared, 3f, (pose, phase) =>
    {
        // The arms are left alone, since ArmedGraph takes the upper body from the aim.
        pose.HipsAt(0.006f * Wave(phase), 0.915f + 0.004f * Wave(phase + 0.2f), 0f).Bend(Hips, 3f, 22f)
            .Face(Spine, 1f + 0.6f * Wave(phase));
        pose.Foot(LeftSide, new(-0.13f, 0f, 0.15f), 4f).Foot(RightSide, new(0.17f, 0f, -0.15f), 42f);
    });

    public static readonly MotionClip Crouch = MotionClip.Loop(Shared, 3f, (pose, phase) =>
    {
        pose.HipsAt(0f, 0.54f + 0.004f * Wave(phase), -0.08f).Bend(Hips, 18f, 14f).Face(Spine, 9f).Face(Chest, 20f).Face(Head);
        pose.Foot(LeftSide, new(-0.15f, 0f, 0.2f), -4f).Foot(RightSide, new(0.15f, 0f, -0.2f), 24f, 40f);
        pose.Arm(LeftSide, 35f, 8f, 55f).Arm(RightSide, 25f, 8f, 60f);
    });

    /// <summary>Pushing off, tucking up, and reaching for the ground again.</summary>
    public static readonly MotionClip Jump = MotionClip.Keyed(Shared, 0.7f,
        (0f, pose => Airborne(pose, 0.1f)), (0.35f, pose => Airborne(pose, 1f)), (1f, pose => Airborne(pose, 0.35f)));

    public static readonly MotionClip Drive = MotionClip.Loop(Shared, 4f, (pose, phase) =>
    {
        SitInCar(pose, phase);
        // The cast gives the list a type, which foreach needs, and spares an array for every pose.
        foreach (var side in (ReadOnlySpan<float>)[LeftSide, RightSide])
            pose.Hand(side, new(side * 0.17f, SeatedHipsHeight + 0.36f, 0.3f), new(side * 0.5f, -1f, 0f));
    });

    public static readonly MotionClip Ride = MotionClip.Loop(Shared, 4f, (pose, phase) =>
    {
        SitInCar(pose, phase);
        HandsInLap(pose, SeatedHipsHeight);
    });

    public static readonly MotionClip SitOnBench = MotionClip.Loop(Shared, 4f, (pose, phase) =>
    {
        // The origin is on the ground here and not near the seat, hence hips at 0.56 and not at
        // SeatedHipsHeight.
        pose.HipsAt(0f, 0.56f, -0.1f).Bend(Hips, -8f).Face(Chest, 3f + Wave(phase)).Face(Head, 2f);
        pose.Foot(LeftSide, new(-0.14f, 0f, 0.36f), -8f).Foot(RightSide, new(0.14f, 0f, 0.3f), 8f);
        HandsInLap(pose, 0.54f);
    });

    public static readonly MotionClip ShakeFist = MotionClip.Loop(Shared, 1.2f, (pose, phase) =>
    {
        // The phase is held at 0, because Stand breathes twice a loop, which would be a breath
        // every 0.6 seconds here.
        Stand(pose, 0f);
        pose.Bend(Chest, 6f, -10f).Bend(Head, -6f + 3f * Wave(2f * phase), 10f);
        pose.Arm(RightSide, 95f + 10f * Wave(3f * phase), 14f, 70f + 22f * Wave(3f * phase));
        HandOnHip(pose, LeftSide);
    });

    public static readonly MotionClip WaveHello = MotionClip.Loop(Shared, 1.4f, (pose, phase) =>
    {
        Stand(pose, 0f);
        pose.Bend(Head, roll: -5f).Hand(RightSide, new(0.42f + 0.09f * Wave(2f * phase), 1.72f, 0.14f), new(1f, -1f, 0f));
    });

    /// <summary>
    /// Lie is given twice, so the body rests for the last 0.15 of the clip.
    /// </summary>
    public static readonly MotionClip Collapse = MotionClip.Keyed(Shared, 0.9f,
        (0f, pose => Stand(pose, 0f)), (0.25f, Reel), (0.6f, pose => SitOnGround(pose, -40f)), (0.85f, Lie), (1f, Lie));

    /// <summary>
    /// Starts in the pose that ends Collapse and ends in the one that starts Idle, so it can stand
    /// between them without a jump.
    /// </summary>
    public static readonly MotionClip GetUp = MotionClip.Keyed(Shared, 1.8f,
        (0f, Lie), (0.3f, pose => SitOnGround(pose, -12f)), (0.62f, Squat), (1f, pose => Stand(pose, 0f)));

    /// <summary>Standing at ease, breathing, with the weight drifting from foot to foot.</summary>
    public static void Stand(Pose pose, float phase)
    {
        // Drift goes round once and breath twice in a loop: every 4 and 2 seconds in Idle, but 7
        // and 3.5 in LookAround.
        var (drift, breath) = (Wave(phase), Wave(2f * phase));
        pose.HipsAt(0.012f + 0.012f * drift, 0.945f, 0f).Bend(Hips, 0f, 3f, 1.5f + drift);
        pose.Face(Spine).Face(Chest, -1f + 0.8f * breath, 0f, -1f).Face(Head, 1f, 2f * drift);
        // The feet have fixed places, so the legs take up the drift of the hips and the soles do
        // not slide.
        pose.Foot(LeftSide, new(-0.135f, 0f, 0.04f), -11f).Foot(RightSide, new(0.115f, 0f, -0.01f), 9f);
        pose.Arm(LeftSide, -3f, 9f + 0.6f * breath, 17f, 15f).Arm(RightSide, -4f, 10f + 0.6f * breath, 20f, 15f);
    }

    /// <summary>
    /// The side is a sign that mirrors the pose, here as in the other helpers that multiply x by
    /// it.
    /// </summary>
    public static void HandOnHip(Pose pose, float side) =>
        pose.Hand(side, new(side * 0.235f, 1.07f, 0.02f), new(side, 0f, -0.5f));

    /// <summary>
    /// Tuck scales how far the limbs are drawn up: at 0.35 the left foot is 0.126 up, at 1 it is
    /// 0.36. The hips are not raised, so the clip itself holds no height of jump.
    /// </summary>
    static void Airborne(Pose pose, float tuck)
    {
        pose.Bend(Hips, 6f * tuck).Face(Spine, 2f).Face(Chest, 8f * tuck).Face(Head);
        pose.Foot(LeftSide, new(-0.11f, 0.36f * tuck, 0.22f * tuck), -5f, 20f)
            .Foot(RightSide, new(0.11f, 0.22f * tuck, -0.28f * tuck), 5f, 45f);
        pose.Arm(LeftSide, -25f * tuck, 30f * tuck + 8f, 45f).Arm(RightSide, 40f * tuck, 25f * tuck + 8f, 70f);
    }

    /// <summary>
    /// Leaves the arms to the caller: Drive puts the hands on a wheel and Ride in the lap.
    /// </summary>
    static void SitInCar(Pose pose, float phase)
    {
        pose.HipsAt(0f, SeatedHipsHeight, 0f).Bend(Hips, -34f).Face(Spine, -24f).Face(Chest, -10f + 0.6f * Wave(phase))
            .Face(Head, 2f);
        pose.Foot(LeftSide, new(-0.14f, 0.02f, 0.76f), -6f, -40f).Foot(RightSide, new(0.12f, 0.02f, 0.78f), 6f, -40f);
    }

    /// <summary>
    /// Hands rest 0.15 above the given height, at 0.35 in a car and 0.69 on the bench.
    /// </summary>
    static void HandsInLap(Pose pose, float hipsHeight)
    {
        foreach (var side in (ReadOnlySpan<float>)[LeftSide, RightSide])
            pose.Hand(side, new(side * 0.15f, hipsHeight + 0.15f, 0.16f), new(side, -0.5f, -1f));
    }

    static void Reel(Pose pose)
    {
        pose.HipsAt(0f, 0.82f, -0.08f).Bend(Hips, -10f, 10f).Bend(Chest, -12f).Bend(Head, -18f);
        pose.Foot(LeftSide, new(-0.135f, 0f, 0.06f), -11f).Foot(RightSide, new(0.115f, 0f, -0.01f), 9f);
        pose.Arm(LeftSide, 50f, 35f, 50f).Arm(RightSide, 35f, 45f, 35f);
    }

    /// <summary>
    /// Recline is in degrees, negative for leaning back. At -40 the hips, spine and chest are at
    /// -60, -40 and -22, which curls the back; getting up uses a milder -12.
    /// </summary>
    static void SitOnGround(Pose pose, float recline)
    {
        pose.HipsAt(0f, 0.15f, -0.3f).Bend(Hips, recline - 20f).Face(Spine, recline).Face(Chest, recline + 18f).Face(Head, 10f);
        pose.Foot(LeftSide, new(-0.15f, 0f, 0.22f), -11f).Foot(RightSide, new(0.14f, 0f, 0.1f), 9f);
        foreach (var side in (ReadOnlySpan<float>)[LeftSide, RightSide])
            pose.Hand(side, new(side * 0.33f, 0.11f, -0.5f), new(side * 0.4f, 0f, -1f));
    }

    static void Squat(Pose pose)
    {
        pose.HipsAt(0f, 0.46f, -0.2f).Bend(Hips, 32f).Face(Chest, 46f).Face(Head, 18f);
        // The same footing as in Stand, so the feet stay put while GetUp rises from here.
        pose.Foot(LeftSide, new(-0.135f, 0f, 0.04f), -11f).Foot(RightSide, new(0.115f, 0f, -0.01f), 9f);
        foreach (var side in (ReadOnlySpan<float>)[LeftSide, RightSide])
            pose.Hand(side, new(side * 0.2f, 0.56f, 0.2f), new(side, 0f, -0.5f));
    }

    static void Lie(Pose pose)
    {
        // Turning the hips by -90 lays the figure on its back; spine and chest get no turn of
        // their own and follow.
        pose.HipsAt(0f, 0.12f, -0.35f).Bend(Hips, -90f).Bend(Head, 4f, 35f);
        pose.Foot(LeftSide, new(-0.22f, 0.02f, 0.5f), -25f, -60f).Foot(RightSide, new(0.18f, 0f, 0.3f), 20f, -15f);
        pose.Arm(LeftSide, -6f, 38f, 12f).Arm(RightSide, -6f, 70f, 50f, -85f);
    }
}
