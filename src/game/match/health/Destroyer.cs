namespace Zo.Tagrun;

/// <summary>A volume that nothing survives. Each client deals only with what is its own, so everything dies once.</summary>
public sealed class Destroyer : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.FindInParents<IDrivenCar>() is { } car) Wreck(car);
        else if (other.Find<HumanPlayer>() is { IsLocal: true } player) player.Busted();
    }

    static void Wreck(IDrivenCar car)
    {
        if (!car.View.IsMine) return;

        if (car.Player is HumanPlayer { IsLocal: true } driver) driver.Busted();
        car.View.Find<IDamageable>()?.Damage(DamageTrigger.KillDamage);
    }
}
