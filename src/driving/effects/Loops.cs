namespace Tagrun.Driving;

/// <summary>For sounds that last as long as something holds.</summary>
static class Loops
{
    public static void KeepPlaying(this AudioSource source, bool plays)
    {
        if (plays == source.IsPlaying) return;

        if (plays) source.Play();
        else source.Stop();
    }
}
