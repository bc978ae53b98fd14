namespace Gunforge;

/// <summary>A menu in which a player puts a loadout together.</summary>
public abstract class Gf_LoadoutBase : Component
{
    public bool isOpen;

    public abstract Loadout GetCurrentLoadout();
    public abstract void Initialize();
    public abstract void Open();
    public abstract void ForceClose();
    public virtual void TeamChanged(int newTeam) { }
    public virtual void OnCorvaneSerializeView(ViewStream stream, MessageInfo info) { }
}

/// <summary>The row of such a menu in which one team's character is chosen.</summary>
public sealed class Gf_LoadoutPlayerModelCategory : Component
{
    public required PressArea eventTrigger;
    public required DropDown dropdown;
    public required PushButton customizeButton;
    public required TextView teamText;
}

/// <summary>The row of such a menu in which the weapon of one slot is chosen.</summary>
public sealed class Gf_LoadoutWeaponCategory : Component
{
    public required PressArea eventTrigger;
    public required ImageView currentWeaponImage;
    public required DropDown weaponsInDropdown;

    /// <summary>For each entry of the drop-down, the weapon's index in the catalogue.</summary>
    public readonly List<int> dropdownLocalToGlobal = [];

    public required PushButton customizeWeaponButton;
    public required TextView weaponCategoryName;
    public required SceneObject statsRoot;

    /// <summary>A bar for each of the <see cref="WeaponStats"/>.</summary>
    public required ImageView statsDamageFill, statsFireRateFill, statsRecoilFill, statsReachFill;
}
