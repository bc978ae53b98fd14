/*
 * Pointer events only set IsPressed; OnFrame does the rest, counting the hold, firing onClick,
 * filling the ring and easing colour and scale. Releasing or sliding off resets the count, so a
 * hold must be unbroken.
 */
namespace Tagrun.Game;

/// <summary>The part of a thumb's widget that is held until its ring has filled. It fires once for each press.</summary>
public sealed class InteractiveThumbCircleButton : Widget, IPointerListener
{
    float timer;
    bool hasFired;

    public event CoroutineUtility.VoidDelegate? onClick;

    public ImageView? image { get; init; }
    public required ImageView fillImage { get; init; }
    public float timeToClick { get; set; } = 1f;
    public float fadeSpeed { get; init; } = 5f;
    public float idleScale { get; set; } = 1f;
    public float pressedScale { get; set; } = 1.2f;
    public Color idleColor { get; set; } = Color.White;
    public Color pressedColor { get; set; } = Color.Green;

    public bool IsPressed { get; private set; }

    public void OnPointerDown(Pointer pointer) => IsPressed = true;
    public void OnPointerUp(Pointer pointer) => IsPressed = false;
    public void OnPointerExit(Pointer pointer) => IsPressed = false;

    protected override void OnFrame()
    {
        // Tests the time counted up to the previous frame: with timeToClick 1 and frames of 0.25,
        // four pressed frames reach 1 and the fifth fires. The test for above zero stops a
        // timeToClick of 0 from firing without a press.
        if (!hasFired && timer > 0f && timer >= timeToClick)
        {
            hasFired = true;
            onClick?.Invoke();
        }

        fillImage.Fill = IsPressed ? timer / timeToClick : 0f;
        (timer, hasFired) = IsPressed ? (timer + Clock.Delta, hasFired) : (0f, false);

        var easing = Clock.Delta * fadeSpeed;
        image?.Color = Color.Blend(image.Color, IsPressed ? pressedColor : idleColor, easing);
        Transform.LocalScale = Vector3.Blend(Transform.LocalScale, new Vector3(IsPressed ? pressedScale : idleScale), easing);
    }
}
