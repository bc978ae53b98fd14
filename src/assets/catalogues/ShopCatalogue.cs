using Zo;

namespace Tagrun.Assets;

/// <summary>One thing on the shop's shelf. Without a price it is paid for by watching an advert.</summary>
/// <param name="Plenty">More than this in stock counts as well supplied.</param>
sealed record ShopOffer(string Id, ProductType Product, Picture Icon, Color Color, int Amount, int? Price, int Plenty = 3);

/// <summary>What the shop sells and what a loot box holds. A won round pays 5000: a full set of boosts costs about that.</summary>
static class ShopCatalogue
{
    public static readonly ShopOffer Money = new("shop.advert", ProductType.Money, Icons.Money, Palette.Money, 750, Price: null);

    static readonly ShopOffer Nitro = new("shop.nitro", ProductType.Nitro, Icons.Nitro, Color.Hex(0x4FD8FF), 3, 600);
    static readonly ShopOffer Gadget = new("shop.gadget", ProductType.Weapon, Icons.Bomb, Color.Hex(0xFF9F45), 3, 900);
    static readonly ShopOffer Fuel = new("shop.fuel", ProductType.Canister, Icons.Canister, Palette.Good, 3, 450);
    static readonly ShopOffer Ammo = new("shop.ammo", ProductType.Bullet, Icons.Ammo, Palette.Sand, 120, 400, Plenty: 120);
    static readonly ShopOffer Armour = new("shop.armour", ProductType.Damage, Icons.Shield, Color.Hex(0xB9C7DD), 2, 1200);
    static readonly ShopOffer Recharge = new("shop.recharge", ProductType.Cooldown, Icons.Clock, Color.Hex(0xC792FF), 2, 800);

    public static readonly ShopOffer[] Shelf =
    [
        Nitro, Gadget, Fuel, Ammo, Armour, Recharge,
        new("shop.box", ProductType.Lootbox, Icons.LootBox, Palette.Money, 1, 1500),
        Money,
    ];

    public const int RewardsInABox = 3;

    public static Lootbox.LootboxItem[] LootTable() =>
    [
        Loot(Money, weight: 5, 300, 1200),
        Loot(Nitro, weight: 5, 2, 5),
        Loot(Ammo, weight: 5, 60, 180),
        Loot(Fuel, weight: 4, 2, 4),
        Loot(Gadget, weight: 4, 2, 4),
        Loot(Armour, weight: 2, 1, 3),
        Loot(Recharge, weight: 2, 1, 3),
    ];

    static Lootbox.LootboxItem Loot(ShopOffer offer, int weight, int least, int beyondMost) =>
        new(offer.Product, weight - 1, least, beyondMost, offer.Icon);
}
