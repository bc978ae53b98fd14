/*
 * Creates network objects for dropped weapons, and answers the drop button when the camera looks
 * at something within reach. Reach casts the ray and prefers a drop over an interactable on the
 * same root; Take then tells the other clients about the exchange and hides the drop.
 */
namespace Gunforge.Weapons;

/// <summary>Lays weapons on the ground, and takes or uses what the player looks at. No control is bound to either.</summary>
static class WeaponDrops
{
    public static void Drop(Template dropPrefab, WeaponReference weapon, Transform at)
    {
        var (loaded, reserve) =
            weapon.runtimeData is WeaponControllerRuntimeData gun ? (gun.bulletsLeft, gun.bulletsLeftToReload) : (0, 0);
        // The order is id, loaded, reserve, number of attachments, attachments. A gun with id 7,
        // 12 loaded, 30 in reserve and attachments 2 and 0 gives 7, 12, 30, 2, 2, 0.
        int[] data = [weapon.behaviour.id, loaded, reserve, weapon.attachments.Length, .. weapon.attachments];
        NetworkObjects.Create(dropPrefab.Name, at.Position, at.Rotation, [.. data.Select(number => (Value)number)]);
    }

    public static void Reach(Gf_ModernWeaponManager manager, WeaponManagerControllerRuntimeData data)
    {
        var pb = data.Player;
        // An unchanged button can be no press, so the ray is saved.
        if (pb.input.dropWeapon == data.lastDropWeapon) return;

        var eye = pb.playerCameraTransform;
        if (!Probe.Ray(eye.Position, eye.Forward, manager.pickupDistance, manager.pickupLayers, out var hit)) return;

        var root = hit.Collider.Transform.Root;
        if (root.Find<Gf_DropBehaviour>() is { } drop)
        {
            if (ButtonEdge.WasPressed(pb.input.dropWeapon, ref data.lastDropWeapon) && data.Buttons.MaySwitch) Take(pb, drop);
        }
        else if (root.Find<Gf_InteractableObject>() is { } thing
            && ButtonEdge.WasPressed(pb.input.dropWeapon, ref data.lastDropWeapon))
        {
            thing.Interact(pb);
        }
    }

    static void Take(Gf_PlayerBehaviour pb, Gf_DropBehaviour drop)
    {
        pb.CorvaneView.Call(CombatCalls.ReplaceWeapon, CallTarget.AllKept,
            WeaponLoadout.Sidearm.ToArray(), drop.weaponID, drop.bulletsLeft, drop.bulletsLeftToReload, drop.attachments);
        drop.rendererRoot.Active = false;
        drop.View.Call(Gf_DropBehaviour.PickedUpCall, drop.isSceneOwned ? Network.Room?.Master : drop.View.Owner);
    }
}
