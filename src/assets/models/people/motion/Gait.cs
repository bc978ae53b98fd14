using static Tagrun.Assets.PersonSkeleton;
using static Tagrun.Assets.Posing;
using static Tagrun.Engine.Animation.HumanBone;

namespace Tagrun.Assets;

/// <summary>
/// A way of getting along on foot. A foot on the ground moves backwards at exactly the gait's speed and the legs follow by
/// inverse kinematics, so feet cannot slide.
/// </summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Seconds">The time of two steps.</param>
/// <param name="Stance">The share of that time which a foot spends on the ground.</param>
/// <param name="Lift">How high a foot swings, in metres.</param>
/// <param name="Hips">The mean height of the hips, in metres.</param>
/// <param name="Vigour">0 for a stroll and 1 for a sprint: it sets lean, bounce and arms.</param>
sealed record Gait(float Speed, float Seconds, float Stance, float Lift, float Hips, float Vigour)
{
    const int Steps = 28;
    const int Headings = 8;
    const float WidestHipTurn = 50f;

    public static readonly Gait Shuffle = new(0.3f, 1.2f, 0.64f, 0.04f, 0.945f, 0f);
    public static readonly Gait Stroll = new(1f, 1.08f, 0.58f, 0.068f, 0.934f, 0f);
    public static readonly Gait Walk = new(1.6f, 0.88f, 0.53f, 0.07f, 0.928f, 0.1f);
    public static readonly Gait Jog = new(2.4f, 0.72f, 0.38f, 0.18f, 0.9f, 0.5f);
    public static readonly Gait Run = new(4f, 0.64f, 0.29f, 0.3f, 0.89f, 0.8f);
    public static readonly Gait Sprint = new(6f, 0.56f, 0.23f, 0.36f, 0.89f, 1f);
    public static readonly Gait Dash = new(9f, 0.48f, 0.19f, 0.44f, 0.87f, 1f);
    public static readonly Gait Creep = new(0.3f, 1.1f, 0.62f, 0.05f, 0.62f, 0.3f);
    public static readonly Gait Sneak = new(2f, 0.7f, 0.5f, 0.1f, 0.66f, 0.4f);
    public static readonly Gait Scurry = new(6f, 0.48f, 0.3f, 0.18f, 0.7f, 0.6f);

    public static readonly Gait[] Upright = [Shuffle, Stroll, Walk, Jog, Run, Sprint, Dash];
    public static readonly Gait[] Crouched = [Creep, Sneak, Scurry];

    /// <summary>The gaits blended by speed, each in every direction.</summary>
    public static Motion AllRound(Gait[] gaits, Parameter speed, Parameter x, Parameter z) =>
        new LineBlend(speed, [.. gaits.Select(gait => (gait.Speed, gait.AllRound(x, z)))]);

    /// <summary>The clip for travelling at an angle to the way that the chest faces.</summary>
    public MotionClip Towards(float heading) =>
        new(Shared, Seconds, loops: true, Steps, (pose, phase) => Strike(pose, phase, heading));

    Motion AllRound(Parameter x, Parameter z) =>
        new CompassBlend(x, z, [.. Enumerable.Range(0, Headings).Select(i => Towards(360f * i / Headings))]);

    void Strike(Pose pose, float phase, float heading)
    {
        // The hips turn into the line of travel, so that strafing is running and not hopping sideways.
        var signed = heading > 180f ? heading - 360f : heading;
        var backwards = MathF.Abs(signed) > 90f;
        var turn = Math.Clamp((backwards ? heading - 180f : signed) * 0.7f, -WidestHipTurn, WidestHipTurn);
        var travel = Vector3.Transform(Vector3.UnitZ, Quaternion.FromEuler(0f, heading, 0f));
        var across = Vector3.Transform(Vector3.UnitX, Quaternion.FromEuler(0f, turn, 0f));

        var effort = MathF.Min(Speed, 1f);
        var swing = float.CosPi(2f * phase + Vigour * 0.3f) * effort * (backwards ? -0.6f : 1f);
        var midStance = float.CosPi(4f * (phase - Stance / 2f));
        var bounce = midStance * (Stance > 0.5f ? 0.014f * effort : -0.03f);
        var sway = across * (-0.014f * (1f - Vigour) * Wave(phase));
        var lean = (2f + 11f * Vigour) * travel.Z + (HipsHeight - Hips > 0.15f ? 20f : 0f);
        pose.HipsAt(sway.X, Hips + bounce, sway.Z)
            .Bend(HumanBone.Hips, lean * 0.5f, turn + 6f * swing, -2f * effort * Wave(phase));

        var (left, right) = (Step(phase, travel, backwards), Step((phase + 0.5f) % 1f, travel, backwards));
        left.Sole -= across * 0.085f;
        right.Sole += across * 0.085f;
        SinkToReach(pose, LeftSide, AnkleOver(left.Sole, turn, left.Pitch), phase);
        SinkToReach(pose, RightSide, AnkleOver(right.Sole, turn, right.Pitch), (phase + 0.5f) % 1f);
        pose.Foot(LeftSide, left.Sole, turn - 4f, left.Pitch).Foot(RightSide, right.Sole, turn + 4f, right.Pitch);

        // The spine stays steady, because a gun may be aimed from it.
        pose.Face(Spine, lean * 0.4f).Face(Chest, lean, -(5f + 9f * Vigour) * swing).Face(Head, lean * 0.2f);
        foreach (var side in (ReadOnlySpan<float>)[LeftSide, RightSide])
        {
            var forward = side * swing * (20f + 30f * Vigour);
            pose.Arm(side, forward - 10f * Vigour, 7f + 4f * Vigour, 14f + 72f * MathF.Sqrt(Vigour) + forward * 0.4f,
                14f * Vigour);
        }
    }

    (Vector3 Sole, float Pitch) Step(float phase, Vector3 travel, bool backwards)
    {
        var half = Speed * Seconds * Stance / 2f;
        var roll = MathF.Min(half / 0.33f, 1f) * (backwards ? 0.3f : 1f);
        var (landing, pushOff) = (-16f * (1f - Vigour) * roll, (38f + 14f * Vigour) * roll);
        var trailing = -0.24f * half;
        if (phase < Stance)
        {
            var planted = phase / Stance;
            var pitch = landing * (1f - Rise(planted, 0f, 0.25f)) + pushOff * MathF.Pow(Ramp(planted, 0.55f, 1f), 2f);
            return (travel * (half * (1f - 2f * planted) + trailing), pitch);
        }

        // The foot leaves and meets the ground still moving backwards, which rounds off both ends of its path.
        var t = (phase - Stance) / (1f - Stance);
        var along = half * (2f * t * t * (3f - 2f * t) - 1f) - half * (1.2f + 4.5f * Vigour) * t * (1f - t) * (1f - 2f * t);
        var height = Lift * (backwards ? 0.6f : 1f) * float.SinPi(MathF.Pow(t, 0.8f));
        var toes = float.Lerp(pushOff, landing, Rise(t, 0.1f, 0.95f)) + 30f * Vigour * roll * Bump(t, 0f, 0.7f);
        return (travel * (along + trailing) + Vector3.UnitY * height, toes);
    }

    void SinkToReach(Pose pose, float side, Vector3 ankle, float phase)
    {
        var onGround = phase < Stance ? 1f : 1f - Rise(phase, Stance, Stance + 0.1f) + Rise(phase, 0.85f, 1f);
        var line = pose.InModel(LegOf(side).Upper).Position - ankle;
        var highest = MathF.Sqrt(MathF.Max(LegLength * LegLength * 0.996f - line.X * line.X - line.Z * line.Z, 0.3f));
        pose.Move((int)HumanBone.Hips, y: MathF.Min(highest - line.Y, 0f) * onGround);
    }
}
