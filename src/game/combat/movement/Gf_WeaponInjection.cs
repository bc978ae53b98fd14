namespace Gunforge;

/// <summary>Something that may hand a player weapons of its own, as one extra slot.</summary>
public abstract class Gf_WeaponInjection
{
    public virtual WeaponsFromPlugin? WeaponsToInjectIntoWeaponManager(Gf_PlayerBehaviour player) => new([]);

    public virtual void ReportSlotOfInjectedWeapons(Gf_PlayerBehaviour player, int slotWhereTheyWereInjected) { }
}
