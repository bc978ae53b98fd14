namespace Tagrun.Game;

/// <summary>
/// Turns crashes into damage, on the client that holds the car. The police pay for their own mistakes and hurt the gang by
/// ramming; the gang is hurt by nothing else that it hits.
/// </summary>
public sealed class zt_VehicleCollision : zt_CorvaneHelper
{
    const float CoolDownSeconds = 0.5f;
    const float LeastVolume = 0.2f;

    /// <summary>A blow whose normal is this close to the car's up is a landing, and has to be this many times as hard.</summary>
    const float LandingDot = 0.9f, LandingTolerance = 10f;

    /// <summary>The damage that this car deals by ramming at full force.</summary>
    public float maxCollisionDamageOther { get; init; } = 90f;

    /// <summary>The damage that a police driver takes from a crash at full force.</summary>
    public float maxCollisionDamageSelf { get; init; } = 90f;

    /// <summary>The relative speed, in m/s, above which a crash counts.</summary>
    public float minCollisionForceToDamage { get; init; } = 20f;

    /// <summary>The relative speed, in m/s, of a crash at full force.</summary>
    public float deathlyImpactForce { get; init; } = 60f;

    public AudioClip? collisionAudio { get; init; }
    public List<Collider> localColliders { get; init; } = [];

    /// <summary>The game time before which no further crash counts.</summary>
    public float LastTime { get; private set; }

    public bool StopDetect { get; set; }

    /// <summary>The ramming damage in force. Every copy knows it, as the rammed car's client reads it too.</summary>
    public float currentDamage { get; private set; }

    VehicleManager vehicle => field ??= Get<VehicleManager>();
    CarHealth health => vehicle.Car.carHealth;
    CarDestroyTimer destroyTimer => vehicle.Car.carDestroyTimer;

    public void DamageUpgrade(bool upgrade, float value) =>
        View.Call(StringConstants.RPC.OnDamageUpgrade, CallTarget.AllKept, upgrade, value);

    protected override void OnCreate()
    {
        (LastTime, currentDamage) = (Clock.Time, maxCollisionDamageOther);
        View.Handle<bool, float>(StringConstants.RPC.OnDamageUpgrade, OnDamageUpgrade);
    }

    protected override void OnContact(Contact contact)
    {
        var other = contact.Other;
        if (!isMine || StopDetect || localColliders.Contains(other) || other.Tag == Tags.NonDamage) return;

        var speed = contact.RelativeVelocity.Length();
        var isLanding = Vector3.Dot(Transform.Up, contact.Normal) > LandingDot;
        if (speed <= minCollisionForceToDamage * (isLanding ? LandingTolerance : 1f) || Clock.Time <= LastTime) return;

        var impact = Scalar.Clamp01(speed / deathlyImpactForce);
        var otherCar = other.FindInParents<VehicleManager>();
        GlobalAudioSystem.PlayClipAtPoint(collisionAudio, Transform.Position, impact + LeastVolume);
        DealDamage(impact, other.Tag, otherCar);
        if (otherCar is not null) FinishOffIfBurning(otherCar);
        LastTime = Clock.Time + CoolDownSeconds;
    }

    static string CreditFor(VehicleManager car) => (car.Player as HumanPlayer)?.CorvaneView.Owner?.UserId ?? "";

    static void FinishOffIfBurning(VehicleManager car)
    {
        if (car.IsEmpty && car.Car.carDestroyTimer.IsDestroy) car.Car.carHealth.Damage(CarHealth.MassiveDamage);
    }

    void DealDamage(float impact, string otherTag, VehicleManager? otherCar)
    {
        var isPolice = Wears(Tags.Police);
        if (isPolice && otherTag == Tags.Gang)
            otherCar?.Car.carHealth.Damage((int)(impact * currentDamage), CreditFor(vehicle));
        else if (Wears(Tags.Gang) && otherTag == Tags.Police && otherCar is not null)
            health.Damage((int)(impact * otherCar.Car.vehicleCollision.currentDamage), CreditFor(otherCar));
        else if (isPolice && vehicle.Player is not MockPlayer)
            health.Damage((int)(impact * maxCollisionDamageSelf));
        else if (vehicle.IsEmpty && destroyTimer.IsDestroy)
            health.Damage(CarHealth.MassiveDamage);
    }

    bool Wears(string tag) => localColliders.Exists(collider => collider.Tag == tag);

    void OnDamageUpgrade(bool upgrade, float value) => currentDamage = upgrade ? value : maxCollisionDamageOther;
}
