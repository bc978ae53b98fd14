namespace Tagrun.Engine.Input;

/// <summary>
/// The state of the keys and mouse buttons in this frame. The window, or a test, reports what happens at any time, and it
/// takes effect with the next frame.
/// </summary>
public static class Keys
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;
    static readonly bool[] Held = new bool[KeyCount], Changed = new bool[KeyCount];
    static readonly Queue<(Key Key, bool IsDown)> Reports = new();
    static List<Keystroke> strokes = [], reportedStrokes = [];

    static Keys() => Runtime.Stopped += Reset;

    /// <summary>What was typed in this frame, in order.</summary>
    internal static List<Keystroke> Strokes => strokes;

    public static bool IsHeld(Key key) => Held[(int)key];
    public static bool WasPressed(Key key) => Changed[(int)key] && Held[(int)key];
    public static bool WasReleased(Key key) => Changed[(int)key] && !Held[(int)key];

    /// <summary>-1, 0 or 1, from two keys that pull against each other.</summary>
    public static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    public static void Press(Key key)
    {
        Reports.Enqueue((key, true));
        Repeat(key);
    }

    public static void Release(Key key) => Reports.Enqueue((key, false));

    /// <summary>Reports the auto-repeat of a held key, which only text fields heed.</summary>
    public static void Repeat(Key key) => reportedStrokes.Add(new Keystroke(key, '\0'));

    public static void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text) reportedStrokes.Add(new Keystroke(Key.None, character));
    }

    internal static void Advance()
    {
        Array.Clear(Changed);
        (strokes, reportedStrokes) = (reportedStrokes, strokes);
        reportedStrokes.Clear();

        // A key changes once a frame at most, so that a tap shorter than a frame is still seen held.
        while (Reports.TryPeek(out var report) && !Changed[(int)report.Key])
        {
            Reports.Dequeue();
            if (report.Key == Key.None || Held[(int)report.Key] == report.IsDown) continue;

            Held[(int)report.Key] = report.IsDown;
            Changed[(int)report.Key] = true;
        }
    }

    static void Reset()
    {
        Array.Clear(Held);
        Array.Clear(Changed);
        Reports.Clear();
        strokes.Clear();
        reportedStrokes.Clear();
    }
}

/// <summary>One step of typing: a character, or an editing key.</summary>
readonly record struct Keystroke(Key Key, char Character);
