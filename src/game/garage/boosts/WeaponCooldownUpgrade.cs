namespace Tagrun.Game;

/// <summary>For one round, the beam or the bomb is ready again sooner.</summary>
public sealed class WeaponCooldownUpgrade : Component, IPermanentUpgrade
{
    public bool isConsumable { get; init; }
    public required BombSpawner bombSpawner { get; init; }

    /// <summary>The shortened cool-down, in seconds.</summary>
    public float timeValue { get; init; } = 5f;

    /// <summary>The HUD's icon without the boost.</summary>
    public Picture? block { get; init; }

    /// <summary>The HUD's icon with the boost.</summary>
    public Picture? active { get; init; }

    public bool IsConsumable => isConsumable;
    public int Amount { get; private set; }

    /// <summary>It acts once and is done.</summary>
    public bool IsActive => false;

    public HumanPlayer? Player { get; set; }

    public void UseUpgrade()
    {
        zt_UIManager.Instance?.OnWeaponCooldown(Amount > 0 ? active : block);
        if (Amount <= 0) return;

        if (isConsumable) GameData.BombCooldown = --Amount;
        bombSpawner.OnTimeUpgrade(timeValue);
    }

    protected override void OnCreate() => Amount = GameData.BombCooldown;
}
