namespace Tagrun.Engine.Animation;

/// <summary>A point in the world to look at, and how much chest, head and eyes each help (0 to 1).</summary>
public sealed class GazeGoal
{
    const float ChestShare = 0.25f;

    // The eyes slide over the face about the middle of the head, so a few degrees take them to the corner.
    const float EyeShare = 0.06f;

    public Vector3 Point { get; set; }

    /// <summary>Scales the whole turn. It lasts for one pass.</summary>
    public float Weight { get; set; }

    public float Body { get; set; }
    public float Head { get; set; } = 1f;
    public float Eyes { get; set; }

    /// <summary>0 lets the gaze go all the way round; 1 holds it straight ahead.</summary>
    public float Restraint { get; set; } = 0.5f;

    internal void Solve(Pose pose, Transform model, Transform[] bones)
    {
        if (Weight <= 0f) return;

        var (head, facing) = pose.InModel((int)HumanBone.Head);
        var line = Vector3.Transform(model.ToLocalPoint(Point) - head, Quaternion.Conjugate(facing));
        var limit = 180f * (1f - Restraint);
        var yaw = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(line.X, line.Z)), -limit, limit) * Weight;
        var pitch = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(-line.Y, float.Hypot(line.X, line.Z))), -limit, limit) * Weight;

        Turn(HumanBone.Chest, Body * ChestShare);
        Turn(HumanBone.Head, Head * (1f - Body * ChestShare));
        Turn(HumanBone.Eyes, Eyes * EyeShare);
        Weight = 0f;

        void Turn(HumanBone bone, float share) => pose.Turn((int)bone, pitch * share, yaw * share).ApplyTo(bones, (int)bone);
    }
}
