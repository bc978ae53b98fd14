namespace Tagrun.Game;

/// <summary>Counts the kilometres that the local player has driven a car.</summary>
public sealed class Odometer : Component
{
    const float MetresPerKilometre = 1000f;

    Vector3 prevPos;

    static Odometer() => Runtime.Stopped += () => mTotalPassedKilometers = 0;

    /// <summary>The whole kilometres of the car that was driven last.</summary>
    public static int mTotalPassedKilometers { get; private set; }

    public float mDistancePassed { get; set; }

    VehicleManager manager => field ??= Get<VehicleManager>();

    protected override void OnEnabled() => prevPos = Transform.Position;

    protected override void OnPhysicsStep()
    {
        var metres = Vector3.Distance(Transform.Position, prevPos);
        prevPos = Transform.Position;
        if (!manager.IsHumanPlayerInside) return;

        mDistancePassed += metres / MetresPerKilometre;
        mTotalPassedKilometers = (int)mDistancePassed;
    }
}
