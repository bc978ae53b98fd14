namespace Tagrun.Driving;

/// <summary>The names of the virtual buttons and axes through which the driving controls reach the player's car.</summary>
public static class DrivingInput
{
    public const string Gas = "Car gas";
    public const string Brake = "Car brake";
    public const string Handbrake = "Car handbrake";
    public const string Left = "Car left";
    public const string Right = "Car right";

    /// <summary>An axis: where the on-screen steering wheel stands.</summary>
    public const string Wheel = "Car wheel";

    /// <summary>An axis: which way the keys that stand in for tilting are held.</summary>
    public const string Tilt = "Car tilt";
}
