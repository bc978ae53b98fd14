namespace Tagrun.Game;

/// <summary>
/// The moments of a match that many parts of the game care about. Listeners subscribe when enabled and unsubscribe
/// when disabled; a handler that throws stops those behind it.
/// </summary>
public static class EventManager
{
    static EventManager() => Runtime.Stopped += ForgetListeners;

    /// <summary>The local character died; true when a car did it.</summary>
    public static event Action<bool>? onLocalPlayerDeath;
    public static void OnLocalPlayerDeath(bool byCar) => onLocalPlayerDeath?.Invoke(byCar);

    public static event Action<int>? onQualityLevelChanged;
    public static void OnQualityLevelChanged(int level) => onQualityLevelChanged?.Invoke(level);

    /// <summary>A pick-up was taken: its group, and its id within the group.</summary>
    public static event Action<int, int>? onPickUp;
    public static void OnPickUp(int GroupID, int ID) => onPickUp?.Invoke(GroupID, ID);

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
        onLocalPlayerDeath = null;
        onQualityLevelChanged = null;
        onPickUp = null;
        onLocalExitCar = null;
        onKillRemote = null;
        onDestroyCar = null;
        onDieByFireCar = null;
        onEnemyOnMine = null;
        onKillOtherByCar = null;
    }
}
