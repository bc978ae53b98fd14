namespace Tagrun.Game;

/// <summary>Ties the sound toggle of the settings to the stored switch.</summary>
public sealed class AudioSettings : Component
{
    public required ToggleButton toggle { get; init; }

    /// <summary>The listener's volume with sound off, and with sound on.</summary>
    public const float Min = 0f, Max = 1f;

    public void SetVolume(bool on) => SoundSetting.IsOn = on;

    protected override void OnStart()
    {
        toggle.IsOn = SoundSetting.IsOn;
        SetVolume(toggle.IsOn);
    }

    protected override void OnEnabled()
    {
        // Another toggle may have moved the switch while this one was hidden.
        toggle.SetQuietly(SoundSetting.IsOn);
        toggle.Changed.Subscribe(SetVolume);
    }

    protected override void OnDisabled() => toggle.Changed.Unsubscribe(SetVolume);
}
