namespace Tagrun.Game;

/// <summary>A door, lid or flap, which moves between the pose that it was built in and an open one.</summary>
public class InteractiveCarPart : DependableInteractiveObject, IOpenable
{
    public bool moveOnInteract;
    public Vector3 targetLocalPosition;
    public bool rotateOnInteract;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 targetLocalRotation;

    Vector3 initialPosition;
    Quaternion initialRotation;
    bool knowsShutPose;

    public bool IsOpened { get; private set; }

    /// <summary>Shuts the part at once.</summary>
    public void Reset()
    {
        // A part of a body that was never shown is still as it was built.
        if (knowsShutPose) Transform.SetLocalPose(initialPosition, initialRotation);
        IsOpened = false;
    }

    public override IEnumerable<Wait> InteractionProcess() => Swing(IsOpened, Pose);

    public override void StartInteraction(bool isOnline)
    {
        // Followers compare their state with this one's as it was before.
        base.StartInteraction(isOnline);
        IsOpened = !IsOpened;
    }

    public override void FinishInteraction(bool isOnline)
    {
        base.FinishInteraction(isOnline);
        foreach (var thumb in dependedObjects) thumb.SetVisible(IsOpened);
    }

    public override void AttachDependedThumb(DependedInteractiveThumb thumb)
    {
        base.AttachDependedThumb(thumb);
        thumb.SetVisible(IsOpened);
    }

    protected override void OnCreate() =>
        (initialPosition, initialRotation, knowsShutPose) = (Transform.LocalPosition, Transform.LocalRotation, true);

    void Pose(float openness)
    {
        if (rotateOnInteract)
            Transform.LocalRotation = Quaternion.Lerp(initialRotation, Quaternion.FromEuler(targetLocalRotation), openness);
        if (moveOnInteract) Transform.LocalPosition = Vector3.Lerp(initialPosition, targetLocalPosition, openness);
    }
}
