using System.Runtime.InteropServices;

namespace Tagrun.Engine.Input;

/// <summary>Fingers on the screen, told apart by any number. Positions are in pixels from the bottom left.</summary>
public static class Fingers
{
    static readonly List<Touch> Touches = [];

    static Fingers() => Runtime.Stopped += () =>
    {
        Reports.Clear();
        Touches.Clear();
    };

    /// <summary>Every finger on the screen in this frame, whatever it is on.</summary>
    public static ReadOnlySpan<Touch> Down => CollectionsMarshal.AsSpan(Touches);

    internal static Queue<FingerReport> Reports { get; } = new();

    public static void Press(int finger, Vector2 position) => Reports.Enqueue(new(finger, position, IsDown: true));
    public static void Move(int finger, Vector2 position) => Press(finger, position);
    public static void Lift(int finger) => Reports.Enqueue(new(finger, default, IsDown: false));

    public static void Tap(Vector2 position, int finger = 0)
    {
        Press(finger, position);
        Lift(finger);
    }

    public static Touch? Find(int finger) => IndexOf(finger) is >= 0 and var index ? Touches[index] : null;

    /// <summary>Brings <see cref="Down"/> up to date with the reports that are about to be played.</summary>
    internal static void Advance()
    {
        for (var i = 0; i < Touches.Count; i++) Touches[i] = Touches[i] with { Motion = Vector2.Zero, IsNew = false };
        foreach (var (finger, position, isDown) in Reports)
        {
            var known = Find(finger);
            if (known is not null) Touches.RemoveAt(IndexOf(finger));
            if (!isDown) continue;

            Touches.Add(known is { } touch
                ? touch with { Position = position, Motion = touch.Motion + position - touch.Position }
                : new Touch(finger, position, Vector2.Zero, IsNew: true));
        }
    }

    static int IndexOf(int finger)
    {
        for (var i = 0; i < Touches.Count; i++)
            if (Touches[i].Finger == finger) return i;
        return -1;
    }
}

/// <param name="Motion">Pixels since the last frame.</param>
/// <param name="IsNew">It came down in this frame.</param>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Motion, bool IsNew);

readonly record struct FingerReport(int Finger, Vector2 Position, bool IsDown);
