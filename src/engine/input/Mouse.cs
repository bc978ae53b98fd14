namespace Tagrun.Engine.Input;

/// <summary>Where the mouse is and how it moved, in pixels from the bottom left. Its buttons are <see cref="Keys"/>.</summary>
public static class Mouse
{
    static Vector2? reportedPosition;
    static Vector2 reportedMotion;
    static float reportedWheel;

    static Mouse() => Runtime.Stopped += Reset;

    /// <summary>Null while the pointer is outside the window.</summary>
    public static Vector2? Position { get; private set; }

    /// <summary>The motion of this frame. It goes on while the pointer is captured.</summary>
    public static Vector2 Motion { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static void MoveTo(Vector2? position) => reportedPosition = position;
    public static void AddMotion(Vector2 pixels) => reportedMotion += pixels;
    public static void TurnWheel(float notches) => reportedWheel += notches;

    internal static void Advance()
    {
        (Position, Motion, Wheel) = (reportedPosition, reportedMotion, reportedWheel);
        (reportedMotion, reportedWheel) = (Vector2.Zero, 0);
    }

    static void Reset()
    {
        (reportedPosition, reportedMotion, reportedWheel) = (null, Vector2.Zero, 0);
        Advance();
    }
}
