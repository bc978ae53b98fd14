namespace Gunforge;

/// <summary>What every client knows about a player's movement.</summary>
public abstract class MovementState
{
    public const int Standing = 0, Crouching = 1, Swimming = 3;

    public bool isGrounded, isSprinting;
    public int state;

    /// <summary>The kind of floor underfoot, where that is known.</summary>
    public string? currentMaterial;

    /// <summary>The player is aiming.</summary>
    public bool playSlowWalkAnimation;

    /// <summary>In game time.</summary>
    public float nextFootstep, lastSwimmingSoundPlayed;

    public bool isSwimming => state == Swimming;
}

/// <summary>Another player's movement, as their stream last told it.</summary>
public sealed class OnFootSyncRuntimeData : MovementState
{
    public Vector3 velocity;
}

/// <summary>The local player's movement.</summary>
public sealed class MovementRuntimeData : MovementState
{
    /// <summary>The velocity that is being applied, in world axes.</summary>
    public Vector3 moveDirection;

    /// <summary>The velocity that came of it, in the player's own axes.</summary>
    public Vector3 localMoveDirection;

    public Vector3 desiredMoveDirection, swimmingWorldMoveDirection;

    public bool isJumping, lastJump, lastCrouch;
    public int jumpCount;

    public bool falling;
    public float fallDistance, fallHighestPoint;

    public bool isUnderwater, wasSwimming;
    public float airLeft = 100f, nextAirDamageAppliedAt;
    public Gf_SwimmingTrigger? swimmingCurrent;
    public int swimmingWeaponSlot;
    public int[]? swimmingPreviousWeaponSlot;

    public float staminaLeft = 100f, staminaRegenerationTime, staminaDepletedSprintingBlock;
}
