namespace Tagrun.Desktop;

/// <summary>Works out the amounts of sun, moon and sky light that a scene's atmosphere stands for.</summary>
static class NaturalLight
{
    const float SunStrength = 1.05f, SkyStrength = 0.78f;

    // The sun sinks and the moon rises without a jump, as both give nothing at the horizon.
    const float FullLightHeight = 0.08f;

    // How much of the sky's own hue is in the light that it sheds.
    const float SkyHueShare = 0.28f;

    // Light falls more steeply than a low sun would have it, or the streets would lie in shade for half the day.
    const float Steepening = 0.45f;

    /// <summary>Even, slightly warm light from the front left, for portraits and for scenes that have no atmosphere.</summary>
    public static ViewUniforms Studio(Vector3 toLight) => new()
    {
        ToLight = new Vector4(Vector3.Normalize(toLight), 0f),
        ToSun = new Vector4(Vector3.Normalize(toLight), 0f),
        LightColor = new Vector4(0.95f, 0.9f, 0.82f, 1f),
        SkyLight = new Vector4(0.56f, 0.6f, 0.68f, 0f),
        BounceLight = new Vector4(0.4f, 0.37f, 0.35f, 0f),
        Zenith = new Vector4(0.25f, 0.38f, 0.62f, 1f),
        Horizon = new Vector4(0.75f, 0.8f, 0.88f, 0f),
    };

    public static ViewUniforms Of(Atmosphere? air)
    {
        if (air is null) return Studio(new Vector3(-0.4f, 0.8f, -0.45f));

        var toSun = -air.Sun?.Transform.Forward ?? -Vector3.UnitY;
        var sunlight = air.Sun is { } sun ? sun.Color.Linear() * sun.Intensity : Vector3.Zero;
        var glare = air.Sun?.Object.Find<Flare>() is { } flare ? flare.Color.Linear() * flare.Brightness : sunlight;

        var risen = Math.Min(1f, Math.Abs(toSun.Y) / FullLightHeight);
        var zenith = air.SkyTint.Linear();
        var skyHue = zenith / Math.Max(0.001f, (zenith.X + zenith.Y + zenith.Z) / 3f);
        var ambient = air.AmbientColor.Linear();
        var brightness = (ambient.X + ambient.Y + ambient.Z) / 3f;

        // A low sun is orange, but the shade that it leaves is lit by a blue sky.
        var shade = Vector3.Lerp(Vector3.Lerp(ambient, new Vector3(brightness), 0.5f), skyHue * brightness, SkyHueShare);
        return new ViewUniforms
        {
            ToLight = new Vector4(Steepened(toSun.Y >= 0f ? toSun : -toSun), air.Night),
            ToSun = new Vector4(toSun, air.CloudCover),
            LightColor = new Vector4(sunlight * SunStrength * risen, air.ReflectionIntensity),
            GlareColor = new Vector4(glare * Math.Clamp(1f + toSun.Y * 6f, 0f, 1f), 0f),
            SkyLight = new Vector4(shade * air.AmbientIntensity * SkyStrength, 0f),
            BounceLight = new Vector4(ambient * air.BounceTint.Linear() * air.AmbientIntensity * SkyStrength, 0f),
            Zenith = new Vector4(zenith, air.SkyThickness),
            Horizon = new Vector4(air.FogColor.Linear(), air.FogDensity),
        };
    }

    static Vector3 Steepened(Vector3 toLight) =>
        Vector3.Normalize(toLight + Vector3.Up * Steepening * (1f - toLight.Y) * (1f - toLight.Y));
}
