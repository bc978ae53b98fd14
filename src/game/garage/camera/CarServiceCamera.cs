namespace Tagrun.Game;

/// <summary>The garage's camera. It circles a target, follows drags, and in some views drifts on when left alone.</summary>
public sealed class CarServiceCamera : Component
{
    const float FullTurn = 360f, CatchUpPerSecond = 10f, StandBySeconds = 0.5f;

    // Pitch and yaw as they are now.
    float x, y;
    bool isManualRotate;
    float startTime, endTime;

    /// <summary>The view in use.</summary>
    public required CarServiceCameraSettings settings { get; set; }

    public required CameraPositions positions { get; init; }

    /// <summary>Circled for a moment on the way to a target that something hides.</summary>
    public Transform? tempTarget { get; init; }

    /// <summary>What can hide a target.</summary>
    public LayerMask layersToCheck { get; init; }

    public float rotateSpeed { get; init; } = 1f;

    /// <summary>Seconds from a drag or a change of view until the camera drifts.</summary>
    public float autoRotateDelay { get; init; }

    /// <summary>Degrees a second.</summary>
    public float autoSpeed { get; init; }

    /// <summary>Euler angles by which it looks past the target, to make room for panels.</summary>
    public Vector3 offsetRotation { get; set; }

    public Transform? target { get; private set; }

    // The pitch and the yaw that it is heading for.
    public float targetX { get; private set; }
    public float targetY { get; private set; }

    public void SetSettings(CategoryType type)
    {
        settings = positions[type];
        StopRoutines();
        if (NeedsDetour()) StartRoutine(StandBy());
        else target = settings.target;
        RefreshCamera();
    }

    /// <summary>Goes back to where the view starts.</summary>
    public void RefreshCamera()
    {
        SetAngle(settings.startAngle);
        ManualRotate();
    }

    /// <param name="angle">Pitch and yaw.</param>
    public void SetAngle(Vector2 angle) =>
        (targetX, targetY) = (GetTargetAngle(targetX, angle.X), GetTargetAngle(targetY, angle.Y));

    /// <summary>Puts off the drift.</summary>
    public void ManualRotate()
    {
        (isManualRotate, startTime) = (true, Clock.SinceSceneLoad);
        endTime = startTime + autoRotateDelay;
    }

    public void OnDrag(Pointer pointer)
    {
        if (!settings.interactable) return;

        var turn = pointer.Delta * Clock.Delta * rotateSpeed;
        (targetX, targetY) = (WithinPitchLimits(targetX - turn.Y), targetY + turn.X);
        ManualRotate();
    }

    protected override void OnCreate() => TakeOwnAngles();

    protected override void OnEnabled()
    {
        target = settings.target;
        RefreshCamera();
    }

    protected override void OnDisabled() => StopRoutines();

    protected override void OnLateFrame()
    {
        if (target is null)
        {
            TakeOwnAngles();
            return;
        }

        Orbit(target.Position);
        Drift();
    }

    static float GetTargetAngle(float current, float goal) =>
        MathF.Abs(current - goal) > FullTurn / 2 ? (goal + FullTurn) % FullTurn : goal;

    void TakeOwnAngles() => (x, y) = (targetX, targetY) = (Transform.Euler.X, Transform.Euler.Y);

    float WithinPitchLimits(float pitch)
    {
        if (MathF.Abs(pitch) > FullTurn) pitch -= MathF.CopySign(FullTurn, pitch);
        return Scalar.Clamp(pitch, settings.xMinLimit, settings.xMaxLimit);
    }

    bool NeedsDetour() =>
        settings is { type: not (CategoryType.Default or CategoryType.Chasis), target: { } next }
        && next != target && Probe.Line(Transform.Position, next.Position, layersToCheck, out _);

    IEnumerable<Wait> StandBy()
    {
        target = tempTarget;
        yield return Wait.Seconds(StandBySeconds);
        target = settings.target;
    }

    void Orbit(Vector3 centre)
    {
        var share = Clock.Delta * CatchUpPerSecond;
        targetX = WithinPitchLimits(targetX);
        (x, y) = (Scalar.Blend(x, targetX, share), Scalar.Blend(y, targetY, share));

        var orbit = Quaternion.FromEuler(new Vector3(x, y, 0f));
        Transform.SetPose(
            Vector3.Blend(Transform.Position, centre - orbit * Vector3.Forward * settings.distance, share),
            Quaternion.Lerp(Transform.Rotation, Quaternion.FromEuler(orbit.Euler + offsetRotation), Scalar.Clamp01(share)));

        // Whole turns are dropped, or the next view would unwind every one of them.
        var turns = MathF.Truncate(targetY / FullTurn) * FullTurn;
        (y, targetY) = (y - turns, targetY - turns);
    }

    void Drift()
    {
        if (!isManualRotate && settings.autoRotate)
        {
            targetY += Clock.Delta * autoSpeed;
            return;
        }

        startTime += Clock.Delta;
        if (endTime < startTime) isManualRotate = false;
    }
}
