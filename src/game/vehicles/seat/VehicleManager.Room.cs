namespace Tagrun.Game;

// What the seat does about the rest of the room: others' drivers, and players who come, go or die.
public sealed partial class VehicleManager
{
    zt_CorvaneCallbacks? hub;

    /// <summary>The bot that came with the car, seated or not, alive or not.</summary>
    MockPlayer? bot;

    /// <summary>The actor number of the player that the car was made for. It burns out only once they are gone.</summary>
    public int OriginalOwnerID { get; set; } = CarState.NoOwner;

    /// <summary>Takes in the copy of a person who sat down on another client.</summary>
    public void SeatRemote(HumanPlayer person)
    {
        // Two who sit down at the same moment each hear of the other, and both get out again.
        if (LocalInVehicle && Player is HumanPlayer) OnExit(byDeath: false);
        RetireBot();
        Player = person;
        CarTrigger.ComeIn(person, local: false);
    }

    public void UnseatRemote(HumanPlayer person)
    {
        if (Player != person) return;

        CarTrigger.ComeOut();
        Player = null;
    }

    public void OnLocalPlayerSpawn(HumanPlayer player)
    {
        localPlayer = player;
        OnExitDetector();
    }

    public void DestroyOnOwnerDeath(RoomPlayer player)
    {
        if (player.Actor != OriginalOwnerID) return;

        destroyTimer.CanBeDestroyed = true;
        if (isMine && IsEmpty) destroyTimer.SetTime(true);
    }

    protected override void OnStart() => Adopt();

    protected override void OnEnabled()
    {
        hub = zt_CorvaneCallbacks.Instance;
        hub?.OnPlayerEnter += OnCorvanePlayerConnected;
        hub?.OnPlayerLeft += OnCorvanePlayerDisconnected;
        EventManager.onLocalPlayerSpawn += OnLocalPlayerSpawn;
        EventManager.onLocalPlayerDeath += OnLocalPlayerDeath;
        EventManager.onRemotePlayerDeath += OnRemotePlayerDeath;
        EventManager.onLocalEnterCar += OnLocalEnterCar;
    }

    protected override void OnDisabled()
    {
        hub?.OnPlayerEnter -= OnCorvanePlayerConnected;
        hub?.OnPlayerLeft -= OnCorvanePlayerDisconnected;
        EventManager.onLocalPlayerSpawn -= OnLocalPlayerSpawn;
        EventManager.onLocalPlayerDeath -= OnLocalPlayerDeath;
        EventManager.onRemotePlayerDeath -= OnRemotePlayerDeath;
        EventManager.onLocalEnterCar -= OnLocalEnterCar;
    }

    void InAndOutEvent(bool getIn, byte teamCode)
    {
        // The local driver knows best whether they are in the car.
        if (LocalInVehicle && Player is HumanPlayer) return;

        RemoteInVehicle = getIn;
        MarkOnMaps(getIn, (Team)teamCode);
        if (!getIn) RetireBot();
        Car.controller.Activate(start: getIn, local: !getIn, human: true);
    }

    /// <summary>The bot was busted on another client, which has scored the point and told everybody.</summary>
    void RetireBot()
    {
        if (bot is not { IsDead: false }) return;

        if (Player != bot)
        {
            bot.Destroy();
            bot.Object.Active = false;
            return;
        }

        PutDriverOut();
        Vacate();
        bot.ShowBust();
    }

    void Adopt()
    {
        if (IsMaster && View.Owner is null) View.RequestOwnership();
    }

    void OnCorvanePlayerConnected(RoomPlayer newPlayer)
    {
        Adopt();
        if (!isMine) return;

        // The losses come from the car's controller, so the health sent from there too arrives in order with them.
        View.Call(StringConstants.RPC.SyncHealth, newPlayer, Health);

        Car.behaviour.SyncParts(newPlayer);
        destroyTimer.SyncState(newPlayer);
        if (IsHumanPlayerInside)
            LocalPlayerView?.Call(StringConstants.RPC.NetworkCarEvent, newPlayer, true, View.Id, PlayerVisibleInside);

        // The kept word of the bot's bust leaves the room with whoever sent it.
        if (bot is { IsDead: true } && IsEmpty) View.Call(StringConstants.RPC.InAndOutEvent, newPlayer, false, (byte)bot.team);
    }

    void OnCorvanePlayerDisconnected(RoomPlayer other)
    {
        if (bot is { IsDead: false }) return;

        // A driver holds the car, so one that nobody holds any more has lost its driver.
        if (View.Owner is null)
        {
            Vacate();
            MarkOnMaps(isIn: false, Team.Default);
        }

        DestroyOnOwnerDeath(other);
    }

    // Neither the dead nor those who sit down in the next car are ever seen to leave the trigger.
    void OnLocalPlayerDeath(bool byCar)
    {
        OnExitDetector();
        DestroyOnOwnerDeath(Network.LocalPlayer);
    }

    void OnLocalEnterCar(Car entered) => WithdrawOffer();

    void OnRemotePlayerDeath(Player player)
    {
        if (player is HumanPlayer { CorvaneView.Owner: { } owner }) DestroyOnOwnerDeath(owner);
    }
}
