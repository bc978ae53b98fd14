namespace Gunforge.Weapons;

/// <summary>The grenades of one kind that a player carries, on that player's own client.</summary>
public sealed class GrenadeControllerRuntimeData(Gf_ModernGrenadeScript weapon, Gf_PlayerBehaviour pb)
    : PlainHandheldOwnRuntimeData(weapon, pb)
{
    public int amountOfGrenadesLeft = weapon.amountOfGrenadesAtStart;

    /// <summary>The stages of throwing a grenade that is selected. Quick use goes through none of them.</summary>
    public bool isThrowingGrenade, hasThrownGrenadeAndIsWaitingForReturn, isRedrawInProgress;

    public float beganThrowingGrenade, grenadeThrownAt;

    public Gf_GrenadeRenderer grenadeRenderer => (Gf_GrenadeRenderer)Rig.Model;
    public Gf_ThirdPersonGrenadeRenderer? tpGrenadeRenderer => Held as Gf_ThirdPersonGrenadeRenderer;

    public override bool IsBusy => isThrowingGrenade || hasThrownGrenadeAndIsWaitingForReturn || isRedrawInProgress;

    public override void Unready()
    {
        base.Unready();
        isThrowingGrenade = hasThrownGrenadeAndIsWaitingForReturn = isRedrawInProgress = false;
    }
}

/// <summary>A grenade on another player's copy, which does not know how many there are.</summary>
public sealed class GrenadeControllerOthersRuntimeData : PlainHandheldRuntimeData
{
    public Gf_ThirdPersonGrenadeRenderer? tpGrenadeRenderer => Held as Gf_ThirdPersonGrenadeRenderer;
}
