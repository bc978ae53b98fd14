/*
 * Sets up a sun that moves, with the lamps that go on and off by it. Build makes the sun at its
 * starting height, gives its Light and the Daylight curves to an EnvironmentController, and binds
 * that controller's light switch to the StreetLightsController. The lamps hang under the object
 * that holds this second controller.
 */
namespace Tagrun.Assets;

/// <summary>A map's sun on its way round, and the street lamps that it switches.</summary>
public static class DayAndNight
{
    /// <summary>A round of three minutes starts in the afternoon, sees the sun set after 100 s, and ends by lamplight.</summary>
    const float StartElevation = 66f, DaySeconds = 270f, NightSeconds = 90f;

    static readonly Color LampLight = Color.Hex(0xFFCE8A);

    public static SceneObject Build(CityLayout city)
    {
        // The cycle starts from the same elevation, so the first sky already fits it. At 270 s for
        // half a circle a degree takes 1.5 s, and the 66 degrees down to the horizon take 99 s.
        var sun = Daylight.At(StartElevation);
        var lamps = new StreetLightsController();
        var cycle = new EnvironmentController
        {
            sun = sun.Get<Light>(), defaultPosition = StartElevation, dayDuration = DaySeconds, nightDuration = NightSeconds,
            sunColor = Daylight.SunColor, sunIntencity = Daylight.SunIntensity, ambientIntencity = Daylight.AmbientIntensity,
            reflectionIntencity = Daylight.ReflectionIntensity, fogColor = Daylight.FogColor, fogDensity = Daylight.FogDensity,
            skyboxTint = Daylight.SkyTint, atmosphereThickness = Daylight.SkyThickness,
            waterLevel = CityLayout.WaterLevel,
            underwaterSunColor = new((0f, Color.Hex(0x3C6A94)), (1f, Color.Hex(0x8FD8E0))),
            underwaterFogColor = new((0f, Color.Hex(0x081826)), (0.5f, Palette.Water.Shaded(0.7f))),
            underwaterFogDensity = Curve.Linear((0f, 0.12f), (1f, 0.07f)),
            emissionGradient = new((0.1f, Color.Hex(0x2A1E0C)), (0.3f, Color.Black)),
            onLightsStateChanged = { lamps.SetLightsEnabled },
        };

        return new SceneObject("Day and night",
            sun, new SceneObject("Street lamps", [lamps, .. city.Lamps.Select(Lamp)]), new SceneObject("Cycle", cycle));
    }

    /// <summary>
    /// Created inactive, so a lamp stays dark until it is switched on.
    /// </summary>
    static SceneObject Lamp(Vector3 place) => new("Lamp",
        new Light { Color = LampLight, Range = 14f, Intensity = 3.4f },
        new Flare { Color = LampLight, Size = 3f },
        new StreetLightFlare { maxDistance = 300f }) { Position = place, Active = false };
}
