namespace Tagrun.Game;

/// <summary>A car as its pursuers, and those whom it runs over, judge it.</summary>
public interface IPursuedCar
{
    /// <summary>Its speed squared, in (m/s)²: measured where the car is simulated, and as last heard everywhere else.</summary>
    float CurrentSqrSpeed { get; }
}
