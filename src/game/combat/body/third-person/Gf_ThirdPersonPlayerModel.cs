namespace Tagrun.Game;

/// <summary>The body by which others see a player on foot, as the combat hub and the weapons know it.</summary>
public abstract class Gf_ThirdPersonPlayerModel : Component
{
    public Gf_PlayerModelInformation? information;
    public CustomizationSlot[] customizationSlots = [];
    public Animator? anim;

    /// <summary>The third-person models of the weapons hang here.</summary>
    public required Transform weaponsInHandsGo;

    public required AudioSource soundFire, soundReload, soundOther, soundVoice;
    public Collider? enemyNameAboveHeadTrigger;
    public Transform? enemyNameAboveHeadPos;

    public abstract void SetupModel(IBodyOwner pb);
    public abstract void FirstPerson();
    public abstract void ThirdPerson();
    public abstract void SetAnimType(string animType, bool noTrans);
    public abstract void PlayWeaponFireAnimation(string animType);
    public abstract void PlayWeaponReloadAnimation(string animType);
    public abstract void PlayMeleeAnimation(int animation, int state);
    public abstract void PlayGrenadeAnimation(int animation);
    public abstract void AbortWeaponAnimations();
    public abstract void CreateRagdoll();
    public abstract void FirstThirdPersonChanged(IBodyOwner pb, Perspective perspective);

    /// <summary>The game's characters have no parts to choose, so there is nothing to apply.</summary>
    public void SetCustomizations(int[] enabledCustomizations, IBodyOwner pb) { }
}
