namespace Tagrun.Game;

/// <summary>
/// Day and night, on this client alone. It turns the sun, and derives the scene's light from how high that stands: every
/// curve and gradient runs from 0, just after sunset, to 1, straight overhead.
/// </summary>
public sealed class EnvironmentController : Component
{
    /// <summary>How far below the horizon the sun is, as the sine of the angle, when the last light has gone.</summary>
    const float Twilight = 0.2f;

    const float HalfTurnDegrees = 180f;
    const int SecondsAnHour = 3600, SecondsAMinute = 60;

    Flare? sunFlare;
    float dot;

    public static EnvironmentController? Instance { get => field.IsAlive() ? field : null; private set; }

    public Light? sun { get; init; }

    /// <summary>Degrees above the horizon at which the sun starts to sink.</summary>
    public float defaultPosition { get; init; } = 90f;

    /// <summary>Seconds for half a turn of the sun.</summary>
    public float dayDuration { get; init; } = 60f;

    /// <inheritdoc cref="dayDuration"/>
    public float nightDuration { get; init; } = 30f;

    public bool applyConfigToLensFlare { get; init; } = true;
    public Gradient sunColor { get; init; } = new();
    public Curve sunIntencity { get; init; } = Rising(0.2f, 1f);
    public Curve reflectionIntencity { get; init; } = Rising(0.1f, 1f);
    public Gradient fogColor { get; init; } = new();
    public Curve fogDensity { get; init; } = Rising(0.008f, 0.004f);

    public float waterLevel { get; init; } = 5f;
    public Gradient underwaterSunColor { get; init; } = new();
    public Curve underwaterSunIntencity { get; init; } = Rising(0f, 0.4f);
    public Curve underwaterReflectionIntencity { get; init; } = Rising(0.1f, 1f);
    public Gradient underwaterFogColor { get; init; } = new();
    public Curve underwaterFogDensity { get; init; } = Rising(0.08f, 0.02f);

    public Curve ambientIntencity { get; init; } = Rising(0.6f, 1f);
    public float fogScale { get; set; } = 1f;
    public Curve atmosphereThickness { get; init; } = Rising(0.4f, 0.87f);
    public Gradient skyboxTint { get; init; } = new();

    public List<Material> emitMaterials { get; } = [];
    public Gradient emissionGradient { get; init; } = new();

    /// <summary>The height of the sun below which the lights are on.</summary>
    public float lightTreshold { get; init; } = 0.3f;

    public Signal<bool> onLightsStateChanged { get; } = [];

    /// <summary>Degrees a second about the sun's own axes while it is up, worked out from <see cref="dayDuration"/>.</summary>
    public Vector3 dayRotateSpeed { get; private set; }

    /// <summary>The same while it is down, from <see cref="nightDuration"/>.</summary>
    public Vector3 nightRotateSpeed { get; private set; }

    public bool IsLightsEnabled { get; set; }
    public bool IsPlayerUnderwater { get; set; }

    /// <summary>The sun's pitch in degrees: 90 at noon, 0 at sunset.</summary>
    public float SunAngle
    {
        get => sun?.Transform.Euler.X ?? 0f;
        set => sun?.Transform.Euler = new Vector3(value, sun.Transform.Euler.Y, 0f);
    }

    public static string FormatTime(float seconds) => FormattableString.Invariant(
        $"{(int)(seconds / SecondsAnHour):00}:{(int)(seconds % SecondsAnHour / SecondsAMinute):00}");

    public void RefreshEnvironment(bool ignoreUpdateIntervals)
    {
        if (sun is null) return;

        dot = (Twilight - sun.Transform.Forward.Y) / (1f + Twilight);
        // Without a camera the water is left as it was: at the origin, a camera would be under any sea that lies higher.
        if (StaticCamera.Transform is { } camera) IsPlayerUnderwater = camera.Position.Y < waterLevel;
        sun.Color = (IsPlayerUnderwater ? underwaterSunColor : sunColor).At(dot);
        sun.Intensity = (IsPlayerUnderwater ? underwaterSunIntencity : sunIntencity).At(dot);
        if (applyConfigToLensFlare) sunFlare?.Color = sunColor.At(dot);
        if (Atmosphere.Current is { } air) Tint(air);
        foreach (var material in emitMaterials) material.Emission = emissionGradient.At(dot);

        sun.Transform.Turn((dot > 0f ? dayRotateSpeed : nightRotateSpeed) * Clock.Delta);
        if (dot < lightTreshold != IsLightsEnabled) SwitchLights(!IsLightsEnabled);
        if (ignoreUpdateIntervals || GameTimer.LongUpdateInterval) sun.CastsShadows = sun.Transform.Forward.Y < 0f;
    }

    protected override void OnCreate()
    {
        Instance = this;
        (dayRotateSpeed, nightRotateSpeed) = (HalfTurn(dayDuration), HalfTurn(nightDuration));
        sunFlare = sun?.Find<Flare>();
        emitMaterials.AddRange(Scenes.FindAll<EmitRenderer>().Select(emitter => emitter.material));
    }

    protected override void OnEnabled()
    {
        if (sun is not null)
        {
            SwitchLights(false);
            return;
        }

        Enabled = false;
        Log.Error("Sun variable is NULL!");
    }

    protected override void OnStart() => SunAngle = defaultPosition;

    protected override void OnFrame() => RefreshEnvironment(ignoreUpdateIntervals: false);

    // The sun sinks, so the turn is a negative one about its x axis.
    static Vector3 HalfTurn(float seconds) => new(-HalfTurnDegrees / seconds, 0f, 0f);

    static Curve Rising(float atNight, float atNoon) => Curve.Eased((0f, atNight), (1f, atNoon));

    void Tint(Atmosphere air)
    {
        air.ReflectionIntensity = (IsPlayerUnderwater ? underwaterReflectionIntencity : reflectionIntencity).At(dot);
        air.FogColor = (IsPlayerUnderwater ? underwaterFogColor : fogColor).At(dot);
        air.FogDensity = (IsPlayerUnderwater ? underwaterFogDensity : fogDensity).At(dot) * fogScale;
        (air.AmbientColor, air.AmbientIntensity) = (sunColor.At(dot), ambientIntencity.At(dot));
        (air.SkyTint, air.SkyThickness) = (skyboxTint.At(dot), atmosphereThickness.At(dot));
    }

    void SwitchLights(bool on)
    {
        IsLightsEnabled = on;
        onLightsStateChanged.Raise(on);
    }
}
