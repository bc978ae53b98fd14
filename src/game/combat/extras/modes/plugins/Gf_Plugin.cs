/*
 * Gives every hook an empty body, so a subclass overrides only the ones it needs and the rest do
 * nothing when called. Hooks for the match, the room and the bots receive the Gf_IngameMain, while
 * most of those for players receive the hub of the player concerned. None returns a value, so a
 * plugin acts through the objects it is handed and not through an answer.
 */
namespace Gunforge;

/// <summary>An addition to any game mode. It overrides the hooks that it cares about, and may hand out weapons.</summary>
public abstract class Gf_Plugin : Gf_WeaponInjection
{
    // The match.
    public virtual void OnPreSetup(Gf_IngameMain main) { }
    public virtual void OnSetupDone(Gf_IngameMain main) { }
    public virtual void PluginUpdate(Gf_IngameMain main) { }
    public virtual void PluginLateUpdate(Gf_IngameMain main) { }
    public virtual void Reset(Gf_IngameMain main) { }

    // The room.
    public virtual void LocalPlayerChangedTeam(Gf_IngameMain main, int newTeam) { }
    public virtual void PlayerLeftRoom(Gf_IngameMain main, RoomPlayer player) { }
    public virtual void PlayerJoinedRoom(Gf_IngameMain main, RoomPlayer player) { }
    public virtual void MasterClientSwitched(Gf_IngameMain main, RoomPlayer master) { }
    public virtual void OnPlayerPropertiesChanged(Gf_IngameMain main, RoomPlayer player, PropertyTable changes) { }
    /// <summary>
    /// One call either writes or reads, so an override must look at stream.IsWriting first, and
    /// read values in the order in which they were written.
    /// </summary>
    public virtual void OnCorvaneSerializeView(Gf_IngameMain main, ViewStream stream, MessageInfo info) { }
    public virtual void OnCorvaneEvent(Gf_IngameMain main, byte code, Value content, RoomPlayer sender) { }

    // Players.
    public virtual void LocalPlayerSpawned(Gf_PlayerBehaviour pb) { }
    public virtual void LocalPlayerDied(Gf_PlayerBehaviour pb) { }
    public virtual void PlayerSpawned(Gf_PlayerBehaviour pb) { }
    public virtual void PlayerDied(Gf_PlayerBehaviour pb) { }
    public virtual void LocalPlayerUpdate(Gf_PlayerBehaviour pb) { }
    public virtual void PlayerUpdate(Gf_PlayerBehaviour pb) { }
    public virtual void PlayerOnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info) { }
    /// <summary>
    /// The killer may be a bot: check isBot before taking id for an actor number.
    /// </summary>
    public virtual void LocalPlayerWasKilled(Gf_IngameMain main, Gf_Player killer) { }
    public virtual void LocalPlayerScoredKill(Gf_IngameMain main, Gf_Player victim) { }

    // Bots.
    public virtual void BotWasCreated(Gf_IngameMain main, Gf_Bot bot) { }
    public virtual void BotWasKilled(Gf_IngameMain main, Gf_Bot bot) { }
    /// <summary>
    /// Hands over the bot that scored, but not its victim.
    /// </summary>
    public virtual void BotScoredKill(Gf_IngameMain main, Gf_Bot bot) { }
    public virtual void BotManagerOnCorvaneSerializeView(Gf_IngameMain main, ViewStream stream, MessageInfo info) { }
}
