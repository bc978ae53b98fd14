namespace Tagrun.Game;

/// <summary>
/// The moments of a match that many parts of the game care about. Listeners subscribe when enabled and unsubscribe
/// when disabled; a handler that throws stops those behind it.
/// </summary>
public static class EventManager
{
    static EventManager() => Runtime.Stopped += ForgetListeners;

    public static event Action<HumanPlayer>? onLocalPlayerSpawn;
    public static void OnLocalPlayerSpawn(HumanPlayer player) => onLocalPlayerSpawn?.Invoke(player);

    /// <summary>Another participant got into a car, or out of one.</summary>
    public static event Action<Player, bool>? onRemotePlayerCarStatus;
    public static void RemotePlayerCarStatus(Player player, bool comeIn) => onRemotePlayerCarStatus?.Invoke(player, comeIn);

    /// <summary>Another person, or a bot, died.</summary>
    public static event Action<Player>? onRemotePlayerDeath;
    public static void RemotePlayerDeath(Player player) => onRemotePlayerDeath?.Invoke(player);

    /// <summary>A person's object is being destroyed: they left the room, or are about to get a new one.</summary>
    public static event Action<Player>? onLeavePlayer;
    public static void OnLeavePlayer(Player player) => onLeavePlayer?.Invoke(player);

    /// <summary>Something to show in the match feed.</summary>
    public static event Action<zt_LogInfo>? onLogMessage;
    public static void OnLogMessage(zt_LogInfo info) => onLogMessage?.Invoke(info);

    /// <summary>The local character died; true when a car did it.</summary>
    public static event Action<bool>? onLocalPlayerDeath;
    public static void OnLocalPlayerDeath(bool byCar) => onLocalPlayerDeath?.Invoke(byCar);

    public static event Action<int>? onQualityLevelChanged;
    public static void OnQualityLevelChanged(int level) => onQualityLevelChanged?.Invoke(level);

    /// <summary>A pick-up was taken: its group, and its id within the group.</summary>
    public static event Action<int, int>? onPickUp;
    public static void OnPickUp(int GroupID, int ID) => onPickUp?.Invoke(GroupID, ID);

    public static event Action<Car>? onLocalEnterCar;
    public static void OnLocalEnterCar(Car car) => onLocalEnterCar?.Invoke(car);

    /// <summary>The local player left a car; carries the player's transform.</summary>
    public static event Action<Transform>? onLocalExitCar;
    public static void OnLocalExitCar(Transform player) => onLocalExitCar?.Invoke(player);

    /// <summary>The local player killed another player.</summary>
    public static event Action? onKillRemote;
    public static void OnKillRemote() => onKillRemote?.Invoke();

    /// <summary>The local player destroyed a car.</summary>
    public static event Action? onDestroyCar;
    public static void OnDestroyCar() => onDestroyCar?.Invoke();

    /// <summary>A burning car exploded while the local player drove it.</summary>
    public static event Action? onDieByFireCar;
    public static void OnDieByFireCar() => onDieByFireCar?.Invoke();

    /// <summary>An enemy ran into a gadget that the local player placed.</summary>
    public static event Action? onEnemyOnMine;
    public static void OnEnemyOnMine() => onEnemyOnMine?.Invoke();

    /// <summary>The local player killed another with a car; carries the victim's team.</summary>
    public static event Action<Team>? onKillOtherByCar;
    public static void OnKillEnemyByCar(Team otherPlayerTeam) => onKillOtherByCar?.Invoke(otherPlayerTeam);

    static void ForgetListeners()
    {
        onLocalPlayerSpawn = null;
        onRemotePlayerCarStatus = null;
        onRemotePlayerDeath = null;
        onLeavePlayer = null;
        onLogMessage = null;
        onLocalPlayerDeath = null;
        onQualityLevelChanged = null;
        onPickUp = null;
        onLocalEnterCar = null;
        onLocalExitCar = null;
        onKillRemote = null;
        onDestroyCar = null;
        onDieByFireCar = null;
        onEnemyOnMine = null;
        onKillOtherByCar = null;
    }
}
