namespace Tagrun.Engine.Input;

/// <summary>Fingers on the screen, told apart by any number. Positions are in pixels from the bottom left.</summary>
public static class Fingers
{
    static Fingers() => Runtime.Stopped += Reports.Clear;

    internal static Queue<FingerReport> Reports { get; } = new();

    public static void Press(int finger, Vector2 position) => Reports.Enqueue(new(finger, position, IsDown: true));
    public static void Move(int finger, Vector2 position) => Press(finger, position);
    public static void Lift(int finger) => Reports.Enqueue(new(finger, default, IsDown: false));

    public static void Tap(Vector2 position, int finger = 0)
    {
        Press(finger, position);
        Lift(finger);
    }
}

readonly record struct FingerReport(int Finger, Vector2 Position, bool IsDown);
