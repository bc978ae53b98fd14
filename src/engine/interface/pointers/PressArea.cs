/*
 * Passes each pointer callback straight to a signal of its own, handing on the same pointer. The
 * callbacks are explicit implementations, reachable only through IPointerListener, while scenes
 * bind to the public signals. Nothing is remembered between calls.
 */
namespace Tagrun.Engine.Interface;

/// <summary>Turns the fingers on a pane into signals that a scene can bind.</summary>
public sealed class PressArea : Widget, IPointerListener
{
    public Signal<Pointer> Pressed { get; } = new();
    public Signal<Pointer> Released { get; } = new();
    public Signal<Pointer> Clicked { get; } = new();
    public Signal<Pointer> Entered { get; } = new();
    public Signal<Pointer> Exited { get; } = new();

    void IPointerListener.OnPointerDown(Pointer pointer) => Pressed.Raise(pointer);
    void IPointerListener.OnPointerUp(Pointer pointer) => Released.Raise(pointer);
    void IPointerListener.OnClick(Pointer pointer) => Clicked.Raise(pointer);
    void IPointerListener.OnPointerEnter(Pointer pointer) => Entered.Raise(pointer);
    void IPointerListener.OnPointerExit(Pointer pointer) => Exited.Raise(pointer);
}
