namespace Tagrun.Game;

/// <summary>The switch of a radio.</summary>
public sealed class InteractiveMusicThumb : InteractiveToggleThumb
{
    public MusicPlayer? player => attachedObject as MusicPlayer;

    bool IsPlaying => player is { IsPlaying: true };

    public override void OnInteract()
    {
        // A change that only catches up with the radio must not switch it again.
        if (toggle?.toggle.IsOn != IsPlaying) base.OnInteract();
    }

    protected override void OnThumbCreated(SceneObject widget)
    {
        base.OnThumbCreated(widget);
        toggle?.toggle.IsOn = IsPlaying;
    }
}
