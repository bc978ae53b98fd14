/*
 * Maps each counted product to a read and write pair over the stored game data, so that the shop
 * adds and the indicators read through one table.
 */
using Zo;

namespace Tagrun.Game;

/// <summary>The stored counter behind each product. A loot box has none: it is opened on the spot.</summary>
static class ProductStock
{
    static readonly Dictionary<ProductType, (Func<int> Read, Action<int> Write)> Counters = new()
    {
        [ProductType.Money] = (() => Currency.Money, count => Currency.Money = count),
        [ProductType.Nitro] = (() => GameData.Nitro, count => GameData.Nitro = count),
        [ProductType.Canister] = (() => GameData.Canisters, count => GameData.Canisters = count),
        [ProductType.Weapon] = (() => GameData.Bomb, count => GameData.Bomb = count),
        [ProductType.Damage] = (() => GameData.DamageUpgrade, count => GameData.DamageUpgrade = count),
        [ProductType.Cooldown] = (() => GameData.BombCooldown, count => GameData.BombCooldown = count),
        [ProductType.Bullet] = (() => GameData.RifleAmmo, count => GameData.RifleAmmo = count),
    };

    public static int CountOf(ProductType product) => Counters.TryGetValue(product, out var counter) ? counter.Read() : 0;

    /// <summary>False for a product that is not counted.</summary>
    public static bool TryAdd(ProductType product, int amount)
    {
        // Nothing is written here, and OnPurchase stops on false before it takes any money.
        if (!Counters.TryGetValue(product, out var counter)) return false;

        // Added as long and then clamped: 2147483647 plus 1 stays 2147483647, where int arithmetic
        // would wrap to a negative count.
        counter.Write(int.CreateSaturating((long)counter.Read() + amount));
        return true;
    }
}
