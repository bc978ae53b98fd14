/*
 * Runs one pedestrian as a small state machine. OnFrame first gets the agent onto the navigation
 * surface, then handles crossings, animation and progress along the path. A crossing goes from
 * waiting to passing, tracked by CrosswalkLine and its two flags, while mainDestination keeps the
 * real goal. Contacts lead through TakeHit to KnockDown, which stops the walking and, unless they
 * are dead, schedules Reset. Other code sends them by MoveToPosition and learns of arrival through
 * events, which Reset clears, so listeners must subscribe again after it.
 */
using Tagrun.Engine.Navigation;

namespace Tagrun.Game;

/// <summary>
/// A pedestrian, who walks where they are sent, waits at crossings for the signal, and is knocked down by vehicles: for a few
/// seconds by a slow one, and for good by a fast one.
/// </summary>
public class Citizen : Component, IDebugDrawn
{
    public const float STOPPING_DISTANCE_OFFSET = 0.5f;

    /// <summary>The square of the speed, in metres a second, from which a hit kills.</summary>
    public const float DEAD_COLLISION_VELOCITY = 100f;

    public const float KNOCK_DOWN_TIME = 5f;

    /// <summary>The chance of a rare cry.</summary>
    public const float LOW_FRIQUENCY_TRESHOLD = 0.005f;

    public const string SPEED_PARAMETER = "speed";

    const int StandingStage = 0, FallenStage = -1;
    const float WaryMetres = 3f, WaryHeight = 0.8f;
    const float WaitingSpreadMetres = 1f;
    const float HurryRate = 2f;
    const float StandingPace = 0.3f;
    const float GroundSearchMetres = 3f;

    /// <summary>
    /// One delegate for both CallLater and CancelCalls, so that Reset can cancel the rise that
    /// KnockDown has scheduled.
    /// </summary>
    readonly Action getUp;
    CitizenRagdoll ragdoll = null!;
    /// <summary>
    /// Vector3.Zero in mainDestination means that there is nowhere to go. tempPosition is where
    /// they stood when the link began, and crosswalkDestination is the link's far end.
    /// </summary>
    Vector3 mainDestination, tempPosition, crosswalkDestination;

    static Citizen() => Runtime.Stopped += () => onCitizenDead = null;

    public Citizen() => getUp = Reset;

    /// <summary>Raised at every knock-down of anybody, fatal or not.</summary>
    public static event Action<Citizen>? onCitizenDead;

    public event Action<Citizen, Vector3>? onReachDestination;
    public event Action<Citizen>? onRequestDestination;

    /// <summary>Raised at every knock-down, fatal or not.</summary>
    public event Action<Citizen>? onDead;

    public bool walkable { get; set; } = true;

    /// <summary>Keeps the same navigation areas on a crossing as off it.</summary>
    public bool useSharedWalkableMask { get; init; }

    public float walkSpeed { get; init; } = 1f;
    public float runSpeed { get; init; } = 2f;
    public bool hittable { get; set; } = true;
    public bool immortal { get; init; }

    /// <summary>What makes the ragdoll ready by coming near.</summary>
    public LayerMask collisionMask { get; init; } = LayerMask.All;

    public float deadSoundVolume { get; init; } = 1f;
    public IReadOnlyList<AudioClip> deadSound { get; init; } = [];
    public IReadOnlyList<AudioClip> lowFrequiencyDeadSound { get; init; } = [];
    public Billboard? shadowSprite { get; set; }
    public bool useDeadAnimation { get; init; }

    public NavigationAgent agent { get; private set; } = null!;
    public NavigationObstacle obstacle { get; private set; } = null!;
    public Animator? animator { get; private set; }

    public CrosswalkLine? CrosswalkLine { get; private set; }
    public bool IsOnCrosswalk => CrosswalkLine is not null;
    public bool IsWaitingCrosswalk { get; set; }
    public bool IsPassingCrosswalk { get; set; }
    public bool IsDead { get; set; }
    public bool IsKnockedDown { get; set; }

    /// <summary>In walking paces.</summary>
    public float Speed => agent.Velocity.Length() / walkSpeed;

    public CityLifeSettings Settings => CityLifeSettings.Required;

    int PavementAreas => Settings.citizenConfig.navMeshAgentConfig.walkableMask;

    public virtual void MoveToPosition(Vector3 position)
    {
        // With the agent off the surface the position is only stored, and KeepFooting hands it
        // over when it switches the agent on.
        if (agent is { IsOnSurface: true }) agent.SetDestination(position);
        else mainDestination = position;
    }

    public void ClearRoute()
    {
        agent.ClearPath();
        mainDestination = crosswalkDestination = Vector3.Zero;
    }

    /// <summary>Makes them whole and idle, where they lie, and drops all who listen to them.</summary>
    public virtual void Reset()
    {
        // Must come before the flags are cleared below, since this step and the raised awake
        // trigger are only for someone who was down.
        if (IsKnockedDown) StepOverToBody();
        LeaveCrosswalk();
        CancelCalls(getUp);
        if (animator is not null)
        {
            animator.Enabled = true;
            animator.Lower(AnimationUtil.AWAKE_TRIGGER);
            if (IsKnockedDown) animator.Raise(AnimationUtil.AWAKE_TRIGGER);
            animator.Set(AnimationUtil.STAGE_TAG, StandingStage);
        }

        IsDead = IsKnockedDown = false;
        ragdoll.Halt();
        shadowSprite?.Enabled = true;
        ClearRoute();
        if (useDeadAnimation) ragdoll.SetSolid(true);
        else ragdoll.Settle();
        (onReachDestination, onRequestDestination, onDead) = (null, null, null);
    }

    /// <summary>
    /// For an immortal one IsDead stays false even when isAllive is false, so the rise is still
    /// scheduled, 5 seconds on.
    /// </summary>
    public virtual void KnockDown(bool isAllive)
    {
        (IsKnockedDown, IsDead) = (true, !isAllive && !immortal);
        mainDestination = agent.Destination;
        animator?.Enabled = useDeadAnimation;
        // OnFrame leaves KeepFooting out while IsKnockedDown, so it does not switch the agent back
        // on before Reset.
        agent.Enabled = false;
        if (useDeadAnimation)
        {
            animator?.Set(AnimationUtil.STAGE_TAG, FallenStage);
            ragdoll.SetSolid(false);
        }

        shadowSprite?.Enabled = false;
        ragdoll.Halt();
        if (!IsDead) CallLater(KNOCK_DOWN_TIME, getUp);
        Cry();
        onDead?.Invoke(this);
        onCitizenDead?.Invoke(this);
    }

    public virtual void TakeHit(Contact contact)
    {
        // This mask comes from the settings; the collisionMask property here serves only the
        // trigger calls. The IsKnockedDown test also keeps a second hit from scheduling another
        // rise.
        if (IsDead || IsKnockedDown || !hittable || !Settings.citizenConfig.collisionMask.Contains(contact.Other.Layer)) return;
        // Both sides are squares: at 9 metres a second 81 is under 100 and they live, at 10 it is
        // not and they die.
        KnockDown(isAllive: contact.RelativeVelocity.LengthSquared() < DEAD_COLLISION_VELOCITY);
    }

    public Transform GetBoneTransform(HumanBone bone) => animator?.BoneOf(bone) ?? Transform;

    public virtual void DrawDebugLines()
    {
        if (!agent.HasPath) return;

        var color = new Color(0.5f, 0f, 0f, 0.25f);
        GizmosUtility.DrawMarker(agent.Destination, 0.1f, 0.3f, color);
        DebugLines.Line(Transform.Position, agent.Destination, color);
    }

    protected override void OnCreate()
    {
        animator = FindInChildren<Animator>();
        ragdoll = new CitizenRagdoll(Object);
        if (ragdoll.rootBone is { } bone && bone.Find<CitizenCollisionDetector>() is null)
            bone.Object.Add(new CitizenCollisionDetector());

        agent = Find<NavigationAgent>() ?? Object.Add(new NavigationAgent());
        obstacle = Find<NavigationObstacle>() ?? Object.Add(new NavigationObstacle { Enabled = false });
        (obstacle.Radius, obstacle.Size) = (agent.Radius, Vector3.Up * agent.Height);
        // The middle of the body: with a height of 1.8 and a base offset of 0.1 it lies 1 metre
        // up.
        obstacle.Center = Vector3.Up * (agent.BaseOffset + agent.Height / 2f);

        // This sphere feeds the trigger calls that tell the ragdoll of vehicles, so it is not
        // added when the fall is animated. A sphere already on the object is kept as it is.
        if (!useDeadAnimation && Find<SphereCollider>() is null)
            Object.Add(new SphereCollider { Radius = WaryMetres, Centre = Vector3.Up * WaryHeight, IsTrigger = true });
        shadowSprite ??= FindInChildren<Billboard>();
    }

    protected override void OnEnabled() => Settings.citizenConfig.navMeshAgentConfig.ApplyConfig(agent);

    // The pool hands this object out again. A vehicle that was near is never seen to leave, and one who was down would get
    // up again as they first appear.
    protected override void OnDisabled()
    {
        ClearRoute();
        agent.Enabled = false;
        ragdoll.Forget();
        IsDead = IsKnockedDown = false;
    }

    protected override void OnContact(Contact contact) => TakeHit(contact);

    protected override void OnTriggerEntered(Collider other)
    {
        if (collisionMask.Contains(other.Layer)) ragdoll.VehicleEntered();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (collisionMask.Contains(other.Layer)) ragdoll.VehicleLeft(IsKnockedDown);
    }

    protected override void OnFrame()
    {
        var walks = walkable && !IsKnockedDown;
        if (walks && !KeepFooting()) return;

        if (walks) MindCrosswalk();
        UpdateAnimator();
        if (walks && agent.HasPath) CheckProgress();
        obstacle.Enabled = !agent.Enabled;
    }

    protected virtual void UpdateAnimator() => animator?.Set(SPEED_PARAMETER, agent.Enabled ? Speed : 0f);

    protected virtual void OnReachDestination(Vector3 destination) => onReachDestination?.Invoke(this, destination);

    protected virtual void OnRequestNewDestination() => onRequestDestination?.Invoke(this);

    protected virtual void OnWaitingCrosswalk(CrosswalkLine line)
    {
        // CompleteLink has taken them across, so they are put back first. The goal is saved before
        // SetDestination replaces it with a waiting spot, up to a metre off along x and z.
        Transform.Position = tempPosition;
        mainDestination = agent.Destination;
        // Traffic areas are opened so that the path can lead over the road; OnExitCrosswalk closes
        // them again.
        if (!useSharedWalkableMask) agent.AreaMask = PavementAreas | Settings.trafficConfig.navMeshAgentConfig.walkableMask;
        agent.SetDestination(tempPosition + new Vector3(Dice.Range(-1f, 1f), 0f, Dice.Range(-1f, 1f)) * WaitingSpreadMetres);
    }

    protected virtual void OnCrosswalkStateChanged(CrosswalkLine line, bool canPass)
    {
        if (!canPass) return;

        // Unsubscribed at the first chance to pass, so that later changes of the signal do not
        // start the crossing again.
        line.onStateChanged -= OnCrosswalkStateChanged;
        (IsWaitingCrosswalk, IsPassingCrosswalk) = (false, true);
        OnStartPassingCrosswalk(line);
    }

    protected virtual void OnStartPassingCrosswalk(CrosswalkLine line) => agent.SetDestination(crosswalkDestination);

    protected virtual void OnExitCrosswalk(CrosswalkLine line)
    {
        if (!useSharedWalkableMask) agent.AreaMask = PavementAreas;
        agent.SetDestination(mainDestination);
    }

    /// <summary>Switches the agent on when it is off, and off when it has lost the ground. Either takes the frame.</summary>
    bool KeepFooting()
    {
        if (agent.IsOnSurface) return true;

        agent.Enabled = !agent.Enabled;
        if (agent.Enabled && mainDestination != Vector3.Zero) MoveToPosition(mainDestination);
        return false;
    }

    // The link is skipped and the wait begun within one frame, so nobody is ever drawn on the far side of the road.
    void MindCrosswalk()
    {
        // A link that has no CrosswalkLine leaves the property null: it is completed, and the walk
        // goes on without a wait.
        if (agent.CurrentLink is { } link)
        {
            (CrosswalkLine, crosswalkDestination, tempPosition) = (link.Find<CrosswalkLine>(), agent.LinkEnd, Transform.Position);
            agent.CompleteLink();
        }

        if (CrosswalkLine is { } line && !IsWaitingCrosswalk && !IsPassingCrosswalk)
        {
            IsWaitingCrosswalk = true;
            OnWaitingCrosswalk(line);
            // Subscribed before the direct call, because that call unsubscribes; the other way
            // round, the handler would outlast the wait. The direct call serves a line that is
            // already open, without waiting for a change.
            line.onStateChanged += OnCrosswalkStateChanged;
            if (line.AvailableToCross) OnCrosswalkStateChanged(line, canPass: true);
        }

        // Only someone on the road when the line is closed speeds up, and gradually: from 1
        // towards 2, a frame of 0.02 seconds gives about 1.04.
        var hurries = IsPassingCrosswalk && CrosswalkLine is { AvailableToCross: false };
        agent.Speed = hurries ? Scalar.Blend(agent.Speed, runSpeed, HurryRate * Clock.Delta) : walkSpeed;
    }

    void CheckProgress()
    {
        // When the path stops short of the goal, another is asked for, but only at long intervals;
        // in between, the steps below still run.
        if (agent.IsPathPartial && GameTimer.LongUpdateInterval)
        {
            OnRequestNewDestination();
            return;
        }

        // With a stopping distance of 0.5, anything up to 1 metre from the goal counts as there.
        if (agent.RemainingDistance > agent.StoppingDistance + STOPPING_DISTANCE_OFFSET) return;

        if (CrosswalkLine is not { } line)
        {
            OnReachDestination(agent.Destination);
        }
        else if (IsPassingCrosswalk)
        {
            OnExitCrosswalk(line);
            LeaveCrosswalk();
        }
        else if (Speed < StandingPace)
        {
            // Below 0.3 of walking pace they count as standing, and turn little by little to face
            // the far side.
            var across = (crosswalkDestination - Transform.Position).Flat.Normalized;
            Transform.Rotation = Quaternion.Facing(Vector3.Blend(Transform.Forward, across, Clock.Delta * agent.Acceleration));
        }
    }

    void LeaveCrosswalk()
    {
        // Passing has already unsubscribed, so only a wait cut short has a handler to remove; left
        // in place, it would send them across after a Reset.
        if (IsWaitingCrosswalk) CrosswalkLine?.onStateChanged -= OnCrosswalkStateChanged;
        (CrosswalkLine, IsWaitingCrosswalk, IsPassingCrosswalk) = (null, false, false);
    }

    /// <summary>Puts the feet on the ground under the fallen body, which stays where it lies to get up from there.</summary>
    void StepOverToBody()
    {
        if (ragdoll.rootBone is not { Children: [var spine, ..] } hips) return;

        // Moving Transform carries the hips along, so their pose is kept first and put back
        // afterwards.
        var (position, rotation) = (hips.Position, hips.Rotation);
        var hasGround = Probe.Scenery(spine.Position, Vector3.Down, GroundSearchMetres, LayerMask.Of(Layers.Default), out var ground);
        Transform.Position = hasGround ? ground.Point : spine.Position;
        hips.SetPose(position, rotation);
    }

    void Cry()
    {
        // The rare list has a chance of 0.005, one in 200, and only if it holds clips; if the
        // chosen list is empty, there is no cry.
        var cries = lowFrequiencyDeadSound.Count > 0 && Dice.Chance(LOW_FRIQUENCY_TRESHOLD) ? lowFrequiencyDeadSound : deadSound;
        if (cries.Count > 0)
            GlobalAudioSystem.PlayClipAtPoint(Dice.Pick(cries), GetBoneTransform(HumanBone.Head).Position, deadSoundVolume);
    }

    /// <summary>The names of a pedestrian animator's parameters.</summary>
    public sealed record AnimationConfig(string speedParameter = SPEED_PARAMETER);
}
