namespace Tagrun.Driving;

/// <summary>
/// How far the player has turned the view, in degrees. Left alone in a moving car, it drifts back to the road ahead.
/// </summary>
sealed class LookAround
{
    const float HighestPitch = -20f, LowestPitch = 50f;
    const float HoldSeconds = 0.9f;
    const float ReturnSharpness = 3.5f;
    const float MovingKmh = 25f;

    float idleSeconds;

    public float Yaw { get; private set; }
    public float Pitch { get; private set; }

    public void Turn(Vector2 degrees)
    {
        Yaw = Scalar.AngleBetween(0, Yaw + degrees.X);
        Pitch = Scalar.Clamp(Pitch - degrees.Y, HighestPitch, LowestPitch);
        idleSeconds = 0;
    }

    public void LimitYaw(float limit) => Yaw = Scalar.Clamp(Yaw, -limit, limit);

    public void Reset() => Yaw = Pitch = 0;

    public void Settle(float kmh)
    {
        idleSeconds += Clock.Delta;
        var urge = Scalar.Fraction(HoldSeconds, HoldSeconds * 1.5f, idleSeconds) * Scalar.Fraction(1, MovingKmh, kmh);
        var kept = 1 - Scalar.Damping(ReturnSharpness * urge, Clock.Delta);
        (Yaw, Pitch) = (Yaw * kept, Pitch * kept);
    }
}
