namespace Tagrun.Game;

/// <summary>The tile of one reward.</summary>
public sealed class LootboxItemUI : Component
{
    public required ImageView iconImage { get; init; }
    public required TextView amountText { get; init; }

    /// <summary>Gives each tile its reward, and hides those whose slot is empty.</summary>
    public static void Deal(IEnumerable<LootboxItemUI> tiles, Lootbox.LootboxItemInfo?[] rewards)
    {
        foreach (var (slot, tile) in tiles.Index())
        {
            var reward = rewards.ElementAtOrDefault(slot);
            if (reward is not null) tile.SetValues(reward.Icon, reward.Amount);
            tile.Object.Active = reward is not null;
        }
    }

    public void SetValues(Picture? sprite, int amount)
    {
        iconImage.Picture = sprite;
        amountText.Text = amount.ToString();
    }
}
