namespace Tagrun.Game;

/// <summary>Hurts everybody on foot and the enemy's cars, and finishes off abandoned cars that are burning.</summary>
public sealed class Bomb : Weapon
{
    // A car has several colliders, and must not be hit once for each.
    readonly HashSet<IDamageable> hit = [];

    public int damage { get; init; }

    protected override void Action(Collider collider)
    {
        if (collider.Layer == Layers.Player || (teamDamage && IsOfDamageableTeam(collider)))
        {
            if (collider.FindInParents<IDamageable>() is { } victim && hit.Add(victim))
                victim.Damage(damage, Network.LocalPlayer.UserId);
        }
        else if (collider.FindInParents<VehicleManager>() is { IsEmpty: true, Car: { carDestroyTimer.IsDestroy: true } car })
        {
            if (hit.Add(car.carHealth)) car.carHealth.Damage(CarHealth.MassiveDamage);
        }
    }
}
