namespace Tagrun.Game;

/// <summary>The weapon catalogue, which the garage and the match share.</summary>
public sealed class Weapons
{
    public const string ResourceName = "Weapons";

    /// <summary>The weapon that everybody carries.</summary>
    public const int SidearmId = 0;

    public required Gf_WeaponBase[] weapons;

    public Gf_WeaponBase? GetById(int id) => Array.Find(weapons, weapon => weapon.id == id);
}
