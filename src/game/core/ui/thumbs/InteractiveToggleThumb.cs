/*
 * Links a toggle in the widget to the attached objects, and carries its state from one widget to
 * the next through currentValue. Creation restores that state and starts listening; destruction
 * saves it again. In between the toggle itself holds the state, and currentValue stays as it was.
 */
namespace Tagrun.Game;

/// <summary>A switch, which remembers its state while it has no widget.</summary>
public class InteractiveToggleThumb : InteractiveThumb
{
    float originButtonAlpha = 1f, originMarkAlpha = 1f;

    public Picture? buttonSprite { get; init; }
    public Color imageColor { get; init; } = Color.White;
    public Color checkMarkColor { get; init; } = Color.Yellow;
    public bool defaultValue { get; init; }

    /// <summary>Raised before the attached objects interact.</summary>
    public Signal<bool> onValueChanged { get; } = new();

    /// <summary>The state in which the last widget was left.</summary>
    public bool currentValue { get; private set; }

    protected InteractiveThumbToggle? toggle { get; private set; }

    public override void SetAlpha(float alpha)
    {
        if (toggle?.image is not { } image) return;

        image.Color = image.Color.WithAlpha(originButtonAlpha * alpha);
        if (toggle.toggle.Mark is { } mark) mark.Color = mark.Color.WithAlpha(originMarkAlpha * alpha);
    }

    protected virtual void OnToggleValueChanged(bool value)
    {
        // Listeners hear of the change even when an override of OnInteract, as in
        // InteractiveMusicThumb, then decides not to interact.
        onValueChanged.Raise(value);
        OnInteract();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currentValue = defaultValue;
    }

    protected override void OnThumbCreated(SceneObject widget)
    {
        toggle = widget.FindInChildren<InteractiveThumbToggle>();
        // The state is restored before subscribing, so that giving a new widget its old state does
        // not make the attached objects interact.
        toggle?.toggle.SetQuietly(currentValue);
        toggle?.toggle.Changed.Subscribe(OnToggleValueChanged);
        if (toggle?.image is not { } image) return;

        (originButtonAlpha, image.Picture, image.Color) = (image.Color.A, buttonSprite, imageColor);
        // The right side is read in full before anything is assigned, so the mark's own opacity is
        // noted before checkMarkColor replaces it.
        if (toggle.toggle.Mark is { } mark)
            (originMarkAlpha, mark.Picture, mark.Color) = (mark.Color.A, buttonSprite, checkMarkColor);
    }

    protected override void OnThumbDestroyed()
    {
        // Must be read before the toggle is dropped; if the widget had none, the earlier value
        // stays.
        currentValue = toggle?.toggle.IsOn ?? currentValue;
        toggle = null;
    }
}
