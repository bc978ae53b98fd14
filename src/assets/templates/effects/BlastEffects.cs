/*
 * Composes explosions, sparks and splashes from particle looks, each fired as a single burst by an
 * emitter that Rising has turned upward. Blast holds the recipe common to the full and the short
 * explosion, which differ only in their smoke. The looks are static and shared, while each
 * template or ShortExplosion call builds new objects from them.
 */
using static Tagrun.Assets.EffectParts;

namespace Tagrun.Assets;

/// <summary>Effects that play once, upward, each time their object is shown. Whoever creates one removes it.</summary>
public static class BlastEffects
{
    static readonly ParticleLook Glare = new()
    {
        Shape = ParticleShape.Star, IsAdditive = true, Colors = EffectColors.Flash,
        Seconds = (0.16f, 0.22f), Size = (7f, 9f), Growth = 1.5f,
    };

    static readonly ParticleLook Fireball = new()
    {
        Shape = ParticleShape.Puff, IsLuminous = true, Colors = EffectColors.Blast,
        Seconds = (0.55f, 1.05f), Speed = (5f, 17f), Spread = 85f, Radius = 0.8f, Size = (1.9f, 3f),
        Growth = 1.9f, Lift = 6f, Drag = 4f,
    };

    /// <summary>
    /// The first colour is replaced by a fully clear one, and [1..] keeps the other five. Cloud
    /// alone would start at 0.85 * 0.3, or about 0.26, and the smoke would veil the fireball from
    /// its first moment.
    /// </summary>
    static readonly ParticleLook Pall = new()
    {
        Shape = ParticleShape.Puff, Colors = [Color.Hex(0x46444A, 0f), .. EffectColors.Cloud(0x46444A, 0.85f)[1..]],
        Seconds = (2.4f, 4f), Speed = (2f, 8f), Spread = 65f, Radius = 1f, Size = (2f, 2.8f),
        Growth = 2.2f, Lift = 2.4f, Drag = 1.7f,
    };

    static readonly ParticleLook Wave = new()
    {
        Shape = ParticleShape.Ring, IsAdditive = true, Colors = [Color.Hex(0xFFE2B0, 0.5f), Color.Hex(0xFFE2B0, 0f)],
        Seconds = (0.3f, 0.3f), Size = (2f, 2f), Growth = 7f,
    };

    static readonly ParticleLook Debris = new()
    {
        Shape = ParticleShape.Chip, Colors = EffectColors.Solid(0x26272C),
        Seconds = (1.1f, 1.8f), Speed = (6f, 14f), Spread = 60f, Size = (0.2f, 0.5f), Lift = -14f,
    };

    /// <summary>
    /// Also used by the impacts in GunEffects and as the base of Shrapnel, so a change here shows
    /// in all of them.
    /// </summary>
    internal static readonly ParticleLook Spark = new()
    {
        IsAdditive = true, Colors = EffectColors.Spark,
        Seconds = (0.25f, 0.6f), Speed = (2.5f, 8f), Spread = 75f, Size = (0.04f, 0.07f), Lift = -10f, StreakSeconds = 0.04f,
    };

    /// <summary>
    /// Must stay below Spark: static fields are set in the order they are written, and a copy of
    /// one not yet set would fail.
    /// </summary>
    static readonly ParticleLook Shrapnel = Spark with { Speed = (9f, 24f), Seconds = (0.5f, 1.2f), Size = (0.09f, 0.16f) };

    static readonly ParticleLook Spray = new()
    {
        Shape = ParticleShape.Puff, Colors = EffectColors.Cloud(0xEAF7FF, 0.9f),
        Seconds = (0.7f, 1.3f), Speed = (2.5f, 7f), Spread = 24f, Radius = 0.7f, Size = (0.5f, 0.9f), Growth = 2.2f, Lift = -9.8f,
    };

    /// <summary>
    /// These fall at the rate of gravity with no drag set, so a drop thrown straight up at 8 m/s
    /// climbs about 3.3 m.
    /// </summary>
    static readonly ParticleLook Drops = new()
    {
        Colors = EffectColors.Solid(0xDDF2FF),
        Seconds = (0.7f, 1.3f), Speed = (4f, 8f), Spread = 45f, Size = (0.08f, 0.16f), Lift = -9.8f, StreakSeconds = 0.03f,
    };

    /// <summary>A car or a bomb going up: about 10 m across, and over in 4 s. It makes no sound of its own.</summary>
    public static readonly Template Explosion = new("Effects/Explosion", () => Blast(Pall));

    /// <summary>Metal scraping on something hard.</summary>
    public static readonly Template Sparks = new("Effects/Sparks", () => new SceneObject("Sparks",
        Rising("Sparks", new() { Look = Spark, Burst = 24 })));

    public static readonly Template Splash = new("Effects/Splash", () => new SceneObject("Splash",
        Rising("Spray", new() { Look = Spray, Burst = 26 }),
        Rising("Drops", new() { Look = Drops, Burst = 50 })));

    public static IEnumerable<Template> Templates => [Explosion, Sparks, Splash];

    /// <summary>An <see cref="Explosion"/> whose smoke has cleared within 2 s.</summary>
    public static SceneObject ShortExplosion() => Blast(Pall with { Seconds = (1.4f, 1.95f) });

    /// <summary>
    /// The smoke outlasts the rest and so sets the length of the whole effect: up to 4 s with Pall,
    /// or 1.95 s in the short form, against 1.8 s for the debris. Shortening it further would leave
    /// the debris as the last thing to go.
    /// </summary>
    static SceneObject Blast(ParticleLook smoke) => new("Explosion",
        Rising("Glare", new() { Look = Glare, Burst = 2 }),
        Rising("Wave", new() { Look = Wave, Burst = 1 }),
        Rising("Fireball", new() { Look = Fireball, Burst = 24 }),
        Rising("Pall", new() { Look = smoke, Burst = 14 }),
        Rising("Debris", new() { Look = Debris, Burst = 22 }),
        Rising("Sparks", new() { Look = Shrapnel, Burst = 50 }),
        Flash(EffectColors.FireLight, intensity: 6f, range: 24f, seconds: 1f));
}
