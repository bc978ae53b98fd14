namespace Tagrun.Assets;

/// <summary>
/// The colours of the hours. Each runs over the sun's height: 0 just below the horizon and all night, about 0.17 at
/// sunset, 1 straight overhead.
/// </summary>
public static class Daylight
{
    /// <summary>The sun's heading, at an angle to the streets so that every wall gets a different light.</summary>
    public const float SunYaw = 35f;

    public static readonly Gradient SunColor = new(
        (0f, Color.Hex(0xA3B8F0)), (0.1f, Color.Hex(0xC2AED8)), (0.19f, Color.Hex(0xFFAE80)), (0.32f, Color.Hex(0xFFCB98)),
        (0.55f, Color.Hex(0xFFEBCD)), (1f, Color.Hex(0xFFF6E6)));

    public static readonly Gradient FogColor = new(
        (0f, Color.Hex(0x27335A)), (0.09f, Color.Hex(0x6B5788)), (0.19f, Color.Hex(0xE39E88)), (0.33f, Color.Hex(0xF2CFAE)),
        (0.55f, Color.Hex(0xBFDBF2)), (1f, Color.Hex(0xB8DAF7)));

    public static readonly Gradient SkyTint = new(
        (0f, Color.Hex(0x0A1130)), (0.09f, Color.Hex(0x1C2860)), (0.19f, Color.Hex(0x3E5299)), (0.33f, Color.Hex(0x4A76C2)),
        (0.55f, Color.Hex(0x3F86E0)), (1f, Color.Hex(0x3884E6)));

    public static readonly Curve SunIntensity =
        Curve.Linear((0f, 0.2f), (0.14f, 0.25f), (0.22f, 1.5f), (0.5f, 1.25f), (1f, 0.95f));
    public static readonly Curve AmbientIntensity = Curve.Linear((0f, 0.42f), (0.17f, 0.9f), (0.4f, 0.95f), (1f, 0.82f));
    public static readonly Curve ReflectionIntensity = Curve.Linear((0f, 1f), (1f, 1f));
    public static readonly Curve FogDensity = Curve.Linear((0f, 0.0016f), (0.5f, 0.0015f), (1f, 0.0013f));
    public static readonly Curve SkyThickness = Curve.Linear((0f, 0.9f), (0.3f, 1f), (1f, 0.7f));

    /// <summary>A sun and its sky, standing still at this many degrees above the horizon; below 0 for the night.</summary>
    public static SceneObject At(float elevation, float yaw = SunYaw)
    {
        var height = (MathF.Sin(elevation * Scalar.ToRadians) + 0.2f) / 1.2f;
        var sun = new Light { Kind = LightKind.Sun, Color = SunColor.At(height), Intensity = SunIntensity.At(height) };
        var air = new Atmosphere
        {
            Sun = sun,
            SkyTint = SkyTint.At(height),
            SkyThickness = SkyThickness.At(height),
            FogColor = FogColor.At(height),
            FogDensity = FogDensity.At(height),
            AmbientColor = SunColor.At(height),
            AmbientIntensity = AmbientIntensity.At(height),
            ReflectionIntensity = ReflectionIntensity.At(height),
        };
        return new SceneObject("Sun", sun, new Flare { Color = sun.Color }, air) { Euler = new Vector3(elevation, yaw, 0f) };
    }
}
