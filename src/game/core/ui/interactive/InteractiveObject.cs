namespace Tagrun.Game;

/// <summary>
/// A thing in the world that the player uses through a button on the screen. An interaction is "online" when it replays
/// another player's, so that those who pass interactions on to the room never echo one.
/// </summary>
public class InteractiveObject : Component
{
    public delegate void InteractionStateDelegate(bool isOnInteraction, bool isOnline);

    /// <summary>True as an interaction starts, false as it finishes.</summary>
    public event InteractionStateDelegate? onInteractionStateChanged;

    /// <summary>Seconds that a kind which moves takes to do so.</summary>
    public float time { get; set; } = 1f;

    public AudioClip? clip { get; set; }
    public float volume { get; set; } = 1f;

    /// <summary>Raised once the object has changed its state.</summary>
    public Signal onInteract { get; } = new();

    /// <summary>The buttons that lead here.</summary>
    public List<InteractiveThumb> attachedThumbs { get; } = [];

    /// <returns>False if it was listed already.</returns>
    public bool AttachThumb(InteractiveThumb thumb)
    {
        if (attachedThumbs.Contains(thumb)) return false;

        attachedThumbs.Add(thumb);
        return true;
    }

    public bool DetachThumb(InteractiveThumb thumb) => attachedThumbs.Remove(thumb);

    public virtual void Interact(bool isOnline) => DoInteraction(isOnline);

    /// <summary>Starts an interaction, beside any that is still under way.</summary>
    public void DoInteraction(bool isOnline) => StartRoutine(Interaction(isOnline));

    /// <summary>What happens between the start and the finish.</summary>
    public virtual IEnumerable<Wait> InteractionProcess()
    {
        yield return Wait.NextFrame;
    }

    public virtual void StartInteraction(bool isOnline) => onInteractionStateChanged?.Invoke(true, isOnline);

    public virtual void FinishInteraction(bool isOnline) => onInteractionStateChanged?.Invoke(false, isOnline);

    public virtual bool IsAvailable() => true;

    protected override void OnDisabled() => StopRoutines();

    /// <summary>For kinds that move: tells how far open they are, from 0 to 1, once a frame for <see cref="time"/>.</summary>
    protected IEnumerable<Wait> Swing(bool isOpening, Action<float> pose)
    {
        yield return Wait.NextFrame;
        for (var elapsed = 0f; elapsed <= time;)
        {
            elapsed += Clock.Delta;
            var progress = elapsed < time ? elapsed / time : 1f;
            pose(isOpening ? progress : 1f - progress);
            yield return Wait.NextFrame;
        }
        yield return Wait.NextFrame;
    }

    IEnumerable<Wait> Interaction(bool isOnline)
    {
        GlobalAudioSystem.PlayClipAtPoint(clip, Transform.Position, volume);
        StartInteraction(isOnline);
        onInteract.Raise();
        yield return Wait.For(InteractionProcess());
        FinishInteraction(isOnline);
    }
}
