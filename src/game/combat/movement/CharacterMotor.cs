namespace Tagrun.Game;

/// <summary>
/// Tells the player's stream and the seated model how the player is moving. It only watches the character controller, so that
/// the hub's movement stays the one thing that walks, jumps and falls.
/// </summary>
public sealed class CharacterMotor : Component
{
    public Vector3 inputMoveDirection;
    public bool inputJump;
    public float boostMults = 1f;

    public CharacterController controller => field ??= Get<CharacterController>();
    public Vector3 vel => controller.Velocity;

    /// <summary>Somebody whose controller is off sits in a car, and is not falling.</summary>
    public bool grounded => controller.IsGrounded || !controller.Enabled;

    Gf_PlayerBehaviour? hub => field ??= Find<Gf_PlayerBehaviour>();

    public PlayerState m_PlayerState => hub?.customMovementData switch
    {
        MovementRuntimeData { isJumping: true } when !grounded => PlayerState.Jump,
        MovementRuntimeData { state: MovementState.Crouching } => PlayerState.Crouch,
        _ => PlayerState.Stand,
    };
}
