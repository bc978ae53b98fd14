namespace Gunforge;

/// <summary>The rules and the settings of a game mode. One instance serves every match that plays it.</summary>
public abstract class Gf_GameModeBase
{
    public string gameModeName = "";

    // What a host may choose from. Durations are in minutes, pings in milliseconds, idle times in seconds; 0 is no limit.
    public Gf_MapInformation[] traditionalMaps = [];
    public byte[] traditionalPlayerLimits = [2, 5, 10];
    public int[] traditionalPlayerNeeded = [0, 2, 4];
    public int[] traditionalDurations = [5, 10, 20];
    public int[] traditionalPingLimits = [0, 50, 100, 200, 300];
    public int[] traditionalAfkLimits = [0, 60, 120, 180, 240, 300];

    // What matchmaking uses. Times are in seconds.
    public Gf_MapInformation[] lobbyMaps = [];
    public int lobbyMinimumPlayersNeeded = 8;
    public byte lobbyMaximumPlayers = 12;
    public int lobbyGameDuration = 600, lobbyPingLimit = 200, lobbyAfkLimit = 120;
    public bool lobbyBotsEnabled;
    public int lobbyAmountOfMapsToVoteFor = 2;
    public float lobbyStartWithBotsAfterSeconds = 60f;

    /// <summary>Carries a <see cref="Gf_GameModeHUDBase"/>.</summary>
    public Template? hudPrefab;

    public Gf_SpawnSystemBase? spawnSystemToUse;

    /// <summary>What brings the bots in, and what steers them. Only the mode itself knows their kinds.</summary>
    public object? botManagerToUse, botControlOverride;

    public bool isTeamGameMode;

    // The course of a match.
    public abstract void GamemodeSetup(Gf_IngameMain main);
    public abstract void GameModeBeginMiddle(Gf_IngameMain main);
    public virtual void GameModeUpdate(Gf_IngameMain main) { }
    public virtual void GameModeUpdateOthers(Gf_IngameMain main) { }
    public abstract void TimeRunOut(Gf_IngameMain main);

    // Lives and kills.
    public virtual void PlayerDied(Gf_IngameMain main, bool botKiller, int killer, bool botKilled, int killed) { }
    public virtual void OnPlayerSpawned(Gf_PlayerBehaviour pb) { }
    public virtual void OnPlayerDestroyed(Gf_PlayerBehaviour pb) { }
    public virtual void OnLocalPlayerSpawned(Gf_PlayerBehaviour pb) { }
    public virtual void OnLocalPlayerDestroyed(Gf_PlayerBehaviour pb) { }
    public virtual void LocalPlayerScoredKill(Gf_IngameMain main) { }
    public virtual void MasterClientBotScoredKill(Gf_IngameMain main, Gf_Bot bot) { }

    // Spawning.
    public abstract Transform? GetSpawn(Gf_IngameMain main, RoomPlayer player);
    public abstract Transform? GetSpawn(Gf_IngameMain main, Gf_Bot bot);
    public abstract bool CanSpawn(Gf_IngameMain main, RoomPlayer player);
    public virtual bool UsesCustomSpawn() => false;
    public virtual SceneObject DoCustomSpawn(Gf_IngameMain main) => throw NoCustomSpawn("players");
    public virtual Loadout DoCustomSpawnBot(Gf_IngameMain main, Gf_Bot bot) => throw NoCustomSpawn("bots");

    // What is allowed.
    public abstract bool CanJoinTeam(Gf_IngameMain main, RoomPlayer player, int team);
    public abstract bool CanControlPlayer(Gf_IngameMain main);
    public abstract bool AreEnoughPlayersThere(Gf_IngameMain main);
    public abstract bool CanStartVote(Gf_IngameMain main);
    public virtual bool CanDropWeapons(Gf_IngameMain main) => true;
    public virtual bool LoadoutMenuSupported() => true;
    public virtual bool AutoSpawnSupported() => true;

    // Who fights whom.
    public abstract bool AreWeEnemies(Gf_IngameMain main, bool botEnemy, int enemyId);
    public abstract bool ArePlayersEnemies(Gf_PlayerBehaviour one, Gf_PlayerBehaviour other);
    public abstract bool ArePlayersEnemies(Gf_IngameMain main, Gf_Player one, Gf_Player other, bool canKillSelf);

    public abstract bool ArePlayersEnemies(
        Gf_IngameMain main, int idWhoShot, bool botShot, Gf_PlayerBehaviour victim, bool canKillSelf);

    // The network.
    public virtual void OnPlayerPropertiesUpdate(Gf_IngameMain main, RoomPlayer player, PropertyTable changes) { }
    public virtual void OnCorvaneSerializeView(Gf_IngameMain main, ViewStream stream, MessageInfo info) { }
    public virtual void PlayerOnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info) { }
    public virtual void OnCorvaneEvent(Gf_IngameMain main, byte code, Value content, RoomPlayer sender) { }

    NotSupportedException NoCustomSpawn(string forWhom) =>
        new($"Game mode {gameModeName} uses custom spawn, but it has not been implemented [{forWhom}]!");
}
