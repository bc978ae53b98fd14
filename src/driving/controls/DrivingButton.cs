using Tagrun.Engine.Interface;

namespace Tagrun.Driving;

/// <summary>
/// A pedal, the handbrake or a steering arrow on the screen: holds a <see cref="DrivingInput"/> button while pressed.
/// </summary>
public sealed class DrivingButton(string button) : Component, IPointerListener
{
    // The mouse and a key may hold it at the same time.
    int fingers;

    public void OnPointerDown(Pointer pointer) => Hold(fingers + 1);

    public void OnPointerUp(Pointer pointer) => Hold(Math.Max(0, fingers - 1));

    protected override void OnDisabled() => Hold(0);

    void Hold(int count)
    {
        fingers = count;
        if (fingers > 0) VirtualInput.Press(button);
        else VirtualInput.Release(button);
    }
}
