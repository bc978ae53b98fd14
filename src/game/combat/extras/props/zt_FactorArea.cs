namespace Tagrun.Game;

/// <summary>
/// A stretch of wind or current: whoever walks in on foot is pushed along the area's right-hand side, and falls as its gravity
/// says, until they walk out again. A simple car that this client drives is pushed along too.
/// </summary>
public sealed class zt_FactorArea : Component
{
    /// <summary>The cars inside, each by the collider that took it in: a car has several, and only that one lets it go.</summary>
    readonly Dictionary<zt_VehicleManager, Collider> cars = [];

    /// <summary>Metres a second of push.</summary>
    public float Force = 5f;

    /// <summary>The share of the usual gravity inside.</summary>
    public float Gravity = 1f;

    protected override void OnTriggerEntered(Collider other)
    {
        if (Walker(other) is { } walker) walker.SetFactor(true, Transform.Right, Force, Gravity);
        else if (Car(other) is { isMine: true } car && cars.TryAdd(car, other)) car.SetFactor(true, Transform.Right, Force);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (Walker(other) is { } walker) walker.SetFactor(false, Vector3.Zero, 1f, 1f);
        else if (Car(other) is { } car && cars.TryGetValue(car, out var entry) && entry == other)
        {
            cars.Remove(car);
            car.SetFactor(false, Vector3.Zero, 1f);
        }
    }

    static zt_PlayerMovement? Walker(Collider collider) =>
        collider.Tag == Tags.Player ? collider.FindInParents<zt_PlayerMovement>() : null;

    static zt_VehicleManager? Car(Collider collider) =>
        collider.Tag == Tags.Vehicle ? collider.Transform.Root.Object.Find<zt_VehicleManager>() : null;
}
