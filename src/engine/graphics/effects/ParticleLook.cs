namespace Tagrun.Engine.Graphics;

/// <summary>What a kind of particle looks like and how it moves through its life. Pairs are the ends of a random range.</summary>
public sealed record ParticleLook
{
    public ParticleShape Shape { get; init; }

    /// <summary>Adds light, like a spark, where smoke covers what is behind it and takes the light of the hour.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Covers what is behind it but shines by itself, like fire, which must show against a bright sky too.</summary>
    public bool IsLuminous { get; init; }

    public (float Min, float Max) Seconds { get; init; } = (1f, 1f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Metres across at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.3f, 0.3f);

    /// <summary>How many times its first size a particle has at its end.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Colours spread evenly from birth to end, multiplied by the emitter's.</summary>
    public Color[] Colors { get; init; } = [Color.White, new(1f, 1f, 1f, 0f)];

    /// <summary>Degrees from the emitter's forward direction within which particles leave; 180 is every way.</summary>
    public float Spread { get; init; } = 15f;

    /// <summary>Metres from the emitter within which particles are born.</summary>
    public float Radius { get; init; }

    /// <summary>Metres a second squared, upwards; negative to fall.</summary>
    public float Lift { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag { get; init; }

    /// <summary>Stretches a particle over the way that it travels in this many seconds.</summary>
    public float StreakSeconds { get; init; }

    /// <summary>Particles stay with the emitter, like a jet of flame, and are not left behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    public Color ColorAt(float progress)
    {
        var position = Math.Clamp(progress, 0f, 1f) * (Colors.Length - 1);
        var index = (int)position;
        return Color.Blend(Colors[index], Colors[Math.Min(index + 1, Colors.Length - 1)], position - index);
    }
}

public enum ParticleShape
{
    Spot,
    Puff,
    Star,
    Ring,
    Chip,
}
