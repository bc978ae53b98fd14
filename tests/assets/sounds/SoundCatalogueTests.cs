/*
 * Checks the samples of the whole sound catalogue for level, offset, silent ends and smooth loops.
 * The clips are prepared once, in parallel, before the first test reads them.
 */
namespace Tagrun.Assets.Tests;

public sealed class SoundCatalogueTests
{
    static readonly AudioClip[] Clips = [.. Sounds.All];

    static SoundCatalogueTests() => Parallel.ForEach(Clips, clip => clip.Prepare());

    [Fact]
    public void Every_sound_has_its_own_name_can_be_heard_and_does_not_clip()
    {
        Assert.Distinct(Clips.Select(clip => clip.Name));
        Assert.All(Clips, clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.95f);
            // An average away from zero means a constant offset, which wastes headroom.
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
        });
    }

    [Fact]
    public void One_shots_begin_and_end_in_silence() => Assert.All(Clips.Where(clip => !clip.IsSeamless), clip =>
        Assert.True(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]) < 0.001f));

    [Fact]
    public void Loops_do_not_click_at_the_seam() => Assert.All(Clips.Where(clip => clip.IsSeamless), clip =>
    {
        // A click is a sudden bend. The seam lies in the middle of these 40 ms.
        const int Reach = AudioClip.SampleRate / 50;
        // Puts the clip's end before its start, as playback does when it loops.
        float[] joined = [.. clip.Samples[^Reach..], .. clip.Samples[..Reach]];
        // The bend is the second difference: 0, 0.1, 0.2 gives 0, while 0, 0.1, 0.5 gives 0.3.
        // Only the two bends centred beside the seam span it.
        var bends = Enumerable.Range(1, joined.Length - 2).ToLookup(
            i => i is Reach - 1 or Reach, i => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]));

        Assert.InRange(bends[true].Max(), 0f, bends[false].Max() * 1.1f + 1e-4f);
    });
}
