using Tagrun.Driving;

namespace Tagrun.Assets;

/// <summary>How the five cars drive. Each is the best at something, so that none is simply the one to own.</summary>
public static class CarHandling
{
    /// <summary>Steady and forgiving: the car to learn the city in.</summary>
    public static readonly Handling Saloon = new()
    {
        Mass = 1450, CentreOfMassHeight = 0.55f, Suspension = new(Frequency: 1.6f, Damping: 0.45f),
        EngineTorque = 410, MaxRpm = 6500, TopSpeed = 150, Gears = 5, GearShiftDelay = 0.16f,
        RearDrive = 0.7f, BrakeTorque = 1400, Grip = 1.5f, SteeringLock = 36, Agility = 6, Looseness = 0.45f,
    };

    /// <summary>Leaps off the line in a cloud of smoke, and takes its bends sideways.</summary>
    public static readonly Handling Muscle = new()
    {
        Mass = 1600, CentreOfMassHeight = 0.55f, Suspension = new(Frequency: 1.45f, Damping: 0.4f),
        EngineTorque = 570, MaxRpm = 6000, TopSpeed = 162, Gears = 4, GearShiftDelay = 0.2f,
        RearDrive = 1, BrakeTorque = 1450, Grip = 1.4f, SteeringLock = 35, Agility = 5, Looseness = 0.95f,
    };

    /// <summary>Light and darting: slow on the avenue, uncatchable in the alleys.</summary>
    public static readonly Handling Hatchback = new()
    {
        Mass = 1050, CentreOfMassHeight = 0.54f, Suspension = new(Frequency: 1.75f, Damping: 0.48f),
        EngineTorque = 300, EngineInertia = 0.09f, MaxRpm = 7500, TopSpeed = 140, Gears = 5, GearShiftDelay = 0.12f,
        RearDrive = 0.25f, BrakeTorque = 1050, Grip = 1.68f, SteeringLock = 39, Agility = 8, Looseness = 0.35f,
    };

    /// <summary>Heavy and soft: floats over kerbs and wins every shoving match.</summary>
    public static readonly Handling OffRoader = new()
    {
        Mass = 2100, CentreOfMassHeight = 0.66f, Suspension = new(Frequency: 1.45f, Damping: 0.45f),
        EngineTorque = 580, EngineInertia = 0.16f, MaxRpm = 5500, TopSpeed = 135, Gears = 5, GearShiftDelay = 0.2f,
        RearDrive = 0.55f, BrakeTorque = 2300, Grip = 1.38f, SteeringLock = 37, Agility = 5, Looseness = 0.3f,
    };

    /// <summary>Low, stiff and the fastest, with the least weight to spare in a crash.</summary>
    public static readonly Handling Sports = new()
    {
        Mass = 1250, CentreOfMassHeight = 0.46f, Suspension = new(Frequency: 2f, Damping: 0.52f),
        EngineTorque = 415, EngineInertia = 0.08f, MaxRpm = 8500, TopSpeed = 170, Gears = 6, GearShiftDelay = 0.09f,
        RearDrive = 0.85f, BrakeTorque = 1450, Grip = 1.75f, SteeringLock = 34, Agility = 7.5f, Looseness = 0.6f,
    };
}
