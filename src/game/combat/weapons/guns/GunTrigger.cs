/*
 * Decides on each Update whether the button and the clock allow a shot, and passes it to
 * FireBurst, FireOneShot or PullOnEmpty. The pace is kept in data.lastFire: a single shot sets it
 * to now, while a bolt or a dry click pushes it ahead, so that IsDue fails until then. TakePress
 * is shared with the reload, so a press that cancels a reload is not seen again here.
 */
namespace Gunforge.Weapons;

/// <summary>Turns the fire button into shots, by the gun's fire mode.</summary>
public sealed class GunTrigger(Gf_ModernGun gun, Gf_PlayerBehaviour pb, WeaponControllerRuntimeData data)
{
    const float DryClickPauseSeconds = 1f;

    bool lastLmb;

    /// <summary>
    /// A bolt action has its whole delay in lastFire already: fired at 10 s with a bolt time of 1.2
    /// s, it is due at 11.2 s.
    /// </summary>
    bool IsDue => Clock.Time >= data.lastFire + (gun.fireMode == FireMode.BoltAction ? 0f : gun.fireRate);

    /// <summary>True once for each press of the fire button, for whoever asks first.</summary>
    public bool TakePress() => ButtonEdge.WasPressed(pb.input.lmb, ref lastLmb);

    public void Update()
    {
        if (!pb.movement.CanFire(pb) || Clock.Time - gun.timeCannotFireAfterRun <= data.Rig.lastRun)
        {
            data.isFiring = false;
            return;
        }

        var isAutomatic = gun.fireMode == FireMode.Auto;
        // TakePress stands first so that it is asked for automatic guns too and lastLmb keeps up
        // with the button.
        var isPulled = TakePress() || isAutomatic && pb.input.lmb;
        if (!isAutomatic || !isPulled) data.isFiring = false;
        // A press that comes too early is used up, not saved for later.
        if (!isPulled || !IsDue) return;

        data.isFiring = isAutomatic && !data.IsEmpty;
        if (data.IsEmpty) PullOnEmpty();
        else if (gun.fireMode == FireMode.Burst) FireBurst();
        else FireOneShot();
    }

    public void FireOneShot()
    {
        data.lastFire = Clock.Time;
        if (gun.fireMode == FireMode.Semi) pb.CorvaneView.Call(CombatCalls.WeaponSemiFireNetwork, CallTarget.Others);
        // WorkBolt follows the setting of lastFire, which it overwrites with a later time, and
        // precedes Discharge, because it must count the rounds before this one leaves.
        if (gun.fireMode == FireMode.BoltAction) WorkBolt();
        Discharge();
        data.Ballistics.AdvanceSprayPattern();
    }

    public void FireBurst()
    {
        // A burst of 3 with 2 rounds left is cut to 2, and the other clients are told the
        // shortened length.
        var length = Math.Clamp(data.bulletsLeft, 0, gun.burstBulletsPerShot);
        pb.CorvaneView.Call(CombatCalls.WeaponBurstFireNetwork, CallTarget.Others, length);
        Gf_WeaponRoutineRunner.Run(Gf_WeaponRoutineRunner.WeaponBurstFire(gun, data, pb));
    }

    public void DryFire()
    {
        data.soundOther.PlayOnce(gun.dryFireSound);
        data.weaponRenderer.Play(ViewModelAction.DryFire);
        data.lastFire = Clock.Time + DryClickPauseSeconds;
    }

    /// <summary>One round leaves the gun, with all that is seen, heard and felt of it.</summary>
    public void Discharge()
    {
        data.soundFire.PlayOnce(data.weaponRenderer.cachedSounds.cachedFireSound);
        data.weaponRenderer.Play(data.bulletsLeft == 1 ? ViewModelAction.FireLast
            : data.Sights.isAiming ? ViewModelAction.FireAim : ViewModelAction.Fire);
        pb.thirdPersonPlayerModel?.PlayWeaponFireAnimation(gun.thirdPersonAnimType);
        if (data.Handling.IsInFirstPerson) data.weaponRenderer.Flash();
        else data.tpWeaponRenderer?.Flash();

        data.Ejector.Prime();
        data.bulletsLeft--;
        data.Ballistics.Launch();

        var (min, max) = (gun.recoilPerShotMin, gun.recoilPerShotMax);
        var (aside, up) = (Dice.Range(min.X, max.X), Dice.Range(min.Y, max.Y));
        Gf_WeaponRoutineRunner.Run(Gf_WeaponRoutineRunner.WeaponApplyRecoil(pb, aside, up, gun.recoilApplyTime));
    }

    void PullOnEmpty()
    {
        // Stays silent here, since GunReload will start the reload by itself.
        if (pb.EnableAutoReload && data.HasReserve) return;

        if (gun.fireMode == FireMode.Auto && gun.isPrimary && !data.HasReserve)
            zt_GameController.Instance?.FPSCanvas?.SetSecondary();
        DryFire();
    }

    void WorkBolt()
    {
        var cycle = data.bulletsLeft == 1 ? BoltCycle.Last : BoltCycle.Normal;
        pb.CorvaneView.Call(CombatCalls.WeaponBoltActionFireNetwork, CallTarget.Others, (int)cycle);
        data.StartBoltCycle(gun, cycle);
        data.lastFire = Clock.Time + (cycle == BoltCycle.Last ? gun.boltActionTimeLast : gun.boltActionTimeNormal);
    }
}
