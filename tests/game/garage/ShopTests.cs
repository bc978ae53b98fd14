/*
 * Tests purchases through PurchaseManager, the amounts a loot box grants and the counter that
 * displays them. Shop places the manager and a Lootbox on one object; the tests then buy or open
 * boxes and compare balances, events and colours. The item ranges are often one wide, which makes
 * random grants predictable.
 */
using Zo;

namespace Tagrun.Game.Tests;

public sealed class ShopTests : IDisposable
{
    const int BoxPrice = 300, Wealth = 1000;

    readonly Stage stage = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the stage already exists when Init is
    /// called.
    /// </summary>
    public ShopTests() => GameData.Init();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_box_grants_each_draw_before_it_is_charged_once_however_many_were_asked_for()
    {
        // Two draws from two entries yield both, as none is drawn twice, and the ranges leave only
        // 2 Nitro and 50 money.
        var shop = Shop(2, new(ProductType.Nitro, 0, 2, 3), new(ProductType.Money, 0, 50, 51));
        var (nitro, events) = (GameData.Nitro, new List<ProductType>());
        shop.onValueChanged += events.Add;
        Currency.Money = Wealth;

        shop.OnPurchase(ProductType.Lootbox, amount: 5, BoxPrice);

        // The amount of 5 is ignored: one box is opened and paid for, 1000 + 50 - 300 = 750.
        Assert.Equal((Wealth + 50 - BoxPrice, nitro + 2), (Currency.Money, GameData.Nitro));
        // The charge comes last, after the grants and the event for the box itself.
        Assert.Equal([ProductType.Lootbox, ProductType.Money], events[^2..]);
        // The balance changes twice but Money is announced three times, so listeners have to bear
        // repeats.
        Assert.Equal((1, 3), (events.Count(kind => kind == ProductType.Nitro), events.Count(kind => kind == ProductType.Money)));
    }

    /// <summary>
    /// The upper bound is excluded, except that equal bounds grant that amount instead of failing.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, 100)]
    [InlineData(100, 101, 100, 100)]
    [InlineData(100, 200, 100, 199)]
    public void A_draw_grants_from_its_least_up_to_but_not_including_its_most(int least, int beyond, int lowest, int highest)
    {
        var box = Shop(1, new Lootbox.LootboxItem(ProductType.Money, 0, least, beyond)).Get<Lootbox>();
        List<int> granted = [];
        for (var opening = 0; opening < 300; opening++)
        {
            var before = Currency.Money;
            box.OpenLootbox();
            granted.Add(Currency.Money - before);
        }

        Assert.Equal((lowest, highest), (granted.Min(), granted.Max()));
    }

    [Fact]
    public void A_counter_turns_from_red_to_white_to_green_as_the_shop_fills_it()
    {
        var shop = Shop(1, new Lootbox.LootboxItem(ProductType.Money, 0, 1, 1));
        // Set before the indicator is added, because its text is read right after that.
        GameData.Nitro = 0;
        var counter = stage.Spawn(new SceneObject("Nitro", new Pane(), new TextView()));
        var indicator = counter.Add(new Indicator { text = counter.Get<TextView>(), product = ProductType.Nitro, NormalAmount = 3 });
        List<(string, Color)> shown = [(indicator.text.Text, indicator.text.Color)];

        foreach (var amount in (int[])[3, 1])
        {
            // No frame is run after the purchase, so the counter has to update within the call: 0
            // is below the normal 3, then 3 matches it and 4 exceeds it.
            shop.OnPurchase(ProductType.Nitro, amount, price: 0);
            shown.Add((indicator.text.Text, indicator.text.Color));
        }

        Assert.Equal([("0", Indicator.LackColor), ("3", Indicator.NormalColor), ("4", Indicator.ManyColor)], shown);
    }

    PurchaseManager Shop(int rewards, params Lootbox.LootboxItem[] table) => stage.Spawn(new SceneObject("Shop",
        new PurchaseManager { lobbyUI = new zt_LobbyUIV2 { playerNameImput = new TextField { Display = new TextView() } } },
        new Lootbox { items = table, maxItems = rewards })).Get<PurchaseManager>();
}
