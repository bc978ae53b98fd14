/*
 * Sorts the boosts by kind in OnCreate, so that the lists are ready when the round starts and the
 * player spawns. OnStart shows the usable ones on the car's screen, activates the car boosts and
 * applies the permanent ones. HandOut passes on each spawned local player, and EnterExitCar tells
 * the car boosts of getting in and out.
 */
namespace Tagrun.Game;

/// <summary>Starts the boosts on its object with the round, and tells them who the player is and which car they drive.</summary>
public sealed class UpgradesManager : Component
{
    List<ICarUpgrade> carUpgrades = [];
    List<IUsableUpgrade> usableUpgrades = [];
    List<IPermanentUpgrade> permanentUpgrades = [];
    List<IUpgrade> upgrades = [];

    public BombSpawner? BombSpawner => field ??= Find<BombSpawner>();

    public void EnterExitCar(bool enter, VehicleManager car)
    {
        foreach (var upgrade in carUpgrades) upgrade.UseUpgrade(enter, car);
    }

    protected override void OnCreate()
    {
        (carUpgrades, usableUpgrades) = (FindAll<ICarUpgrade>(), FindAll<IUsableUpgrade>());
        permanentUpgrades = FindAll<IPermanentUpgrade>();
        upgrades = [.. carUpgrades, .. usableUpgrades, .. permanentUpgrades];
    }

    protected override void OnEnabled() => EventManager.onLocalPlayerSpawn += HandOut;

    protected override void OnDisabled() => EventManager.onLocalPlayerSpawn -= HandOut;

    protected override void OnStart()
    {
        zt_UIManager.Instance?.carCanvas?.SetUpgrages(usableUpgrades);
        // This can spend stock: a consumable CarUpgrade lowers its amount here.
        foreach (var upgrade in carUpgrades) upgrade.Activate();
        foreach (var upgrade in permanentUpgrades) upgrade.UseUpgrade();
        Network.LocalPlayer.SendStartMatch(false);
    }

    void HandOut(HumanPlayer player)
    {
        // Setting Player makes CarUpgrade choose ramming or armour by team; until then its
        // UseUpgrade leaves the car unchanged.
        foreach (var upgrade in upgrades) upgrade.Player = player;
    }
}
