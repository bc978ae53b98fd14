namespace Tagrun.Game;

/// <summary>Gives the button on its object a click.</summary>
public sealed class ButtonAudio : Component
{
    /// <summary>Plays the game's usual click, and not <see cref="clip"/>.</summary>
    public bool useDefault { get; set; } = true;

    public AudioClip? clip { get; set; }

    protected override void OnStart() => Get<PushButton>().Clicked.Subscribe(Play);

    void Play() => GlobalAudioSystem.PlayGuiSound(useDefault ? GlobalAudioSystem.Config?.buttonClip : clip);
}
