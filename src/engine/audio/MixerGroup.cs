namespace Tagrun.Engine.Audio;

/// <summary>One fader for a family of sources, under the fader of its parent.</summary>
public sealed class MixerGroup(string name, MixerGroup? parent = null)
{
    public float Volume { get; set; } = 1f;

    internal float Gain => Volume * (parent?.Gain ?? 1f);

    public override string ToString() => name;
}
