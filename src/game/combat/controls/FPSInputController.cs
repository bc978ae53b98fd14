namespace Tagrun.Game;

/// <summary>The player's end of the on-foot controls: it keeps the joystick's pull, and turns drags into degrees.</summary>
public sealed class FPSInputController : Component
{
    public const float DegreesPerUnit = 0.1f;

    public required Gf_PlayerBehaviour pb;
    public float zoomFactorSensMult = 1f;
    public bool headTracking;
    public float timeToAutosprint = 1f, timer;

    /// <summary>x is to the right and y forward, each from -1 to 1.</summary>
    public Vector3 moveDirection;

    public bool isJumping;

    public FPSController FPSmotor => field ??= Get<FPSController>();
    public Vector3 MoveDirection => moveDirection;
    public bool IsChangingView { get; set; }
    public bool IsAiming { get; set; }

    public bool IsJupming
    {
        set => FPSmotor.motor.inputJump = isJumping = value;
    }

    public void OnMove(Vector3 direction) => moveDirection = direction;

    public void OnDrag(Pointer pointer)
    {
        var degrees = pointer.Delta * DegreesPerUnit;
        FPSmotor.Aim(degrees);
        (pb.inputManager as TGRInputManager)?.SetRotation(pb, degrees);
    }

    /// <summary>
    /// Slows the captured mouse behind a sight, and cuts off what would go past straight up or down. Unlike a thumb, a mouse
    /// can travel far beyond the limit, and the view would hang there until it had come all the way back.
    /// </summary>
    public Vector2 FitMouseDrag(Vector2 drag)
    {
        drag *= pb.weaponManager?.CurrentSensitivity(pb) ?? 1f;
        if (pb.looking is not Gf_BasicMouseLook look) return drag;

        var elevation = pb.input.desiredRotation.Y;
        var reached = Scalar.Clamp(elevation + drag.Y * DegreesPerUnit, look.minY, look.maxY);
        return drag with { Y = (reached - elevation) / DegreesPerUnit };
    }

    protected override void OnDisabled()
    {
        moveDirection = Vector3.Zero;
        FPSmotor.Move(Vector3.Zero);
        FPSmotor.Boost(1f);
    }
}
