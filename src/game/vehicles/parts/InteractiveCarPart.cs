namespace Tagrun.Game;

/// <summary>The shut and the open pose of a door, lid or flap, relative to its parent.</summary>
public class InteractiveCarPart : Component
{
    public bool moveOnInteract;
    public Vector3 targetLocalPosition;
    public bool rotateOnInteract;
    public Vector3 targetLocalRotation;

    Vector3 initialPosition;
    Quaternion initialRotation;

    public bool IsOpened { get; private set; }

    /// <summary>Shuts the part at once.</summary>
    public void Reset()
    {
        Transform.SetLocalPose(initialPosition, initialRotation);
        IsOpened = false;
    }

    protected override void OnCreate() => (initialPosition, initialRotation) = (Transform.LocalPosition, Transform.LocalRotation);
}
