namespace Tagrun.Game;

/// <summary>Lets a button switch the sound on or off.</summary>
public sealed class AudioSetter : Component
{
    public void SetState(bool on) => SoundSetting.IsOn = on;
}
