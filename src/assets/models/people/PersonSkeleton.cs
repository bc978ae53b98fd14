/*
 * Lays out the rest pose from heights above the ground, which On turns into offsets from each
 * parent bone. Other code finds bones by casting HumanBone to an index, so the list in Shared must
 * follow the enum's order. Clothing heights in Cast and Townsfolk and capsule sizes in RagdollRig
 * are plain numbers that do not follow a change made here.
 */
using static Tagrun.Engine.Animation.HumanBone;

namespace Tagrun.Assets;

/// <summary>The one skeleton of all people: 1.8 m tall, standing on its origin and facing +z. Measures are in metres.</summary>
public static class PersonSkeleton
{
    public const float LeftSide = -1f, RightSide = 1f;

    public const float HipsHeight = 0.95f, SpineHeight = 1.05f, ChestHeight = 1.24f, NeckHeight = 1.52f, EyeHeight = 1.675f;
    public const float ShoulderHeight = 1.44f, ElbowHeight = 1.15f, WristHeight = 0.89f, ShoulderOut = 0.215f;
    public const float ThighHeight = 0.92f, KneeHeight = 0.49f, AnkleHeight = 0.08f, LegOut = 0.1f;
    public const float LegLength = ThighHeight - AnkleHeight;

    /// <summary>From the wrist to the middle of the fist. What a fist holds runs through it along the hand's z axis.</summary>
    public static readonly Vector3 Fist = new(0f, -0.075f, 0f);

    public static readonly Skeleton Shared = new(
    [
        new(nameof(Hips), -1, new(0f, HipsHeight, 0f)),
        On(Hips, Spine, 0f, SpineHeight - HipsHeight),
        On(Spine, Chest, 0f, ChestHeight - SpineHeight),
        On(Chest, Head, 0f, NeckHeight - ChestHeight),
        On(Head, Eyes, 0f, EyeHeight - NeckHeight),
        .. Arm(LeftUpperArm, LeftSide), .. Arm(RightUpperArm, RightSide),
        .. Leg(LeftThigh, LeftSide), .. Leg(RightThigh, RightSide),
    ]) { IsHuman = true };

    /// <summary>
    /// Reads Shared, so it must be declared after it. Head, eyes and both arms hang from the chest;
    /// hips, spine and legs do not.
    /// </summary>
    public static readonly BoneMask UpperBody = Shared.Branch((int)Chest);

    public static Limb ArmOf(float side) => side < 0f ? HumanLimbs.LeftArm : HumanLimbs.RightArm;
    public static Limb LegOf(float side) => side < 0f ? HumanLimbs.LeftLeg : HumanLimbs.RightLeg;

    /// <summary>
    /// Relies on the enum listing forearm and hand straight after the upper arm. The elbow lands at
    /// 1.15 - 1.44 = -0.29 from the shoulder, so the arms hang straight down.
    /// </summary>
    static Bone[] Arm(HumanBone upper, float side) =>
    [
        On(Chest, upper, side * ShoulderOut, ShoulderHeight - ChestHeight),
        On(upper, upper + 1, 0f, ElbowHeight - ShoulderHeight),
        On(upper + 1, upper + 2, 0f, WristHeight - ElbowHeight),
    ];

    static Bone[] Leg(HumanBone thigh, float side) =>
    [
        On(Hips, thigh, side * LegOut, ThighHeight - HipsHeight),
        On(thigh, thigh + 1, 0f, KneeHeight - ThighHeight),
        On(thigh + 1, thigh + 2, 0f, AnkleHeight - KneeHeight),
    ];

    static Bone On(HumanBone parent, HumanBone bone, float x, float y) => new(bone.ToString(), (int)parent, new(x, y, 0f));
}
