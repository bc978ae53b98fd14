namespace Tagrun.Game;

[Flags]
public enum ControlMovementDirection { Horizontal = 1, Vertical = 2, Both = Horizontal | Vertical }

/// <summary>
/// A joystick that comes to the finger anywhere on its pane, and follows a finger that pulls too far. Its base and its stick
/// are siblings with the same anchors.
/// </summary>
public sealed class VirtualJoistickV2 : Component, IPointerListener, IDragListener
{
    /// <summary>The pull, in interface units, that gives a full deflection.</summary>
    public float MovementRange = 50f;

    public string HorizontalAxisName = "Horizontal", VerticalAxisName = "Vertical";
    public bool MoveBase = true, SnapsToFinger = true;
    public ControlMovementDirection JoystickMoveAxis = ControlMovementDirection.Both;
    public required Pane JoystickBase, Stick;

    Vector2 initialPosition, interminatedStickPosition;

    /// <summary>The deflection as (horizontal, vertical, 0).</summary>
    public Signal<Vector3> onMove { get; } = new();

    public float oneOverMovementRange => 1f / MovementRange;

    public void OnMove(float vertical, float horizontal) => onMove.Raise(new Vector3(horizontal, vertical, 0f));

    public void Hide(bool isHidden) => JoystickBase.Object.Active = Stick.Object.Active = !isHidden;

    public void OnPointerDown(Pointer pointer)
    {
        if (SnapsToFinger) RestAt(OffsetUnder(pointer));
        else OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        var difference = OffsetUnder(pointer) - interminatedStickPosition;
        if (!JoystickMoveAxis.HasFlag(ControlMovementDirection.Horizontal)) difference.X = 0f;
        if (!JoystickMoveAxis.HasFlag(ControlMovementDirection.Vertical)) difference.Y = 0f;

        if (difference.Length() > MovementRange)
        {
            var withinRange = difference.Normalized * MovementRange;
            if (MoveBase && SnapsToFinger) RestAt(interminatedStickPosition + difference - withinRange);
            difference = withinRange;
        }

        Stick.Offset = interminatedStickPosition + difference;
        var deflection = Vector2.Clamp(difference * oneOverMovementRange, -Vector2.One, Vector2.One);
        OnMove(deflection.Y, deflection.X);
    }

    public void OnPointerUp(Pointer pointer)
    {
        RestAt(initialPosition);
        OnMove(0f, 0f);
    }

    protected override void OnCreate() => (initialPosition, interminatedStickPosition) = (JoystickBase.Offset, Stick.Offset);

    void RestAt(Vector2 offset) => JoystickBase.Offset = Stick.Offset = interminatedStickPosition = offset;

    Vector2 OffsetUnder(Pointer pointer) => Stick.Offset + pointer.PointIn(Stick);
}
