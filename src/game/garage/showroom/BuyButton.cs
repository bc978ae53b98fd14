namespace Tagrun.Game;

/// <summary>The price of the locked car or gun on show, and the button that buys it.</summary>
public sealed class BuyButton : Component
{
    IBuyableItem? item;
    GarageController? garage;

    public required TextView priceText { get; init; }
    public required GUIGroup guiGroup { get; init; }

    public Signal<IBuyableItem> onBought { get; } = new();

    static PurchaseManager? manager => PurchaseManager.Instance;

    public void OnChange(IBuyableItem item, GarageController garage)
    {
        (this.item, this.garage) = (item, garage);
        priceText.Text = item.Cost.ToString();
        guiGroup.Show();
    }

    /// <summary>Forgets the item too, as the button can still be hit while it fades.</summary>
    public void Hide()
    {
        item = null;
        guiGroup.SetVisible(false);
    }

    public void OnClick()
    {
        if (garage is null || manager is null) return;

        switch (item)
        {
            case CarState car when manager.OnBuyCar(car):
                garage.OnCarChanged(garage.CurrentCar, SideChoices.Shown, tuningMode: false);
                onBought.Raise(car);
                break;
            case Gf_WeaponBase gun when manager.OnBuyWeapon(gun):
                gun.Unlock();
                garage.OnChangeGun();
                onBought.Raise(gun);
                break;
        }
    }
}
