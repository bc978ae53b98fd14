namespace Gunforge.Weapons;

/// <summary>
/// One kind of weapon: an item in the garage, and the behaviour that runs it in anybody's hands. All players share it, so
/// whatever changes in play lives in a record that the weapon makes for each of them and is handed back with every call.
/// </summary>
public abstract class Gf_WeaponBase : ISelectableItem<int>, IBuyableItem
{
    public const string Primary = "Primary", Secondary = "Secondary";

    const int StoredUnlocked = 1, StoredLocked = -1;

    /// <summary>Also the key of the stored lock: renaming a weapon locks it again.</summary>
    public string weaponName = "";

    public Picture? weaponPicture, weaponHudPicture, weaponQuickUsePicture, unlockImage;
    public string weaponType = Primary;
    public int[] canFitIntoSlots = [0];
    public int levelToUnlockAt = -1;

    /// <summary>The weapon in its owner's hands, in a body's hands, and on the ground.</summary>
    public Template? firstPersonPrefab, thirdPersonPrefab, dropPrefab;

    /// <summary>How a body holds it.</summary>
    public string thirdPersonAnimType = "Rifle";

    public float drawTime = 0.5f, putawayTime = 0.5f;
    public int deathSoundCategory;
    public int id;
    public int cost;
    public LockType type;

    public int ID => id;
    public string Name => weaponName;
    public Picture? Sprite => weaponPicture;
    public Team Team => Team.Default;
    public LockType LockType => type;
    public int Cost => cost;

    /// <summary>Even a free weapon is locked until the garage hands it out.</summary>
    public bool Locked => GameData.GetInt(StoredKeys.GunAvailable(weaponName), StoredLocked) != StoredUnlocked;

    public void Unlock()
    {
        GameData.SetInt(StoredKeys.GunAvailable(weaponName), StoredUnlocked);
        GameData.Save();
    }

    public bool IsWeaponUnlocked(int level) => level >= levelToUnlockAt;

    public virtual bool SupportsCustomization() => true;
    public virtual bool SupportsStats() => true;
    public abstract WeaponStats GetStats();

    /// <param name="id">The weapon's id in the catalogue.</param>
    public abstract void SetupValues(int id);
}
