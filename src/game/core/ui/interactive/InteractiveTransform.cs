namespace Tagrun.Game;

/// <summary>A part that swings or slides between the pose that it was built in and an opened one.</summary>
public class InteractiveTransform : InteractiveObject, IOpenable
{
    Vector3 initialPosition;
    Quaternion initialRotation;

    public bool rotateOnInteract { get; init; }
    public bool moveOnInteract { get; init; }
    public Vector3 targetLocalPosition { get; init; }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 targetLocalRotation { get; init; }

    /// <summary>A part that this one moves with, for as long as the two are in step.</summary>
    public InteractiveTransform? parentInteractiveTransform { get; init; }

    public bool IsOpened { get; private set; }

    public override void StartInteraction(bool isOnline)
    {
        // Followers compare their state with this one's as it was before.
        base.StartInteraction(isOnline);
        IsOpened = !IsOpened;
    }

    public override IEnumerable<Wait> InteractionProcess() => Swing(IsOpened, Pose);

    protected override void OnCreate() => (initialPosition, initialRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnEnabled() => parentInteractiveTransform?.onInteractionStateChanged += FollowParent;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        parentInteractiveTransform?.onInteractionStateChanged -= FollowParent;
    }

    void FollowParent(bool isOnInteraction, bool isOnline)
    {
        if (isOnInteraction && IsOpened == parentInteractiveTransform?.IsOpened) Interact(isOnline: false);
    }

    void Pose(float openness)
    {
        if (rotateOnInteract)
            Transform.LocalRotation = Quaternion.Lerp(initialRotation, Quaternion.FromEuler(targetLocalRotation), openness);
        if (moveOnInteract) Transform.LocalPosition = Vector3.Lerp(initialPosition, targetLocalPosition, openness);
    }
}
