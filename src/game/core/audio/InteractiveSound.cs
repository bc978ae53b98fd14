/*
 * Listens to the interactive object only while enabled, and plays the chosen clip from a pooled
 * source that follows this object.
 */
namespace Tagrun.Game;

/// <summary>Plays one sound as the interactive object beside it opens, and another as it closes.</summary>
public sealed class InteractiveSound : Component
{
    InteractiveObject? interactive;

    public AudioClip? open { get; init; }
    public AudioClip? close { get; init; }
    public float volume { get; init; } = 1f;

    protected override void OnEnabled()
    {
        interactive = Get<InteractiveObject>();
        interactive.onInteract.Subscribe(Play);
    }

    protected override void OnDisabled() => interactive?.onInteract.Unsubscribe(Play);

    void Play()
    {
        if (interactive is not IOpenable part) return;

        // Counts on IsOpened already holding the new state when the event arrives; read any
        // earlier, the two clips would be swapped.
        var clip = part.IsOpened ? open : close;
        GlobalAudioSystem.PlayClipAtPoint(clip, Transform.Position, volume, GlobalAudioSystemConfig.FX_GROUP, Transform);
    }
}
