namespace Tagrun.Game;

/// <summary>One passenger seat of a vehicle.</summary>
public sealed class Seat
{
    public string Name { get; init; } = "";

    /// <summary>From the vehicle's holder of passengers.</summary>
    public Vector3 Position { get; init; }

    public Vector3 Rotation { get; init; }

    /// <summary>Active while the local player sits here.</summary>
    public SceneObject? CameraView { get; init; }

    public Transform? ExitPoint { get; init; }
    public bool PlayerVisibleInside { get; init; } = true;

    /// <summary>The player's object that sits here.</summary>
    public SceneObject? Passenger { get; set; }

    public bool isOcuped { get; set; }

    /// <summary>The point that the passenger's head follows.</summary>
    public Transform? HeatLook => field ??= CameraView is { Transform.Children: [var first, ..] } ? first : null;
}

/// <summary>The passenger seats of a vehicle, as those who sit in them see them.</summary>
public interface IPassengerSeats
{
    IReadOnlyList<Seat> Seats { get; }
    Transform PlayerHolder { get; }

    /// <summary>Lets the local player out.</summary>
    void ExitSeat(bool byDeath);
}
