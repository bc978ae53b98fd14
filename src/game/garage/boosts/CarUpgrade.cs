namespace Tagrun.Game;

/// <summary>For one round, the police ram harder and the gang's cars take less damage.</summary>
public sealed class CarUpgrade : Component, ICarUpgrade
{
    Action<bool, VehicleManager>? upgradeAction;

    /// <summary>Each round uses one up, whether or not the player drives.</summary>
    public bool isConsumable { get; init; }

    public Picture? armorIcon { get; init; }
    public Picture? damageIcon { get; init; }
    public Picture? noArmorIcon { get; init; }
    public Picture? noDamageIcon { get; init; }

    /// <summary>The share of each blow that gets through the armour.</summary>
    public float armorValue { get; init; } = 0.625f;

    /// <summary>The most that a ram does. It takes the place of the car's own figure.</summary>
    public float damageValue { get; init; } = 80f;

    public bool IsConsumable => isConsumable;
    public int Amount { get; private set; }
    public bool IsActive { get; private set; }

    public HumanPlayer? Player
    {
        get;
        set
        {
            field = value;
            upgradeAction = IsPolice ? DamageUpgrade : ArmorUpgrade;
            ShowIcon();
        }
    }

    bool IsPolice => Player?.team == Team.Police;

    public void Activate()
    {
        IsActive = Amount > 0;
        if (IsActive && isConsumable) GameData.DamageUpgrade = --Amount;
        ShowIcon();
    }

    public void UseUpgrade(bool activate, VehicleManager car)
    {
        ShowIcon();

        // Getting out always restores the car.
        if (IsActive || !activate) upgradeAction?.Invoke(activate, car);
    }

    public void ArmorUpgrade(bool activate, VehicleManager car) => car.Car.carHealth.ArmorUpgrade(activate, armorValue);

    public void DamageUpgrade(bool activate, VehicleManager car) => car.Car.vehicleCollision.DamageUpgrade(activate, damageValue);

    protected override void OnCreate() => Amount = GameData.DamageUpgrade;

    void ShowIcon() => zt_UIManager.Instance?.OnUpgrade(IsActive
        ? IsPolice ? damageIcon : armorIcon
        : IsPolice ? noDamageIcon : noArmorIcon);
}
