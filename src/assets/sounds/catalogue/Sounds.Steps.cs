/*
 * Builds footsteps for four grounds, and a jump and a landing. Concrete, Dirt, Metal and Jump
 * begin with Footfall, which writes the shoe's own thud into s and returns it for the ground to be
 * added. Water and Land bring their own body instead.
 */
using Tagrun.Assets.Synthesis;
using static Tagrun.Assets.Synthesis.Contours;
using static Tagrun.Assets.Synthesis.Synth;

namespace Tagrun.Assets;

public static partial class Sounds
{
    /// <summary>Feet on each kind of ground, in several takes so that a walk does not tick like a clock.</summary>
    public static class Steps
    {
        /// <summary>
        /// Heel first, then the sole 35 to 55 ms later; the varying gap keeps the takes from
        /// sounding alike.
        /// </summary>
        public static AudioClip[] Concrete { get; } = Takes(4, 0.2f, -28, s => Footfall(s)
            .Add(0.6f, s.Burst(s.Between(1100, 1600), 0.035f, 1.3f))
            .Add(0.25f, s.Burst(s.Between(2000, 2900), 0.06f, attack: 0.008f), at: s.Between(0.035f, 0.055f)).LowPass(6000));

        /// <summary>
        /// The grit is 22 tiny grains, spread through the press of the foot.
        /// </summary>
        public static AudioClip[] Dirt { get; } = Takes(4, 0.26f, -29, s => Footfall(s)
            .Add(0.3f, s.Burst(1300, 0.15f, 0.6f, attack: 0.02f))
            .Scatter(22, 0.3f, 0.005f, 0.16f, () => s.Burst(s.Between(1400, 4200), 0.008f, 2)).LowPass(6000));

        /// <summary>
        /// Has no LowPass, unlike concrete and dirt, so the plate rings bright.
        /// </summary>
        public static AudioClip[] Metal { get; } = Takes(4, 0.36f, -27, s => Footfall(s)
            .Add(0.6f, s.Clang(s.Between(260, 340), 0.27f)).Add(0.4f, s.Burst(2400, 0.02f))
            .Add(0.2f, s.Latch(s.Between(900, 1200)), at: 0.05f));

        /// <summary>
        /// The band of noise opens upwards as the foot goes in, then drops follow.
        /// </summary>
        public static AudioClip[] Water { get; } = Takes(4, 0.45f, -26, s => s
            .Add(1f, s.Noise().BandPass(Glide(600, s.Between(1800, 2600), 0.08f), 1.2f).LowPass(6000).Decay(0.3f, 0.025f))
            .Scatter(8, 0.5f, 0.03f, 0.32f, () => s.Bubble(s.Between(400, 1400), 0.05f)));

        public static AudioClip Jump { get; } = Once(0.3f, -27, s => Footfall(s)
            .Add(0.5f, s.Burst(1700, 0.07f, attack: 0.005f)).Add(0.45f, s.Whoosh(450, 1300, 0.22f), at: 0.03f));

        /// <summary>
        /// Deeper and longer than a footstep, with a falling whoosh where Jump has a rising one.
        /// </summary>
        public static AudioClip Land { get; } = Once(0.35f, -21, s => s
            .Add(0.55f, s.Thump(140, 60, 0.14f)).Add(0.7f, s.Burst(450, 0.09f)).Add(0.5f, s.Burst(1100, 0.06f), at: 0.035f)
            .Add(0.15f, s.Whoosh(1800, 800, 0.2f), at: 0.03f));

        /// <summary>
        /// Draws its pitches at each call, so the takes vary even where the ground's layers are
        /// fixed.
        /// </summary>
        static Wave Footfall(Wave s) =>
            s.Add(0.3f, s.Thump(s.Between(150, 190), 85, 0.06f)).Add(0.7f, s.Burst(s.Between(380, 520), 0.055f));
    }
}
