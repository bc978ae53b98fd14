using static Tagrun.Assets.PersonSkeleton;
using static Tagrun.Engine.Animation.HumanBone;

namespace Tagrun.Assets;

/// <summary>How a person holds a kind of gun. A gun's origin is the middle of its grip, and it points along +z.</summary>
/// <param name="Grip">Where the grip is when aiming level, seen from between the shoulders.</param>
/// <param name="Blade">How far the chest turns away from the target, in degrees.</param>
/// <param name="Support">Where the left fist is on the gun.</param>
/// <param name="SupportTurn">How the left hand is turned on the gun.</param>
sealed record GunHold(Vector3 Grip, float Blade, Vector3 Support, Quaternion SupportTurn)
{
    /// <summary>How the right hand is turned on any gun: fingers forwards, thumb up.</summary>
    public static readonly Quaternion TriggerHand = Quaternion.FromEuler(-90f, 0f, 0f);

    public static readonly GunHold LongGun =
        new(new(0.125f, -0.06f, 0.3f), 34f, new(0f, 0.035f, 0.27f), Quaternion.FromEuler(0f, -40f, 125f));
    public static readonly GunHold Pistol =
        new(new(0.05f, 0.03f, 0.54f), 8f, new(-0.03f, -0.025f, 0f), Quaternion.FromEuler(-95f, 22f, 0f));

    /// <summary>Where the left wrist goes for a fist at a place on the gun.</summary>
    public Vector3 WristFor(Vector3 fist) => fist - Vector3.Transform(Fist, SupportTurn);

    /// <summary>Aims the upper body, which is all that this poses, so many degrees above the horizon.</summary>
    public void Aim(Pose pose, float elevation, float sighting)
    {
        pose.Face(Chest, 3f * sighting, Blade).Bend(Chest, -0.35f * elevation);
        pose.Face(Head, -0.75f * elevation + 7f * sighting, 0f, -Blade * 0.25f * sighting);
        var aim = Quaternion.FromEuler(-elevation, 0f, 0f);
        Take(pose, Shoulders(pose) + Vector3.Transform(Grip + new Vector3(-0.03f, 0.06f, 0f) * sighting, aim), aim);
    }

    /// <summary>
    /// Puts the gun somewhere with both hands on it. The left one may be away, at another place of the gun's space.
    /// </summary>
    public void Take(Pose pose, Vector3 grip, Quaternion turn, Vector3? leftFist = null)
    {
        TakeInRightHand(pose, grip, turn);
        var wrist = grip + Vector3.Transform(WristFor(leftFist ?? Support), turn);
        pose.Hand(LeftSide, wrist, new(-0.5f, -1f, -0.1f), turn * SupportTurn);
    }

    public static void TakeInRightHand(Pose pose, Vector3 grip, Quaternion turn) =>
        pose.Hand(RightSide, grip - Vector3.Transform(Fist, turn * TriggerHand), new(0.7f, -1f, -0.35f), turn * TriggerHand);

    static Vector3 Shoulders(Pose pose) =>
        (pose.InModel((int)LeftUpperArm).Position + pose.InModel((int)RightUpperArm).Position) / 2f;
}
