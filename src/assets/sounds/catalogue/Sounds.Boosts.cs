/*
 * Builds the clips for nitro, fuel, repairs, police gadgets and pick-ups as static properties, set
 * once when the nested class is initialised. A recipe receives the clip's wave s, layers sounds
 * into it with Add and Scatter, and returns it to Once or Loop. Add changes s itself, which is why
 * the loops below can ignore its result.
 */
using Tagrun.Assets.Synthesis;
using static Tagrun.Assets.Synthesis.Contours;
using static Tagrun.Assets.Synthesis.Synth;

namespace Tagrun.Assets;

public static partial class Sounds
{
    /// <summary>Boosts, gadgets, fuel and what lies about to be picked up.</summary>
    public static class Boosts
    {
        /// <summary>The kick as the nitro lights.</summary>
        public static AudioClip Nitro { get; } = Once(1.6f, -13, s => s
            .Add(0.9f, s.Thump(160, 50, 0.35f))
            .Add(1f, s.Noise().BandPass(Glide(400, 2400, 0.35f), 1.1f).LowPass(6000).Decay(2.4f, 0.06f))
            .Add(0.7f, s.Noise().LowPass(260).Decay(2.4f, 0.03f))
            .Add(0.09f, s.Tone(Glide(500, 1900, 0.5f)).Decay(2f, 0.2f))
            .Drive(1.6f));

        /// <summary>
        /// Neither layer decays, so the burn keeps its strength for as long as it loops.
        /// </summary>
        public static AudioClip NitroBurn { get; } = Loop(2f, -18, s => s
            .Add(1f, s.Noise().LowPass(300).Shape(s.Wander(0.6f, 1, 30)))
            .Add(0.55f, s.Noise().BandPass(s.Wander(1700, 2300, 4), 1.1f).LowPass(6000)));

        /// <summary>A pump at work. It loops, and also stands alone.</summary>
        public static AudioClip Refuel { get; } = Loop(2f, -22, s => s
            .Add(0.3f, s.Tone(98, Timbre.Saw).LowPass(380).Shape(Swing(0.6f, 1, 6)))
            .Add(0.35f, s.Noise().BandPass(s.Wander(800, 1500, 12), 2))
            .Scatter(36, 0.5f, 0, 2, () => s.Bubble(s.Between(260, 720))));

        /// <summary>
        /// The glugs climb from 170 to 310 Hz as the can fills, the last starting at 0.765 s, well
        /// inside the clip.
        /// </summary>
        public static AudioClip Canister { get; } = Once(1.1f, -19, s =>
        {
            s.Add(0.5f, s.Clang(310, 0.25f)).Add(0.2f, s.Whoosh(900, 1500, 0.85f), at: 0.1f);
            for (var glug = 0; glug < 6; glug++) s.Add(0.9f, s.Bubble(170 + 28 * glug, 0.13f), at: 0.14f + 0.125f * glug);
            return s;
        });

        /// <summary>A ratchet, and a bright note for the job done.</summary>
        public static AudioClip Repair { get; } = Once(1f, -19, s =>
        {
            // The integer division tooth / 4 is 0 for the first four teeth and 1 for the rest,
            // which splits the ratchet into two strokes: tooth 3 falls at 0.102 s, tooth 4 at
            // 0.206 s.
            for (var tooth = 0; tooth < 8; tooth++)
                s.Add(0.9f, s.Latch(1400 + 60 * tooth), at: 0.034f * tooth + tooth / 4 * 0.07f);
            return s.Add(0.6f, s.Chime(Note.Hertz("G5"), 0.3f), at: 0.38f).Add(0.7f, s.Chime(Note.Hertz("D6"), 0.5f), at: 0.46f);
        });

        /// <summary>The police beam: a charge that cracks and stutters out.</summary>
        public static AudioClip Beam { get; } = Once(1.1f, -14, s => s
            .Add(1f, s.Tone(Glide(2600, 140, 0.11f), Timbre.Saw).LowPass(Glide(7000, 900, 0.25f), 3).Decay(1f))
            .Add(0.6f, s.Tone(110, Timbre.Square).Boost(1500, 6).LowPass(3500).Shape(Swing(1, 0.1f, 26)).Decay(1.2f, 0.04f))
            .Scatter(20, 0.4f, 0, 0.7f, () => s.Burst(s.Between(2500, 6000), 0.012f))
            .Echo(0.09f, 0.3f));

        /// <summary>
        /// The second clang is the bounce. The last beep has the pitch that BombArmed then repeats.
        /// </summary>
        public static AudioClip BombDrop { get; } = Once(0.7f, -17, s => s
            .Add(1f, s.Thump(170, 70, 0.14f)).Add(0.6f, s.Clang(340, 0.22f)).Add(0.3f, s.Clang(360, 0.15f), at: 0.15f)
            .Add(0.3f, Beep(s, 1320), at: 0.36f).Add(0.3f, Beep(s, 1760), at: 0.47f));

        /// <summary>The beep of an armed bomb, twice a second.</summary>
        public static AudioClip BombArmed { get; } = Loop(0.5f, -25, s => s.Add(1f, Beep(s, 1760), at: 0.01f));

        public static AudioClip PickUp { get; } = Once(0.65f, -18, s => s
            .Add(0.4f, s.Bubble(380)).Play(Instruments.Bell, "E5 A5 E6:6", stepSeconds: 0.055f).Room(0.5f, 0.15f));

        /// <summary>
        /// Loose rounds rattle first, then two latches seat them.
        /// </summary>
        public static AudioClip Ammo { get; } = Once(0.45f, -21, s => s
            .Scatter(7, 0.4f, 0, 0.14f, () => s.Clang(s.Between(2200, 3600), 0.07f))
            .Add(0.8f, s.Latch(1000), at: 0.1f).Add(1f, s.Latch(1450), at: 0.21f).Add(0.5f, s.Thump(200, 110, 0.08f), at: 0.21f));

        /// <summary>
        /// Only makes the tone; the caller must add it to s. The short fades keep its ends from
        /// clicking.
        /// </summary>
        static Wave Beep(Wave s, float hertz) => s.Tone(hertz, Timbre.Triangle, 0.07f).Fade(0.003f, 0.015f);
    }
}
