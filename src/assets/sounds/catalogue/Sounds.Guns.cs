/*
 * Builds gunshots and the handling of weapons from three shared recipes. Shot and Magazine write
 * into the clip's wave and return it, so more can be chained on; Rack returns a separate wave that
 * the caller must add at a chosen time. Shotgun and Sniper put a Rack after a Shot, and
 * ReloadEmpty puts one after a Magazine.
 */
using Tagrun.Assets.Synthesis;
using static Tagrun.Assets.Synthesis.Contours;
using static Tagrun.Assets.Synthesis.Synth;

namespace Tagrun.Assets;

public static partial class Sounds
{
    /// <summary>Shots, and the handling of weapons.</summary>
    public static class Guns
    {
        /// <summary>
        /// From machine pistol to pistol to rifle, bark and weight get lower and the shot longer,
        /// which makes the weapon sound bigger.
        /// </summary>
        public static AudioClip Pistol { get; } = Once(0.7f, -13, s => Shot(s, barkHertz: 1250, weightHertz: 95, seconds: 0.13f));
        public static AudioClip MachinePistol { get; } =
            Once(0.45f, -15, s => Shot(s, barkHertz: 1650, weightHertz: 120, seconds: 0.085f));
        public static AudioClip Rifle { get; } = Once(0.8f, -12, s => Shot(s, barkHertz: 900, weightHertz: 72, seconds: 0.17f));

        /// <summary>The shot, and the pump that follows it.</summary>
        public static AudioClip Shotgun { get; } = Once(1.2f, -10, s =>
            Shot(s, barkHertz: 520, weightHertz: 52, seconds: 0.34f).Add(0.22f, Rack(s, 800, 0.17f), at: 0.42f));

        /// <summary>The shot, and the bolt that follows it.</summary>
        public static AudioClip Sniper { get; } = Once(1.9f, -10, s =>
            Shot(s, barkHertz: 760, weightHertz: 46, seconds: 0.3f).Echo(0.31f, 0.22f, 0.15f)
                .Add(0.18f, Rack(s, 1150, 0.26f), at: 0.42f));

        /// <summary>
        /// A light click and a firmer one 30 ms later, with no burst of noise that could pass for a
        /// shot.
        /// </summary>
        public static AudioClip DryFire { get; } = Once(0.14f, -26, s => s
            .Add(0.4f, s.Latch(2600)).Add(1f, s.Latch(1900), at: 0.03f));

        /// <summary>Magazine out, magazine in.</summary>
        public static AudioClip Reload { get; } = Once(1.3f, -21, Magazine);

        /// <summary>The same, and a round is chambered.</summary>
        public static AudioClip ReloadEmpty { get; } = Once(1.9f, -20, s => Magazine(s).Add(1f, Rack(s, 1250, 0.15f), at: 1.3f));

        /// <summary>
        /// The shell slides in with a rising whoosh, then latch and thump seat it at the same
        /// moment.
        /// </summary>
        public static AudioClip LoadShell { get; } = Once(0.3f, -23, s => s
            .Add(0.3f, s.Whoosh(1300, 2300, 0.1f)).Add(1f, s.Latch(950), at: 0.09f)
            .Add(0.25f, s.Thump(260, 150, 0.06f), at: 0.09f));

        /// <summary>
        /// Uses the same Rack values as the end of Shotgun; change both together or the pump will
        /// sound like another gun.
        /// </summary>
        public static AudioClip Pump { get; } = Once(0.5f, -19, s => s.Add(1f, Rack(s, 800, 0.17f)));
        /// <summary>
        /// Shares its Rack values with Sniper. The stroke starts at 0.12 s and its wave lasts 0.51
        /// s, so it ends at 0.63 s.
        /// </summary>
        public static AudioClip Bolt { get; } = Once(0.8f, -21, s => s
            .Add(0.5f, s.Latch(1700)).Add(1f, Rack(s, 1150, 0.26f), at: 0.12f));

        /// <summary>
        /// The whoosh rises here and falls in PutAway, which sets the two apart.
        /// </summary>
        public static AudioClip Draw { get; } = Once(0.4f, -24, s => s
            .Add(0.4f, s.Whoosh(700, 2200, 0.22f)).Add(0.5f, s.Latch(1100), at: 0.17f).Add(1f, s.Latch(1600), at: 0.24f));

        /// <summary>
        /// Ends on a dull burst with a soft latch, both at 0.18 s.
        /// </summary>
        public static AudioClip PutAway { get; } = Once(0.35f, -27, s => s
            .Add(0.5f, s.Whoosh(1800, 600, 0.22f)).Add(1f, s.Burst(320, 0.07f), at: 0.18f).Add(0.4f, s.Latch(900), at: 0.18f));

        /// <summary>A spent case bouncing on the ground.</summary>
        public static AudioClip[] Shells { get; } = Takes(3, 0.45f, -31, s =>
        {
            // Drawn once per take, so the bounces belong to one case; only a 2% wobble is drawn
            // anew for each.
            var (hertz, gap) = (s.Between(3100, 4100), s.Between(0.1f, 0.14f));
            // Each gap is 0.66 of the one before and each hit 0.6 as strong. With a gap of 0.12
            // the hits fall at 0, 0.122, 0.203 and 0.257 s.
            for (var bounce = 0; bounce < 4; bounce++)
                s.Add(MathF.Pow(0.6f, bounce), s.Clang(hertz * s.Between(0.98f, 1.02f), 0.1f),
                    gap * 3 * (1 - MathF.Pow(0.66f, bounce)));
            return s;
        });

        /// <summary>A swing of a blade or a throw.</summary>
        public static AudioClip Swish { get; } = Once(0.28f, -22, s => s.Add(1f, s.Whoosh(450, 1900, 0.24f).LowPass(4000)));

        /// <summary>
        /// The latch is the pin coming loose, the clang its ring.
        /// </summary>
        public static AudioClip PullPin { get; } = Once(0.35f, -25, s => s
            .Add(1f, s.Latch(2100)).Add(0.5f, s.Clang(2900, 0.22f), at: 0.06f));

        // The crack of the bullet, the bark of the muzzle and a push in the chest, squashed together; then the street answers.
        static Wave Shot(Wave s, float barkHertz, float weightHertz, float seconds) => s
            .Add(0.8f, s.Noise(0.04f).HighPass(2200).Decay(0.025f, 0.0002f))
            .Add(1f, s.Burst(barkHertz, seconds, 0.7f))
            .Add(0.7f, s.Noise(seconds * 2).LowPass(Glide(barkHertz * 4, 300, seconds / 4)).Decay(seconds * 1.6f))
            .Add(0.35f, s.Thump(weightHertz * 2.2f, weightHertz, seconds)).Add(0.5f, s.Burst(weightHertz * 2.5f, seconds))
            .Drive(4).LowPass(9000)
            .Add(0.12f, s.Latch(barkHertz * 1.5f), at: 0.045f)
            .Add(0.2f, s.Noise().LowPass(Glide(2200, 350, seconds * 1.5f)).Decay(s.Seconds * 0.9f, 0.03f))
            .Room(s.Seconds * 0.8f, 0.13f);

        /// <summary>
        /// The old magazine leaves by 0.3 s, a quiet rustle covers the reach for the next, and that
        /// one locks at 0.91 s. ReloadEmpty adds its Rack at 1.3 s, so later sounds here would run
        /// into it.
        /// </summary>
        static Wave Magazine(Wave s) => s
            .Add(0.6f, s.Latch(1800), at: 0.05f).Add(0.25f, s.Whoosh(2200, 1100, 0.18f), at: 0.1f)
            .Add(0.1f, s.Whoosh(500, 900, 0.35f), at: 0.38f)
            .Add(0.3f, s.Whoosh(1100, 2400, 0.12f), at: 0.8f)
            .Add(1f, s.Latch(1050), at: 0.91f).Add(0.25f, s.Thump(230, 120, 0.08f), at: 0.91f);

        /// <summary>
        /// Back and forth: the second whoosh reverses the first and starts after travelSeconds. For
        /// 800 Hz and 0.17 s, a latch of 1000 Hz falls at 0.06 s and one of 800 Hz at 0.23 s. The
        /// extra 0.25 s leaves room for the last latch and thump.
        /// </summary>
        static Wave Rack(Wave s, float hertz, float travelSeconds) => s.Silence(travelSeconds + 0.25f)
            .Add(0.3f, s.Whoosh(hertz, hertz * 2.2f, 0.08f)).Add(0.75f, s.Latch(hertz * 1.25f), at: 0.06f)
            .Add(0.3f, s.Whoosh(hertz * 2.2f, hertz, 0.07f), travelSeconds)
            .Add(1f, s.Latch(hertz), travelSeconds + 0.06f).Add(0.22f, s.Thump(240, 130, 0.07f), travelSeconds + 0.06f);
    }
}
