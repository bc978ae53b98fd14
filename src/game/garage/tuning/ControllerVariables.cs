namespace Tagrun.Game;

/// <summary>A car's mechanical figures at one moment.</summary>
public readonly record struct ControllerVariables(
    float engineTorque, float engineInertia, float maxSpeed, float maxEngineSoundPitch, float brakeTorque,
        float mass, bool useExhaustFlame)
{
    public ControllerVariables(VDM_CarController car)
        : this(car.EngineTorque, car.EngineInertia, car.TopSpeed, 0f, car.BrakeTorque, car.Body.Mass, car.UsesExhaustFlame)
    {
    }

    /// <summary>Gives a car these figures for its engine and its brakes.</summary>
    public void Restore(VDM_CarController car) =>
        (car.TopSpeed, car.EngineTorque, car.EngineInertia, car.BrakeTorque) =
            (maxSpeed, engineTorque, engineInertia, brakeTorque);
}
