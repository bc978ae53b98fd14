/*
 * Checks the weighted draw behind a loot box and the timed reveal of its contents. The first test
 * draws from plain tables without a stage object; the second assembles a LootboxOpenUI from
 * separate widgets and checks it after the shake and again at the end.
 */
using Zo;

namespace Tagrun.Game.Tests;

public sealed class LootboxTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_entry_weighs_one_more_than_its_probability_and_is_never_drawn_twice()
    {
        var nitroFirst = 0;
        for (var box = 0; box < 2000; box++)
        {
            // The table is rebuilt for each box because drawing uses it up.
            List<Lootbox.LootboxItem> table = [new(ProductType.Nitro, 0, 1, 1), new(ProductType.Money, 2, 1, 1)];
            var total = Lootbox.CalculatePropability(table);
            // The weights are 0 + 1 and 2 + 1, so the total is 4. GetItem takes it by reference to
            // keep it in step with what is left.
            var (first, second) = (Lootbox.GetItem(table, ref total)!, Lootbox.GetItem(table, ref total)!);

            Assert.NotEqual(first.type, second.type);
            if (first.type == ProductType.Nitro) nitroFirst++;
        }
        // A quarter of 2000 is 500, and the range allows about three standard deviations either
        // way. Without the added one, Nitro would have no weight and never come first.
        Assert.InRange(nitroFirst, 440, 560);
    }

    [Fact]
    public void The_flat_reveal_shakes_fades_in_and_skips_empty_slots()
    {
        LootboxItemUI[] tiles = [Tile(), Tile()];
        var shaker = new UIShaker { lootboxImage = Shown(new ImageView()), angle = 10f, speed = 90f, waitTime = 1f };
        var reveal = stage.Spawn(new LootboxOpenUI
        {
            panel = Shown(new ImageView()), background = Shown(new ImageView()), header = Shown(new TextView()),
            close = Shown(new PushButton()), lootboxItemUIs = tiles,
            lootboxImage = stage.Spawn(shaker).Object, lootboxEffect = new SceneObject("Rays"),
        });

        // The first slot is empty and the second has an amount but no icon; the reveal has to get
        // through both.
        reveal.OnLootboxOpen([null, new Lootbox.LootboxItemInfo(null, 7)]);
        stage.Run(2f);
        // The shake is over, but the fade has not begun, so nothing can be closed yet.
        Assert.Equal((true, 0f, false), (shaker.End, reveal.panel.Color.A, reveal.close.Object.Active));

        stage.Run(4.5f);
        Assert.Equal((1f, true), (reveal.panel.Color.A, reveal.close.Object.Active));
        Assert.Equal((false, true, "7"), (tiles[0].Object.Active, tiles[1].Object.Active, tiles[1].amountText.Text));
    }

    static LootboxItemUI Tile() => Shown(new LootboxItemUI { iconImage = Shown(new ImageView()), amountText = Shown(new TextView()) });

    /// <summary>
    /// Gives the widget an object of its own, so that the reveal can switch each one on and off
    /// separately.
    /// </summary>
    static T Shown<T>(T widget) where T : Component => new SceneObject("Widget", new Pane()).Add(widget);
}
