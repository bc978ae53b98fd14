namespace Tagrun.Game;

/// <summary>A car as the rules of the match see it: something to pursue, to be run over by, or to lose in a pit.</summary>
public interface IDrivenCar
{
    NetworkView View { get; }

    /// <summary>Who sits in the driver's seat of this copy.</summary>
    Player? Player { get; }

    /// <summary>Its speed squared, in (m/s)²: measured where the car is simulated, and as last heard everywhere else.</summary>
    float CurrentSqrSpeed { get; }
}
