namespace Tagrun.Game;

/// <summary>What is seen of a police beam: it stutters twice, burns at full width for a while, and is gone.</summary>
public sealed class Beam : Component
{
    /// <summary>The reading of the flicker's clock at which the first flash ends. Each further stage lasts a tenth.</summary>
    const float Ignition = 2f, StageSeconds = 0.1f;

    const float Steady = Ignition + 3.5f * StageSeconds;
    const float LingerSeconds = 2f;

    Transform beam = null!;
    Vector3 scaleBuffer;
    Material? material;
    AudioSource? hum;
    float stopTime;

    public float counter { get; set; } = Ignition;

    /// <summary>Sets the flicker's clock back. From a tenth of a second on, the first flash and the sound are included.</summary>
    public float startDelay { get; init; }

    public float pauseDelay { get; init; } = 2f;

    /// <summary>In seconds. Below 0, the beam comes on at once, with no flicker.</summary>
    public float beamDuration { get; init; } = 3f;

    public float animationSpeed { get; init; } = 2f;
    public float xMultiplier { get; init; }
    public float yMultiplier { get; init; } = 1f;
    public ParticleEmitter?[] particles { get; init; } = [];
    public required Zo.Tagrun.Beam beamTrigger { get; init; }

    public void toggleParticles(bool emit)
    {
        foreach (var emitter in particles) emitter?.IsEmitting = emit;
    }

    protected override void OnStart()
    {
        counter -= startDelay;
        toggleParticles(false);
        beam = Transform.FindChild("Beam") ?? throw new InvalidOperationException($"{Object} has no child named Beam.");
        (scaleBuffer, material, hum) = (beam.LocalScale, beam.Find<MeshView>()?.Material, Find<AudioSource>());
        stopTime = beamDuration < 0f ? float.PositiveInfinity : Clock.Time + beamDuration;
    }

    protected override void OnFrame()
    {
        if (counter > Ignition) Scroll();
        counter = beamDuration < 0f ? Steady : counter + Clock.Delta;
        Flicker();
        if (Clock.Time <= stopTime) return;

        Object.Active = false;
        Object.Destroy(LingerSeconds);
    }

    void Scroll()
    {
        if (material is null) return;

        var offset = material.PictureOffset + new Vector2(xMultiplier, yMultiplier) * animationSpeed * Clock.Delta;
        material.PictureOffset = new Vector2(offset.X % 1f, offset.Y % 1f);
    }

    void Flicker()
    {
        var stage = (int)MathF.Floor((counter - Ignition) / StageSeconds);
        if (stage == -1 && hum is { IsPlaying: false }) hum.Play();

        var isSpent = beamDuration >= 0f && counter > Ignition + 4 * StageSeconds + beamDuration;
        Show(isSpent ? 0f : stage switch { -1 => 0.3f, 1 => 0.7f, >= 3 => 1f, _ => 0f });
        if (!isSpent) return;

        hum?.Stop();
        counter = Ignition - pauseDelay;
    }

    /// <param name="width">As a share of the full width.</param>
    void Show(float width)
    {
        beam.Object.Active = width > 0f;
        toggleParticles(width > 0f);
        if (width > 0f) beam.LocalScale = new Vector3(scaleBuffer.X * width, scaleBuffer.Y, scaleBuffer.X * width);
    }
}
