namespace Tagrun.Game;

/// <summary>A touch pad that reports where a finger is on it: zero in the middle, and one at its edges.</summary>
public sealed class SimpleTouchController : Widget, IPointerListener, IDragListener
{
    public Vector2 StickPosition { get; private set; }
    public Signal<Vector2> Moved { get; } = new();
    public Signal Released { get; } = new();

    public void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        var pad = Pane.Bounds;
        StickPosition = Vector2.Clamp((pointer.PointIn(Pane) - pad.Centre) / (pad.Size / 2f), -Vector2.One, Vector2.One);
        Moved.Raise(StickPosition);
    }

    public void OnPointerUp(Pointer pointer)
    {
        StickPosition = Vector2.Zero;
        Released.Raise();
    }
}
