using Zo;

namespace Tagrun.Game;

/// <summary>A button that grants some units of a product.</summary>
public abstract class BaseShopButton : Component
{
    public const string AmountFormat = "{0} {1}";

    public ProductType type { get; init; }
    public int Amount { get; init; }
    public TextView? AmountText { get; init; }

    protected override void OnEnabled() => SetAmountText();

    protected virtual void SetAmountText() { }
}

/// <summary>Sells a product for the game's money.</summary>
public sealed class IngameBuyButton : BaseShopButton
{
    public int price { get; init; }
    public TextView? priceText { get; init; }

    public void OnPurchase() => PurchaseManager.Instance?.OnPurchase(type, Amount, price);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        priceText?.Text = price.ToString();
    }

    protected override void SetAmountText() => AmountText?.Text = string.Format(AmountFormat, Amount, type);
}

/// <summary>Gives a product for watching an advert to its end.</summary>
public sealed class WatchAdButton : BaseShopButton
{
    public void OnPurchase() =>
        AdsShower.ShowRewardedAd(AdsType.USE_ORDER, () => PurchaseManager.Instance?.OnPurchase(type, Amount, price: 0), null);

    protected override void SetAmountText() => AmountText?.Text = Amount.ToString();
}
