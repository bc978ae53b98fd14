namespace Tagrun.Engine.Audio;

/// <summary>
/// What the way from a source to the listener does to a sound: how loud it is in each ear, and its Doppler shift.
/// </summary>
struct Acoustics
{
    const float SpeedOfSound = 343f;

    /// <summary>Metres a second. Anything faster is a camera cut or a respawn, and bends no pitch.</summary>
    const float FastestApproach = 120f;

    const float SpeedSharpness = 12f;

    /// <summary>Even a sound that is straight to one side reaches the other ear.</summary>
    const float WidestPan = 0.85f;

    /// <summary>Metres within which a sound drifts to the middle, so that one's own gun does not jump between the ears.</summary>
    const float HeadRoom = 2f;

    float? lastDistance;
    float recedingSpeed;

    /// <summary>Left and right.</summary>
    public Vector2 Gains { get; private set; }

    public float PitchBend { get; private set; }

    public void Follow(AudioSource source, Transform? ears)
    {
        (Gains, PitchBend) = (Vector2.One, 1f);
        if (source.SpatialBlend <= 0f) return;

        var offset = source.Transform.Position - (ears?.Position ?? Vector3.Zero);
        var distance = offset.Length();
        var pan = WidestPan * Vector3.Dot(offset, ears?.Right ?? Vector3.UnitX) / Math.Max(distance, HeadRoom);
        var placed = new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan)) * Falloff(source, distance);
        Gains = Vector2.Lerp(Vector2.One, placed, Math.Min(source.SpatialBlend, 1f));

        TrackSpeed(distance);
        PitchBend = SpeedOfSound / Math.Max(SpeedOfSound + recedingSpeed * source.Doppler, SpeedOfSound / 2f);
    }

    static float Falloff(AudioSource source, float distance)
    {
        if (distance >= source.MaxDistance) return 0f;
        if (source.Rolloff is { } curve) return Scalar.Clamp01(curve.At(distance));
        if (distance <= source.MinDistance) return 1f;

        var wayOut = Scalar.Fraction(source.MinDistance, source.MaxDistance, distance);
        return source.MinDistance / distance * (1f - wayOut * wayOut);
    }

    void TrackSpeed(float distance)
    {
        var speed = (distance - lastDistance) / Clock.RealDelta;
        lastDistance = distance;
        if (speed is > -FastestApproach and < FastestApproach)
            recedingSpeed = Scalar.Blend(recedingSpeed, speed.Value, Scalar.Damping(SpeedSharpness, Clock.RealDelta));
    }
}
