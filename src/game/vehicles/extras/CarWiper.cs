namespace Tagrun.Game;

/// <summary>Sweeps out and back from one tap to the next, and always finishes at rest.</summary>
public sealed class CarWiper : InteractiveTransform
{
    /// <summary>Seconds of rest between two sweeps.</summary>
    public float cycleDelay { get; init; } = 0.2f;

    public bool IsActive { get; private set; }

    public override void Interact(bool isOnline)
    {
        if (!IsActive) DoInteraction(isOnline);
        IsActive = !IsActive;
    }

    public override void StartInteraction(bool isOnline) => base.StartInteraction(isOnline: false);

    public override void FinishInteraction(bool isOnline)
    {
        base.FinishInteraction(isOnline);
        if (IsOpened) DoInteraction(isOnline);
        else if (IsActive) CallLater(cycleDelay, () => DoInteraction(isOnline: false));
    }
}
