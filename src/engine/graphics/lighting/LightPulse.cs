namespace Tagrun.Engine.Graphics;

/// <summary>Makes the light on its object flare up each time it is enabled, and die down.</summary>
public sealed class LightPulse : Component
{
    float startedAt;

    public required float Intensity { get; init; }
    public required float Seconds { get; init; }

    Light Light => field ??= Object.Get<Light>();

    protected override void OnEnabled() => (startedAt, Light.Intensity) = (Clock.Time, Intensity);

    protected override void OnFrame()
    {
        var left = Scalar.Clamp01(1f - (Clock.Time - startedAt) / Seconds);
        Light.Intensity = Intensity * left * left;
    }
}
