namespace Tagrun.Game;

/// <summary>
/// Walks a player about by the keyboard on a character controller: running, crouching, jumping twice, sliding off steep
/// slopes, climbing ladders, shoving loose things and hurting itself on a long fall. It moves the player's own copy only; the
/// others see the result through the player's stream.
/// </summary>
public sealed class zt_PlayerMovement : zt_CorvaneHelper, IFootstepSettings
{
    /// <summary>Both axes held together make no faster a walk than one.</summary>
    const float DiagonalFactor = 0.7071f;

    /// <summary>A camera this many metres below its full height is crouched, or on its way up or down.</summary>
    const float StandingTolerance = 0.1f;

    /// <summary>Degrees short of the controller's limit at which a slope starts to slide.</summary>
    const float SlopeTolerance = 0.1f;

    /// <summary>A push that goes down more steeply than this is a step on something, not a shove.</summary>
    const float LowestShove = -0.3f;

    const float CrouchedHeight = 1.4f, CrouchedCentre = -0.3f, StandingHeight = 2f;
    const float SlowestAudibleSpeed = 0.2f, LongestStepSeconds = 1f;
    const float LadderLeapUp = 0.2f, LadderStepOffSpeed = 5f;
    const float FloorProbeMetres = 2f;

    // In metres a second, and metres a second squared.
    public float walkSpeed = 6f, crouchSpeed = 2f, jumpSpeed = 8f, gravity = 20f, ladderJumpSpeed = 5f;
    public float runSpeed { get; set; } = 11f;

    /// <summary>How quickly the camera sinks into a crouch and rises out of it, per second.</summary>
    public float m_crounchDelay = 8f;

    public zt_CurveControllerBob m_HeadBob = new();
    public Transform? BobObject;

    /// <summary>The metres walked for each bob, and how quickly the bob object follows it.</summary>
    public float m_IntervalStep = 5f, m_BobLerp = 7f;

    public zt_FootstepInfo[] Footsteps { get; set; } = [];

    /// <summary>The seconds between steps at full running speed.</summary>
    public float minInterval { get; set; } = 0.1f;

    /// <summary>Kept with the step settings, and read by nothing: the pace of the steps follows the speed alone.</summary>
    public float bias = 1.1f;

    public AudioSource? StepSource;

    /// <summary>A second press of jump, this many seconds after the first, jumps again from mid-air.</summary>
    public bool CanSuperJump = true;

    public float SecondJumpDelay = 0.2f, SuperJumpSpeed = 14f;
    public AudioClip? SuperJumpSound;

    /// <summary>Steering in mid-air by <see cref="AirControlFactor"/>, with a hum.</summary>
    public bool BoostMovement = true;

    /// <summary>The shares of the speed by which one axis, and both together, steer in mid-air.</summary>
    public Vector2 AirControlFactor = new(0.75f, 1.23f);

    /// <summary>Hums louder the harder the player steers in mid-air.</summary>
    public AudioSource? BoostSource;

    /// <summary>Whether ground too steep to stand on slides the walker down it. A floor's tag slides nobody.</summary>
    public bool slideWhenOverSlopeLimit, slideOnTaggedObjects;

    public float slideSpeed = 12f;

    /// <summary>Steering in mid-air at the full speed, where the boost is off.</summary>
    public bool airControl;

    /// <summary>Keeps the player pressed to the ground on the way down a slope, in metres a second.</summary>
    public float antiBumpFactor = 0.75f;

    /// <summary>Frames on the ground with jump let go before the next jump.</summary>
    public float antiBunnyHopFactor = 1f;

    public float PushPower = 1.2f;

    /// <summary>Falls longer than this, in metres, hurt by so many points a metre.</summary>
    public float fallingDamageThreshold = 10f, FallDamageMultipler = 2.3f;

    public required CharacterController controller;

    /// <summary>The camera's parent, which sinks when crouching. Its local heights are in metres.</summary>
    public Transform? cameraHolder;

    public float normalHeight = 0.7f, crouchHeight;

    public PlayerState m_PlayerState { get; private set; }
    public float speed { get; private set; }
    public Vector3 moveDirection { get; private set; }
    public bool grounded { get; private set; }
    public bool onLadder { get; private set; }
    public bool falling { get; private set; }
    public bool isCrouched { get; private set; }
    public bool OnVehicle { get; private set; }
    public bool isDeath { get; private set; }
    public string lastFloorTag { get; private set; } = Tags.Untagged;

    // A push area's wind, in metres a second, and its share of gravity.
    public Vector3 FactorDirection { get; private set; }
    public bool isFactorOn { get; private set; }
    public float FactorForce { get; private set; } = 1f;
    public float FactorGravity { get; private set; } = 1f;

    public bool IsLocalPlayer => isMine;

    float fallStartLevel, jumpedAt, groundFramesSinceJump;
    bool isSecondJumpUsed;
    Vector3 bobRest;

    static float Horizontal => Keys.Axis(Key.A, Key.D) + Keys.Axis(Key.Left, Key.Right);
    static float Vertical => Keys.Axis(Key.S, Key.W) + Keys.Axis(Key.Down, Key.Up);
    static bool IsAiming => Keys.IsHeld(Key.MouseRight);

    bool IsStanding => cameraHolder is null || cameraHolder.LocalPosition.Y > normalHeight - StandingTolerance;

    public void SetFactor(bool enable, Vector3 direction, float force, float gravity) =>
        (isFactorOn, FactorDirection, FactorForce, FactorGravity) = (enable, direction, force, gravity);

    public void OnLocalVehicleEvent(bool enter) => OnVehicle = enter;

    public void OnLocalDeath()
    {
        isDeath = true;
        StopRoutines();
    }

    public void OnRoundEnd() => Enabled = false;

    /// <summary>Hurts the player for a fall of so many metres.</summary>
    public void FallingDamageAlert(float fallDistance) =>
        Object.FindInChildren<zt_PlayerDamage>()?.DoDamage((int)(FallDamageMultipler * fallDistance), DamageType.Default, null);

    /// <summary>Holds the walker on a ladder, which the forward and back keys climb.</summary>
    public void OnLadder() => (onLadder, grounded, falling, moveDirection) = (true, false, false, Vector3.Zero);

    public void OffLadder()
    {
        onLadder = false;
        if (Vertical > 0f) moveDirection = Transform.Forward * LadderStepOffSpeed;
    }

    public void JumpOffLadder()
    {
        onLadder = false;
        var look = (cameraHolder ?? Transform).Forward;
        moveDirection = (look + Vector3.UnitY * LadderLeapUp) * ladderJumpSpeed;
    }

    protected override void OnCreate() => controller.Bumped += Touched;

    protected override void OnEnabled()
    {
        EventManager.onLocalEnterCar += EnteredCar;
        EventManager.onLocalExitCar += LeftCar;
        EventManager.onLocalPlayerDeath += Died;
    }

    protected override void OnDisabled()
    {
        EventManager.onLocalEnterCar -= EnteredCar;
        EventManager.onLocalExitCar -= LeftCar;
        EventManager.onLocalPlayerDeath -= Died;
    }

    protected override void OnStart()
    {
        if (!isMine)
        {
            Enabled = false;
            return;
        }

        if (BobObject is not null)
        {
            bobRest = BobObject.LocalPosition;
            m_HeadBob.Setup(BobObject, m_IntervalStep);
        }
        StartRoutine(Steps());
    }

    protected override void OnFrame()
    {
        if (isDeath || OnVehicle) return;

        var (x, y) = (Scalar.Clamp(Horizontal, -1f, 1f), Scalar.Clamp(Vertical, -1f, 1f));
        var both = x != 0f && y != 0f;
        if (onLadder) Climb(y);
        else if (grounded) Walk(x, y, both);
        else Fly(x, y, both);

        var fall = gravity * (isFactorOn ? FactorGravity : 1f) * Clock.Delta;
        if (!onLadder) moveDirection -= new Vector3(0f, fall, 0f);

        var wind = isFactorOn ? FactorDirection * FactorForce : Vector3.Zero;
        grounded = (controller.Move((moveDirection + wind) * Clock.Delta) & CharacterSides.Below) != 0;
        if (grounded) Landed();

        Crouch();
        Bob();
    }

    void Walk(float x, float y, bool both)
    {
        ToggleCrouch();
        speed = IsStanding && Keys.IsHeld(Key.Shift) && Keys.IsHeld(Key.W) && !IsAiming ? runSpeed
            : IsAiming || isCrouched ? crouchSpeed
            : walkSpeed;

        var diagonal = both ? DiagonalFactor : 1f;
        moveDirection = Downhill() is { } slide
            ? slide * slideSpeed
            : Transform.ToWorldDirection(new Vector3(x * diagonal, -antiBumpFactor, y * diagonal)) * speed;

        if (!Keys.IsHeld(Key.Space))
        {
            groundFramesSinceJump++;
            if (m_PlayerState is PlayerState.Jump or PlayerState.SuperJump) m_PlayerState = PlayerState.Stand;
            return;
        }
        if (groundFramesSinceJump < antiBunnyHopFactor) return;

        moveDirection = moveDirection with { Y = jumpSpeed };
        (groundFramesSinceJump, jumpedAt, isSecondJumpUsed, m_PlayerState) = (0f, Clock.Time, false, PlayerState.Jump);
    }

    void Fly(float x, float y, bool both)
    {
        if (!falling) (falling, fallStartLevel) = (true, Transform.Position.Y);

        // Letting go of the keys in mid-air keeps the way that the jump or the leap was going.
        if (BoostMovement) BoostSource?.Volume = MathF.Max(MathF.Abs(x), MathF.Abs(y));
        if (x != 0f || y != 0f) SteerInAir(x, y, both);

        if (!CanSuperJump || isSecondJumpUsed || m_PlayerState != PlayerState.Jump) return;
        if (!Keys.WasPressed(Key.Space) || Clock.Time - jumpedAt < SecondJumpDelay) return;

        moveDirection = moveDirection with { Y = SuperJumpSpeed };
        (isSecondJumpUsed, m_PlayerState) = (true, PlayerState.SuperJump);
        BoostSource?.PlayOnce(SuperJumpSound);
    }

    void SteerInAir(float x, float y, bool both)
    {
        var (share, diagonal) = BoostMovement ? (both ? AirControlFactor.Y : AirControlFactor.X, 1f)
            : airControl ? (1f, both ? DiagonalFactor : 1f)
            : (0f, 0f);
        if (share == 0f) return;

        var across = Transform.ToWorldDirection(new Vector3(x * diagonal, 0f, y * diagonal)) * speed * share;
        moveDirection = across with { Y = moveDirection.Y };
    }

    void Climb(float y) => moveDirection = new Vector3(0f, y * walkSpeed, 0f);

    void Landed()
    {
        if (!falling) return;

        falling = false;
        var drop = fallStartLevel - Transform.Position.Y;
        if (drop > fallingDamageThreshold) FallingDamageAlert(drop);
    }

    /// <summary>Down the slope underfoot, where it is too steep to stand on and this mover slides.</summary>
    Vector3? Downhill()
    {
        if (!slideWhenOverSlopeLimit) return null;
        if (!Probe.Ray(Transform.Position, -Vector3.UnitY, FloorProbeMetres, LayerMask.All, out var floor, triggers: false))
            return null;
        if (Vector3.Angle(floor.Normal, Vector3.UnitY) <= controller.SlopeLimit - SlopeTolerance) return null;

        var down = -Vector3.UnitY - floor.Normal * Vector3.Dot(-Vector3.UnitY, floor.Normal);
        return Vector3.Normalize(down);
    }

    void ToggleCrouch()
    {
        if (!Keys.WasPressed(Key.C)) return;
        if (isCrouched && !HasHeadroom()) return;

        isCrouched = !isCrouched;
        (controller.Height, controller.Centre) = isCrouched
            ? (CrouchedHeight, new Vector3(0f, CrouchedCentre, 0f))
            : (StandingHeight, Vector3.Zero);
        m_PlayerState = isCrouched ? PlayerState.Crouch : PlayerState.Stand;
    }

    /// <summary>Whether standing up would put the head into something.</summary>
    bool HasHeadroom()
    {
        var crown = Transform.Position + new Vector3(0f, CrouchedCentre + CrouchedHeight / 2f - controller.Radius, 0f);
        return !Probe.SweepSphere(crown, controller.Radius, Vector3.UnitY, StandingHeight - CrouchedHeight, LayerMask.All,
            out _, triggers: false);
    }

    void Crouch()
    {
        if (cameraHolder is null) return;

        var height = Scalar.Blend(cameraHolder.LocalPosition.Y, isCrouched ? crouchHeight : normalHeight,
            Clock.Delta * m_crounchDelay);
        cameraHolder.LocalPosition = cameraHolder.LocalPosition with { Y = height };
    }

    void Bob()
    {
        if (BobObject is null) return;

        var pace = controller.Velocity with { Y = 0f };
        var target = grounded && pace.Length() > SlowestAudibleSpeed ? m_HeadBob.DoHeadBob(pace.Length()) : bobRest;
        BobObject.LocalPosition = Vector3.Blend(BobObject.LocalPosition, target, Clock.Delta * m_BobLerp);
    }

    void Touched(CharacterBump bump)
    {
        lastFloorTag = bump.Hit.Collider.Tag;
        if (bump.Hit.Collider.Body is not { IsKinematic: false } shoved || bump.Hit.Collider.Tag == Tags.Vehicle) return;

        // On the ground the walker is pressed down to keep to slopes, and that press is no part of where it is heading:
        // counted in, it would make everything in the way seem to lie underfoot.
        var heading = grounded ? bump.Motion with { Y = 0f } : bump.Motion;
        if (heading == Vector3.Zero) return;

        heading = Vector3.Normalize(heading);
        if (heading.Y >= LowestShove) shoved.AddImpulse(heading * PushPower);
    }

    IEnumerable<Wait> Steps()
    {
        while (true)
        {
            var pace = controller.Velocity.Length();
            if (pace <= SlowestAudibleSpeed || !grounded || OnVehicle)
            {
                yield return Wait.NextFrame;
                continue;
            }

            var floor = Array.Find(Footsteps, kind => kind.Tag == lastFloorTag);
            if (floor is { StepsSound: [_, ..] sounds }) StepSource?.Play(Dice.Pick(sounds));
            yield return Wait.Seconds(Scalar.Clamp(minInterval * runSpeed / pace, minInterval, LongestStepSeconds));
        }
    }

    void EnteredCar(Car car) => OnLocalVehicleEvent(true);

    void LeftCar(Transform player) => OnLocalVehicleEvent(false);

    void Died(bool byCar) => OnLocalDeath();
}
