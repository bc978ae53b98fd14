/*
 * Builds the shop dialog with two pages under one heading, of which the tabs show one at a time.
 * Each card on the shelf comes from Offer, which picks Buy or Watch by whether the offer has a
 * price. Both make a rule component that holds the product and amount, sits inside the button and
 * handles its click. The constructor needs the lobby's windows so that the close button can return
 * to the main one.
 */
using Zo;
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The shop: a shelf of boosts, and a second tab for a player who is short of money.</summary>
sealed class ShopScreen
{
    /// <summary>
    /// The shelf and both cards of the earning page share PageHeight, so the dialog keeps its size
    /// when the tab changes.
    /// </summary>
    const float Width = 1000, PageHeight = 424;
    const int CardsInARow = 4;

    public ShopScreen(zt_LobbyUIV2 windows)
    {
        var shelf = Grid(CardsInARow, ShopCatalogue.Shelf.Select(Offer)).Tall(PageHeight);
        // Starts hidden while the shelf starts visible, so the boosts are the page that is seen
        // first.
        var earning = EarningPage().Hidden();
        // Each tab switches its own page on and off, so the pages stay exclusive as long as the
        // tabs are.
        BoostsTab = Tab("shop.boosts", on => shelf.Object.Active = on, Icons.Nitro);
        MoneyTab = Tab("shop.money", on => earning.Object.Active = on, Icons.Money);
        Close = CloseButton(() => windows.ChangeWindow(LobbyMode.Main));
        Root = Dialog("Shop", Width, Heading(Icons.Shop, "shop.title", Tabs(BoostsTab, MoneyTab).Wide(360), Wallet(), Close), shelf, earning);
    }

    public GUIGroup Root { get; }
    public PushButton Close { get; }
    public ToggleButton BoostsTab { get; }
    public ToggleButton MoneyTab { get; }

    /// <summary>The player's money, following every purchase.</summary>
    public static Pane Wallet() =>
        Pill(Icon(Icons.Money).Tinted(Palette.Money), Stock(ProductType.Money, plenty: int.MaxValue).AtLeast(56))
            .Named("Money").Tall(Theme.ControlHeight);

    /// <summary>
    /// The label carries the Indicator that writes into it. The wallet passes int.MaxValue as
    /// plenty, a limit that no sum of money can exceed.
    /// </summary>
    static TextView Stock(ProductType product, int plenty)
    {
        var count = Readout().Bold();
        return count.Holding(new Indicator { text = count, product = product, NormalAmount = plenty });
    }

    /// <summary>
    /// A price of null means that the offer is paid for by watching an advert. A price of zero
    /// still counts as a price and gives a Buy button.
    /// </summary>
    static Pane Offer(ShopOffer offer)
    {
        // Money and loot boxes show no owned count, so the row gets null in its place.
        var owned = offer.Product is ProductType.Money or ProductType.Lootbox
            ? null
            : Column(Caption("shop.owned").Aligned(Anchor.Right), Stock(offer.Product, offer.Plenty).Aligned(Anchor.Right)).Spaced(0);
        return Card(
            Row(Emblem(offer.Icon, offer.Color), Spacer(), owned),
            Column(Label(offer.Id).Bold().Aligned(Anchor.Left), Prose($"{offer.Id}.text").Small().Quiet().Aligned(Anchor.TopLeft))
                .Spaced(0).Growing(),
            offer.Price is { } price ? Buy(offer, price) : Watch(offer));
    }

    /// <summary>
    /// The price text is handed to the rule along with the price, so the rule can write the tag
    /// itself.
    /// </summary>
    static PushButton Buy(ShopOffer offer, int price)
    {
        var tag = PriceTag(out var priceText);
        var rule = new IngameBuyButton { type = offer.Product, Amount = offer.Amount, price = price, priceText = priceText };
        return ButtonOf($"{offer.Id}.buy", rule.OnPurchase, Readout($"+{offer.Amount}").Bold(), Spacer(), tag, rule);
    }

    /// <summary>
    /// Here the tag shows the amount to be gained, not a cost, which is why a plus sign stands
    /// before it. The earning page uses this button as well, for the money offer.
    /// </summary>
    static PushButton Watch(ShopOffer offer)
    {
        var tag = PriceTag(out var amount);
        var rule = new WatchAdButton { type = offer.Product, Amount = offer.Amount, AmountText = amount };
        return ButtonOf("shop.watch", rule.OnPurchase, Icon(Icons.Advert), Spacer(), Readout("+").Bold().Tinted(Palette.Money), tag, rule);
    }

    static Pane EarningPage()
    {
        // Made just to read its sums, so the page shows the values that a new RewardManager starts
        // with.
        var pay = new RewardManager();
        return EvenRow(
            Card(Label("shop.earn").Bold().Aligned(Anchor.Left),
                Earning(Icons.Trophy, "shop.earn.win", pay.win), Earning(Icons.Car, "shop.earn.steal", pay.stealCar),
                Earning(Icons.Speed, "shop.earn.kill", pay.killEnemy), Earning(Icons.Explosion, "shop.earn.wreck", pay.carDestroy))
                .Padded(Theme.Margin, Theme.Margin).Spaced(Theme.Margin).Tall(PageHeight),
            Card(Spacer(), Emblem(Icons.Advert, Palette.Money, 112), Title("shop.advert"), Prose("shop.advert.text").Quiet().Aligned(Anchor.Centre),
                    Watch(ShopCatalogue.Money).Wide(240).AsMain(), Spacer())
                .Padded(Theme.Margin, Theme.Margin).Aligned(Anchor.Centre).Tall(PageHeight)).Spaced(Theme.WideGap);
    }

    /// <summary>
    /// The sum is written once as the page is built, and the tag's text is dropped because nothing
    /// updates it later.
    /// </summary>
    static Pane Earning(Picture icon, string textId, int sum) =>
        Row(Emblem(icon, Palette.Good, 56), Prose(textId).Aligned(Anchor.Left).Growing(), PriceTag(out _, sum.ToString())).Spaced(Theme.WideGap);
}
