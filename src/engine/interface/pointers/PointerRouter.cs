/*
 * Turns the state of the mouse and the queued finger reports into calls on Pointer objects, one
 * for the mouse and one for each finger that is down. Run first ends presses on hidden controls,
 * then routes the mouse, then empties the queue. For each pointer, hovering is updated before a
 * press, so a control hears of the entry first.
 */
namespace Tagrun.Engine.Interface;

/// <summary>Hands the mouse and the fingers to the controls under them.</summary>
static class PointerRouter
{
    static readonly Dictionary<int, Pointer> ByFinger = [];
    static Pointer mouse = new();

    static PointerRouter() => Runtime.Stopped += () =>
    {
        ByFinger.Clear();
        mouse = new Pointer();
    };

    public static void Run()
    {
        mouse.LetGoOfHidden();
        foreach (var finger in ByFinger.Values) finger.LetGoOfHidden();

        RouteMouse();
        while (Fingers.Reports.TryDequeue(out var report)) Route(report);
    }

    static void RouteMouse()
    {
        // A captured cursor is over nothing, so it leaves what it hovered, and a held press ends
        // without a click.
        var position = Screen.IsCursorCaptured ? null : Mouse.Position;
        var hit = position is null ? null : HitTest.At(position.Value);
        if (position is not null) mouse.MoveTo(position.Value);
        mouse.Hover(hit);

        if (position is not null && Keys.WasPressed(Key.MouseLeft)) Press(mouse, position.Value, hit);
        else if (mouse.IsDown && (!Keys.IsHeld(Key.MouseLeft) || Screen.IsCursorCaptured)) mouse.Lift(hit);

        if (Mouse.Wheel != 0) HitTest.ListenerAbove<IWheelListener>(hit)?.Get<IWheelListener>().OnWheel(Mouse.Wheel);
    }

    static void Route(FingerReport report)
    {
        if (!report.IsDown)
        {
            if (!ByFinger.Remove(report.Finger, out var lifted)) return;
            // Lifts at the last position routed, not at the one in this report.
            lifted.Lift(HitTest.At(lifted.Position));
            lifted.Hover(null);
            return;
        }

        // A finger's first report is its press, later ones are moves.
        var isNew = !ByFinger.TryGetValue(report.Finger, out var finger);
        finger ??= ByFinger[report.Finger] = new Pointer();
        var hit = HitTest.At(report.Position);
        finger.Hover(hit);
        if (isNew) Press(finger, report.Position, hit);
        else finger.MoveTo(report.Position);
    }

    static void Press(Pointer pointer, Vector2 position, SceneObject? hit)
    {
        // A press on nothing also ends editing, and does so before the new control hears of it.
        if (TextField.Focused is { } field && hit?.Transform.IsWithin(field.Transform) != true) field.EndEditing();
        pointer.Press(position, hit);
    }
}
