using Zo;

namespace Tagrun.Game;

/// <summary>Draws a box's rewards from a weighted table, none of them twice, and grants them before they are revealed.</summary>
public sealed class Lootbox : Component
{
    /// <summary>One entry of the table. Its weight is <paramref name="probability"/> + 1, and it never grants the maximum.</summary>
    public sealed record LootboxItem(ProductType type, int probability, int minimumAmount, int maximumAmount, Picture? icon = null)
    {
        /// <summary>The lowest draw that picks this entry.</summary>
        public int Min { get; set; }

        public int Max { get; set; }
    }

    public sealed record LootboxItemInfo(Picture? Icon, int Amount);

    public required LootboxItem[] items { get; init; }

    /// <summary>The rewards in one box.</summary>
    public required int maxItems { get; init; }

    public GarageController? garage { get; init; }
    public int totalProbability { get; private set; }

    /// <summary>Lays the entries' ranges of draws end to end, and returns their total.</summary>
    public static int CalculatePropability(IEnumerable<LootboxItem> table)
    {
        var sum = 0;
        foreach (var item in table)
        {
            (item.Min, item.Max) = (sum, sum + item.probability);
            sum = item.Max + 1;
        }
        return sum;
    }

    /// <summary>Takes one entry out of a table, and gives the rest their new ranges.</summary>
    public static LootboxItem? GetItem(List<LootboxItem> table, ref int totalProbability)
    {
        var draw = Dice.Range(0, totalProbability);
        var index = table.FindIndex(item => item.Min <= draw && draw <= item.Max);
        if (index < 0)
        {
            Log.Error("Lootbox.GetItem() - no acceptable item");
            return null;
        }

        var drawn = table[index];
        table.RemoveAt(index);
        totalProbability = CalculatePropability(table);
        return drawn;
    }

    public void OpenLootbox()
    {
        List<LootboxItem> table = [.. items.Select(item => item with { })];
        var total = totalProbability;
        var rewards = new LootboxItemInfo?[maxItems];
        for (var slot = 0; slot < maxItems; slot++)
        {
            if (GetItem(table, ref total) is not { } item) continue;

            var amount = Dice.Range(item.minimumAmount, item.maximumAmount);
            PurchaseManager.Instance?.OnPurchase(item.type, amount, price: 0);
            rewards[slot] = new LootboxItemInfo(item.icon, amount);
        }
        garage?.ShowLootbox(rewards);
    }

    protected override void OnCreate() => totalProbability = CalculatePropability(items);
}
