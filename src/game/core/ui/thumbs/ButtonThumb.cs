namespace Tagrun.Game;

/// <summary>A button that cannot be tapped again while its object is still busy.</summary>
public class ButtonThumb : DependedInteractiveThumb
{
    InteractiveThumbButton? button;
    float originButtonAlpha = 1f;

    public Picture? buttonSprite { get; init; }
    public bool useCustomColor { get; init; }

    /// <summary>Starts from full opacity, whatever the widget was made with.</summary>
    public bool useCustomAlpha { get; init; }

    public Color customColor { get; init; } = Color.White;
    public Signal onClick { get; } = new();

    public override void OnInteract()
    {
        base.OnInteract();
        onClick.Raise();
    }

    public override void SetAlpha(float alpha) => button?.SetOpacity(originButtonAlpha * alpha);

    protected override void OnEnabled() => attachedObject?.onInteractionStateChanged += LockWhileBusy;

    protected override void OnDisabled() => attachedObject?.onInteractionStateChanged -= LockWhileBusy;

    protected override void OnThumbCreated(SceneObject widget)
    {
        button = widget.FindInChildren<InteractiveThumbButton>();
        button?.button.Clicked.Subscribe(OnInteract);
    }

    protected override void OnThumbDestroyed() => button = null;

    protected override void RefreshThumb()
    {
        if (button?.image is not { } image) return;

        image.Picture = buttonSprite;
        if (!useCustomAlpha) originButtonAlpha = image.Color.A;
        if (useCustomColor) image.Color = customColor;
    }

    void LockWhileBusy(bool isOnInteraction, bool isOnline) => button?.button.Interactable = !isOnInteraction;
}
