namespace Gunforge;

/// <summary>
/// The hub of a player on foot, on every client's copy. It has no rules of its own: it runs the input, the movement, the look
/// and the weapons in order, and keeps a record for each of them, since those behaviours are shared by all players.
/// </summary>
public sealed class Gf_PlayerBehaviour : Component, IBodyOwner
{
    const float CorpseSeconds = 10f;
    const byte KillEvent = 0, BotShotKey = 0, KillerKey = 1, VictimKey = 3, CauseKey = 4;

    public required HumanPlayer player;

    /// <summary>The eye, from which shots start. The camera hangs under it, and leaves it in third person.</summary>
    public required Transform playerCameraTransform;

    public required Transform playerCameraAnimationTransform, playerCameraFallDownTransform, playerCameraHitReactionsTransform;
    public required Camera camera;

    public required Gf_MovementBase movement;
    public object? customMovementData;
    public required CharacterController cc;
    public required AudioSource footstepSource, movementSoundSource;

    public Gf_VoiceManagerBase? voiceManager;
    public object? voiceManagerData;

    public required Gf_MouseLookBase looking;
    public required Transform mouseLookObject;
    public Quaternion recoilApplyRotation = Quaternion.Identity;
    public object? customMouseLookData;

    /// <summary>A player without one goes unarmed.</summary>
    public Gf_WeaponManagerBase? weaponManager;

    public required Transform weaponsGo, weaponsHitReactions;
    public object? customWeaponManagerData;
    public LayerMask weaponHitLayers;

    public required Gf_InputManagerBase inputManager;
    public object? inputManagerData;

    /// <summary>Stays empty on other players' copies.</summary>
    public Gf_PlayerInput input = new();

    public Gf_ThirdPersonPlayerModel? thirdPersonPlayerModel;

    /// <summary>The direction and the place of the last hit.</summary>
    public Vector3 ragdollForward, ragdollPoint;

    public float ragdollForce;
    public int ragdollId;
    public int deathSoundCategory, deathSoundID;

    /// <summary>False in a car and after death: the hub then rests, but still answers the network.</summary>
    public bool isActive { get; private set; } = true;

    public bool ThirdPersonCameraShooting { get; set; }
    public AnimatorSetInformation[] AllAnimatorAnimationSets { get; init; } = [];

    public HumanPlayer Player => player;
    public NetworkView CorvaneView => player.CorvaneView;
    public int id => CorvaneView.Owner?.Actor ?? 0;
    public bool isBot => false;
    public bool isController => player.IsLocal;
    public PerspectiveMode PerspectiveMode => PerspectiveMode.Both;
    public Perspective DefaultMode => Perspective.FirstPerson;
    public ThirdPersonAiming ThirdPersonAiming => ThirdPersonAiming.OverShoulder;
    public bool EnableAutoReload => true;

    /// <summary>Switches the hub and its body on or off. It always reads true: <see cref="isActive"/> is the state.</summary>
    public bool IsActive
    {
        get => true;
        set
        {
            isActive = value;
            if (!value) weaponManager?.Suspend(this);
            if (thirdPersonPlayerModel.IsAlive()) thirdPersonPlayerModel.Object.Active = value;
        }
    }

    BodyStance? IBodyOwner.Stance => customMovementData is MovementState moving
        ? new BodyStance(moving.state, moving.playSlowWalkAnimation, moving.isGrounded)
        : null;

    BodyAim? IBodyOwner.Aim => customMouseLookData switch
    {
        BasicMouseLookRuntimeData own => new BodyAim(own.finalMouseY, own.leaningState),
        BasicMouseLookOthersRuntimeData streamed => new BodyAim(streamed.mouseY, streamed.leaningState),
        _ => null,
    };

    Vector3 IBodyOwner.Velocity => movement.GetVelocity(this);
    Transform IBodyOwner.RagdollHolder => player.components.RagdollController.Transform;
    void IBodyOwner.PlaceHands(Animator animator) => weaponManager?.OnIKPass(this, animator);

    /// <summary>Called by the player's object once it knows whose it is and which character it shows.</summary>
    public void TakeControl()
    {
        if (!isController)
        {
            TakeBody();
            return;
        }

        input = new Gf_PlayerInput();
        inputManager.InitializeControls(this);
    }

    public void ActivateRagdoll(bool activate, bool byDeath)
    {
        if (!IsRunning || !thirdPersonPlayerModel.IsAlive()) return;

        var modern = thirdPersonPlayerModel as Gf_ThirdPersonModernPlayerModel;
        if (activate) thirdPersonPlayerModel.CreateRagdoll();
        else modern?.DestroyRagdoll();
        if (!byDeath) return;

        modern?.SetAlwaysVisible(true);
        thirdPersonPlayerModel.Object.Destroy(CorpseSeconds);
        player.components.DamageTrigger.Object.Active = false;
    }

    /// <summary>Called on the shooter's client. Only the victim's own client turns the hit into lost health.</summary>
    public void LocalDamage(float dmg, int gunID,
        Vector3 shotPos, Vector3 forward, float force, Vector3 hitPos, int id, bool botShot, int idWhoShot) =>
        SendDamage(dmg, gunID, shotPos, forward, force, hitPos, id, botShot, idWhoShot);

    public void LocalDamage(float dmg, string deathCause,
        Vector3 shotPos, Vector3 forward, float force, Vector3 hitPos, int id, bool botShot, int idWhoShot) =>
        SendDamage(dmg, deathCause, shotPos, forward, force, hitPos, id, botShot, idWhoShot);

    public void LocalBlind(float time, int gunID, Vector3 shotPos, bool botShot, int idWhoShot) =>
        CorvaneView.Call(StringConstants.RPC.ApplyBlindNetwork, CorvaneView.Owner, time, gunID, shotPos, botShot, idWhoShot);

    public void OnAmmoPickUp(int amount) => (weaponManager as Gf_ModernWeaponManager)?.OnAmmoPickup(this, amount);

    /// <summary>No fall hurts in this game.</summary>
    public void ApplyFallDamage(float dmg) { }

    /// <summary>Players start afresh through the pause menu instead.</summary>
    public void Suicide() { }

    public void Die(int cause) => AnnounceDeath(botShot: false, id, cause);

    public void Die(bool botShot, int killer, int gunID) => DieAndLeave(botShot, killer, gunID);

    public void Die(bool botShot, int killer, string cause) => DieAndLeave(botShot, killer, cause);

    public void OnCorvaneSerializeView(ViewStream stream, MessageInfo info)
    {
        movement.OnCorvaneSerializeView(this, stream, info);
        looking.OnCorvaneSerializeView(this, stream, info);
        weaponManager?.OnCorvaneSerializeView(this, stream, info);
    }

    protected override void OnCreate()
    {
        var view = CorvaneView;
        view.Observe(OnCorvaneSerializeView);
        CombatCalls.Route(view, this);
        view.Handle<float, bool, int, int, Vector3, Vector3, float, Vector3, int>(
            StringConstants.RPC.ApplyDamageNetwork, ApplyDamageNetwork);
        view.Handle<float, bool, int, string, Vector3, Vector3, float, Vector3, int>(
            StringConstants.RPC.ApplyDamageNetwork, ApplyDamageNetwork);

        // A flash blinds nobody.
        view.Handle<float, int, Vector3, bool, int>(StringConstants.RPC.ApplyBlindNetwork, (_, _, _, _, _) => { });
    }

    protected override void OnStart()
    {
        if (CorvaneView.IsMine)
        {
            TakeBody();
            StartRoutine(TakeControlWait());
            return;
        }

        // A late joiner may find this player in a car already.
        if (!player.IsInsideVehicle) thirdPersonPlayerModel?.Object.Active = true;
        thirdPersonPlayerModel?.ThirdPerson();
        weaponManager?.SetupManagerOthers(this, CorvaneView.CreationData);
    }

    protected override void OnDisabled() => StopRoutines();

    protected override void OnFrame()
    {
        if (!isActive) return;

        if (CorvaneView.IsMine) Steer();
        else weaponManager?.CustomUpdateOthers(this);
        movement.CalculateFootstepsUpdate(this);
    }

    protected override void OnLateFrame()
    {
        if (!isActive || !isController) return;

        movement.CalculateMovementLateUpdate(this);
        looking.CalculateLookLateUpdate(this);
    }

    void Steer()
    {
        // A leaver's copy falls to the master for a moment, who must not steer it.
        if (!isController) return;

        inputManager.WriteToPlayerInput(this);
        movement.CalculateMovementUpdate(this);
        looking.CalculateLookUpdate(this);
        weaponManager?.CustomUpdate(this);
    }

    void TakeBody()
    {
        var model = player.components.RagdollController.GetModel(player.components.Animator.ModelId);
        thirdPersonPlayerModel = model.Get<Gf_ThirdPersonModernPlayerModel>();
        model.Active = true;
        thirdPersonPlayerModel.SetupModel(this);
    }

    IEnumerable<Wait> TakeControlWait()
    {
        while (thirdPersonPlayerModel is null) yield return Wait.NextFrame;

        thirdPersonPlayerModel.ThirdPerson();
        weaponManager?.SetupManager(this, CorvaneView.CreationData);
        looking.StartLocalPlayer(this);
        if (GameData.ChosenGun >= 1) zt_GameController.Instance?.FPSCanvas?.SetPrimary();
    }

    void SendDamage(float dmg, Value cause,
        Vector3 shotPos, Vector3 forward, float force, Vector3 hitPos, int part, bool botShot, int shooter)
    {
        (ragdollForward, ragdollForce, ragdollPoint, ragdollId) = (forward, force, hitPos, part);
        CorvaneView.Call(StringConstants.RPC.ApplyDamageNetwork, CorvaneView.Owner,
            dmg, botShot, shooter, cause, shotPos, forward, force, hitPos, part);
    }

    void ApplyDamageNetwork<TCause>(float dmg, bool botShot, int shooter, TCause cause,
        Vector3 shotPos, Vector3 forward, float force, Vector3 hitPos, int part)
    {
        // Any client may send this, and negative damage would heal.
        if (!isController || dmg < 0f || !float.IsFinite(dmg)) return;

        (ragdollForward, ragdollForce, ragdollPoint, ragdollId) = (forward, force, hitPos, part);
        if (voiceManager is not null) deathSoundID = voiceManager.GetDeathSoundID(this, deathSoundCategory);
        GetDamage(dmg);
    }

    void GetDamage(float dmg) => player.components.PlayerDamage.DoDamage((int)MathF.Floor(dmg), DamageType.Default, null);

    void DieAndLeave(bool botShot, int killer, Value cause)
    {
        AnnounceDeath(botShot, killer, cause);
        if (CorvaneView.IsMine) NetworkObjects.Destroy(player.Object);
    }

    void AnnounceDeath(bool botShot, int killer, Value cause)
    {
        if (!CorvaneView.IsMine) return;

        weaponManager?.PlayerDead(this);
        var kill = new Dictionary<byte, Value>
        {
            [BotShotKey] = botShot, [KillerKey] = killer, [VictimKey] = id, [CauseKey] = cause,
        };
        Network.RaiseEvent(KillEvent, kill, CallTarget.All);
    }
}
