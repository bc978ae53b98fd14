namespace Zo.Tagrun;

/// <summary>A person in the match, on their own client or as a copy on another. Each spawn makes a new one.</summary>
public sealed class HumanPlayer : Player
{
    const float AmmoDropHeight = 0.5f;

    List<SkinnedMeshView> mainRenderers = [];
    List<MeshView> renderers = [];

    /// <summary>Takes the place of the character's trigger on the player's own client, where the character is hidden.</summary>
    public required SceneObject FPSTrigger { get; init; }

    /// <summary>The first-person view, which the maps follow on foot.</summary>
    public required Transform FPSObject { get; init; }

    /// <summary>The pick-up that a death leaves behind.</summary>
    public Template? ammo { get; init; }

    public HumanPlayerComponents components => field ??= new HumanPlayerComponents(Object);
    public NetworkView CorvaneView => components.CorvaneView;
    public PlayerPickUpManager PickUp => components.PickUp;
    public bool IsLocal { get; private set; }
    public string Nickname => CorvaneView.Owner?.Nickname ?? "";
    public zt_PlayerModel? playerModel { get; private set; }

    /// <summary>The police or gang trigger that came with the character.</summary>
    public PlayerTrigger? TPSTrigger { get; private set; }

    public PlayerTrigger? TPTrigger => TPSTrigger;

    public override bool IsDead => CorvaneView.Owner.GetDead();
    public override bool IsInsideVehicle => components.PlayerCar.IsInVehicle;
    public override VehicleManager? DrivenCar => components.PlayerCar.Vehicle;
    public override float? HealthShare => components.PlayerDamage.HealthShare;

    static BombSpawner? bombSpawner => zt_GameController.Instance?.upgradesManager?.BombSpawner;

    public override void Busted() => components.PlayerDamage.Kill();

    public override void OnDeath()
    {
        components.DrawName.DestroyUI();
        components.MapProjectable.StopProjection();
        components.MapProjectable.IsActive = false;
        TPTrigger?.Object.Active = false;
    }

    /// <summary>Hides the local player's seated body from a camera that looks through its eyes, or shows it again.</summary>
    public void Visibility(bool isVisible)
    {
        foreach (var view in mainRenderers) view.Enabled = isVisible;
        foreach (var view in renderers) view.Enabled = isVisible;
    }

    /// <summary>Puts another player's copy into a car, or out of it and upright.</summary>
    public void GetInRemote(bool getIn, Transform? holder, Vector3 position, Vector3 rotation)
    {
        TPTrigger?.Object.Active = !getIn && !components.PlayerDamage.IsDead;
        components.MapProjectable.SetPlayerProjectable(getIn, remote: true);
        if (getIn) SetPosition(holder, position, rotation);
        else SetPosition(holder, position, Quaternion.Identity);
    }

    protected override void OnCreate()
    {
        IsLocal = CorvaneView.IsMine;
        team = TeamRegistry.GetTeam(CorvaneView.Owner);
        components.Animator.SetPlayerModel(CorvaneView.Owner);
        playerModel = components.Animator.ActualPlayerModel;
        TPSTrigger = playerModel?.FindInChildren<PlayerTrigger>(includeInactive: true);
        if (IsLocal) SetUpLocal();
        else SetUpRemote();

        components.behaviour.TakeControl();
        CorvaneView.Handle(StringConstants.RPC.CreateObject, CreateObject, SenderRoles.Owner);
        CorvaneView.Handle<Vector3, double, byte>(StringConstants.RPC.SpawnBombRemote, SpawnBombRemote, SenderRoles.Owner);
        CorvaneView.Handle(StringConstants.RPC.BeamRemote, BeamRemote, SenderRoles.Owner);
    }

    protected override void OnDestroyed() => EventManager.OnLeavePlayer(this);

    void SetUpLocal()
    {
        // The body and what it wears or holds are hidden together.
        var all = playerModel?.FindAllInChildren<MeshView>(includeInactive: true) ?? [];
        mainRenderers = [.. all.OfType<SkinnedMeshView>()];
        renderers = [.. all.Where(view => view is not SkinnedMeshView)];
        if (TPTrigger is not { } trigger) return;

        (FPSTrigger.Layer, FPSTrigger.Tag) = (trigger.Object.Layer, trigger.Object.Tag);
        FPSTrigger.Add<PlayerTrigger>(trigger is PoliceTrigger ? new PoliceTrigger() : new GangTrigger());
    }

    void SetUpRemote()
    {
        Object.Layer = Layers.Player;
        components.MapProjectable.ActivateForRemote(team);

        // The character shows only in a car, which is just when its trigger is not needed.
        TPTrigger?.Transform.SetParent(Transform, keepWorldPose: false);
    }

    void SpawnBombRemote(Vector3 position, double time, byte side) => bombSpawner?.Spawn(position, remote: true, time);

    void BeamRemote()
    {
        if (components.PlayerCar?.Vehicle is { } seat) bombSpawner?.ShowBeam(local: false, seat.Car.beamStart);
    }

    void CreateObject()
    {
        if (Network.IsMaster && ammo is not null)
            NetworkObjects.CreateForRoom(ammo.Name, Transform.Position + Vector3.Up * AmmoDropHeight, Transform.Rotation);
    }
}
