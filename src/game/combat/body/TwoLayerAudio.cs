namespace Tagrun.Game;

/// <summary>Takes of one voice line, of which one is picked.</summary>
public sealed class TwoLayerAudio
{
    public AudioClip[] clips = [];
}
