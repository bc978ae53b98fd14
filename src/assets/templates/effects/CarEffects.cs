/*
 * Supplies a car's smoke, flames and fire in two forms. TyreSmoke, ExhaustSmoke and NitroFlame
 * each return a single emitter, for the caller to place, aim and switch on. Smoke and Fire return
 * finished objects whose emitters are already turned upward and run without further switching.
 * Each call makes new emitters, but the looks behind them are shared.
 */
using static Tagrun.Assets.EffectParts;

namespace Tagrun.Assets;

/// <summary>What comes out of a car. The bare emitters throw forward, and start shut off.</summary>
public static class CarEffects
{
    /// <summary>
    /// A spread of 180 degrees sends the puffs every way, so the direction of the emitter hardly
    /// matters. They do not follow it, and so stay behind as a trail.
    /// </summary>
    static readonly ParticleLook Rubber = new()
    {
        Shape = ParticleShape.Puff, Colors = EffectColors.Cloud(0xF2F2F4, 0.42f),
        Seconds = (0.9f, 1.4f), Speed = (0.3f, 1.2f), Spread = 180f, Size = (0.5f, 0.8f), Growth = 3.2f, Lift = 1f, Drag = 1.5f,
    };

    static readonly ParticleLook Fumes = new()
    {
        Shape = ParticleShape.Puff, Colors = EffectColors.Cloud(0xD5D9E0, 0.2f),
        Seconds = (0.5f, 0.8f), Speed = (0.8f, 1.4f), Size = (0.1f, 0.14f), Growth = 4f, Lift = 0.7f, Drag = 2f,
    };

    /// <summary>
    /// Follows the emitter, or a fast car would leave its own flame behind: at 30 m/s it covers
    /// about 5 m in the 0.17 s that a particle may live. The colours are white so that the
    /// emitter's colour can tint them.
    /// </summary>
    static readonly ParticleLook Jet = new()
    {
        IsAdditive = true, FollowsEmitter = true, Colors = [Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0f)],
        Seconds = (0.1f, 0.17f), Speed = (6f, 10f), Spread = 6f, Size = (0.32f, 0.44f), Growth = 0.4f, StreakSeconds = 0.035f,
    };

    /// <summary>
    /// At 11 puffs a second that live up to 2.8 s, about 30 are alive at once in a steady column.
    /// </summary>
    static readonly ParticleLook Soot = new()
    {
        Shape = ParticleShape.Puff, Colors = EffectColors.Cloud(0x55565C, 0.75f),
        Seconds = (2f, 2.8f), Speed = (1.6f, 2.4f), Radius = 0.35f, Size = (0.6f, 0.9f), Growth = 3.6f, Lift = 0.6f, Drag = 0.5f,
    };

    static readonly ParticleLook Flames = new()
    {
        Shape = ParticleShape.Puff, IsLuminous = true, Colors = EffectColors.Flame,
        Seconds = (0.5f, 0.85f), Speed = (0.8f, 1.6f), Radius = 0.55f, Size = (1.2f, 1.7f), Growth = 0.35f, Lift = 3.5f,
    };

    static readonly ParticleLook Embers = new()
    {
        IsAdditive = true, Colors = EffectColors.Spark,
        Seconds = (0.8f, 1.5f), Speed = (1.5f, 3.5f), Spread = 35f, Radius = 0.5f, Size = (0.05f, 0.09f), StreakSeconds = 0.04f,
    };

    public static ParticleEmitter TyreSmoke() => new() { Look = Rubber, Rate = 28f, IsEmitting = false, DrawDistance = 120f };

    public static ParticleEmitter ExhaustSmoke() => new() { Look = Fumes, Rate = 16f, IsEmitting = false, DrawDistance = 40f };

    /// <summary>Takes its colour from the emitter's.</summary>
    public static ParticleEmitter NitroFlame() =>
        new() { Look = Jet, Rate = 160f, IsEmitting = false, Color = Color.Hex(0x4FA8FF) };

    /// <summary>A column of smoke for as long as the object is active.</summary>
    public static SceneObject Smoke() => new("Smoke", Rising("Soot", new() { Look = Soot, Rate = 11f }));

    /// <summary>A blaze for as long as the object is active.</summary>
    public static SceneObject Fire() => new("Fire",
        Rising("Flames", new() { Look = Flames, Rate = 50f }),
        Rising("Embers", new() { Look = Embers, Rate = 12f }),
        new SceneObject("Glow", new Light { Color = EffectColors.FireLight, Range = 9f, Intensity = 2.2f },
            new Flare { Color = EffectColors.FireLight, Size = 4f, Brightness = 0.5f })
        {
            Position = Vector3.Up * 0.6f,
        });
}
