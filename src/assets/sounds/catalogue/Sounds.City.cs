/*
 * Builds the background loops of streets and harbour, the machines that pass through, and the
 * doors of houses. Backgrounds lay rare events, such as distant horns or gulls, over slowly
 * wandering noise. Where such events need their own filter or reverb, they are gathered in a
 * separate s.Silence() first, so that the noise stays dry.
 */
using Tagrun.Assets.Synthesis;
using static Tagrun.Assets.Synthesis.Contours;
using static Tagrun.Assets.Synthesis.Synth;

namespace Tagrun.Assets;

public static partial class Sounds
{
    /// <summary>The places, and what moves in them.</summary>
    public static class City
    {
        /// <summary>The hum of streets out of sight.</summary>
        public static AudioClip Streets { get; } = Loop(14f, -28, s => s
            .Add(1f, s.Noise().LowPass(140).Shape(s.Wander(0.6f, 1, 0.5f)))
            .Add(0.35f, s.Noise().BandPass(s.Wander(380, 800, 0.4f), 0.7f).LowPass(1800).Shape(s.Wander(0.4f, 1, 0.4f)))
            .Scatter(4, 0.45f, 0, 14, () => s.Whoosh(s.Between(700, 1000), 300, s.Between(2.5f, 4)).LowPass(1500))
            .Add(0.2f, s.Silence()
                .Scatter(3, 1f, 0, 14, () => s.Tone(s.Between(340, 470), Timbre.Saw, s.Between(0.2f, 0.5f)).Fade(0.02f, 0.05f))
                .LowPass(1100).Room(2f, 1.2f)));

        /// <summary>Water against the quay, gulls, and a buoy's bell.</summary>
        public static AudioClip Harbour { get; } = Loop(16f, -27, s => s
            .Add(0.6f, s.Noise().LowPass(170).Shape(s.Wander(0.5f, 1, 0.4f)))
            .Scatter(6, 1f, 0, 16, () => s.Noise(4f).LowPass(Swing(350, s.Between(1200, 2200), 0.25f)).Fade(1.5f, 2.5f))
            .Scatter(45, 0.09f, 0, 16, () => s.Bubble(s.Between(220, 700), 0.1f))
            .Add(0.5f, s.Silence().Scatter(3, 1f, 0, 16, () => Gull(s)).Add(0.5f, s.Clang(415, 2f), at: 9f).Room(1.6f, 0.5f)));

        public static AudioClip Helicopter { get; } = Loop(2f, -15, s =>
        {
            // An even count lets the strong and weak beats go on alternating across the seam. Over
            // two seconds it makes 13 beats a second.
            const int Blades = 26;
            for (var blade = 0; blade < Blades; blade++)
            {
                // Spreads the beats evenly: the last starts at 2 × 25 / 26 = 1.92 s, one gap
                // before the loop starts over.
                var at = s.Seconds * blade / Blades;
                s.Add(blade % 2 == 0 ? 1f : 0.85f, s.Thump(140, 62, 0.07f), at)
                    .Add(0.7f, s.Burst(520, 0.05f, 0.7f, attack: 0.004f), at);
            }
            // Steady rush, drone and whine fill the gaps between the beats.
            return s.Add(0.25f, s.Noise().LowPass(900)).Add(0.07f, s.Tone(78, Timbre.Saw).LowPass(900))
                .Add(0.018f, s.Tone(s.Wander(2900, 2930, 5))).LowPass(5000);
        });

        public static AudioClip Aeroplane { get; } = Loop(4f, -20, s => s
            .Add(1f, s.Noise().LowPass(s.Wander(260, 480, 2))).Add(0.25f, s.Noise().BandPass(1500, 1.5f))
            .Add(0.02f, s.Tone(2100)));

        /// <summary>
        /// The tones are almost a fifth apart. The third harmonic of 98 Hz is 294 and the second of
        /// 147.5 Hz is 295, so they beat once a second. They sound for 1.6 s and leave the rest to
        /// the reverb.
        /// </summary>
        public static AudioClip ShipHorn { get; } = Once(3.2f, -17, s => s
            .Add(1f, s.Tone(98, Timbre.Saw, 1.6f).Fade(0.12f, 0.3f)).Add(0.7f, s.Tone(147.5f, Timbre.Saw, 1.6f).Fade(0.15f, 0.3f))
            .Boost(420, 3).LowPass(900).Room(2.2f, 0.5f));

        /// <summary>
        /// The name is given because Cars has a DoorOpen too. The creak is a low saw, rising from
        /// 48 to 95 Hz, heard through a band at 950 Hz.
        /// </summary>
        public static AudioClip DoorOpen { get; } = Once(0.7f, -23, s => s
            .Add(1f, s.Latch(1000))
            .Add(0.25f, s.Tone(Sweep(48, 95, 0.45f), Timbre.Saw, 0.45f).BandPass(950, 6).Fade(0.1f, 0.2f),
                at: 0.1f), "HouseDoorOpen");

        public static AudioClip DoorClose { get; } = Once(0.6f, -18, s => s
            .Add(1f, s.Thump(150, 75, 0.16f)).Add(0.8f, s.Burst(340, 0.14f, 4)).Add(0.5f, s.Latch(1200), at: 0.03f)
            .Room(0.5f, 0.2f), "HouseDoorClose");

        /// <summary>The motor of a gate, a lift or a crane.</summary>
        public static AudioClip Motor { get; } = Loop(1f, -23, s => s
            .Add(1f, s.Tone(100, Timbre.Saw).Boost(600, 3).LowPass(1200))
            .Add(0.5f, s.Noise().BandPass(700).Shape(Swing(0.4f, 1, 9))));

        /// <summary>
        /// Returns a wave of its own with one gull's four cries, for Harbour to scatter.
        /// </summary>
        static Wave Gull(Wave s)
        {
            // The pitch is drawn once, so the four cries come from one bird.
            var (calls, hertz) = (s.Silence(1.5f), s.Between(1050, 1300));
            for (var call = 0; call < 4; call++)
            {
                // The bend x · e^(1 − x) is 0 at the start and 1 at 0.05 s. A gull of 1200 Hz
                // leaps to 1740 Hz, then sinks to about 1240 Hz.
                var cry = s.Tone(time => hertz * (1 + 0.45f * (time / 0.05f) * MathF.Exp(1 - time / 0.05f)), Timbre.Saw, 0.26f);
                // The cries weaken from 1 to 0.4. The last ends at 0.99 + 0.26 = 1.25 s, within
                // the 1.5 s of calls.
                calls.Add(1 - 0.2f * call, cry.BandPass(2400, 1.5f).LowPass(4000).Fade(0.03f, 0.15f), at: 0.33f * call);
            }
            return calls;
        }
    }
}
