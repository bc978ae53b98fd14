namespace Tagrun.Game;

/// <summary>Makes an occupied car count as its driver: its hull takes their side's tag, and their reach in a pursuit.</summary>
public sealed class CarTriggerChanger : Component
{
    public required PlayerTrigger PoliceTrigger { get; init; }
    public required PlayerTrigger GangTrigger { get; init; }

    /// <summary>The solid hull, which rams and bullets meet.</summary>
    public required Collider collider { get; init; }

    public Player? player { get; private set; }

    /// <summary>The driver was seated by this client, so their pursuits are decided here.</summary>
    public bool isLocal { get; private set; }

    public void ComeIn(Player driver, bool local)
    {
        (player, isLocal, Object.Tag) = (driver, local, driver.PlayerTag);
        RemoteGangsterStatus(intoCar: true);
        ChangeTrigger();
    }

    public void ComeOut()
    {
        RemoteGangsterStatus(intoCar: false);
        if (Object.Tag != Tags.NonDamage) Object.Tag = Tags.Untagged;
        (player, isLocal) = (null, false);
        ChangeTrigger();
    }

    public void ChangeTrigger()
    {
        collider.Object.Tag = Object.Tag;
        Switch(PoliceTrigger, on: Object.Tag == Tags.Police);
        Switch(GangTrigger, on: Object.Tag == Tags.Gang);
    }

    /// <summary>Lets this client's pursuers know that somebody else's player got in or out.</summary>
    public void RemoteGangsterStatus(bool intoCar)
    {
        if (!isLocal && player is not null) EventManager.RemotePlayerCarStatus(player, intoCar);
    }

    void Switch(PlayerTrigger trigger, bool on)
    {
        (trigger.MyPlayer, trigger.IsLocal) = (player, on && isLocal);
        trigger.Object.Active = on;
    }
}
