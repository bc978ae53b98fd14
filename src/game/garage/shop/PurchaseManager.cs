using Zo;

namespace Tagrun.Game;

/// <summary>The lobby's till: whatever is bought with the game's money is paid for here.</summary>
public sealed class PurchaseManager : Component
{
    public static PurchaseManager? Instance { get => field.IsAlive() ? field : null; private set; }

    /// <summary>The shop's tab that offers money.</summary>
    public ToggleButton? buyMoney { get; set; }

    public required zt_LobbyUIV2 lobbyUI { get; init; }

    /// <summary>A counter, or the money, has changed.</summary>
    public event Action<ProductType>? onValueChanged;

    /// <summary>True when the player has the car afterwards. One that no purchase can unlock is refused, and costs nothing.</summary>
    public bool OnBuyCar(CarState car) => !car.Locked || (!car.lockedAlways && Buy(car, car.Unlock));

    /// <summary>True when the player has the weapon afterwards.</summary>
    public bool OnBuyWeapon(Gf_WeaponBase weapon) => !weapon.Locked || Buy(weapon, weapon.Unlock);

    public void OpenShop()
    {
        lobbyUI.ChangeWindow(LobbyMode.Shop);
        buyMoney?.IsOn = true;
    }

    protected override void OnCreate()
    {
        if (Instance is null) Instance = this;
        else RemoveFromObject();
    }

    bool Buy(IBuyableItem item, Action unlock)
    {
        if (item.Cost > Currency.Money)
        {
            OpenShop();
            return false;
        }

        Currency.Money -= item.Cost;
        onValueChanged?.Invoke(ProductType.Money);
        unlock();
        return true;
    }
}
