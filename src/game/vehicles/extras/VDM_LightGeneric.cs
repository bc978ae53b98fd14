/*
 * Each Lighting call eases the flares and lights gathered at creation towards the given share of
 * their maximum, while the emissive renderers are handed that share unsmoothed.
 */
namespace Tagrun.Game;

/// <summary>A simpler lamp, whose flares and light sources trail behind it and are never switched off.</summary>
public sealed class VDM_LightGeneric : VDM_LightBase
{
    List<Flare> flares = [];
    List<Light> lights = [];

    public float inertia { get; init; } = 5f;
    public float maxLightIntencity { get; init; } = 1f;
    public float maxFlareBrightness { get; init; } = 1f;
    public List<EmissiveRenderer> emitRenderers { get; init; } = [];

    public override void Lighting(float intencityDot)
    {
        // A higher inertia means a faster response: at 5 and a 0.02 s frame the easing is 0.1, so
        // a light going from 0 to 1 reaches 0.1, then 0.19.
        var easing = Clock.Delta * inertia;
        foreach (var flare in flares)
            flare.Brightness = Scalar.Blend(flare.Brightness, maxFlareBrightness * intencityDot, easing);
        foreach (var light in lights)
            light.Intensity = Scalar.Blend(light.Intensity, maxLightIntencity * intencityDot, easing);
        foreach (var glass in emitRenderers) glass.Glow(intencityDot);
    }

    protected override void OnCreate()
    {
        // The lists are filled just once, so a flare or light added below later is not driven.
        base.OnCreate();
        (flares, lights) = (FindAllInChildren<Flare>(), FindAllInChildren<Light>());
    }
}
