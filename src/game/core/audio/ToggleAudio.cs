namespace Tagrun.Game;

/// <summary>Gives the toggle on its object a sound.</summary>
public sealed class ToggleAudio : Component
{
    /// <summary>Plays the game's usual sound both ways, and not its own two.</summary>
    public bool useDefault { get; set; } = true;

    public AudioClip? clipChecked { get; set; }
    public AudioClip? clipUnchecked { get; set; }

    protected override void OnStart() => Get<ToggleButton>().Changed.Subscribe(Play);

    void Play(bool isOn) =>
        GlobalAudioSystem.PlayGuiSound(useDefault ? GlobalAudioSystem.Config?.toggleClip : isOn ? clipChecked : clipUnchecked);
}
