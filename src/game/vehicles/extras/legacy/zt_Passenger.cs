namespace Tagrun.Game;

/// <summary>
/// The passenger seats of a vehicle that a scene places itself. The local player who stands at a seat's door gets in with the
/// vehicle's enter key and out with it again; the other clients hear of it through the player's own object.
/// </summary>
public sealed class zt_Passenger : zt_CorvaneHelper, IPassengerSeats
{
    /// <summary>Passengers sit in the open, and a blast hurts them more than it hurts the vehicle.</summary>
    const int BlastFactor = 4;

    public const int NoSeat = -1;

    public List<Seat> Seats { get; init; } = [];

    /// <summary>The seat at whose door the local player stands, or the one they sit in.</summary>
    public int SeatTriggerID { get; private set; } = NoSeat;

    public bool LocalOnTrigger { get; private set; }

    /// <summary>The local player sits in one of these seats.</summary>
    public bool isLocalIn { get; private set; }

    public SceneObject? Player { get; private set; }
    public zt_PlayerCar? PlayerCar { get; private set; }
    public NetworkView? LocalPlayerView { get; private set; }

    public zt_VehicleManager VehicleManager => field ??= Get<zt_VehicleManager>();

    public Transform playerHolder => VehicleManager.PlayerHolder ?? VehicleManager.Transform;

    public bool hasAnySeatOcuped => Seats.Exists(seat => seat.isOcuped);

    IReadOnlyList<Seat> IPassengerSeats.Seats => Seats;
    Transform IPassengerSeats.PlayerHolder => playerHolder;

    public bool isSeatOcuped(int id) => Seats[id].isOcuped;

    public void OnLocalPlayerSpawn(SceneObject player) =>
        (Player, LocalPlayerView, PlayerCar) = (player, player.Get<NetworkView>(), player.Find<zt_PlayerCar>());

    public void TriggerEnter(int id)
    {
        if (Player is null || isLocalIn || isSeatOcuped(id)) return;

        (LocalOnTrigger, SeatTriggerID) = (true, id);
    }

    // Sitting down carries the player out of the trigger, and out is where the seat is needed again.
    public void TriggerExit()
    {
        if (!isLocalIn) (LocalOnTrigger, SeatTriggerID) = (false, NoSeat);
    }

    public void EnterInSeat()
    {
        if (Player is not { } player || SeatTriggerID < 0) return;

        var seat = Seats[SeatTriggerID];
        PlayerCar?.OnEnterInSeat(this, seat);
        seat.CameraView?.Active = true;
        player.Transform.SetParent(playerHolder);
        player.Transform.SetLocalPose(seat.Position, Quaternion.FromEuler(seat.Rotation));
        (seat.isOcuped, seat.Passenger, LocalOnTrigger, isLocalIn) = (true, player, false, true);
        Announce(enter: true);
    }

    public void ExitSeat(bool byDeath)
    {
        if (SeatTriggerID < 0 || Player is not { } player) return;

        var seat = Seats[SeatTriggerID];
        player.Transform.SetParent(null);
        if (seat.ExitPoint is { } exit) player.Transform.SetPose(exit.Position, exit.Rotation);
        (seat.isOcuped, seat.Passenger, LocalOnTrigger, isLocalIn) = (false, null, false, false);
        seat.CameraView?.Active = false;
        PlayerCar?.OnExitFromSeat(byDeath);
        Announce(enter: false);
    }

    /// <summary>Hurts everybody who rides along.</summary>
    public void SetDamage(int damage, bool byExplosion)
    {
        foreach (var seat in Seats)
            if (seat is { isOcuped: true, Passenger: { } passenger })
                passenger.Find<zt_PlayerDamage>()?.DoDamage(damage * BlastFactor, DamageType.Default, null);
    }

    protected override void OnFrame()
    {
        if (Player is null || !Keys.WasPressed(VehicleManager.EnterKey)) return;

        if (isLocalIn) ExitSeat(byDeath: false);
        else if (LocalOnTrigger && SeatTriggerID >= 0 && !isSeatOcuped(SeatTriggerID)) EnterInSeat();
    }

    void Announce(bool enter) =>
        LocalPlayerView?.Call(zt_PlayerCar.PassengerCall, CallTarget.OthersKept, enter, SeatTriggerID, View.Id);
}

/// <summary>The door of one passenger seat: the local player on foot who walks in may take it.</summary>
public sealed class zt_PassengerEnterTrigger : Component
{
    public required int SeatID { get; init; }
    public required zt_Passenger Vehicle { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsLocalPlayer(other) && !Vehicle.isSeatOcuped(SeatID)) Vehicle.TriggerEnter(SeatID);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (IsLocalPlayer(other)) Vehicle.TriggerExit();
    }

    // Another player's copy walking past must not open the door to the local one.
    bool IsLocalPlayer(Collider other) =>
        other is CharacterController && other.Tag == Tags.Player && Vehicle.Player is { } player && other.Transform.IsWithin(player.Transform);
}
