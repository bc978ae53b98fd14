/*
 * Builds each drum stroke as a fresh layer from the wave it is given; Sequencer.Beat makes it once
 * for a part and mixes it in at every stroke.
 */
namespace Tagrun.Assets.Synthesis;

/// <summary>The drum kit: one stroke of each.</summary>
static class Drums
{
    public static Wave Kick(Wave s) =>
        s.Tone(Contours.Glide(190, 50, 0.022f), seconds: 0.3f).Decay(0.3f).Add(0.2f, s.Burst(2500, 0.012f)).Drive(1.7f);

    public static Wave Snare(Wave s) =>
        s.Burst(3200, 0.2f, 0.5f).Add(0.6f, s.Thump(290, 185, 0.11f)).Drive(1.6f).LowPass(9000);

    /// <summary>
    /// Two short bursts lead into a long one, which ends at about 0.021 + 0.26 = 0.281 s and so
    /// fits the layer.
    /// </summary>
    public static Wave Clap(Wave s) => s.Silence(0.3f)
        .Add(0.8f, s.Burst(1300, 0.02f, 1.4f)).Add(0.8f, s.Burst(1500, 0.02f, 1.4f), at: 0.01f)
        .Add(1f, s.Burst(1400, 0.2f, 1.2f), at: 0.021f);

    public static Wave Hat(Wave s) => s.Burst(9000, 0.05f).HighPass(6000);
    public static Wave OpenHat(Wave s) => s.Burst(8500, 0.24f).HighPass(5500);
    public static Wave Crash(Wave s) => s.Burst(6000, 1.5f, 0.6f).Echo(0.0023f, 0.5f, 0.9f).HighPass(2500);
}
