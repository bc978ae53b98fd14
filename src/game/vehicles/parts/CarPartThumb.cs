namespace Tagrun.Game;

/// <summary>A button that shows only while its part is open, or only while it is shut, and never while it moves.</summary>
public sealed class CarPartThumb : ButtonThumb
{
    public bool visibleOnOpenDepended { get; init; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        dependedObject?.onInteractionStateChanged += FollowPart;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        dependedObject?.onInteractionStateChanged -= FollowPart;
    }

    protected override void OnThumbCreated(SceneObject widget)
    {
        base.OnThumbCreated(widget);
        ShowByState();
    }

    void FollowPart(bool isOnInteraction, bool isOnline)
    {
        if (isOnInteraction) SetVisible(false);
        else ShowByState();
    }

    void ShowByState()
    {
        if (dependedObject is InteractiveCarPart part) SetVisible(part.IsOpened == visibleOnOpenDepended);
    }
}
