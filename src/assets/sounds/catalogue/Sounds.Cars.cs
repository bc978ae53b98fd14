/*
 * Builds the sounds of a car apart from its engine: steady ones as loops, single events as
 * one-shots, and knocks as arrays of takes that differ through s.Between. In a recipe the order of
 * calls matters, since Drive, LowPass and Room work on what has been mixed so far and leave later
 * layers alone. Horns serves both horn clips, and SirenHertz gives the siren its pitch over time.
 */
using Tagrun.Assets.Synthesis;
using static Tagrun.Assets.Synthesis.Contours;
using static Tagrun.Assets.Synthesis.Synth;

namespace Tagrun.Assets;

public static partial class Sounds
{
    /// <summary>All that a car does besides running its engine.</summary>
    public static class Cars
    {
        /// <summary>
        /// The two wandering tones and the narrow noise are driven together, which roughens them
        /// into one squeal. The noise at 520 Hz joins after Drive and so stays undistorted, while
        /// the last LowPass covers the whole mix.
        /// </summary>
        public static AudioClip TyreSqueal { get; } = Loop(2f, -17, s => s
            .Add(1f, s.Tone(s.Wander(850, 960, 38), Timbre.Triangle).Shape(s.Wander(0.45f, 1, 24)))
            .Add(0.6f, s.Tone(s.Wander(1120, 1290, 45)).Shape(s.Wander(0.2f, 1, 17)))
            .Add(0.8f, s.Noise().BandPass(1050, 7))
            .Drive(1.6f)
            .Add(0.18f, s.Noise().BandPass(520, 0.7f))
            .LowPass(4200));

        /// <summary>
        /// The squeal strays only between 2380 and 2440 Hz, so it wavers without becoming a tune.
        /// </summary>
        public static AudioClip Brakes { get; } = Loop(1.5f, -27, s => s
            .Add(0.5f, s.Tone(s.Wander(2380, 2440, 14)).Shape(s.Wander(0.3f, 1, 7)))
            .Add(1f, s.Noise().BandPass(1300, 1.4f).LowPass(3500).Shape(Swing(0.7f, 1, 12))));

        /// <summary>Tyres on asphalt and wind round the mirrors; louder and higher with speed.</summary>
        public static AudioClip Road { get; } = Loop(3f, -22, s => s
            .Add(1f, s.Noise().LowPass(190))
            .Add(0.4f, s.Noise().BandPass(s.Wander(600, 900, 1.5f), 0.8f).LowPass(2500)));

        /// <summary>
        /// In half a second 416 Hz makes 208 whole cycles and 520 Hz makes 260, so both tones end
        /// in phase with their start. Other pitches or lengths should keep that.
        /// </summary>
        public static AudioClip Horn { get; } = Loop(0.5f, -13, s => Horns(s, 416, 520));

        /// <summary>An impatient driver's two toots.</summary>
        public static AudioClip Honk { get; } = Once(0.75f, -14, s => s
            .Add(1f, Horns(s.Silence(0.14f), 370, 466).Fade(0.008f, 0.02f))
            .Add(1f, Horns(s.Silence(0.32f), 370, 466).Fade(0.008f, 0.04f), at: 0.21f)
            .Room(0.5f, 0.15f));

        /// <summary>One long wail, then a burst of yelps.</summary>
        public static AudioClip Siren { get; } = Loop(5f, -16, s => s
            .Add(1f, s.Tone(SirenHertz, Timbre.Square))
            .Boost(1200, 2, 1).LowPass(2600).HighPass(450).Room(0.9f, 0.12f));

        /// <summary>
        /// Tick and tock lie 0.4 s apart in a loop of 0.8 s, so the gap across the seam is the
        /// same. Change the length and the offset together.
        /// </summary>
        public static AudioClip Indicator { get; } = Loop(0.8f, -33, s => s
            .Add(1f, s.Latch(1900)).Add(0.7f, s.Latch(1400), at: 0.4f));
        public static AudioClip Switch { get; } = Once(0.1f, -28, s => s.Add(1f, s.Latch(1700)));

        /// <summary>
        /// The slow attack of the burst puts a breath of air behind the click.
        /// </summary>
        public static AudioClip GearShift { get; } = Once(0.25f, -25, s => s
            .Add(0.4f, s.Thump(150, 80, 0.1f)).Add(0.4f, s.Latch(800), at: 0.03f).Add(0.2f, s.Burst(3200, 0.15f, attack: 0.02f)));

        /// <summary>
        /// A main bang, then three stray pops between 0.07 and 0.25 s, driven and echoed together.
        /// </summary>
        public static AudioClip[] Backfires { get; } = Takes(2, 0.45f, -15, s => s
            .Add(0.4f, s.Thump(210, 65, 0.13f)).Add(1f, s.Burst(700, 0.09f, 0.6f))
            .Scatter(3, 0.7f, 0.07f, 0.25f, () => s.Burst(s.Between(350, 800), 0.05f))
            .Drive(2.5f).Room(0.4f, 0.15f));

        /// <summary>
        /// The latch gives way first and the rush of air follows, rising; DoorClose has the air
        /// first, falling.
        /// </summary>
        public static AudioClip DoorOpen { get; } = Once(0.45f, -22, s => s
            .Add(0.7f, s.Latch(1300)).Add(1f, s.Latch(750), at: 0.07f).Add(0.3f, s.Thump(140, 85, 0.1f), at: 0.07f)
            .Add(0.14f, s.Whoosh(400, 900, 0.3f), at: 0.1f));

        /// <summary>
        /// Thump and burst land together at 0.05 s, and the lock catches 18 ms later.
        /// </summary>
        public static AudioClip DoorClose { get; } = Once(0.45f, -16, s => s
            .Add(0.08f, s.Whoosh(700, 300, 0.08f))
            .Add(0.6f, s.Thump(135, 62, 0.2f), at: 0.05f).Add(0.9f, s.Burst(300, 0.13f), at: 0.05f)
            .Add(0.55f, s.Latch(1050), at: 0.068f)
            .Drive(1.4f).Room(0.3f, 0.1f));

        /// <summary>A knock that only dents.</summary>
        public static AudioClip[] Bumps { get; } = Takes(3, 0.5f, -15, s => s
            .Add(0.5f, s.Thump(s.Between(120, 160), 55, 0.2f)).Add(0.9f, s.Burst(s.Between(350, 550), 0.16f, 0.8f))
            .Add(0.4f, s.Clang(s.Between(190, 280), 0.28f))
            .Scatter(5, 0.3f, 0.02f, 0.2f, () => s.Burst(s.Between(900, 2600), 0.03f, 3))
            .Drive(1.8f));

        /// <summary>Crumpling metal, then glass on the road.</summary>
        public static AudioClip[] Crashes { get; } = Takes(3, 1.4f, -11, s => s
            .Add(0.4f, s.Thump(s.Between(110, 150), 44, 0.4f))
            .Add(1f, s.Noise(0.8f).LowPass(Glide(5500, 700, 0.14f)).Shape(s.Wander(0.25f, 1, 70)).Decay(0.6f))
            .Scatter(9, 0.5f, 0, 0.35f, () => s.Clang(s.Between(150, 620), s.Between(0.12f, 0.4f)))
            .Drive(2.8f)
            .Scatter(26, 0.35f, 0.08f, 1.05f, () => s.Clang(s.Between(2600, 6200), 0.08f))
            .Room(0.8f, 0.14f));

        /// <summary>Bodywork grinding along a wall.</summary>
        public static AudioClip Scrape { get; } = Loop(1.5f, -20, s => s
            .Add(1f, s.Noise().Echo(0.0031f, 0.75f, 0.9f).BandPass(s.Wander(1100, 2400, 11), 1.2f).Shape(s.Wander(0.3f, 1, 60)))
            .Add(0.6f, s.Noise().LowPass(260)).LowPass(6000));

        /// <summary>
        /// The crackles are scattered over the full four seconds, so the loop has no bare stretch.
        /// </summary>
        public static AudioClip Fire { get; } = Loop(4f, -19, s => s
            .Add(1f, s.Noise().LowPass(s.Wander(170, 460, 6)).Shape(s.Wander(0.5f, 1, 9)))
            .Add(0.07f, s.Noise().BandPass(2800, 0.6f).Shape(s.Wander(0.3f, 1, 13)))
            .Scatter(55, 0.45f, 0, 4, () => s.Burst(s.Between(900, 4500), s.Between(0.004f, 0.02f), 1.5f)));

        /// <summary>
        /// Drives and filters the whole wave it is given, so pass one that holds nothing else. Honk
        /// passes short silences, whose lengths set the lengths of its toots.
        /// </summary>
        static Wave Horns(Wave s, float lowHertz, float highHertz) => s
            .Add(1f, s.Tone(lowHertz, Timbre.Saw)).Add(0.9f, s.Tone(highHertz, Timbre.Saw))
            .Drive(2).Boost(2300, 2.5f).LowPass(3400).HighPass(300);

        /// <summary>
        /// Gives the pitch in hertz at a time in seconds. It starts and ends at 620 Hz, so the loop
        /// joins, and peaks at 1380 Hz about 40% of the way through a wail or yelp, some 1.35 s
        /// into the wail.
        /// </summary>
        static float SirenHertz(float time)
        {
            // One wail and five yelps fill the loop exactly: 3.4 + 5 × 0.32 = 5 s. Another split
            // would cut the last yelp short.
            const float WailSeconds = 3.4f, YelpSeconds = 0.32f;
            // Progress from 0 to 1 through the current wail or yelp. At 3.5 s it is 0.1 / 0.32 =
            // 0.31 of the first yelp; at 3.72 s the remainder drops to 0 and the second begins.
            var part = time < WailSeconds ? time / WailSeconds : (time - WailSeconds) / YelpSeconds % 1;

            // Up quickly and down slowly, as a rotor goes.
            return float.Lerp(620, 1380, MathF.Sin(MathF.PI * MathF.Pow(part, 0.75f)));
        }
    }
}
