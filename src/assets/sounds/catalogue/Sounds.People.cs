using Tagrun.Assets.Synthesis;
using static Tagrun.Assets.Synthesis.Contours;
using static Tagrun.Assets.Synthesis.Synth;

namespace Tagrun.Assets;

public static partial class Sounds
{
    /// <summary>The few things that people say, all of them vowels.</summary>
    public static class People
    {
        public static AudioClip[] Grunts { get; } =
            Takes(3, 0.26f, -20, s => Voice(s, s.Between(150, 190), 105, s.Between(520, 660), 1150));
        public static AudioClip Groan { get; } = Once(0.7f, -19, s => Voice(s, 185, 80, 640, 1080));

        /// <summary>A startled passer-by.</summary>
        public static AudioClip[] Yelps { get; } = Takes(2, 0.4f, -20, s => Voice(s, s.Between(330, 440), 240, 820, 1400));

        public static AudioClip Breath { get; } = Once(1.1f, -29, s => s
            .Add(0.6f, s.Whoosh(1100, 1600, 0.4f)).Add(1f, s.Whoosh(1200, 700, 0.55f), at: 0.45f).Boost(2500, 2).LowPass(3500));

        public static AudioClip Heartbeat { get; } = Loop(0.8f, -19, s => s
            .Add(1f, s.Thump(100, 52, 0.16f), at: 0.01f).Add(0.7f, s.Thump(120, 60, 0.13f), at: 0.24f).Drive(1.8f).LowPass(300));

        // Vocal cords that sag in pitch, some breath, and the two resonances of the mouth that make a vowel.
        static Wave Voice(Wave s, float fromHertz, float toHertz, float jawHertz, float tongueHertz)
        {
            var (pitch, tremor) = (Sweep(fromHertz, toHertz, s.Seconds), s.Wander(0.96f, 1.04f, 60));
            return s.Add(1f, s.Tone(time => pitch(time) * tremor(time), Timbre.Saw)).Add(0.3f, s.Noise())
                .Boost(jawHertz, 9, 5).Boost(tongueHertz, 7, 6).Boost(2500, 4, 7).LowPass(Glide(3200, 900, s.Seconds / 2))
                .Decay(s.Seconds * 1.6f, 0.025f);
        }
    }
}
