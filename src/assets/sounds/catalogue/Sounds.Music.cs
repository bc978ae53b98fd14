using Tagrun.Assets.Synthesis;
using static Tagrun.Assets.Synthesis.Synth;

namespace Tagrun.Assets;

public static partial class Sounds
{
    /// <summary>What the car radios play.</summary>
    public static class Music
    {
        /// <summary>Bright synthesisers over four to the floor.</summary>
        public static AudioClip Getaway { get; } = Loop(GetawaySong.Seconds, -13, GetawaySong.Perform);

        /// <summary>Lazy, swung funk.</summary>
        public static AudioClip SideStreets { get; } = Loop(SideStreetsSong.Seconds, -13, SideStreetsSong.Perform);
    }
}
