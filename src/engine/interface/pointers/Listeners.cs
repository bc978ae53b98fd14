namespace Tagrun.Engine.Interface;

/// <summary>
/// A component that hears fingers on its pane and on those below it. Of all the objects under a finger, the nearest with a
/// listener gets the press; entering and leaving reach every one.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(Pointer pointer) { }

    /// <summary>Follows every press, even if the finger has slid off or the object has been hidden since.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>The finger was lifted where it was pressed.</summary>
    void OnClick(Pointer pointer) { }

    void OnPointerEnter(Pointer pointer) { }
    void OnPointerExit(Pointer pointer) { }
}

/// <summary>A component that hears a pressed finger move.</summary>
public interface IDragListener
{
    void OnDrag(Pointer pointer);
}

/// <summary>A component that hears the wheel turn while the mouse is over it.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}

/// <summary>A component that may turn fingers away from its object.</summary>
public interface IPointerFilter
{
    bool AcceptsPointer(Vector2 screenPoint, Camera? camera);
}
