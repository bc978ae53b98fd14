/*
 * Builds the short signals and tunes that mark events in a match. Play reads notes at a fixed time
 * per step: a colon gives a length in steps, a plus joins notes into a chord, and a dash rests.
 * Layers meet only if their steps agree with each other and with offsets in seconds; in Busted the
 * chords at steps 2 and 5, of 0.1 s, meet the thumps at 0.2 and 0.5 s.
 */
using Tagrun.Assets.Synthesis;
using static Tagrun.Assets.Synthesis.Synth;

namespace Tagrun.Assets;

public static partial class Sounds
{
    /// <summary>The signals and stings of a match.</summary>
    public static class Match
    {
        /// <summary>
        /// The same A4 returns in the chord of Go, which ties the two together.
        /// </summary>
        public static AudioClip Countdown { get; } = Once(0.35f, -19, s => s
            .Play(Instruments.Reed, "A4", 0.13f).Room(0.3f, 0.12f));
        public static AudioClip Go { get; } = Once(0.9f, -16, s => s.Play(Instruments.Reed, "A5+E5+A4", 0.5f).Room(0.6f, 0.2f));
        public static AudioClip Checkpoint { get; } = Once(0.7f, -19, s => s
            .Play(Instruments.Bell, "A5 E6:6", 0.07f).Room(0.5f, 0.2f));
        public static AudioClip Score { get; } = Once(1f, -17, s => s
            .Play(Instruments.Bell, "A5 C#6 E6 A6:8", 0.07f).Room(0.7f, 0.25f));

        /// <summary>A shot of the player's has landed.</summary>
        public static AudioClip HitMarker { get; } = Once(0.09f, -22, s => s
            .Add(1f, s.Thump(2700, 1900, 0.04f)).Add(0.6f, s.Burst(4200, 0.015f)).Add(0.5f, s.Thump(600, 380, 0.04f)));

        /// <summary>
        /// The thump is the blow; the bell's rising fifth confirms it.
        /// </summary>
        public static AudioClip Kill { get; } = Once(0.6f, -17, s => s
            .Add(1f, s.Thump(220, 70, 0.15f)).Play(Instruments.Bell, "E6 B6:6", 0.06f, 0.7f));

        /// <summary>A pursuit has begun.</summary>
        public static AudioClip Alert { get; } = Once(0.7f, -19, s => s
            .Play(Instruments.Reed, "E5 Bb4 E5 Bb4", 0.11f).Room(0.4f, 0.15f));

        /// <summary>Handcuffs, a cell door, and the law's two stern chords.</summary>
        public static AudioClip Busted { get; } = Once(2.2f, -13, s => s
            .Add(0.5f, s.Latch(2100)).Add(0.5f, s.Latch(2300), at: 0.04f).Add(0.6f, s.Latch(2500), at: 0.08f)
            .Add(0.7f, s.Thump(140, 55, 0.25f), at: 0.2f).Add(1f, s.Thump(130, 42, 0.7f), at: 0.5f)
            .Add(0.5f, s.Clang(196, 1.1f), at: 0.5f)
            .Play(Instruments.Brass, "-:2 Eb3+Bb3+Eb4+G4:2 - D2+D3+A3+F4:9", 0.1f, 0.5f).Room(1.3f, 0.25f));

        /// <summary>
        /// Melody, chords and kick meet on steps 3, 6, 9 and 12. The final chord, snare and crash
        /// thus fall together at 1.2 s, and a change to one line has to be made in the others.
        /// </summary>
        public static AudioClip Win { get; } = Once(3f, -13, s => s
            .Play(Instruments.Brass, "G4 C5 E5 G5:2 E5 Ab5:3 Bb5:3 C6:10", 0.1f)
            .Play(Instruments.Brass, "-:3 C3+G3+E4:3 Ab2+Eb4+C5:3 Bb2+F4+D5:3 C3+G4+E5:10", 0.1f, 0.5f)
            .Beat(Drums.Kick, "...x..x..x..x", 0.1f, 1.2f).Beat(Drums.Snare, "ooo......oooX", 0.1f, 0.6f)
            .Beat(Drums.Crash, "............x", 0.1f, 0.5f).Room(1.3f, 0.25f));

        /// <summary>
        /// Both parts reach their last chord after eight steps, 8 × 0.14 = 1.12 s, just where the
        /// thump is placed.
        /// </summary>
        public static AudioClip Lose { get; } = Once(3f, -16, s => s
            .Play(Instruments.Keys, "G4:2 Eb4:2 D4:2 B3:2 C4+Eb3+G3:9", 0.14f)
            .Play(Instruments.Pad, "Ab2+Eb3+C4:4 G2+D3+F3:4 C2+C3+G3:8", 0.14f, 0.4f)
            .Add(0.8f, s.Thump(110, 42, 0.7f), at: 1.12f).Room(1.5f, 0.3f));
    }
}
