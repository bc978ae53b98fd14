/*
 * Pointer events choose the target, and each late frame moves the scale and opacity part of the
 * way there. Pane and group are independent, and either may be missing.
 */
namespace Tagrun.Game;

/// <summary>Eases a button to another scale and opacity while a finger holds it.</summary>
public sealed class ButtonPressAnimation : Component, IPointerListener
{
    const float FADE_SPEED = 10f;

    bool isPressed;
    Vector3 originScale;
    float originAlpha;

    public Pane? button { get; init; }
    public FadeGroup? group { get; init; }
    public Vector3 pressedScale { get; init; } = Vector3.One;
    public float pressedAlpha { get; init; } = 1f;

    public void OnPointerDown(Pointer pointer) => isPressed = true;

    public void OnPointerUp(Pointer pointer) => isPressed = false;

    /// <summary>
    /// The look at creation is what a release returns to.
    /// </summary>
    protected override void OnCreate() =>
        (originScale, originAlpha) = (button?.Transform.LocalScale ?? default, group?.Alpha ?? 0f);

    /// <summary>
    /// Forgets a press that was still held when the component was disabled.
    /// </summary>
    protected override void OnEnabled() => isPressed = false;

    protected override void OnLateFrame()
    {
        // A share of the remaining distance, not a fixed step: a frame of 0.02 seconds covers 0.2
        // of it.
        var factor = Clock.Delta * FADE_SPEED;
        button?.Transform.LocalScale = Vector3.Blend(button.Transform.LocalScale, isPressed ? pressedScale : originScale, factor);
        group?.Alpha = Scalar.Blend(group.Alpha, isPressed ? pressedAlpha : originAlpha, factor);
    }
}
