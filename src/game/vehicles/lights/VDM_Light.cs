/*
 * Spreads one intensity from 0 to 1 over a lamp's flares, its light sources or projectors, and its
 * glass. OnCreate gathers the parts, gives projectors and glass materials of their own and puts
 * the lamp out; from then on the base class's OnFrame calls Lighting with its smoothed
 * LightIntencity. DrivingSettings decides between light sources and projectors.
 */
namespace Tagrun.Game;

/// <summary>A lamp that lights its glass, and the flares and light sources or projectors below it.</summary>
public sealed class VDM_Light : VDM_LightBase
{
    /// <summary>
    /// A fading intensity can near 0 without reaching it, so below this the source is switched off
    /// outright, as at 0.005.
    /// </summary>
    const float DarkBelow = 0.01f;

    List<Flare> flares = [];
    List<DirectionalLensFlare> directionalLensFlares = [];
    List<Light> lights = [];
    List<LightProjector> projectors = [];

    public float maxLightIntencity { get; init; } = 1f;
    public float maxFlareBrightness { get; init; } = 1f;

    /// <summary>The flares show only to those whom the lamp points at.</summary>
    public bool useDirectionalFlares { get; init; }

    public Color projectorColor { get; init; } = Color.White;
    public List<EmissiveRenderer> emitRenderers { get; init; } = [];

    public override void Lighting(float intencityDot)
    {
        Dazzle(maxFlareBrightness * intencityDot);
        if (Settings.UsesLightProjectors) Project(intencityDot);
        else Shine(intencityDot);
        foreach (var glass in emitRenderers) glass.Glow(intencityDot);
    }

    protected override void OnCreate()
    {
        // Finds the car's controller, without which the base's OnFrame returns early and the lamp
        // is never lit.
        base.OnCreate();
        (flares, directionalLensFlares) = (FindAllInChildren<Flare>(), FindAllInChildren<DirectionalLensFlare>());
        (lights, projectors) = (FindAllInChildren<Light>(), FindAllInChildren<LightProjector>());
        foreach (var projector in projectors)
        {
            projector.IgnoredLayers = Settings.ProjectorIgnoredLayers;
            (projector.Enabled, projector.Material) = (false, projector.Material.Copy());
        }
        foreach (var light in lights) light.Enabled = !Settings.UsesLightProjectors;
        // Must precede Lighting, which would otherwise paint a material that other meshes may
        // wear.
        foreach (var glass in emitRenderers) glass.TakeOwnMaterial();
        Lighting(0f);
    }

    void Dazzle(float brightness)
    {
        if (useDirectionalFlares)
            foreach (var flare in directionalLensFlares) flare.brightness = brightness;
        else
            foreach (var flare in flares) flare.Brightness = brightness;
    }

    void Shine(float intensity)
    {
        foreach (var light in lights) (light.Enabled, light.Intensity) = (intensity >= DarkBelow, maxLightIntencity * intensity);
    }

    void Project(float intensity)
    {
        // Dimmed by colour: at 0.5 a white projectorColor gives mid grey, at 0 black.
        var color = Color.Blend(Color.Black, projectorColor, intensity);
        foreach (var projector in projectors) (projector.Enabled, projector.Material.Color) = (intensity >= DarkBelow, color);
    }
}
