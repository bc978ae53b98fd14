namespace Gunforge.Weapons;

/// <summary>What one weapon keeps for one copy of one player.</summary>
public abstract class WeaponRuntimeData
{
    /// <summary>What the weapon has built for this player. It goes when the weapon is replaced.</summary>
    public readonly List<SceneObject> instantiatedObjects = [];

    /// <summary>Takes over the ammunition of a weapon that was picked up from the ground.</summary>
    public virtual void Stock(int loaded, int reserve) { }
}
