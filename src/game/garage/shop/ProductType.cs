namespace Zo;

/// <summary>What a purchase, a rewarded advert or a loot box grants.</summary>
public enum ProductType
{
    Money = 0,
    Nitro = 2,
    Canister = 3,

    /// <summary>Charges of the car's gadget: the police's beam, the gang's bomb.</summary>
    Weapon = 4,

    Damage = 5,
    Cooldown = 6,
    Lootbox = 7,
    Bullet = 8,
}
