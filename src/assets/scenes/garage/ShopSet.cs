/*
 * Builds the shop, the loot reveal, the daily box, the purchases, the adverts and the rating
 * dialog, and writes them into the garage and the lobby. Both have to be built first, because
 * Build fills fields of their controllers and windows and puts its buttons into the lobby's own
 * panels. The returned object holds what has no place in those panels.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The shop, the loot box, adverts and the rating dialog, joined to the lobby's windows.</summary>
static class ShopSet
{
    public static SceneObject Build(Showroom room, GarageSet garage, LobbyScreen lobby)
    {
        var (windows, shop, rater) = (lobby.Windows, new ShopScreen(lobby.Windows), RatingDialog.Build());
        var reveal = garage.Controller.lootbox = LootReveal.Build(room.LootBoxPlace);
        reveal.closeButton.Clicked.Bind(() =>
        {
            windows.ChangeWindow(LobbyMode.Main);
            garage.Controller.ui.OnEndChoice();
        });

        var daily = windows.dailyLootbox = new DailyLootbox();
        var enter = Button("shop.title", () => windows.ChangeWindow(LobbyMode.Shop), Icons.Shop);
        // A second handler on the same click: the shop opens on its boosts, whichever tab was left
        // on.
        enter.Clicked.Bind(() => shop.BoostsTab.IsOn = true);
        lobby.Rules.onBackFromMatch.Bind(() => AdsShower.ShowAd(AdsType.USE_ORDER, ignoreAdsTimer: true));
        lobby.Main.Wallet.Holding(ShopScreen.Wallet());
        lobby.Main.Offers.Holding(
            enter,
            Button("loot.daily", daily.OnClick, Icons.Gift).Outlined(Palette.Money).Holding(daily).Hidden(),
            Button("rate.button", rater.Show, Icons.Star));
        (windows.Shop, windows.MarketButton, windows.CloseButton) = (shop.Root.Object, enter.Object, shop.Close.Object);

        var till = new PurchaseManager { lobbyUI = windows, buyMoney = shop.MoneyTab };
        var ring = new AudioSource { Clip = Sounds.Ui.Purchase, SpatialBlend = 0f };
        till.onValueChanged += _ => ring.Play();

        // The assignment among the arguments puts one AdsShower both in this object and in the
        // lobby's rules.
        return new SceneObject("Shop",
            till, ring,
            new Lootbox { items = ShopCatalogue.LootTable(), maxItems = ShopCatalogue.RewardsInABox, garage = garage.Controller },
            lobby.Rules.adsShower = new AdsShower { type = AdsShower.AdShowType.MANUALLY },
            reveal.Object,
            ScreenCanvas("ShopWindows", CanvasOrder.Dialogs, shop.Root.Object, rater.Object));
    }
}
