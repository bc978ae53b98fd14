/*
 * Builds both halves of the reveal and joins them in one OpenLootbox: the box and its burst go
 * into the showroom under the plinth, and the reward panel goes onto a canvas of its own. The
 * OpenLootbox sits on the canvas object and is what the caller gets.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The opening of a loot box: the box on its plinth in the showroom, and the tiles of what it held.</summary>
static class LootReveal
{
    public static OpenLootbox Build(Transform plinth)
    {
        var (box, burst) = (LootBoxModel.Build(), LootBoxModel.Burst());
        // Both start inactive, so the plinth shows neither until a box is opened.
        box.Object.Active = burst.Active = false;
        plinth.Object.With(box.Object, burst);

        // One tile for each reward in a box, so the row follows the catalogue's number.
        LootboxItemUI[] tiles = [.. Enumerable.Range(0, ShopCatalogue.RewardsInABox).Select(_ => Tile())];
        var close = MainButton("loot.collect", null).Holding(new BackButton()).Hidden();
        var panel = Modal("Loot", Panel("Rewards", Title("loot.title"), EvenRow(tiles.Select(tile => tile.Object)).Spaced(Theme.WideGap), close)
            .Tinted(Theme.SolidPanel).Wide(600)).AsPanel();
        panel.showClip = Sounds.Ui.Coins;

        var reveal = new OpenLootbox { animator = box, effects = [burst], itemObject = panel.Object, items = tiles, closeButton = close };
        // Bound last, because the reveal needs the button before its Close method can be bound to
        // it.
        close.Clicked.Bind(reveal.Close);
        return ScreenCanvas("LootReveal", CanvasOrder.Dialogs, panel.Object).Object.Add(reveal);
    }

    static LootboxItemUI Tile()
    {
        var (icon, amount) = (Icon(Icons.Gift, 72).Tinted(Palette.Money), Readout().Large().Bold());
        var card = Card(Box("Prize", 120, 120, Glow(Palette.Money.WithAlpha(0.3f), 96), icon), Row(Readout("+").Large().Bold(), amount).Spaced(4));
        return card.Aligned(Anchor.Centre).Object.Add(new LootboxItemUI { iconImage = icon, amountText = amount });
    }
}
