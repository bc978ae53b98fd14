/*
 * Seats a person as a passenger and gets them out again. The client that owns the player calls
 * OnEnterInSeat and OnExitFromSeat, while copies elsewhere follow the network message through
 * SitRemotely and LeaveRemotely. Both ways in meet in Take, which turns the character controller
 * off and links person and seat.
 */
namespace Tagrun.Game;

// Riding along in a vehicle that has passenger seats.
public sealed partial class zt_PlayerCar
{
    public const string PassengerCall = "RpcPassengerEvent";

    /// <summary>Seconds for a copy to get clear of the vehicle before it is solid again.</summary>
    const float ClearingSeconds = 1f;

    public IPassengerSeats? Passenger { get; private set; }
    public Seat? Seat { get; private set; }
    public bool IsPassenger => Seat is not null;

    public void OnEnterInSeat(IPassengerSeats p, Seat s)
    {
        RunScripts(false);
        LocalObjects.Active = false;
        Take(p, s);
    }

    public void OnExitFromSeat(bool byDeath)
    {
        // After a death the scripts and the controller stay off; only the first-person parts
        // return and the seat is forgotten.
        if (!byDeath)
        {
            RunScripts(true);
            EnableController();
        }

        LocalObjects.Active = true;
        (Passenger, Seat) = (null, null);
    }

    public void EnableController() => Parts.CharacterController.Enabled = true;

    void RpcPassengerEvent(bool enter, int seat, int VehicleID)
    {
        // An unknown vehicle or a seat index out of range drops the message, leaving Seat as it
        // was.
        if (!enter) LeaveRemotely();
        else if (FindPlayerView(VehicleID)?.Find<IPassengerSeats>() is { } seats
            && seats.Seats.ElementAtOrDefault(seat) is { } place)
            SitRemotely(seats, place);
    }

    void SitRemotely(IPassengerSeats seats, Seat place)
    {
        // Someone who sits down again within ClearingSeconds still has a call pending, which would
        // make them solid inside the vehicle.
        CancelCalls(EnableController);
        Take(seats, place);
        place.isOcuped = true;
        Player.SetPosition(seats.PlayerHolder, place.Position, place.Rotation);
        Pose(PassengerPose);
        if (!place.PlayerVisibleInside) RemoteObjects.Active = false;
    }

    void LeaveRemotely()
    {
        if (Seat is not { } place) return;

        Transform.SetParent(null);
        (place.isOcuped, place.Passenger) = (false, null);
        (Passenger, Seat) = (null, null);
        RemoteObjects.Active = true;
        Pose(OnFootPose);
        CallLater(ClearingSeconds, EnableController);
    }

    void Take(IPassengerSeats seats, Seat place)
    {
        Parts.CharacterController.Enabled = false;
        (Passenger, Seat, place.Passenger) = (seats, place, Object);
    }
}
