/*
 * Plays an attack in two steps: an optional wind-up, then a MeleeSweep whose outcome picks the
 * beat to show. All six public routines go through Attack, differing only in slot and move. The
 * move is built when the routine is requested, while the steps run as the runner advances it.
 * Charge and busy times live in the shared runtime data.
 */
namespace Gunforge.Weapons;

/// <summary>The attacks of one player's melee weapon, as routines for the <see cref="Gf_WeaponRoutineRunner"/>.</summary>
public sealed class MeleeAttacks(Gf_ModernMeleeScript weapon, Gf_PlayerBehaviour pb, MeleeControllerRuntimeData data)
{
    public IEnumerable<Wait> MeleeExecutePrimaryStab() => Attack(MeleeSlot.Primary, weapon.primaryAttackSettings.Stab);
    public IEnumerable<Wait> MeleeExecutePrimaryCharge() => Attack(MeleeSlot.Primary, weapon.primaryAttackSettings.Charge);
    public IEnumerable<Wait> MeleeExecuteSecondaryStab() => Attack(MeleeSlot.Secondary, weapon.secondaryAttackSettings.Stab);
    public IEnumerable<Wait> MeleeExecuteSecondaryCharge() => Attack(MeleeSlot.Secondary, weapon.secondaryAttackSettings.Charge);
    public IEnumerable<Wait> MeleeExecuteQuickStab() => Attack(MeleeSlot.Quick, weapon.quickAttackSettings.Stab);
    public IEnumerable<Wait> MeleeExecuteQuickCharge() => Attack(MeleeSlot.Quick, weapon.quickAttackSettings.Charge);

    IEnumerable<Wait> Attack(MeleeSlot slot, MeleeMove move)
    {
        pb.voiceManager?.MeleeUsed(pb, weapon.voiceMeleeSoundID);
        if (move.Windup.Animation.Length > 0)
        {
            // The wind-up is heard by the others only.
            Perform(slot, move, move.Windup with { Sound = null }, busySeconds: move.Seconds + move.Miss.Seconds);
            yield return Wait.Seconds(move.Windup.Seconds);
        }

        // The weapon may have been swapped for one from the ground in the meantime.
        if (!pb.IsAlive() || !data.Rig.Root.IsAlive()) yield break;

        // Taken after the wind-up, so an attack broken off above leaves the drawn charge unspent.
        var damage = Scalar.Blend(move.WeakestDamage, move.StrongestDamage, SpendCharge(slot, move));
        var outcome = new MeleeSweep(pb, move, damage, weapon.gameGunID).Strike();
        // Replaces the longer busy time set for the wind-up. A default stab begun at 10.0 is first
        // busy until 11.3; landing at 10.3, it is busy until 10.8.
        Perform(slot, move, outcome, outcome.Seconds);

        yield return Wait.Seconds(move.HitObject.Seconds);
        data.Rig.ForgetRunning();
    }

    /// <summary>A quick charge goes on gaining through its wind-up.</summary>
    float SpendCharge(MeleeSlot slot, MeleeMove move)
    {
        if (move.Charging is not { Seconds: var full }) return 0f;
        // With a full time of 1.2 seconds, 0.3 held and 0.3 of wind-up give 0.5. A full time of
        // zero counts as fully charged and avoids dividing by zero.
        if (slot == MeleeSlot.Quick) return full > 0f ? (Clock.Time - data.quickChargeStartedAt) / full : 1f;

        var progress = data.chargingProgress;
        // Cleared so that one draw cannot strengthen a second blow.
        data.chargingProgress = 0f;
        return progress;
    }

    void Perform(MeleeSlot slot, MeleeMove move, MeleeBeat beat, float busySeconds)
    {
        data.Perform(beat);
        data.nextActionPossibleAt = Clock.Time + busySeconds;
        // Only numbers are sent. The others find the sound in their own settings, so they hear a
        // wind-up that is muted here.
        pb.CorvaneView.Call(move.Call, CallTarget.Others, beat.State, (int)slot);
        pb.thirdPersonPlayerModel?.PlayMeleeAnimation((int)move.Kind, beat.State);
    }
}
