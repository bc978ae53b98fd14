using System.Runtime.InteropServices;

namespace Tagrun.Engine.Graphics;

/// <summary>
/// Throws particles along its object's forward direction. It keeps time by the clock, but particles only exist
/// where a renderer calls <see cref="SimulateAll"/>.
/// </summary>
public sealed class ParticleEmitter : Visual
{
    const int MaxParticles = 256;
    const float LongestStepSeconds = 0.1f;

    // Not the game's dice: whether a client is watched must not change how it plays.
    static readonly Random Scatter = new(Seed: 1);

    readonly List<Particle> particles = [];
    float startedAt = float.NegativeInfinity, stopsAt = float.NegativeInfinity, simulatedAt, owed;
    Vector3? lastPosition;

    public required ParticleLook Look { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once each time that it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How long it emits at its rate once played.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>A tap on the flow of a playing emitter; particles in flight live on.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>The tint of particles born from now on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>True until the last particle would have died.</summary>
    public bool IsPlaying => Clock.Time < stopsAt + Look.Seconds.Max;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts this emitter and those on the objects below it afresh.</summary>
    public void Play()
    {
        foreach (var emitter in Family) emitter.Begin();
    }

    public void Stop()
    {
        foreach (var emitter in Family) emitter.stopsAt = Math.Min(emitter.stopsAt, Clock.Time);
    }

    ParticleEmitter[] Family => field ??= [.. Object.FindAllInChildren<ParticleEmitter>(includeInactive: true)];

    /// <summary>Brings the particles of every shown emitter up to the present.</summary>
    public static void SimulateAll()
    {
        for (var i = 0; i < Dynamic.Count; i++) (Dynamic[i] as ParticleEmitter)?.Simulate();
    }

    void Simulate()
    {
        var step = Math.Min(Clock.Time - simulatedAt, LongestStepSeconds);
        simulatedAt = Clock.Time;
        Age(step);

        // A burst that nobody was there to see is not shown late.
        var burst = Clock.Time - startedAt <= Look.Seconds.Max ? Burst : 0;
        startedAt = float.NegativeInfinity;
        if (IsEmitting && Clock.Time < stopsAt) owed += Rate * step;

        var position = Transform.Position;
        var flow = (int)owed;
        owed -= flow;
        for (var i = 0; i < burst; i++) Emit(position);

        // Spread along the way travelled, so that a fast car leaves a plume and not a row of dots.
        for (var i = 0; i < flow; i++) Emit(Vector3.Lerp(position, lastPosition ?? position, (float)i / flow));
        lastPosition = position;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled) Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        particles.Clear();
        startedAt = stopsAt = float.NegativeInfinity;
        lastPosition = null;
    }

    void Begin()
    {
        startedAt = Clock.Time;
        stopsAt = Clock.Time + (Rate == 0f && Burst > 0 ? 0f : Seconds);
    }

    void Age(float step)
    {
        var slowing = MathF.Exp(-Look.Drag * step);
        var lift = Vector3.UnitY * Look.Lift * step;
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += step;
            particle.Velocity = particle.Velocity * slowing + lift;
            particle.Position += particle.Velocity * step;
            if (particle.Age < particle.Seconds) all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    void Emit(Vector3 origin)
    {
        if (particles.Count == MaxParticles) return;

        var offset = Direction(180f) * Look.Radius * Scatter.NextSingle();
        var velocity = Direction(Look.Spread) * Pick(Look.Speed);
        if (!Look.FollowsEmitter) (offset, velocity) = (origin + offset, Vector3.Transform(velocity, Transform.Rotation));
        particles.Add(new Particle(offset, velocity, Color, Pick(Look.Size), Pick((0f, MathF.Tau)), Pick(Look.Seconds), 0f));
    }

    static Vector3 Direction(float spread)
    {
        var ahead = Pick((MathF.Cos(float.DegreesToRadians(spread)), 1f));
        var (sin, cos) = MathF.SinCos(Pick((0f, MathF.Tau)));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(Math.Max(0f, 1f - ahead * ahead)), ahead);
    }

    static float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Scatter.NextSingle());
}
