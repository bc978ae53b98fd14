using Raylib_cs;

namespace Tagrun.Desktop;

/// <summary>Reports the real mouse to the engine, and captures it when the engine asks.</summary>
sealed class MouseFeed
{
    /// <summary>Capturing moves the pointer, and the frames that follow report that jump as motion.</summary>
    const int FramesOfJump = 2;

    static readonly Key[] Buttons = [Key.MouseLeft, Key.MouseRight, Key.MouseMiddle];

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

        for (var button = 0; button < Buttons.Length; button++)
        {
            if (Raylib.IsMouseButtonPressed((MouseButton)button)) Keys.Press(Buttons[button]);
            if (Raylib.IsMouseButtonReleased((MouseButton)button)) Keys.Release(Buttons[button]);
        }
    }

    void Capture(bool wanted)
    {
        if (wanted == isCaptured) return;

        (isCaptured, framesSinceCapture) = (wanted, 0);
        if (wanted) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }
}
