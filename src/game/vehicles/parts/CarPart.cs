namespace Tagrun.Game;

/// <summary>Says which openable part of a car its object is, and reports when it has come to rest.</summary>
public sealed class CarPart : Component
{
    public CarPartType type;

    /// <param name="isOnline">The change replays another player's.</param>
    public delegate void OpenStateDelegate(CarPart part, bool isOpened, bool isOnline);

    public event OpenStateDelegate? onOpenStateChanged;

    public InteractiveCarPart interactive => field ??= Get<InteractiveCarPart>();

    /// <summary>Changes only when a swing has ended.</summary>
    public bool IsOpened { get; private set; }

    public void Interact(bool isOpen, bool isOnline)
    {
        // What counts is where the part is heading: one that is already on its way there must not be turned round.
        if (isOpen != interactive.IsOpened) interactive.Interact(isOnline);
    }

    protected override void OnEnabled() => interactive.onInteractionStateChanged += ReportRest;

    protected override void OnDisabled() => interactive.onInteractionStateChanged -= ReportRest;

    void ReportRest(bool isOnInteraction, bool isOnline)
    {
        if (isOnInteraction) return;

        IsOpened = interactive.IsOpened;
        onOpenStateChanged?.Invoke(this, IsOpened, isOnline);
    }
}
