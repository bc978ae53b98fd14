/*
 * Passes its settings to the hold button in the widget, and that button reports a completed hold
 * through OnInteract. The link is made when the widget is created and dropped when it is
 * destroyed, so without a widget fading and refreshing do nothing.
 */
namespace Tagrun.Game;

/// <summary>A button that acts once it has been held for a while.</summary>
public sealed class CircleThumb : DependedInteractiveThumb
{
    InteractiveThumbCircleButton? interactiveCircle;
    float originButtonAlpha = 1f;

    public float timeToClick { get; init; } = 1f;
    public float pressedScale { get; init; } = 1.2f;
    public Picture? sprite { get; init; }
    public Color idleColor { get; init; } = Color.White;
    public Color pressedColor { get; init; } = Color.Green;
    public Signal onClick { get; } = new();

    public override void OnInteract()
    {
        base.OnInteract();
        onClick.Raise();
    }

    public override void SetAlpha(float alpha)
    {
        // Scales the noted opacity, not the current one, so repeated calls do not add up: 0.8
        // faded by 0.5 gives 0.4 each time.
        if (interactiveCircle?.image is { } image) image.Color = image.Color.WithAlpha(originButtonAlpha * alpha);
    }

    protected override void OnThumbCreated(SceneObject widget)
    {
        interactiveCircle = widget.FindInChildren<InteractiveThumbCircleButton>();
        interactiveCircle?.onClick += OnInteract;
    }

    protected override void OnThumbDestroyed() => interactiveCircle = null;

    protected override void RefreshThumb()
    {
        if (interactiveCircle is not { } circle) return;

        // Runs before Show first calls SetAlpha, so the opacity noted here is the widget's own.
        if (circle.image is { } image) (image.Picture, originButtonAlpha) = (sprite, image.Color.A);
        (circle.idleColor, circle.pressedColor) = (idleColor, pressedColor);
        (circle.idleScale, circle.pressedScale, circle.timeToClick) = (scale, pressedScale, timeToClick);
    }
}
