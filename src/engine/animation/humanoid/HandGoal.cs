namespace Tagrun.Engine.Animation;

/// <summary>A place in the world for a wrist, and how far the arm leaves its animation to get there (0 to 1).</summary>
public sealed class HandGoal
{
    readonly Limb arm;

    internal HandGoal(Limb arm) => this.arm = arm;

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }

    /// <summary>Bends the arm. Weights last for one pass, so that a hand lets go when nobody asks for it any more.</summary>
    internal void Solve(Pose pose, Transform model, Transform[] bones)
    {
        if (PositionWeight <= 0f && RotationWeight <= 0f) return;

        var (wrist, turn) = pose.InModel(arm.End);
        arm.Reach(pose, Vector3.Lerp(wrist, model.ToLocalPoint(Position), Math.Clamp(PositionWeight, 0f, 1f)), arm.Pole(pose));
        pose.Orient(arm.End,
            Quaternion.Lerp(turn, Quaternion.Conjugate(model.Rotation) * Rotation, Math.Clamp(RotationWeight, 0f, 1f)));

        for (var bone = arm.Upper; bone <= arm.End; bone++) pose.ApplyTo(bones, bone);
        PositionWeight = RotationWeight = 0f;
    }
}
