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
    public bool IsWeaponUnlocked(Gf_GameInformation game) => game.leveling is null || IsWeaponUnlocked(game.leveling.Level);

    public virtual bool SupportsCustomization() => true;
    public virtual bool SupportsStats() => true;
    public abstract WeaponStats GetStats();

    /// <param name="id">The weapon's id in the catalogue.</param>
    public abstract void SetupValues(int id);

    /// <summary>Builds the weapon in its owner's own hands, and returns the owner's record.</summary>
    public abstract object SetupFirstPerson(Gf_PlayerBehaviour pb, int[] attachments);

    public abstract void SetupThirdPerson(Gf_PlayerBehaviour pb, Gf_ModernGun? ws, object? data, int[] attachments);

    /// <summary>Builds the weapon on another player's copy, and returns that copy's record.</summary>
    public abstract object SetupThirdPersonOthers(Gf_PlayerBehaviour pb, Gf_ModernGun? ws, int[] attachments);

    // While the weapon is the one shown.
    public abstract void CalculateWeaponUpdate(Gf_PlayerBehaviour pb, object? data);
    public abstract void CalculateWeaponUpdateOthers(Gf_PlayerBehaviour pb, object? data);
    public virtual void CalculateWeaponLateUpdate(Gf_PlayerBehaviour pb, object? data) { }
    public virtual void CalculateWeaponLateUpdateOthers(Gf_PlayerBehaviour pb, object? data) { }
    public abstract void FallDownEffect(Gf_PlayerBehaviour pb, object? data, bool wasFallDamageApplied);
    public virtual void OnBodyContactCallback(Gf_PlayerBehaviour pb, object? data, CharacterBump hit) { }
    public abstract void FirstThirdPersonChanged(Gf_PlayerBehaviour pb, Perspective perspective, object? data);
    public abstract void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info, object? data);
    public virtual void OnAmmoPickup(Gf_PlayerBehaviour pb, Gf_AmmoPickup pickup, object? data) { }

    /// <param name="id">0 at rest, 1 walking, 2 sprinting.</param>
    public abstract void AnimateWeapon(Gf_PlayerBehaviour pb, object? data, int id, float speed);

    /// <summary>The player has died or got into a car, and the weapon will get no more frames for now.</summary>
    public virtual void Suspend(Gf_PlayerBehaviour pb, object? data) { }

    // Switching.
    public virtual bool CanBeSelected(Gf_PlayerBehaviour pb, object? data) => true;
    public abstract void DrawWeapon(Gf_PlayerBehaviour pb, object? data);
    public abstract void PutawayWeapon(Gf_PlayerBehaviour pb, object? data);
    public abstract void PutawayWeaponHide(Gf_PlayerBehaviour pb, object? data);
    public abstract void DrawWeaponOthers(Gf_PlayerBehaviour pb, object? data);
    public abstract void PutawayWeaponOthers(Gf_PlayerBehaviour pb, object? data);
    public abstract void PutawayWeaponHideOthers(Gf_PlayerBehaviour pb, object? data);

    // Use without being selected. The beginning and the end return the seconds that they take.
    public virtual bool SupportsQuickUse(Gf_PlayerBehaviour pb, object? data) => false;
    public virtual bool QuickUseSkipsPutaway(Gf_PlayerBehaviour pb, object? data) => false;
    public virtual bool WaitForQuickUseButtonRelease() => true;
    public virtual float BeginQuickUse(Gf_PlayerBehaviour pb, object? data) => 0f;
    public virtual float EndQuickUse(Gf_PlayerBehaviour pb, object? data) => 0f;
    public virtual void EndQuickUseAfter(Gf_PlayerBehaviour pb, object? data) { }
    public virtual float BeginQuickUseOthers(Gf_PlayerBehaviour pb, object? data) => 0f;
    public virtual float EndQuickUseOthers(Gf_PlayerBehaviour pb, object? data) => 0f;
    public virtual void EndQuickUseAfterOthers(Gf_PlayerBehaviour pb, object? data) { }

    // What the owner did, as it arrives on the other clients.
    public virtual void NetworkSemiRPCReceived(Gf_PlayerBehaviour pb, object? data) { }
    public virtual void NetworkBoltActionRPCReceived(Gf_PlayerBehaviour pb, object? data, int state) { }
    public virtual void NetworkBurstRPCReceived(Gf_PlayerBehaviour pb, object? data, int burstLength) { }
    public virtual void NetworkReloadRPCReceived(Gf_PlayerBehaviour pb, bool isEmpty, object? data) { }
    public virtual void NetworkProceduralReloadRPCReceived(Gf_PlayerBehaviour pb, int stage, object? data) { }
    public virtual void NetworkPhysicalBulletFired(Gf_PlayerBehaviour pb, Vector3 pos, Vector3 dir, object? data) { }
    public virtual void NetworkMeleeChargeRPCReceived(Gf_PlayerBehaviour pb, object? data, int id, int slot) { }
    public virtual void NetworkMeleeStabRPCReceived(Gf_PlayerBehaviour pb, object? data, int state, int slot) { }
    public virtual void NetworkGrenadePullPinRPCReceived(Gf_PlayerBehaviour pb, object? data) { }
    public virtual void NetworkGrenadeThrowRPCReceived(Gf_PlayerBehaviour pb, object? data) { }

    // Questions from the movement, the look, the body and a HUD.
    public abstract bool IsWeaponAiming(Gf_PlayerBehaviour pb, object? data);
    public abstract bool ForceIntoFirstPerson(Gf_PlayerBehaviour pb, object? data);
    public abstract float AimInTime(Gf_PlayerBehaviour pb, object? data);
    public abstract float SpeedMultiplier(Gf_PlayerBehaviour pb, object? data);
    public abstract float Sensitivity(Gf_PlayerBehaviour pb, object? data);
    public abstract WeaponIKValues GetIK(Gf_PlayerBehaviour pb, Animator anim, object? data);
    public virtual WeaponDisplayData? GetWeaponDisplayData(Gf_PlayerBehaviour pb, object? data) => null;
    public virtual WeaponQuickUseDisplayData? GetWeaponQuickUseDisplayData(Gf_PlayerBehaviour pb, object? data) => null;

    /// <summary>0 ready, 1 with an empty magazine, 2 with no reserve either.</summary>
    public abstract int WeaponState(Gf_PlayerBehaviour pb, object? data);

    /// <summary>0 automatic, 1 single shots or bursts, 2 for close quarters.</summary>
    public abstract int GetWeaponType(Gf_PlayerBehaviour pb, object? data);
}
