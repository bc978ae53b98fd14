namespace Tagrun.Engine.Interface;

/// <summary>Turns drags and the wheel over a pane into signals that a scene can bind.</summary>
public sealed class DragArea : Widget, IDragListener, IWheelListener
{
    public Signal<Pointer> Dragged { get; } = new();

    /// <summary>In notches; away from the player is positive.</summary>
    public Signal<float> WheelTurned { get; } = new();

    void IDragListener.OnDrag(Pointer pointer) => Dragged.Raise(pointer);
    void IWheelListener.OnWheel(float notches) => WheelTurned.Raise(notches);
}
