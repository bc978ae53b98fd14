namespace Tagrun.Engine;

/// <summary>Game arithmetic on single numbers. Angles are in degrees, and blends clamp their factor.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>Never throws: where the bounds cross, the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Blend(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases a factor in and out.</summary>
    public static float Smooth(float factor)
    {
        var t = Clamp01(factor);
        return t * t * (3f - 2f * t);
    }

    /// <summary>The blend factor with which something closes in on its goal equally fast at any frame rate.</summary>
    public static float Damping(float sharpness, float seconds) => 1f - MathF.Exp(-sharpness * seconds);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1f, to - from) * maxStep;

    /// <summary>One step of a critically damped spring that takes about <paramref name="lagSeconds"/> to arrive.</summary>
    public static float Spring(float from, float to, ref float velocity, float lagSeconds, float seconds)
    {
        var stiffness = 2f / MathF.Max(lagSeconds, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var drift = (velocity + stiffness * (from - to)) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    /// <summary>Wraps a value into 0 to <paramref name="length"/>, negative ones too.</summary>
    public static float Wrap(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>Runs from 0 up to <paramref name="length"/> and back, over and over.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float BlendAngle(float from, float to, float factor) => from + AngleBetween(from, to) * Clamp01(factor);

    /// <summary>1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>To the nearest whole number, and halves to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static bool Nearly(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));
}
