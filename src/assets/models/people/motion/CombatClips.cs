using static Tagrun.Assets.PersonSkeleton;
using static Tagrun.Assets.Posing;
using static Tagrun.Engine.Animation.HumanBone;

namespace Tagrun.Assets;

/// <summary>What the upper body does with a weapon, and the poses of the showroom.</summary>
static class CombatClips
{
    const float SteepestAim = 90f, AimStep = 30f;

    /// <summary>Holding a gun at any elevation, from the shoulder (0) or along its sights (1).</summary>
    public static Motion Aim(GunHold hold, Parameter elevation, float sighting)
    {
        var stops = new List<(float, Motion)>();
        for (var angle = -SteepestAim; angle <= SteepestAim; angle += AimStep)
        {
            var held = angle;
            stops.Add((held, MotionClip.Still(Shared, pose => hold.Aim(pose, held, sighting))));
        }
        return new LineBlend(elevation, [.. stops]);
    }

    /// <summary>A jolt to add to the aim.</summary>
    public static MotionClip Recoil(float chest, float wrist) => MotionClip.Once(Shared, 0.22f, (pose, phase) =>
    {
        var jolt = Rise(phase, 0f, 0.15f) - Rise(phase, 0.15f, 1f);
        pose.Bend(Chest, -chest * jolt).Move((int)Chest, z: -0.012f * jolt).Bend(Head, chest * 0.6f * jolt)
            .Bend(RightHand, -wrist * jolt);
    });

    /// <summary>A tilt to add to the spine, -1 for left and 1 for right.</summary>
    public static MotionClip Lean(float side) =>
        MotionClip.Still(Shared, pose => pose.Bend(Spine, roll: -16f * side).Bend(Head, roll: 8f * side));

    /// <summary>The gun is tipped up while the left hand fetches a magazine from the belt and slaps it in.</summary>
    public static MotionClip Reload(GunHold hold, float seconds, Vector3 magazine)
    {
        var belt = new Vector3(-0.3f, -0.22f, -0.02f);
        var below = magazine with { Y = magazine.Y - 0.1f };
        return MotionClip.Keyed(Shared, seconds,
            (0f, pose => hold.Aim(pose, 0f, 0f)), (0.15f, Working(magazine)), (0.26f, Working(below)), (0.45f, Working(belt)),
            (0.64f, Working(below)), (0.72f, Working(magazine)), (0.82f, Working(magazine)),
            (1f, pose => hold.Aim(pose, 0f, 0f)));

        Action<Pose> Working(Vector3 leftFist) => pose =>
        {
            pose.Face(Chest, 5f, hold.Blade * 0.6f).Face(Head, 20f, -4f);
            hold.Take(pose, new(0.11f, 1.27f, 0.3f), Quaternion.FromEuler(-24f, -26f, -18f), leftFist);
        };
    }

    /// <summary>The right arm going from one place to another, as in a stab or a throw.</summary>
    public static MotionClip Strike(float seconds, Vector3 from, Vector3 to) =>
        MotionClip.Keyed(Shared, seconds, (0f, pose => Brandish(pose, from)), (0.4f, pose => Brandish(pose, to)),
            (1f, pose => Brandish(pose, to)));

    public static readonly MotionClip ShowPistol = MotionClip.Loop(Shared, 4f, (pose, phase) =>
    {
        Swagger(pose, phase);
        GunHold.TakeInRightHand(pose, new(0.33f, 1.4f + 0.004f * Wave(2f * phase), 0.25f), Quaternion.FromEuler(-62f, 38f, 0f));
        EverydayClips.HandOnHip(pose, LeftSide);
    });

    public static readonly MotionClip ShowLongGun = MotionClip.Loop(Shared, 4f, (pose, phase) =>
    {
        Swagger(pose, phase);
        GunHold.LongGun.Take(pose, new(0.11f, 1.14f + 0.004f * Wave(2f * phase), 0.24f), Quaternion.FromEuler(22f, -72f, 0f));
    });

    public static readonly MotionClip ShowEmptyHanded = MotionClip.Loop(Shared, 4f, (pose, phase) =>
    {
        Swagger(pose, phase);
        EverydayClips.HandOnHip(pose, LeftSide);
        EverydayClips.HandOnHip(pose, RightSide);
    });

    /// <summary>A shrug to add when a new gun is taken.</summary>
    public static readonly MotionClip Heft = MotionClip.Once(Shared, 0.6f, (pose, phase) =>
        pose.Bend(Chest, 5f * Bump(phase, 0f, 0.7f)).Bend(Head, 18f * Bump(phase, 0f, 1f)));

    static void Brandish(Pose pose, Vector3 wrist)
    {
        pose.Face(Chest, 4f, 25f - 90f * wrist.Z).Face(Head).Arm(LeftSide, 30f, 15f, 90f);
        pose.Hand(RightSide, wrist, new(1f, -0.7f, -0.2f));
    }

    static void Swagger(Pose pose, float phase)
    {
        pose.HipsAt(0.025f + 0.008f * Wave(phase), 0.934f, 0f).Bend(Hips, 0f, 8f, 3f);
        pose.Face(Spine, -1f, 5f).Face(Chest, -3f + 0.8f * Wave(2f * phase), 3f, -2f).Face(Head, 2f, -5f + 6f * Wave(phase), 1f);
        pose.Foot(LeftSide, new(-0.2f, 0f, 0.07f), -16f).Foot(RightSide, new(0.16f, 0f, -0.03f), 18f);
    }
}
