using Raylib_cs;

namespace Tagrun.Desktop;

/// <summary>
/// Reports the real mouse to the engine, and captures it when the engine asks. The buttons come from the X server's raw
/// events where it has them, since the window's polled state drops a press released within the same frame; the polled
/// state stands in elsewhere, and for a button that the server said nothing of this frame.
/// </summary>
sealed class MouseFeed : IDisposable
{
    /// <summary>Capturing moves the pointer, and the frames that follow report that jump as motion.</summary>
    const int FramesOfJump = 2;

    static readonly Key[] Buttons = [Key.MouseLeft, Key.MouseRight, Key.MouseMiddle];

    readonly RawButtons? server = RawButtons.Open();
    readonly List<(MouseButton Button, bool IsDown)> happened = [];
    bool isCaptured;
    int framesSinceCapture;

    public void Read(bool hasFocus)
    {
        Capture(Screen.IsCursorCaptured && hasFocus);

        var (position, motion) = (Raylib.GetMousePosition(), Raylib.GetMouseDelta());
        var isPointing = !isCaptured && (Raylib.IsCursorOnScreen() || Keys.IsHeld(Key.MouseLeft));
        Mouse.MoveTo(isPointing ? position with { Y = Screen.Height - position.Y } : null);
        Mouse.TurnWheel(Raylib.GetMouseWheelMove());
        if (framesSinceCapture++ >= FramesOfJump && isCaptured == Screen.IsCursorCaptured)
            Mouse.AddMotion(motion with { Y = -motion.Y });

        ReportButtons();
    }

    /// <summary>
    /// Takes what the server has told of the buttons, just before the window polls its own events. What came before this
    /// read, the window's poll has too, with all the pointer's motion before it; read after the poll, a press that reached
    /// the server in between would count where the pointer was before it moved there.
    /// </summary>
    public void Gather() => server?.Read(happened);

    public void Dispose() => server?.Dispose();

    void ReportButtons()
    {
        // The server sees the whole screen: a press counts where the window would have had it, over the window or while
        // it holds the pointer captured. Every release counts, so that no button stays down; one that was never pressed
        // changes nothing.
        var takesPresses = isCaptured || Raylib.IsCursorOnScreen();
        for (var index = 0; index < Buttons.Length; index++)
        {
            var (button, key, toldOf) = ((MouseButton)index, Buttons[index], false);
            foreach (var (which, isDown) in happened)
            {
                if (which != button) continue;

                toldOf = true;
                if (!isDown) Keys.Release(key);
                else if (takesPresses) Keys.Press(key);
            }

            // The window's poll comes later and may have seen more: a long press is reported as soon as it begins, and the
            // server's word on it, a frame on, changes nothing, as the engine ignores a report of what it already holds.
            // Were both heeded in one frame, a tap could be followed by a second press.
            if (toldOf) continue;

            if (Raylib.IsMouseButtonPressed(button)) Keys.Press(key);
            if (Raylib.IsMouseButtonReleased(button)) Keys.Release(key);
        }
        happened.Clear();
    }

    void Capture(bool wanted)
    {
        if (wanted == isCaptured) return;

        (isCaptured, framesSinceCapture) = (wanted, 0);
        if (wanted) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }
}
