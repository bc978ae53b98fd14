namespace Tagrun.Game;

/// <summary>
/// The chase camera of the vehicles that a scene places itself. It trails a rig on the vehicle, and it flies there from the
/// player's eyes when they get in.
/// </summary>
public sealed class zt_VehicleCamera : Component
{
    /// <summary>Metres round the camera that it keeps clear of walls.</summary>
    const float ClearanceRadius = 0.5f;

    static zt_VehicleCamera? instance;

    static zt_VehicleCamera() => Runtime.Stopped += () => instance = null;

    public static zt_VehicleCamera? Instance =>
        instance.IsAlive() ? instance : instance = Scenes.Find<zt_VehicleCamera>(includeInactive: true);

    /// <summary>How the flight from the player's eyes eases, from 0 to 1 over its duration.</summary>
    public Curve TransitionCurve { get; init; } = Curve.Smooth((0f, 0f), (1f, 1f));

    public float TransitionDuration { get; init; } = 0.5f;

    /// <summary>The share of the way to the rig that is covered in a second, roughly.</summary>
    public float smoothing { get; init; } = 6f;

    public Transform? lookAtTarget { get; private set; }
    public Transform? positionTarget { get; private set; }

    /// <summary>The camera is on its flight in, and does not trail yet.</summary>
    public bool Hold { get; private set; }

    /// <summary>The camera has backed into something, and keeps still until the vehicle has moved off.</summary>
    public bool Interrup { get; private set; }

    /// <summary>The rig's distance from camera to target; the camera stays still while it is nearer than this to a wall.</summary>
    public float CameraTargetDistance { get; private set; } = 1f;

    public void Disable()
    {
        StopRoutines();
        (lookAtTarget, positionTarget, Hold) = (null, null, false);
        Object.Active = false;
    }

    public void SetCarTarget(Transform car)
    {
        GetRig(car);
        Object.Active = true;
    }

    /// <param name="from">Where the camera starts its flight.</param>
    public void SetCarTarget(Transform car, Transform from)
    {
        Hold = true;
        var hasRig = GetRig(car);
        if (hasRig) CameraTargetDistance = Vector3.Distance(lookAtTarget!.Position, positionTarget!.Position);
        Object.Active = true;
        if (hasRig) StartRoutine(Transition(from));
    }

    public bool GetRig(Transform car)
    {
        if (car.Object.FindInChildren<zt_VehicleCameraRig>(includeInactive: true) is not { } rig)
        {
            Log.Warning("Can't found camera rig references on child's.");
            return false;
        }

        (lookAtTarget, positionTarget) = (rig.LookAtTarget, rig.CameraPosition);
        return true;
    }

    protected override void OnCreate() => Disable();

    protected override void OnPhysicsStep()
    {
        if (lookAtTarget is not { } target || positionTarget is not { } spot || Hold) return;

        if (!Interrup)
        {
            Transform.Position = Vector3.Blend(Transform.Position, spot.Position, Clock.StepSeconds * smoothing);
            Transform.LookAt(target.Position);
        }

        Interrup = Probe.AnyInSphere(Transform.Position, ClearanceRadius, LayerMask.All, triggers: false);
        if (!Interrup) return;

        Transform.LookAt(target.Position);
        if (Vector3.Distance(Transform.Position, target.Position) >= CameraTargetDistance) Interrup = false;
    }

    IEnumerable<Wait> Transition(Transform from)
    {
        Transform.SetPose(from.Position, from.Rotation);
        positionTarget!.LookAt(lookAtTarget!.Position);
        var (startPosition, startRotation) = (Transform.Position, Transform.Rotation);

        for (var t = 0f; t < 1f; t += Clock.Delta / TransitionDuration)
        {
            var eased = TransitionCurve.At(t);
            Transform.SetPose(
                Vector3.Blend(startPosition, positionTarget.Position, eased),
                Quaternion.Blend(startRotation, positionTarget.Rotation, eased));
            yield return Wait.NextFrame;
        }

        Hold = false;
    }
}

/// <summary>Where the vehicle camera sits on a vehicle, and what it looks at.</summary>
public sealed class zt_VehicleCameraRig : Component
{
    public required Transform LookAtTarget { get; init; }
    public required Transform CameraPosition { get; init; }
}
