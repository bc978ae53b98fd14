namespace Tagrun.Engine.Device;

/// <summary>How much the player's machine is asked to draw.</summary>
public static class Quality
{
    public const int Low = 0, Medium = 1, High = 2;

    static Quality() => Runtime.Stopped += () => (Level, Shadows) = (Medium, ShadowMode.Hard);

    /// <summary>From the cheapest to the finest.</summary>
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Low", DetailBias: 0.6f, ResolutionScale: 0.75f, ShadowMapSize: 1024, EdgeSmoothing.None, HasBloom: false),
        new("Medium", DetailBias: 1f, ResolutionScale: 1f, ShadowMapSize: 1536, EdgeSmoothing.Filter, HasBloom: true),
        new("High", DetailBias: 1.6f, ResolutionScale: 1f, ShadowMapSize: 3072, EdgeSmoothing.Multisample, HasBloom: true),
    ];

    /// <summary>An index into <see cref="Levels"/>.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, Low, High);
    } = Medium;

    public static QualityLevel Current => Levels[Level];
    public static ShadowMode Shadows { get; set; } = ShadowMode.Hard;
}

/// <param name="DetailBias">Scales the distances at which things get simpler or are left out.</param>
/// <param name="ResolutionScale">The size at which the world is drawn, against the screen's. Text is always sharp.</param>
public sealed record QualityLevel(
    string Name,
    float DetailBias,
    float ResolutionScale,
    int ShadowMapSize,
    EdgeSmoothing Smoothing,
    bool HasBloom);

public enum ShadowMode
{
    Off,
    Hard,
    Soft,
}

public enum EdgeSmoothing
{
    None,
    Filter,
    Multisample,
}
