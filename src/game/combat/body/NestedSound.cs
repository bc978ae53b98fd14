namespace Tagrun.Game;

/// <summary>Takes of one jump or landing, of which one is picked.</summary>
public sealed class NestedSound
{
    public AudioClip[] clips = [];
}
