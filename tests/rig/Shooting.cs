using Gunforge.Weapons;

namespace Tagrun.Rig;

/// <summary>What a scenario asks about a player's guns and about the things that lie around.</summary>
public static class Shooting
{
    public const int SubmachineGun = 1, Rifle = 2, Shotgun = 3, ScopedRifle = 4;

    /// <summary>Degrees to the left of where a spawn faces, which keep a shot clear of the player's own car ahead.</summary>
    public const float PastOwnCarDegrees = 45f;

    /// <summary>The weapons of a copy of a player. For use inside a client.</summary>
    public static WeaponManagerRuntimeData ArmsOf(HumanPlayer player) =>
        (WeaponManagerRuntimeData)player.components.behaviour.customWeaponManagerData!;

    /// <summary>Stores a chosen gun and its rounds, as the garage and the shop do. For use inside a client.</summary>
    public static void Buy(int gun, int rounds)
    {
        GameData.ChosenGun = GameData.PoliceGun = GameData.GangGun = gun;
        GameData.RifleAmmo = rounds;
        Assets.WeaponCatalogue.Shared.GetById(gun)!.Unlock();
    }

    extension(Client client)
    {
        /// <summary>The two numbers on the screen.</summary>
        public (int Loaded, int Reserve) Ammunition => client.Inside(() =>
            (int.Parse(zt_UIManager.Instance!.currentBullets.Text), int.Parse(zt_UIManager.Instance.reloadBullets.Text)));

        public bool IsScoped => client.Inside(() => zt_UIManager.Instance!.sniperCrosshair.IsActiveInScene);

        /// <summary>The places of the map's pick-ups of one kind that this client shows.</summary>
        public List<Vector3> PickUps(PickUpObjectType type) => client.Inside(() =>
            Scenes.Find<zt_PickUpManager>()!.Spawneables.SelectMany(group => group.pickUpObjects)
                .Where(item => item.type == type && item.IsShown).Select(item => item.Transform.Position).ToList());

        /// <summary>The id of the gun that this client sees ready in a player's hands; none during a switch.</summary>
        public int? GunOf(Client holder)
        {
            var name = holder.Name;
            return client.Inside(() =>
                Participants.CopyOf(name)?.components.behaviour.customWeaponManagerData
                    is WeaponManagerRuntimeData { Switch.switchInProgress: false } arms ? arms.Current.behaviour.id : (int?)null);
        }

        public void WaitForGun(int id) => client.Party.RunUntil(() => client.GunOf(client) == id, 5f, $"{client} holds gun {id}");
    }
}
