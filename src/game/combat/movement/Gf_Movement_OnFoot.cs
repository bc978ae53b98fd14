/*
 * Moves the local player once a frame through CalculateMovementUpdate, which settles a velocity
 * for ground or air, then the stance, and lets Step do the actual move. The type of
 * customMovementData tells the role: MovementRuntimeData is the local player's own, and
 * OnFootSyncRuntimeData holds what the stream told of somebody else. Jumps and landings go out as
 * calls at the moment they happen, while velocity, stance and floor go through
 * OnCorvaneSerializeView. CalculateFootstepsUpdate plays steps from that received state.
 */
using static Gunforge.MovementState;

namespace Gunforge;

/// <summary>Walks, jumps and falls for the local player, and lets the other clients see and hear it.</summary>
public sealed class Gf_Movement_OnFoot : Gf_MovementBase
{
    /// <summary>
    /// These numbers travel in the calls to other clients, so all of them must agree on the values.
    /// </summary>
    const int JumpAnimationId = 0, JumpSoundId = 1, LandingSoundId = 2;
    const float SmallestFeltFall = 0.1f, SlowestAudibleSpeed = 0.5f;
    /// <summary>
    /// Compared with squared lengths to spare a root: they stand for about 0.71 and 0.32 m/s.
    /// </summary>
    const float SwaySpeedSquared = 0.5f, PacedSpeedSquared = 0.1f;

    /// <summary>In metres a second.</summary>
    public float sprintSpeed = 6f, walkSpeed = 6f, crouchSpeed = 6f, jumpSpeed = 8f;

    /// <summary>
    /// When off, a jump keeps the horizontal velocity it left the ground with.
    /// </summary>
    public bool airControlEnabled;
    public float gravityMultiplier = 1f;

    /// <summary>The jumps that may be made before landing again.</summary>
    public int jumpMaxCount = 1;

    /// <summary>The body's animation triggers, by the number of the jump.</summary>
    public string[] jumpAnimations = [];

    /// <summary>
    /// The outer index is the number of the jump, and the clips within it are the takes to choose
    /// from.
    /// </summary>
    public NestedSound[] jumpSound = [], jumpLandSound = [];

    public float standHeight = 1.8f, crouchHeight = 1.2f;
    public float camPosSmoothSpeed = 6f;
    public Vector3 camPosStand = new(0f, 1.65f, 0f), camPosCrouch = new(0f, 1.05f, 0f);

    /// <summary>A fall of more metres than this ends in the hard landing.</summary>
    public float fallDamageThreshold = 10f;

    public float fallDamageMultiplier = 5f;

    /// <summary>Presses a walker onto the ground, in multiples of the walking speed.</summary>
    public float defaultYmove = -2f;

    /// <summary>
    /// Seconds from one step to the next.
    /// </summary>
    public float footstepsRunTime = 0.25f, footstepsWalkTime = 0.4f, footstepsCrouchTime = 0.7f;
    public float footstepsRunVolume = 0.8f, footstepsWalkVolume = 0.4f, footstepsCrouchVolume = 0.1f;
    public StringFootstepDictionary allFootsteps = [];

    /// <summary>The dip of the view on landing, which the held weapon plays.</summary>
    public float fallDownAmount = 10f, fallDownMinOffset = -6f, fallDownMaxoffset = 6f, fallDownTime = 0.3f;

    public float fallDownReturnSpeed = 1f;

    public bool staminaSystemEnabled = true;
    public float staminaDecreaseRate = 5f, staminaIncreaseRate = 3f;
    public float staminaPauseRateNotEmpty = 2f, staminaPauseRateEmpty = 5f, staminaDepletedSprintBlockTime = 7f;
    public AudioClip[] staminaExhaustedSound = [];

    public float swimmingSpeed = 4f, swimmingInputLerpSpeed = 1f, swimmingHeight = 0.6f, swimmingLeaveAdjustment = 1f;
    public Gf_WeaponBase? swimmingWeapon;
    public bool swimmingEnableDrowning;
    public float swimmingDrowningTime = 5f, swimmingDrowningRecoveryTime = 5f;
    public Vector2 swimmingDrowningDamageTimes = new(1f, 3f), swimmingDrowningDamage = new(10f, 20f);

    public override void CalculateMovementUpdate(Gf_PlayerBehaviour pb)
    {
        var data = OwnRecord(pb);
        var dip = pb.playerCameraFallDownTransform;
        dip.LocalRotation = Quaternion.Blend(dip.LocalRotation, Quaternion.Identity, Clock.Delta * fallDownReturnSpeed);

        if (pb.cc.IsGrounded)
        {
            // Walk comes first because it overwrites the whole velocity, and would wipe out the
            // jump's upward speed. Land must also precede JumpOnPress, as it would otherwise end
            // the jump that has just begun.
            Walk(pb, data);
            Land(pb, data);
            Crouch(pb.input, data);
            JumpOnPress(pb, data);
        }
        else
        {
            Fly(pb, data);
        }

        TakeStance(pb, data);
        Step(pb, data);
    }

    /// <summary>
    /// Sprinting blocks fire only on the ground, so a player may shoot in a running jump. Without a
    /// local record the answer is no.
    /// </summary>
    public override bool CanFire(Gf_PlayerBehaviour pb) =>
        pb.customMovementData is MovementRuntimeData and not { isSprinting: true, isGrounded: true };

    public override bool IsRunning(Gf_PlayerBehaviour pb) => pb.customMovementData is MovementRuntimeData { isSprinting: true };

    public override int GetCurrentWeaponMoveAnimation(Gf_PlayerBehaviour pb) =>
        !IsWalking(pb, SwaySpeedSquared) ? 0 : IsRunning(pb) ? 2 : 1;

    /// <summary>
    /// Real speed over the set speed: 3 m/s at a walkSpeed of 6 plays at half pace. Crouching is
    /// also measured against walkSpeed, and standing still gives 1.
    /// </summary>
    public override float GetCurrentWalkAnimationSpeed(Gf_PlayerBehaviour pb) =>
        IsWalking(pb, PacedSpeedSquared) ? pb.cc.Velocity.Length() / (IsRunning(pb) ? sprintSpeed : walkSpeed) : 1f;

    public override Vector3 GetMovementDirection(Gf_PlayerBehaviour pb) =>
        (pb.customMovementData as MovementRuntimeData)?.localMoveDirection.Normalized ?? Vector3.Zero;

    public override Vector3 GetVelocity(Gf_PlayerBehaviour pb) =>
        pb.isController ? pb.cc.Velocity : (pb.customMovementData as OnFootSyncRuntimeData)?.velocity ?? Vector3.Zero;

    /// <summary>Only other players' steps are heard, so that a step always means that somebody is near.</summary>
    public override void CalculateFootstepsUpdate(Gf_PlayerBehaviour pb)
    {
        // The local player has the other type of record, and so leaves here in silence, as does
        // anybody in the air.
        if (pb.customMovementData is not OnFootSyncRuntimeData { isGrounded: true } other) return;
        if (other.velocity.Length() <= SlowestAudibleSpeed || Clock.Time < other.nextFootstep) return;

        if (other.state is Standing or Crouching)
        {
            (pb.footstepSource.Volume, var seconds) =
                other.state == Crouching ? (footstepsCrouchVolume, footstepsCrouchTime)
                : other.isSprinting ? (footstepsRunVolume, footstepsRunTime)
                : (footstepsWalkVolume, footstepsWalkTime);
            // The next step is due from now, so a runner at 0.25 s is heard four times a second.
            other.nextFootstep = Clock.Time + seconds;
        }
        pb.footstepSource.Play();
    }

    public override void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            var own = pb.customMovementData as MovementRuntimeData;
            // The six values must be read below in the same order and types. Each has a default
            // for a player without a record, and a floor not yet touched is sent as an empty
            // string.
            stream.Write(own is null ? Vector3.Zero : pb.cc.Velocity);
            stream.Write(own?.isGrounded ?? false);
            stream.Write(own?.state ?? Standing);
            stream.Write(own?.isSprinting ?? false);
            stream.Write(own is null ? "0" : own.currentMaterial ?? "");
            stream.Write(own?.playSlowWalkAnimation ?? false);
            return;
        }

        if (pb.customMovementData is not OnFootSyncRuntimeData other) pb.customMovementData = other = new OnFootSyncRuntimeData();
        other.velocity = stream.Read<Vector3>();
        other.isGrounded = stream.Read<bool>();
        other.state = stream.Read<int>();
        other.isSprinting = stream.Read<bool>();
        other.currentMaterial = stream.Read<string>();
        other.playSlowWalkAnimation = stream.Read<bool>();
    }

    /// <summary>Jumps and landings are announced to the room, but make no sound.</summary>
    public override void PlaySound(Gf_PlayerBehaviour pb, int soundID, int id2, int arrayID) { }

    public override void PlayAnimation(Gf_PlayerBehaviour pb, int id, int id2)
    {
        if (id != JumpAnimationId || jumpAnimations.Length == 0) return;

        // Jumps beyond the list reuse its last trigger: with two triggers, the third jump plays
        // the second.
        pb.thirdPersonPlayerModel?.anim?.Raise(jumpAnimations[Math.Clamp(id2, 0, jumpAnimations.Length - 1)]);
    }

    public override void OnBodyContactRelay(Gf_PlayerBehaviour pb, CharacterBump hit) =>
        OwnRecord(pb).currentMaterial = FloorMaterial.At(hit.Hit, allFootsteps);

    public override void OnBodyTriggerEntered(Gf_PlayerBehaviour pb, Collider col) => SwimmingRelays.Enter(pb, this, col);

    public override void OnBodyTriggerExited(Gf_PlayerBehaviour pb, Collider col) => SwimmingRelays.Leave(pb, col);

    public override void OnCameraTriggerEntered(Gf_PlayerBehaviour pb, Collider col) =>
        SwimmingRelays.SetUnderwater(pb, col, isUnderwater: true);

    public override void OnCameraTriggerExited(Gf_PlayerBehaviour pb, Collider col) =>
        SwimmingRelays.SetUnderwater(pb, col, isUnderwater: false);

    /// <summary>
    /// One weapon without attachments, or nothing to inject when none is set.
    /// </summary>
    public override WeaponsFromPlugin? WeaponsToInjectIntoWeaponManager(Gf_PlayerBehaviour player) =>
        swimmingWeapon is null ? null : new([new WeaponAttachmentBundle(swimmingWeapon, [])]);

    public override void ReportSlotOfInjectedWeapons(Gf_PlayerBehaviour player, int slotWhereTheyWereInjected) =>
        OwnRecord(player).swimmingWeaponSlot = slotWhereTheyWereInjected;

    static MovementRuntimeData OwnRecord(Gf_PlayerBehaviour pb)
    {
        // A record of the other type is replaced, so using this on a player who is shown from the
        // stream would discard their received state.
        if (pb.customMovementData is not MovementRuntimeData data) pb.customMovementData = data = new MovementRuntimeData();
        return data;
    }

    /// <summary>
    /// Needs the ground as well as speed, or a fast fall would count as walking.
    /// </summary>
    static bool IsWalking(Gf_PlayerBehaviour pb, float fasterThanSquared) =>
        pb.customMovementData is MovementRuntimeData { isGrounded: true } && pb.cc.Velocity.LengthSquared() > fasterThanSquared;

    Vector3 WantedVelocity(Gf_PlayerBehaviour pb, MovementRuntimeData data, float vertical)
    {
        // Limiting the length stops diagonals from being faster: 1 and 1 become about 0.71 each,
        // while a half-pushed stick stays at half. The vertical part is set afterwards so that it
        // takes nothing from the stick.
        var direction = new Vector3(pb.input.hor, 0f, pb.input.ver).LimitedTo(1f) with { Y = vertical };
        return pb.Transform.ToWorldDirection(direction) * data.state switch
        {
            Crouching => crouchSpeed,
            Standing => data.isSprinting ? sprintSpeed : walkSpeed,
            _ => 1f,
        };
    }

    void Walk(Gf_PlayerBehaviour pb, MovementRuntimeData data)
    {
        // Lean and weapon slow the player together: 0.7 and 0.9 leave 0.63.
        var burden = pb.looking.GetSpeedMultiplier(pb) * (pb.weaponManager?.CurrentMovementMultiplier(pb) ?? 1f);
        data.moveDirection = WantedVelocity(pb, data, defaultYmove) * burden;
        data.playSlowWalkAnimation = pb.weaponManager?.IsAiming(pb) ?? false;
    }

    void Fly(Gf_PlayerBehaviour pb, MovementRuntimeData data)
    {
        // Somebody who has just left the water has no air control until Step finds them on the
        // ground. The vertical speed is kept, or gravity could not build up.
        if (airControlEnabled && !data.wasSwimming)
            data.moveDirection = WantedVelocity(pb, data, vertical: 0f) with { Y = data.moveDirection.Y };

        var height = pb.Transform.Position.Y;
        // The first frame in the air starts a new peak, and later frames can only raise it. A jump
        // is thus measured from its top and not from its take-off.
        data.fallHighestPoint = data.falling ? MathF.Max(data.fallHighestPoint, height) : height;
        data.falling = true;
        // Further jumps need a first one from the ground, so walking off an edge gives none.
        if (data.isJumping && data.jumpCount < jumpMaxCount) JumpOnPress(pb, data);
    }

    void Land(Gf_PlayerBehaviour pb, MovementRuntimeData data)
    {
        if (data.falling)
        {
            data.falling = false;
            data.fallDistance = data.fallHighestPoint - pb.Transform.Position.Y;
            // Drops as low as a kerb are not felt. From a peak of 12 m to a floor at 1 m the
            // distance is 11, which is a hard landing at the default threshold of 10.
            if (data.fallDistance > SmallestFeltFall)
                pb.weaponManager?.FallDownEffect(pb, data.fallDistance > fallDamageThreshold);
        }

        // Walking off a ledge announces no landing. After a jump, the count less one is the index
        // of the last jump made.
        if (data.jumpCount == 0) return;
        AnnounceSound(pb, LandingSoundId, jumpLandSound, data.jumpCount - 1);
        (data.isJumping, data.jumpCount) = (false, 0);
    }

    static void Crouch(Gf_PlayerInput input, MovementRuntimeData data)
    {
        // Read in both modes, so that a change of the setting while the button is held does not
        // look like a new press.
        var wasPressed = ButtonEdge.WasPressed(input.crouch, ref data.lastCrouch);
        if (!Gf_GameSettings.isCrouchToggle) data.state = input.crouch ? Crouching : Standing;
        else if (wasPressed && !data.isSwimming) data.state = data.state == Crouching ? Standing : Crouching;
    }

    void JumpOnPress(Gf_PlayerBehaviour pb, MovementRuntimeData data)
    {
        // The press is tested first so that the held state is kept up even when swimming, and a
        // button held on leaving the water does not fire a jump.
        if (!ButtonEdge.WasPressed(pb.input.jump, ref data.lastJump) || data.isSwimming) return;
        if (data.state == Crouching)
        {
            // A press while crouching is spent on standing up.
            data.state = Standing;
            return;
        }

        data.isJumping = true;
        // Replaces the vertical speed instead of adding to it, so a second jump rises as strongly
        // during a fall as at the top.
        data.moveDirection.Y = jumpSpeed;
        pb.CorvaneView.Call(CombatCalls.MovementPlayAnimation, CallTarget.All, JumpAnimationId, data.jumpCount);
        AnnounceSound(pb, JumpSoundId, jumpSound, data.jumpCount);
        // Counted last, as the calls above send the number of this jump from 0.
        data.jumpCount++;
    }

    static void AnnounceSound(Gf_PlayerBehaviour pb, int soundId, NestedSound[] sounds, int jump)
    {
        // The take is drawn here and sent along, so that clients need not draw their own. A jump
        // without an entry, or one with no clips, sends 0.
        var takes = sounds.ElementAtOrDefault(jump)?.clips.Length ?? 0;
        pb.CorvaneView.Call(CombatCalls.MovementPlaySound, CallTarget.All, soundId, jump, takes == 0 ? 0 : Dice.Range(0, takes));
    }

    void TakeStance(Gf_PlayerBehaviour pb, MovementRuntimeData data)
    {
        if (data.isSwimming) return;

        var (height, eyes) = data.state == Crouching ? (crouchHeight, camPosCrouch) : (standHeight, camPosStand);
        pb.cc.Height = height;
        // The centre at half the height keeps the feet in place: a height of 1.2 puts it at 0.6.
        pb.cc.Centre = new Vector3(0f, height / 2f, 0f);
        // The capsule changes at once but the eyes follow: at 6 and a frame of 0.02 s they cover
        // 12% of the way.
        pb.mouseLookObject.LocalPosition = Vector3.Blend(
            pb.mouseLookObject.LocalPosition, eyes + pb.looking.GetCameraOffset(pb), Clock.Delta * camPosSmoothSpeed);
    }

    void Step(Gf_PlayerBehaviour pb, MovementRuntimeData data)
    {
        // In the air gravity adds up from frame to frame, while on the ground Walk sets the
        // vertical speed anew each time. At 9.81 m/s² and 0.02 s, a jump of 8 m/s starts at about
        // 7.8.
        data.moveDirection += PhysicsWorld.Gravity * (gravityMultiplier * Clock.Delta);
        var touched = pb.cc.Move(data.moveDirection * Clock.Delta);
        // Taken from the controller after the move, so a player pushing against a wall shows the
        // real motion and not the wanted one.
        data.localMoveDirection = pb.Transform.ToLocalDirection(pb.cc.Velocity);
        data.isGrounded = pb.cc.IsGrounded;
        if (data.isGrounded) data.wasSwimming = false;

        // Bouncing off a ceiling feels better than sticking to it until the jump is spent.
        if ((touched & CharacterSides.Above) != 0 && data.moveDirection.Y > 0f) data.moveDirection.Y = -data.moveDirection.Y;
    }
}
