namespace Tagrun.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal enum Kind { NextFrame, Seconds, RealSeconds, PhysicsStep, EndOfFrame, Condition, Steps }

    Wait(Kind kind, float seconds = 0f, object? subject = null) => (Type, Duration, Subject) = (kind, seconds, subject);

    internal Kind Type { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait NextFrame => default;

    /// <summary>Until the next physics step and its contacts are over.</summary>
    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    /// <summary>Game time, which stands still at time scale 0. Waits for one frame at least.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Asks at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kind.Steps, subject: steps);
}
