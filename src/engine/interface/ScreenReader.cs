namespace Tagrun.Engine.Interface;

/// <summary>Reads the screen as a player would: what it says, where its controls are, and what does not fit.</summary>
public static class ScreenReader
{
    const float FaintestOpacity = 0.05f;

    /// <summary>The visible texts without their markup, from the back to the front.</summary>
    public static List<string> Texts() => [.. VisibleTextViews().Select(view => view.PlainText)];

    /// <summary>
    /// The screen point at which a finger reaches the control that shows this text or has this object name, or null if none
    /// is visible, uncovered and switched on.
    /// </summary>
    public static Vector2? PointOf(string labelOrName)
    {
        foreach (var pane in Enumerable.Reverse(VisiblePanes()))
        {
            if (pane.Object.Name != labelOrName && pane.Find<TextView>()?.PlainText != labelOrName) continue;

            var control = HitTest.ListenerAbove<IPointerListener>(pane.Object)
                ?? HitTest.ListenerAbove<IDragListener>(pane.Object);
            if (control is null || control.Find<Control>() is { IsUsable: false }) continue;
            if (pane.ScreenCentre is { } point && HitTest.At(point)?.Transform.IsWithin(control.Transform) == true) return point;
        }
        return null;
    }

    /// <summary>The visible texts that are too large for their pane even when shrunk, or that run off the screen.</summary>
    public static List<string> Overflowing() =>
        [.. VisibleTextViews().Where(view => view.Overflows || RunsOffScreen(view))
            .Select(view => $"{view.Object}: {view.PlainText}")];

    static bool RunsOffScreen(TextView view) =>
        view.FindInParents<ClipMask>() is null && view.FindInParents<Canvas>() is { IsInWorld: false }
        && !(OnScreen.Contains(view.Pane.WorldBounds.Min) && OnScreen.Contains(view.Pane.WorldBounds.Max));

    static Rect OnScreen => new(-Vector2.One, Screen.Size + Vector2.One);

    static IEnumerable<TextView> VisibleTextViews() =>
        VisiblePanes().Select(pane => pane.Find<TextView>()).OfType<TextView>()
            .Where(view => view.IsRunning && view.Color.A > FaintestOpacity && view.Text.Length > 0);

    static List<Pane> VisiblePanes() =>
    [
        .. Canvas.All.SelectMany(canvas => canvas.Collect().ToArray())
            .Where(entry => entry.Opacity > FaintestOpacity && entry.Pane.ScreenCentre is { } centre
                && OnScreen.Contains(centre) && entry.Clip?.Area.Contains(centre) != false)
            .Select(entry => entry.Pane),
    ];
}
