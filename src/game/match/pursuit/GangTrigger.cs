namespace Tagrun.Game;

/// <summary>Warns a gang player for as long as any police are within reach.</summary>
public sealed class GangTrigger : PlayerTrigger
{
    readonly HashSet<Player> targets = [];

    public void RemoveTarget(Player player)
    {
        if (targets.Remove(player) && targets.Count == 0) PursuitController?.UnderPursute(false);
    }

    // Neither the dead nor those who are gone ever leave the trigger.
    protected override void OnEnabled()
    {
        EventManager.onRemotePlayerDeath += OnPlayerDeath;
        EventManager.onLeavePlayer += RemoveTarget;
    }

    protected override void OnDisabled()
    {
        EventManager.onRemotePlayerDeath -= OnPlayerDeath;
        EventManager.onLeavePlayer -= RemoveTarget;

        // The label is shared, and a trigger that never raised it must not take it from one that did.
        if (targets.Count > 0) PursuitController?.UnderPursute(false);
        targets.Clear();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (PoliceAt(other) is not { } police) return;

        targets.Add(police);
        PursuitController?.UnderPursute(true, MyPlayer);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (PoliceAt(other) is { } police) RemoveTarget(police);
    }

    void OnPlayerDeath(Player player) => RemoveTarget(player);

    Player? PoliceAt(Collider other) => InteractionCondition(other, Tags.Police) ? other.Find<PoliceTrigger>()?.MyPlayer : null;
}
