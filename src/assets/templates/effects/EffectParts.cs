namespace Tagrun.Assets;

/// <summary>The pieces that effects are put together from.</summary>
static class EffectParts
{
    /// <summary>Turns an emitter, which throws forward, to throw upward.</summary>
    public static readonly Vector3 Upward = new(-90f, 0f, 0f);

    public static SceneObject Rising(string name, ParticleEmitter emitter) => new(name, emitter) { Euler = Upward };

    /// <summary>A light that flares up each time its object is shown, and dies down.</summary>
    public static SceneObject Flash(Color color, float intensity, float range, float seconds) =>
        new("Flash", new Light { Color = color, Range = range }, new LightPulse { Intensity = intensity, Seconds = seconds })
        {
            Position = Vector3.Up,
        };
}
