/*
 * Builds the flash at a gun's muzzle and the impacts for five kinds of surface. MuzzleFlash picks
 * its looks by layer and waits to be played, while the impacts burst as soon as their object is
 * shown. All impacts come from one recipe, Impact, and differ only in name, tint and number of
 * sparks.
 */
using static Tagrun.Assets.EffectParts;

namespace Tagrun.Assets;

/// <summary>What a shot looks like at both of its ends. Impacts throw along their object's up direction.</summary>
public static class GunEffects
{
    static readonly ParticleLook Crown = new()
    {
        Shape = ParticleShape.Star, IsAdditive = true, FollowsEmitter = true, Colors = EffectColors.Flash,
        Seconds = (0.05f, 0.07f), Size = (0.34f, 0.48f), Growth = 1.3f,
    };

    /// <summary>
    /// At 8 m/s for 0.06 s, a streak gets no further than about half a metre from the muzzle.
    /// </summary>
    static readonly ParticleLook Tongue = new()
    {
        IsAdditive = true, FollowsEmitter = true, Colors = EffectColors.Flash,
        Seconds = (0.04f, 0.06f), Speed = (4f, 8f), Spread = 8f, Size = (0.07f, 0.11f), StreakSeconds = 0.03f,
    };

    /// <summary>At arm's length from the eye, the full flash would hide whatever it is aimed at.</summary>
    static readonly ParticleLook NearCrown = Crown with { Size = (0.11f, 0.16f) },
        NearTongue = Tongue with { Size = (0.03f, 0.05f), Speed = (3f, 6f) };

    /// <summary>
    /// White, so that the emitter's colour alone decides the colour of the dust and one look serves
    /// every surface. The chips are grey instead, and come out darker than the dust under the same
    /// tint.
    /// </summary>
    static readonly ParticleLook Dust = new()
    {
        Shape = ParticleShape.Puff, Colors = EffectColors.Cloud(0xFFFFFF, 0.6f),
        Seconds = (0.35f, 0.7f), Speed = (0.6f, 2.4f), Spread = 25f, Size = (0.12f, 0.2f), Growth = 3.5f, Drag = 4f,
    };

    static readonly ParticleLook Chips = new()
    {
        Shape = ParticleShape.Chip, Colors = EffectColors.Solid(0xB8B8B8),
        Seconds = (0.3f, 0.6f), Speed = (2f, 5f), Spread = 45f, Size = (0.03f, 0.07f), Lift = -9.8f,
    };

    public static readonly Template ConcreteImpact = Impact("Concrete", dust: 0xD6D1C6, sparks: 3);
    public static readonly Template DirtImpact = Impact("Dirt", dust: 0x8C7452, sparks: 0);
    public static readonly Template MetalImpact = Impact("Metal", dust: 0x9AA0AA, sparks: 12);
    public static readonly Template WoodImpact = Impact("Wood", dust: 0xC79F66, sparks: 0);
    public static readonly Template BodyImpact = Impact("Body", dust: 0xD9453A, sparks: 0);

    /// <summary>
    /// A new impact has to be added here as well, or whoever goes through this list will miss it.
    /// </summary>
    public static IEnumerable<Template> Templates => [ConcreteImpact, DirtImpact, MetalImpact, WoodImpact, BodyImpact];

    /// <summary>Goes at the muzzle, facing along the barrel. Play the emitter on its root for each shot.</summary>
    public static SceneObject MuzzleFlash(int layer) => new("MuzzleFlash",
        new ParticleEmitter { Look = layer == Layers.FirstPerson ? NearCrown : Crown, Burst = 2, PlaysWhenEnabled = false },
        new ParticleEmitter { Look = layer == Layers.FirstPerson ? NearTongue : Tongue, Burst = 4, PlaysWhenEnabled = false })
    {
        Layer = layer,
    };

    /// <summary>
    /// The surface completes the template's name, so "Metal" gives "Effects/MetalImpact". With no
    /// sparks, the third child is null rather than an emitter with an empty burst.
    /// </summary>
    static Template Impact(string on, int dust, int sparks) => new($"Effects/{on}Impact", () => new SceneObject("Impact",
        Rising("Dust", new() { Look = Dust, Burst = 4, Color = Color.Hex(dust) }),
        Rising("Chips", new() { Look = Chips, Burst = 6, Color = Color.Hex(dust) }),
        sparks > 0 ? Rising("Sparks", new() { Look = BlastEffects.Spark, Burst = sparks }) : null));
}
