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

    Lootbox lootbox => field ??= Get<Lootbox>();

    /// <summary>Grants a product, or turns the shop to its money tab when the player cannot pay. Money itself has no price.</summary>
    public void OnPurchase(ProductType type, int amount, int price)
    {
        if (type != ProductType.Money && Currency.Money < price)
        {
            buyMoney?.IsOn = true;
            return;
        }
        if (!Grant(type, amount)) return;

        if (type != ProductType.Money)
        {
            Currency.Money -= price;
            onValueChanged?.Invoke(type);
        }
        onValueChanged?.Invoke(ProductType.Money);
    }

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

    bool Grant(ProductType type, int amount)
    {
        if (type != ProductType.Lootbox) return ProductStock.TryAdd(type, amount);

        lobbyUI.ChangeWindow(LobbyMode.Lootbox);
        lootbox.OpenLootbox();
        return true;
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
