namespace Tagrun.Game;

/// <summary>A part that moves with another, as a window with its door, for as long as the two are in step.</summary>
public sealed class InteractiveCarPartChild : InteractiveCarPart
{
    public required InteractiveCarPart parent { get; init; }

    protected override void OnEnabled() => parent.onInteractionStateChanged += FollowParent;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        parent.onInteractionStateChanged -= FollowParent;
    }

    void FollowParent(bool isOnInteraction, bool isOnline)
    {
        if (isOnInteraction && IsOpened == parent.IsOpened) Interact(isOnline: false);
    }
}
