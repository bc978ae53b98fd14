namespace Tagrun.Driving;

/// <summary>Turns the steering wheel on its object, about its own z, as the car above it is steered.</summary>
public sealed class SteeringColumn : Component
{
    const float Sharpness = 12f;

    VDM_CarController? car;
    Quaternion straight;
    float steer;

    public float FullLockDegrees { get; init; } = 60f;

    protected override void OnCreate() => (car, straight) = (FindInParents<VDM_CarController>(), Transform.LocalRotation);

    protected override void OnFrame()
    {
        if (car is null || Scalar.Nearly(steer, car.SteerInput)) return;

        steer = Scalar.Blend(steer, car.SteerInput, Scalar.Damping(Sharpness, Clock.Delta));
        Transform.LocalRotation = straight * Quaternion.Around(Vector3.Forward, -steer * FullLockDegrees);
    }
}
