/*
 * Defines a melee weapon and answers for it by the kind of runtime data it is given: Owned for the
 * player who holds it, Copied for that player's copy elsewhere. Quick use starts routines of the
 * owner's MeleeAttacks, which announce their beats over the network. The two RPC methods receive
 * those beats on the copies and play the matching sound. Primary and secondary attacks have their
 * routines in MeleeAttacks too, but are not started here.
 */
using Copied = Gunforge.Weapons.MeleeControllerOthersRuntimeData;
using Owned = Gunforge.Weapons.MeleeControllerRuntimeData;

namespace Gunforge.Weapons;

/// <summary>A weapon for close quarters, with three attacks. Only the quick one has a button.</summary>
public sealed class Gf_ModernMeleeScript : PlainHandheld<Owned, Copied>
{
    public AttackType primaryAttack = AttackType.Stab, secondaryAttack = AttackType.Charge, quickAttack = AttackType.Stab;
    public AttackSettings primaryAttackSettings = new(), secondaryAttackSettings = new(), quickAttackSettings = new();
    public bool quickAttackSkipsPutaway = true;

    /// <summary>Which of a voice's melee lines go with this weapon.</summary>
    public int voiceMeleeSoundID;

    /// <summary>
    /// The new data builds its own MeleeAttacks, bound to this weapon and player. Attachments play
    /// no part.
    /// </summary>
    public override object SetupFirstPerson(Gf_PlayerBehaviour pb, int[] attachments) => new Owned(this, pb);

    /// <summary>
    /// A weapon with nothing but a quick attack cannot be selected, yet SupportsQuickUse still
    /// accepts it.
    /// </summary>
    public override bool CanBeSelected(Gf_PlayerBehaviour pb, object? data) =>
        data is Owned && (primaryAttack != AttackType.None || secondaryAttack != AttackType.None);

    public override bool SupportsQuickUse(Gf_PlayerBehaviour pb, object? data) => data is Owned && quickAttack != AttackType.None;
    public override bool QuickUseSkipsPutaway(Gf_PlayerBehaviour pb, object? data) => quickAttackSkipsPutaway;
    public override bool WaitForQuickUseButtonRelease() => primaryAttack == AttackType.Charge;

    public override float BeginQuickUse(Gf_PlayerBehaviour pb, object? data)
    {
        if (data is not Owned own) return 0f;

        TakeOut(pb, own);
        if (quickAttack == AttackType.Stab)
        {
            Gf_WeaponRoutineRunner.Run(own.Attacks.MeleeExecuteQuickStab());
            // The routine runs on by itself; the returned time covers wind-up and hit, 0.3 + 0.5 =
            // 0.8 seconds with the default settings.
            return quickAttackSettings.Stab.Seconds;
        }

        if (quickAttack == AttackType.Charge && quickAttackSettings.Charge.Charging is { } charging)
        {
            own.Perform(charging);
            // SpendCharge measures a quick charge from this moment, so it must be set before
            // EndQuickUse starts the blow.
            own.quickChargeStartedAt = Clock.Time;
        }
        // A charge has no length yet, since EndQuickUse strikes the blow and returns its time.
        return 0f;
    }

    public override float EndQuickUse(Gf_PlayerBehaviour pb, object? data)
    {
        if (data is not Owned own || quickAttack != AttackType.Charge) return 0f;

        Gf_WeaponRoutineRunner.Run(own.Attacks.MeleeExecuteQuickCharge());
        return quickAttackSettings.Charge.Seconds;
    }

    public override float BeginQuickUseOthers(Gf_PlayerBehaviour pb, object? data)
    {
        if (data is not Copied copy) return 0f;

        copy.Held?.visible = true;
        return quickAttack == AttackType.Stab ? quickAttackSettings.Stab.Seconds : 0f;
    }

    /// <summary>
    /// The state is a beat's number within its own kind of attack: 2 is a hit for a stab but a miss
    /// for a charge, hence two calls. An unknown slot or state finds no beat and stays silent.
    /// </summary>
    public override void NetworkMeleeStabRPCReceived(Gf_PlayerBehaviour pb, object? data, int state, int slot) =>
        Echo(pb, data, SettingsOf((MeleeSlot)slot)?.Stab.BeatOf(state));

    public override void NetworkMeleeChargeRPCReceived(Gf_PlayerBehaviour pb, object? data, int id, int slot) =>
        Echo(pb, data, SettingsOf((MeleeSlot)slot)?.Charge.BeatOf(id));

    public override WeaponDisplayData? GetWeaponDisplayData(Gf_PlayerBehaviour pb, object? data) =>
        data is Owned && primaryAttack != AttackType.None && secondaryAttack != AttackType.None
            ? new(weaponHudPicture, weaponName)
            : null;

    public override WeaponQuickUseDisplayData? GetWeaponQuickUseDisplayData(Gf_PlayerBehaviour pb, object? data) =>
        SupportsQuickUse(pb, data) ? new(weaponQuickUsePicture, weaponName, amount: 1) : null;

    public override int GetWeaponType(Gf_PlayerBehaviour pb, object? data) => 2;

    static void Echo(Gf_PlayerBehaviour pb, object? data, MeleeBeat? beat)
    {
        // Only a copy plays the sound here, because the owner's comes from Perform.
        if (data is Copied && beat?.Sound is { } sound) BodyOf(pb)?.soundOther.Play(sound);
    }

    AttackSettings? SettingsOf(MeleeSlot slot) => slot switch
    {
        MeleeSlot.Primary => primaryAttackSettings,
        MeleeSlot.Secondary => secondaryAttackSettings,
        MeleeSlot.Quick => quickAttackSettings,
        _ => null,
    };
}
