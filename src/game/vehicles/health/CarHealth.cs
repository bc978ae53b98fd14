namespace Tagrun.Game;

/// <summary>
/// What a car can take. Anybody may ask for damage; the client that holds the car weighs it and tells everybody the loss, so
/// all copies keep the same health and blow up together.
/// </summary>
public sealed class CarHealth : NetworkedComponent, IDamageable
{
    /// <summary>Seconds for which a wreck stays in the room, hidden, so that calls on their way still find it.</summary>
    public const float DestroyDelay = 4f;

    /// <summary>More than any car survives, whatever its armour.</summary>
    public const int MassiveDamage = 32000;

    const float DeactivateDelay = 2f, ExplosionSeconds = 7f;

    public int maxHealth { get; init; } = 200;

    /// <summary>The share of any damage that gets through.</summary>
    public float damageMultiplier { get; init; } = 0.45f;

    /// <summary>The share once a gang member has taken the wheel.</summary>
    public float specialDamageMultiplier { get; init; } = 0.7f;

    public Template? ExplosionParticles { get; init; }

    public int Health { get; private set; }
    public float currentDamageMultiplier { get; private set; }
    public int MaxHealth => maxHealth;
    public float HealthPart => (float)Health / maxHealth;

    VehicleManager manager => field ??= Get<VehicleManager>();
    Car Car => manager.Car;

    static zt_VehicleUI? vehicleUI => zt_UIManager.Instance?.VehicleUI;

    public void Damage(int damage) => Damage(damage, "");

    public void Damage(int damage, string damagerID) =>
        View.Call(StringConstants.RPC.OnCarDamage, CallTarget.All, damage, damagerID);

    public void OnHealthUp(int amount) => View.Call(StringConstants.RPC.SetVehicleHealth, CallTarget.All, amount, "");

    public void SetArmor(bool special) => currentDamageMultiplier = special ? specialDamageMultiplier : damageMultiplier;

    /// <summary>The armour boost is the gang's, so without it their multiplier holds.</summary>
    public void ArmorUpgrade(bool upgrade, float up) => currentDamageMultiplier = upgrade ? up : specialDamageMultiplier;

    protected override void OnCreate()
    {
        (Health, currentDamageMultiplier) = (maxHealth, damageMultiplier);
        View.Handle<int, string>(StringConstants.RPC.OnCarDamage, OnCarDamage);
        View.Handle<int, string>(StringConstants.RPC.SetVehicleHealth, TakeLoss, SenderRoles.Owner);
        View.Handle<int, string>(StringConstants.RPC.SetVehicleHealth, TakeRepair);
        View.Handle<int>(StringConstants.RPC.SyncHealth, SyncHealth, SenderRoles.Owner);
    }

    void OnCarDamage(int damage, string senderID)
    {
        if (!View.IsMine || Health == 0 || damage < 0) return;

        var loss = (int)MathF.Floor(currentDamageMultiplier * damage);
        View.Call(StringConstants.RPC.SetVehicleHealth, CallTarget.All, -loss, senderID);
    }

    void TakeLoss(int healthChange, string damager)
    {
        if (healthChange < 0) SetVehicleHealth(healthChange, damager);
    }

    void TakeRepair(int healthChange, string damager)
    {
        if (healthChange > 0) SetVehicleHealth(healthChange, damager);
    }

    void SetVehicleHealth(int healthChange, string damager)
    {
        if (Health == 0) return;

        Health = (int)Math.Clamp((long)Health + healthChange, 0, maxHealth);
        if (manager.IsHumanPlayerInside) vehicleUI?.SetHealth(HealthPart);
        if (Health > 0) return;

        Destroyed();
        Car.controller.KillEngine();
        if (damager.Length > 0 && damager == Network.LocalPlayer.UserId) EventManager.OnDestroyCar();
        CallLater(DeactivateDelay, Deactivate);
    }

    void SyncHealth(int health)
    {
        // A wreck has stopped listening for joiners, so this is always about a car that still drives.
        if (Health == 0 || health <= 0) return;

        Health = Math.Min(health, maxHealth);
        Car.vehicleCollision.StopDetect = false;
        StopRigid();
    }

    void Destroyed()
    {
        if (Object.IsActiveInScene) ExplosionParticles?.Copy(Transform.Position, Transform.Rotation).Destroy(ExplosionSeconds);
        StopRigid();
        if (View.IsMine)
        {
            Car.vehicleCollision.StopDetect = true;
            manager.OnLocalDestroyed();
        }

        Object.Active = false;
        CallLater(DestroyDelay, CorvaneDestroy);
    }

    void StopRigid() => Car.rigidbody.Halt();

    void Deactivate() => Car.controller.Enabled = Car.corvaneNetwork.Enabled = false;

    void CorvaneDestroy()
    {
        if (View.IsMine) NetworkObjects.Destroy(Object);
    }
}
