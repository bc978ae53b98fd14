namespace Gunforge.Weapons;

/// <summary>A melee weapon in its owner's hands.</summary>
public sealed class MeleeControllerRuntimeData : PlainHandheldOwnRuntimeData
{
    /// <summary>From 0 to 1: how far a primary or a secondary charge has been drawn back. The blow spends it.</summary>
    public float chargingProgress;

    public bool isCharging, chargingPrimary, chargingSecondary;
    public float nextActionPossibleAt, quickChargeStartedAt;

    public MeleeControllerRuntimeData(Gf_ModernMeleeScript weapon, Gf_PlayerBehaviour pb) : base(weapon, pb) =>
        Attacks = new MeleeAttacks(weapon, pb, this);

    public MeleeAttacks Attacks { get; }
    public Gf_MeleeRenderer meleeRenderer => (Gf_MeleeRenderer)Rig.Model;
    public Gf_ThirdPersonMeleeRenderer? tpMeleeRenderer => Held as Gf_ThirdPersonMeleeRenderer;

    public override bool IsBusy => isCharging;

    public void Perform(MeleeBeat beat) => Perform(beat.Animation, beat.Animation, beat.Sound);
}

/// <summary>A melee weapon on another player's copy.</summary>
public sealed class MeleeControllerOthersRuntimeData : PlainHandheldRuntimeData
{
    public Gf_ThirdPersonMeleeRenderer? tpMeleeRenderer => Held as Gf_ThirdPersonMeleeRenderer;
}
