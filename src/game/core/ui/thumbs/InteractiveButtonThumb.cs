/*
 * Forwards taps on its widget's face to the attached objects and then to onClick, with no lock
 * between taps. The face is bound and painted as soon as the widget is created.
 */
namespace Tagrun.Game;

/// <summary>A plain button that can be tapped at any time.</summary>
public class InteractiveButtonThumb : InteractiveThumb
{
    readonly ThumbButtonFace face = new();

    public Picture? buttonSprite { get; init; }
    public bool useCustomColor { get; init; }
    public Color customColor { get; init; } = Color.White;
    public Signal onClick { get; } = new();

    public override void OnInteract()
    {
        base.OnInteract();
        onClick.Raise();
    }

    public override void SetAlpha(float alpha) => face.SetAlpha(alpha);

    protected override void OnThumbCreated(SceneObject widget)
    {
        face.Attach(widget, OnInteract);
        // Must follow Attach, since Paint does nothing without a button, and precede SetAlpha,
        // which scales the opacity noted here.
        face.Paint(buttonSprite, useCustomColor ? customColor : null);
    }

    protected override void OnThumbDestroyed() => face.Detach();
}
