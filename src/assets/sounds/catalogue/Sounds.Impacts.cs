/*
 * Builds the sounds of bullets, blasts and falls into water. Most are arrays of takes whose
 * pitches s.Between draws afresh, so repeated hits differ. A recipe starts with the blow itself
 * and drives it where it should be harsh; debris is scattered after Drive, so that it stays crisp.
 */
using Tagrun.Assets.Synthesis;
using static Tagrun.Assets.Synthesis.Contours;
using static Tagrun.Assets.Synthesis.Synth;

namespace Tagrun.Assets;

public static partial class Sounds
{
    /// <summary>What bullets, bombs and bodies do when they arrive.</summary>
    public static class Impacts
    {
        /// <summary>
        /// The name keeps these clips apart from Steps.Concrete. The chips start at 0.03 s, just
        /// behind the blow.
        /// </summary>
        public static AudioClip[] Concrete { get; } = Takes(3, 0.35f, -21, s => s
            .Add(1f, s.Burst(s.Between(1500, 2400), 0.05f, 0.7f)).Add(0.3f, s.Thump(320, 150, 0.05f)).Drive(2)
            .Scatter(9, 0.2f, 0.03f, 0.26f, () => s.Burst(s.Between(2000, 5000), 0.012f, 2)), "HitConcrete");

        /// <summary>
        /// The clang outlasts the tick of the bullet by far, which makes it metal.
        /// </summary>
        public static AudioClip[] Metal { get; } = Takes(3, 0.45f, -20, s => s
            .Add(1f, s.Burst(2800, 0.025f, 0.7f)).Add(0.9f, s.Clang(s.Between(620, 1050), 0.3f))
            .Add(0.5f, s.Thump(280, 160, 0.06f))
            .Drive(1.6f), "HitMetal");

        /// <summary>
        /// The slow attack of the high burst lets the spray of soil follow the thud.
        /// </summary>
        public static AudioClip[] Dirt { get; } = Takes(2, 0.3f, -23, s => s
            .Add(1f, s.Burst(s.Between(300, 450), 0.09f, 0.7f)).Add(0.2f, s.Burst(2400, 0.2f, 0.6f, attack: 0.015f)), "HitDirt");

        /// <summary>
        /// Only the lowest knock changes from take to take; the upper two are fixed.
        /// </summary>
        public static AudioClip[] Wood { get; } = Takes(2, 0.25f, -22, s => s
            .Add(1f, s.Burst(s.Between(420, 560), 0.1f, 6)).Add(0.7f, s.Burst(1250, 0.06f, 4)).Add(0.5f, s.Burst(3000, 0.015f)));

        public static AudioClip[] Body { get; } = Takes(2, 0.25f, -19, s => s
            .Add(0.5f, s.Thump(s.Between(190, 240), 80, 0.12f)).Add(0.7f, s.Burst(s.Between(700, 1000), 0.06f)).Drive(2));

        /// <summary>
        /// Shards start up to 0.7 s and last 0.1 s, so they fit in the 0.9 s clip.
        /// </summary>
        public static AudioClip Glass { get; } = Once(0.9f, -19, s => s
            .Add(1f, s.Burst(4000, 0.12f, 0.6f)).Scatter(30, 0.6f, 0, 0.7f, () => s.Clang(s.Between(2200, 6500), 0.1f)));

        /// <summary>
        /// The falling whistle flutters between full and 0.4 strength, like a tumbling bullet.
        /// </summary>
        public static AudioClip Ricochet { get; } = Once(0.5f, -23, s => s
            .Add(1f, s.Burst(2500, 0.03f))
            .Add(0.5f, s.Tone(Glide(3600, 1200, 0.2f)).Shape(Swing(1, 0.4f, 70)).Decay(0.5f, 0.01f)));

        /// <summary>
        /// Thump, blast and rumble are driven into one roar. Debris from 0.25 s and metal from 0.6
        /// s come after Drive, and Room then sets everything in one space.
        /// </summary>
        public static AudioClip[] Explosions { get; } = Takes(2, 3f, -9, s => s
            .Add(0.4f, s.Thump(110, 36, 0.9f))
            .Add(1f, s.Noise().LowPass(Glide(5000, 380, 0.25f)).Shape(s.Wander(0.5f, 1, 35)).Decay(1.5f, 0.002f))
            .Add(0.5f, s.Noise().LowPass(130).Shape(s.Wander(0.4f, 1, 9)).Decay(3f, 0.1f))
            .Drive(3.5f)
            .Scatter(30, 0.25f, 0.25f, 2.2f, () => s.Burst(s.Between(500, 3500), 0.04f, 2.5f))
            .Scatter(4, 0.09f, 0.6f, 1.8f, () => s.Clang(s.Between(300, 900), 0.3f))
            .Room(1.8f, 0.2f));

        /// <summary>
        /// The noise sweeps upwards as the water is thrown up; the bubbles begin at 0.1 s and
        /// outlast it.
        /// </summary>
        public static AudioClip Splash { get; } = Once(1.5f, -15, s => s
            .Add(0.7f, s.Thump(150, 60, 0.22f))
            .Add(1f,
                s.Noise().BandPass(Glide(900, 2800, 0.2f), 0.7f).LowPass(7000).Shape(s.Wander(0.4f, 1, 40)).Decay(1.1f, 0.025f))
            .Scatter(34, 0.3f, 0.1f, 1.25f, () => s.Bubble(s.Between(300, 1500))));
    }
}
