namespace Tagrun.Game;

/// <summary>A plain button that can be tapped at any time.</summary>
public class InteractiveButtonThumb : InteractiveThumb
{
    InteractiveThumbButton? button;
    float originButtonAlpha = 1f;

    public Picture? buttonSprite { get; init; }
    public bool useCustomColor { get; init; }
    public Color customColor { get; init; } = Color.White;
    public Signal onClick { get; } = new();

    public override void OnInteract()
    {
        base.OnInteract();
        onClick.Raise();
    }

    public override void SetAlpha(float alpha) => button?.SetOpacity(originButtonAlpha * alpha);

    protected override void OnThumbCreated(SceneObject widget)
    {
        button = widget.FindInChildren<InteractiveThumbButton>();
        button?.button.Clicked.Subscribe(OnInteract);
        if (button?.image is not { } image) return;

        (image.Picture, originButtonAlpha) = (buttonSprite, image.Color.A);
        if (useCustomColor) image.Color = customColor;
    }

    protected override void OnThumbDestroyed() => button = null;
}
