namespace Tagrun.Engine;

/// <summary>Time as the rules see it, in seconds. It moves only when the host runs a frame.</summary>
public static class Clock
{
    public const float StepSeconds = 0.02f;

    /// <summary>After a stall, game time drops the rest instead of racing through dozens of physics steps.</summary>
    const float LongestFrameSeconds = 0.25f;

    /// <summary>Keeps a wait of exactly n frames from taking one more through rounding.</summary>
    const double RoundingSeconds = 1e-5;

    const float SmoothingShare = 0.2f;

    static readonly DateTime defaultStart = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    static float frameDelta;
    static double steppedTime;
    static double sceneLoadTime;

    /// <summary>Game time, which follows <see cref="Scale"/> and runs on across scenes.</summary>
    public static float Time => (float)(IsInPhysicsStep ? steppedTime : ExactTime);

    /// <summary>The game time that this frame, or this physics step, covers.</summary>
    public static float Delta => IsInPhysicsStep ? StepSeconds : frameDelta;

    public static float RealTime => (float)ExactRealTime;
    public static float RealDelta { get; private set; }

    /// <summary>The real frame time averaged over the last few frames, steady enough to be read on screen.</summary>
    public static float SmoothDelta { get; private set; }

    public static float SinceSceneLoad => (float)(ExactTime - sceneLoadTime);
    public static int Frame { get; private set; }

    /// <summary>The speed of game time. At 0 physics stops, and frames go on.</summary>
    public static float Scale { get; set => field = Math.Max(0f, value); } = 1f;

    public static DateTime UtcNow => Runtime.Host.UtcNow?.Invoke() ?? defaultStart.AddSeconds(ExactRealTime);

    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>How far the frame lies past the last physics step, from 0 to 1.</summary>
    public static float StepBlend => Scalar.Clamp01((float)((ExactTime - steppedTime) / StepSeconds));

    public static double ExactTime { get; private set; }
    public static double ExactRealTime { get; private set; }

    internal static double DueIn(float seconds, bool realTime = false) =>
        (realTime ? ExactRealTime : ExactTime) + seconds - RoundingSeconds;

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        SmoothDelta = Frame == 1 ? realSeconds : Scalar.Blend(SmoothDelta, realSeconds, SmoothingShare);
        ExactRealTime += realSeconds;
        frameDelta = Math.Min(realSeconds, LongestFrameSeconds) * Scale;
        ExactTime += frameDelta;
    }

    /// <summary>Enters the next physics step if game time has come that far, and otherwise leaves the steps.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = steppedTime + StepSeconds <= ExactTime + RoundingSeconds;
        if (IsInPhysicsStep) steppedTime += StepSeconds;
        return IsInPhysicsStep;
    }

    internal static void MarkSceneLoad() => sceneLoadTime = ExactTime;

    internal static void Reset()
    {
        ExactTime = ExactRealTime = steppedTime = sceneLoadTime = 0;
        frameDelta = RealDelta = SmoothDelta = 0f;
        (Frame, Scale, IsInPhysicsStep) = (0, 1f, false);
    }
}
