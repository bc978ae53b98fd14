namespace Tagrun.Engine.Interface;

/// <summary>A finger, the mouse or a key that plays one, and the story of its press from down to up.</summary>
public sealed class Pointer
{
    /// <summary>A press may wander this many units before a scroll view takes it away from a button.</summary>
    const float DragSlack = 8;

    readonly List<SceneObject> entered = [];
    SceneObject? pressed, dragged;
    bool isDragging;

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The movement since the last event, in interface units, so that a gesture does the same in any window.</summary>
    public Vector2 Delta { get; private set; }

    internal bool IsDown { get; private set; }

    /// <summary>The point under the pointer in a pane's own space.</summary>
    public Vector2 PointIn(Pane pane) => pane.FromScreen(Position) ?? Vector2.Zero;

    /// <summary>Tells the objects that the pointer has left and those that it has come onto.</summary>
    internal void Hover(SceneObject? hit)
    {
        for (var index = entered.Count - 1; index >= 0; index--)
        {
            var left = entered[index];
            if (hit?.Transform.IsWithin(left.Transform) == true) continue;
            entered.RemoveAt(index);
            Send<IPointerListener>(left, static (listener, pointer) => listener.OnPointerExit(pointer), evenIfHidden: true);
        }

        for (var level = hit?.Transform; level is not null; level = level.Parent)
        {
            if (entered.Contains(level.Object)) continue;
            entered.Add(level.Object);
            Send<IPointerListener>(level.Object, static (listener, pointer) => listener.OnPointerEnter(pointer));
        }
    }

    internal void Press(Vector2 position, SceneObject? hit)
    {
        (Position, PressPosition, Delta, IsDown) = (position, position, Vector2.Zero, true);
        (pressed, dragged) = (HitTest.ListenerAbove<IPointerListener>(hit), HitTest.ListenerAbove<IDragListener>(hit));
        Send<IPointerListener>(pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    internal void MoveTo(Vector2 position) => Move(position, (position - Position) / Canvas.ScreenScale);

    internal void Move(Vector2 position, Vector2 delta)
    {
        (Position, Delta) = (position, delta);
        if (dragged is null || delta == Vector2.Zero) return;

        if (!isDragging)
        {
            if (pressed is not null && pressed != dragged)
            {
                if (Vector2.Distance(position, PressPosition) < DragSlack * Canvas.ScreenScale) return;
                EndPress();
            }
            isDragging = true;
        }
        Send<IDragListener>(dragged, static (listener, pointer) => listener.OnDrag(pointer));
    }

    /// <param name="hit">What is under the pointer now; null ends the press with no click.</param>
    internal void Lift(SceneObject? hit)
    {
        var clicked = pressed is not null && HitTest.ListenerAbove<IPointerListener>(hit) == pressed ? pressed : null;
        IsDown = false;
        EndPress();
        Send<IPointerListener>(clicked, static (listener, pointer) => listener.OnClick(pointer));
        (dragged, isDragging) = (null, false);
    }

    /// <summary>Ends a press whose control has been hidden, so that no pedal or button stays held.</summary>
    internal void LetGoOfHidden()
    {
        if ((pressed ?? dragged) is { IsActiveInScene: false }) Lift(null);
    }

    void EndPress()
    {
        Send<IPointerListener>(pressed, static (listener, pointer) => listener.OnPointerUp(pointer), evenIfHidden: true);
        pressed = null;
    }

    void Send<T>(SceneObject? target, Action<T, Pointer> tell, bool evenIfHidden = false)
    {
        if (!target.IsAlive()) return;

        // A listener may hide its object, and the others on it should hear of the event all the same.
        var isShown = evenIfHidden || target.IsActiveInScene;
        for (var index = 0; isShown && index < target.Components.Length; index++)
        {
            var component = target.Components[index];
            try
            {
                if (component is T listener && (evenIfHidden || component.Enabled)) tell(listener, this);
            }
            catch (Exception exception)
            {
                Log.Error($"A pointer event of {component} failed.", exception);
            }
        }
    }
}
