namespace Tagrun.Engine.Animation;

/// <summary>
/// The bones of every person, in the order of their skeleton. At rest a person stands upright with hanging arms.
/// </summary>
public enum HumanBone
{
    Hips, Spine, Chest, Head, Eyes,
    LeftUpperArm, LeftForearm, LeftHand, RightUpperArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot, RightThigh, RightShin, RightFoot,
}

/// <summary>The arms and legs of a skeleton of <see cref="HumanBone"/>s.</summary>
public static class HumanLimbs
{
    public static readonly Limb LeftArm = From(HumanBone.LeftUpperArm, -1f), RightArm = From(HumanBone.RightUpperArm, -1f);
    public static readonly Limb LeftLeg = From(HumanBone.LeftThigh, 1f), RightLeg = From(HumanBone.RightThigh, 1f);

    static Limb From(HumanBone upper, float hingeFacing) => new((int)upper, (int)upper + 1, (int)upper + 2, hingeFacing);
}
