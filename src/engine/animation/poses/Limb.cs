namespace Tagrun.Engine.Animation;

/// <summary>An arm or a leg: three bones in a row that hang straight down at rest, with a hinge about x in the middle.</summary>
/// <param name="HingeFacing">1 when the middle joint points forwards as it bends, like a knee; -1 for an elbow.</param>
public readonly record struct Limb(int Upper, int Lower, int End, float HingeFacing)
{
    // A limb that locks straight would snap the next time it bends.
    const float FullStretch = 0.999f;

    /// <summary>
    /// Brings the end as near to the target as it gets, with the middle joint pointing along the pole. Model space.
    /// </summary>
    public void Reach(Pose pose, Vector3 target, Vector3 pole)
    {
        float upper = pose.Positions[Lower].Length(), lower = pose.Positions[End].Length();
        var root = pose.InModel(Upper).Position;
        var distance = Vector3.Distance(root, target);
        if (distance < 1e-4f) return;

        var line = (target - root) / distance;
        var across = Vector3.Cross(pole, line);
        if (across.LengthSquared() < 1e-8f) return;

        across = Vector3.Normalize(across);
        distance = Math.Clamp(distance, MathF.Abs(upper - lower) + 0.01f, (upper + lower) * FullStretch);
        var along = (upper * upper - lower * lower + distance * distance) / (2f * distance);
        var middle = line * along + Vector3.Cross(line, across) * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0f));

        pose.Orient(Upper, Hanging(middle / upper, across * HingeFacing));
        pose.Orient(Lower, Hanging((line * distance - middle) / lower, across * HingeFacing));
    }

    /// <summary>The way that the middle joint points in a pose.</summary>
    public Vector3 Pole(Pose pose) =>
        Vector3.Transform(Vector3.UnitZ, pose.InModel(Upper).Rotation) * HingeFacing +
        Vector3.Transform(Vector3.UnitZ, pose.InModel(Lower).Rotation) * HingeFacing;

    static Quaternion Hanging(Vector3 direction, Vector3 hinge) => Quaternion.Facing(Vector3.Cross(direction, hinge), -direction);
}
