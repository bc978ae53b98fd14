/*
 * Switches the local player's movement state when a collider that has a Gf_SwimmingTrigger is
 * entered or left. Enter stores that trigger and the weapon in hand, and Leave reads both to undo
 * the change. Players whose data is not MovementRuntimeData are ignored. SetUnderwater only sets a
 * flag, whatever the state.
 */
namespace Gunforge;

/// <summary>Takes the local player into the swimming state at the edge of a swimming trigger, and out of it again.</summary>
static class SwimmingRelays
{
    /// <summary>Somebody who bobs at the surface crosses it many times a second.</summary>
    const float SplashIntervalSeconds = 1f;

    public static void Enter(Gf_PlayerBehaviour pb, Gf_Movement_OnFoot movement, Collider volume)
    {
        if (pb.customMovementData is not MovementRuntimeData { isSwimming: false } data) return;
        if (volume.Find<Gf_SwimmingTrigger>() is not { } water) return;

        Log.Info("[Player] Entered swimming trigger. Entering swim state.");
        (data.state, data.swimmingCurrent, data.wasSwimming) = (MovementState.Swimming, water, true);
        if (movement.swimmingWeapon is not null && pb.weaponManager is { } weapons)
        {
            // The selection is saved first, because PluginSelectWeapon replaces it and Leave needs
            // the old one.
            data.swimmingPreviousWeaponSlot = weapons.GetCurrentlySelectedWeapon(pb);
            weapons.PluginSelectWeapon(pb, data.swimmingWeaponSlot, 0, locked: true);
        }

        // After a splash at 10.0, entering at 10.4 is silent and leaves the stamp alone, so
        // entering at 11.0 sounds again.
        if (Clock.Time < data.lastSwimmingSoundPlayed + SplashIntervalSeconds) return;
        data.lastSwimmingSoundPlayed = Clock.Time;
        pb.movementSoundSource.PlayOnce(water.playerEnterSound);
    }

    public static void Leave(Gf_PlayerBehaviour pb, Collider volume)
    {
        if (pb.customMovementData is not MovementRuntimeData { swimmingCurrent: { } water } data) return;
        // Only the trigger that began the swim ends it; leaving another one changes nothing.
        if (volume.Find<Gf_SwimmingTrigger>() != water) return;

        Log.Info("[Player] Exited swimming trigger. Exiting swim state.");
        if (data.swimmingPreviousWeaponSlot is [var slot, var index])
            pb.weaponManager?.PluginSelectWeapon(pb, slot, index, locked: false);
        (data.state, data.swimmingCurrent, data.swimmingPreviousWeaponSlot) = (MovementState.Standing, null, null);
    }

    public static void SetUnderwater(Gf_PlayerBehaviour pb, Collider volume, bool isUnderwater)
    {
        if (pb.customMovementData is MovementRuntimeData data && volume.Find<Gf_SwimmingTrigger>() is not null)
            data.isUnderwater = isUnderwater;
    }
}
