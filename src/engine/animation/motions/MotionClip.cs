namespace Tagrun.Engine.Animation;

/// <summary>
/// A movement written as a function that poses a skeleton, starting from rest, for each phase from 0 to 1. The function runs
/// once for each frame of the clip when that is first played, so it may be as elaborate as it likes.
/// </summary>
public sealed class MotionClip(Skeleton skeleton, float seconds, bool loops, int steps, Action<Pose, float> author) : Motion
{
    const float FramesPerSecond = 30f;
    const int FewestSteps = 16, MostSteps = 90;

    Pose[]? frames;

    public Skeleton Skeleton => skeleton;
    public float Seconds => seconds;
    public override bool Loops => loops;

    public static MotionClip Loop(Skeleton skeleton, float seconds, Action<Pose, float> author) =>
        new(skeleton, seconds, loops: true, StepsFor(seconds), author);

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public static MotionClip Once(Skeleton skeleton, float seconds, Action<Pose, float> author) =>
        new(skeleton, seconds, loops: false, StepsFor(seconds), author);

    public static MotionClip Still(Skeleton skeleton, Action<Pose> author) =>
        new(skeleton, 1f, loops: true, 1, (pose, _) => author(pose));

    /// <summary>A clip that eases from key pose to key pose, each given with its phase, and holds the last.</summary>
    public static MotionClip Keyed(Skeleton skeleton, float seconds, params (float Phase, Action<Pose> Author)[] keys) =>
        Once(skeleton, seconds, (pose, phase) =>
        {
            var next = 1;
            while (next < keys.Length - 1 && keys[next].Phase < phase) next++;

            var target = new Pose(skeleton);
            keys[next - 1].Author(pose);
            keys[next].Author(target);
            var share = Math.Clamp((phase - keys[next - 1].Phase) / (keys[next].Phase - keys[next - 1].Phase), 0f, 1f);
            pose.BlendTowards(target, share * share * (3f - 2f * share), BoneMask.All);
        });

    /// <summary>Writes the clip's pose at a phase from 0 to 1.</summary>
    public void Sample(Pose into, float phase)
    {
        into.BeginSum();
        AddTo(into, [], phase, 1f, BoneMask.All);
        into.EndSum(1f, BoneMask.All);
    }

    internal override float Rate(float[] values) => 1f / seconds;

    internal override void AddTo(Pose sum, float[] values, float phase, float weight, BoneMask mask)
    {
        frames ??= Bake();
        if (loops && steps == 1)
        {
            sum.Accumulate(frames[0], weight, mask);
            return;
        }

        var position = Math.Clamp(phase, 0f, 1f) * steps;
        var before = Math.Min((int)position, steps - 1);
        sum.Accumulate(frames[before], weight * (before + 1 - position), mask);
        sum.Accumulate(frames[before + 1], weight * (position - before), mask);
    }

    static int StepsFor(float seconds) => Math.Clamp((int)(seconds * FramesPerSecond), FewestSteps, MostSteps);

    Pose[] Bake()
    {
        var baked = new Pose[steps + 1];
        for (var i = 0; i <= steps; i++) author(baked[i] = new Pose(skeleton), loops && i == steps ? 0f : (float)i / steps);
        return baked;
    }
}
