namespace Tagrun.Game;

/// <summary>What a character model needs to know about where its player sits.</summary>
public interface ICarOccupant
{
    /// <summary>In a driver's seat.</summary>
    bool IsInVehicle { get; }

    bool IsPassenger { get; }
    bool isLocal { get; }

    /// <summary>The point that the head follows from the present seat.</summary>
    Transform? SeatLookPoint { get; }

    /// <summary>Where the hands go on the steering wheel of the driven car; none if it has no wheel.</summary>
    (Vector3 Left, Vector3 Right)? SteeringHands { get; }
}
