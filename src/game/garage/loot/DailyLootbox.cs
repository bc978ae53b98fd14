/*
 * Check shows the button once more than a day of UTC ticks has passed since the stored claim. A
 * click grants the box through PurchaseManager at no price, hides the button and saves the new
 * time, which restarts the wait.
 */
using Zo;

namespace Tagrun.Game;

/// <summary>The button that gives one free loot box a day. It starts hidden.</summary>
public sealed class DailyLootbox : Component
{
    public const long BONUS_PERIOD = TimeSpan.TicksPerDay;

    public static long Now => Clock.UtcNow.Ticks;

    public static long LastBonusTime
    {
        get => GameData.GetLong(StoredKeys.DailyBonus);
        set
        {
            GameData.SetLong(StoredKeys.DailyBonus, value);
            GameData.Save();
        }
    }

    public void Check()
    {
        if (Now - LastBonusTime > BONUS_PERIOD) Object.Active = true;
    }

    public void OnClick()
    {
        PurchaseManager.Instance?.OnPurchase(ProductType.Lootbox, amount: 0, price: 0);
        Object.Active = false;
        LastBonusTime = Now;
    }
}
