namespace Tagrun.Game;

/// <summary>The front of the <see cref="CharacterMotor"/>: it notes what is asked of the motor, and moves nothing.</summary>
public sealed class FPSController : Component
{
    /// <summary>Seconds from one step to the next.</summary>
    public const float STEP_TIME = 0.4f;

    const float FullTurn = 360f;

    public Camera? FPSCamera;
    public Transform? FPSmain;
    public float rotationX, rotationY;
    public Quaternion originalRotation = Quaternion.Identity;
    public Vector3 direction;
    public Vector2 mouseDirection;
    public AudioClip[] stepAudio = [];
    public float stepVolume = 1f, stepTimer;

    /// <summary>The on-foot sensitivity setting. It scales the captured mouse; a drag on the screen is taken as it is.</summary>
    public static float AimSenstivity
    {
        get => MouseLook.Sensitivity;
        set => MouseLook.Sensitivity = value;
    }

    public CharacterMotor motor => field ??= Get<CharacterMotor>();
    public Transform? stepPoint { get; private set; }
    public TGRInputManager? ShooterInput { get; set; }

    public static float ClampAngle(float angle, float min, float max)
    {
        if (MathF.Abs(angle) > FullTurn) angle -= MathF.CopySign(FullTurn, angle);
        return Scalar.Clamp(angle, min, max);
    }

    public void Aim(Vector2 delta) => mouseDirection += delta * AimSenstivity;

    public void Move(Vector3 wanted) => motor.inputMoveDirection = direction = wanted;

    public void Jump(bool jump) => motor.inputJump = jump;

    public void Boost(float multiplier) => motor.boostMults = multiplier;

    public void Reset()
    {
        (rotationX, rotationY, mouseDirection) = (0f, 0f, Vector2.Zero);
        FPSmain?.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate()
    {
        FPSCamera ??= FindInChildren<Camera>();
        Find<Body>()?.Locks |= BodyLocks.Turning;
        stepPoint = Object.Add(new SceneObject("Step point") { Position = Vector3.Down * motor.controller.Height }).Transform;
    }

    protected override void OnEnabled() => (rotationX, rotationY, direction, mouseDirection) = (0f, 0f, default, default);
}
