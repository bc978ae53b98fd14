/*
 * Builds the sounds of menus, shop and garage. Small controls use Pop, whose pitch drops fast onto
 * a note; larger moments play tunes on Instruments and scatter metal or chimes over them.
 * Direction carries meaning: what opens or switches on tends to rise, and what closes or switches
 * off to fall.
 */
using Tagrun.Assets.Synthesis;
using static Tagrun.Assets.Synthesis.Contours;
using static Tagrun.Assets.Synthesis.Synth;

namespace Tagrun.Assets;

public static partial class Sounds
{
    /// <summary>Menus, the shop and the garage: soft, round and all in the key of C.</summary>
    public static class Ui
    {
        /// <summary>
        /// Settles on G5, 784 Hz, while Back settles lower, on C5.
        /// </summary>
        public static AudioClip Click { get; } = Once(0.08f, -25, s => Pop(s, 1300, 784));
        public static AudioClip Back { get; } = Once(0.08f, -26, s => Pop(s, 900, 523));
        /// <summary>
        /// Two notes going up, E5 then C6; ToggleOff goes down, from A5 to D5.
        /// </summary>
        public static AudioClip Toggle { get; } =
            Once(0.12f, -25, s => Pop(s, 900, 659).Add(0.8f, s.Thump(1400, 1047, 0.04f), at: 0.045f));
        public static AudioClip ToggleOff { get; } =
            Once(0.12f, -26, s => Pop(s, 1200, 880).Add(0.8f, s.Thump(800, 587, 0.04f), at: 0.045f));

        /// <summary>One notch of a wheel, a slider or a counter.</summary>
        public static AudioClip Tick { get; } = Once(0.04f, -31, s => s.Add(1f, s.Thump(2100, 1568, 0.018f)));

        /// <summary>
        /// Sweeps up, with a bubble on the way; PanelHide sweeps down, and is shorter.
        /// </summary>
        public static AudioClip PanelShow { get; } = Once(0.22f, -30, s => s
            .Add(1f, s.Whoosh(500, 1900, 0.18f).LowPass(3500)).Add(0.4f, s.Bubble(440, 0.1f), at: 0.06f));

        public static AudioClip PanelHide { get; } = Once(0.18f, -32, s => s.Add(1f, s.Whoosh(1600, 450, 0.16f).LowPass(3000)));

        /// <summary>
        /// A low step down from Eb3 to C3, dulled by the filter so that it refuses without alarm.
        /// </summary>
        public static AudioClip Denied { get; } = Once(0.35f, -22, s => s
            .Play(Instruments.Reed, "Eb3 - C3:2", 0.065f).LowPass(1400));
        public static AudioClip Notice { get; } = Once(0.6f, -24, s => s.Play(Instruments.Bell, "G5 C6:4", 0.08f));

        /// <summary>A till: the drawer, the bell, the coins.</summary>
        public static AudioClip Purchase { get; } = Once(1f, -18, s => s
            .Add(0.6f, s.Latch(1100)).Play(Instruments.Bell, "- G6 C7+E6:8", 0.07f)
            .Scatter(8, 0.2f, 0.15f, 0.5f, () => s.Clang(s.Between(3200, 5000), 0.12f)).Room(0.6f, 0.15f));

        /// <summary>
        /// The run of bells ends at 0.35 s while coins go on falling until after 0.5 s.
        /// </summary>
        public static AudioClip Coins { get; } = Once(0.8f, -21, s => s
            .Play(Instruments.Bell, "C6 E6 G6:5", 0.05f).Scatter(14, 0.5f, 0, 0.5f, () => s.Clang(s.Between(2800, 4800), 0.13f)));

        /// <summary>
        /// Two steps of rest let the latch speak first. The last chord starts at 5 × 0.06 = 0.3 s
        /// and holds until 0.9 s.
        /// </summary>
        public static AudioClip Unlock { get; } = Once(1.3f, -18, s => s
            .Add(0.9f, s.Latch(900)).Play(Instruments.Bell, "-:2 C5 G5 C6 E6+G6:10", 0.06f).Room(0.9f, 0.25f));

        /// <summary>A loot box straining at its lid.</summary>
        public static AudioClip LootBoxShake { get; } = Once(1f, -21, s =>
        {
            // The knocks get louder, higher and closer: the first gap is 0.15 s, the last 0.07 s.
            // The divisor must stay 10f, as whole-number division would put them all at 0.
            for (var knock = 0; knock < 10; knock++)
                s.Add(0.5f + 0.05f * knock, s.Burst(280 + 30 * knock, 0.07f, 5), at: 0.85f * MathF.Pow(knock / 10f, 0.75f));
            // A tone climbing from 262 to 784 Hz swells under the knocks for most of the clip.
            return s.Add(0.2f, s.Tone(Sweep(262, 784, 1f), Timbre.Triangle).Fade(0.8f, 0.1f));
        });

        /// <summary>
        /// The bell's last chord and the brass both enter after six steps, at 0.33 s, and the
        /// sparkle starts right behind them.
        /// </summary>
        public static AudioClip LootBoxOpen { get; } = Once(2f, -15, s => s
            .Add(1f, s.Thump(260, 70, 0.2f)).Add(0.4f, s.Burst(3000, 0.5f, 0.6f))
            .Play(Instruments.Bell, "- C5 E5 G5 C6 E6 G6+C7:14", 0.055f, 0.7f)
            .Play(Instruments.Brass, "-:6 C4+G4+E5:10", 0.055f, 0.3f)
            .Scatter(14, 0.12f, 0.35f, 1.3f, () => s.Chime(s.Between(2500, 5000), 0.2f)).Room(1.2f, 0.3f));

        /// <summary>
        /// Two rattles of the can, then 0.6 s of hiss that ends at 0.82 s.
        /// </summary>
        public static AudioClip SprayPaint { get; } = Once(0.9f, -24, s => s
            .Add(0.7f, s.Clang(2300, 0.05f)).Add(0.7f, s.Clang(2100, 0.05f), at: 0.09f)
            .Add(1f, s.Noise(0.6f).BandPass(4800, 1.2f).LowPass(8000).Fade(0.03f, 0.2f), at: 0.22f));

        /// <summary>An air wrench fitting a part.</summary>
        public static AudioClip Wrench { get; } = Once(0.75f, -20, s =>
        {
            // Twelve blows 28 ms apart, the last at 0.39 s, so the motor is heard running on
            // alone.
            for (var blow = 0; blow < 12; blow++) s.Add(0.8f, s.Latch(s.Between(850, 1000)), at: 0.08f + 0.028f * blow);
            // The motor climbs from 300 to 1200 Hz at 0.35 s and falls to about 500 Hz when the
            // tone ends at 0.65 s.
            return s.Add(0.3f,
                s.Tone(time => 300 + 900 * MathF.Sin(time / 0.7f * MathF.PI), Timbre.Saw, 0.65f).LowPass(3000).Fade(0.03f, 0.3f));
        });

        /// <summary>
        /// A hiss of air, with the body settling on it at 0.25 s.
        /// </summary>
        public static AudioClip Suspension { get; } = Once(0.6f, -22, s => s
            .Add(0.7f, s.Burst(3400, 0.4f, attack: 0.02f).LowPass(7000)).Add(1f, s.Thump(130, 70, 0.15f), at: 0.25f));

        /// <summary>
        /// The second thump runs at a third of the pitch and gives body: for Click, 433 to 261 Hz
        /// under 1300 to 784. The 6 ms burst is the tick of the finger.
        /// </summary>
        static Wave Pop(Wave s, float fromHertz, float toHertz) => s
            .Add(1f, s.Thump(fromHertz, toHertz, 0.045f)).Add(0.35f, s.Thump(fromHertz / 3, toHertz / 3, 0.05f))
            .Add(0.12f, s.Burst(3000, 0.006f));
    }
}
