namespace Tagrun.Assets.Tests;

/// <summary>Cars for a <see cref="StagedMatch"/>, and other players at their wheels.</summary>
static class StagedCars
{
    /// <summary>A long, straight, empty street runs east from here.</summary>
    public static readonly Vector3 Straight = Downtown.Layout.Patrol[0] + Vector3.Right * 20f;

    public static readonly Quaternion East = Quaternion.FromYaw(90f);

    /// <summary>A car that Ann's client, as the master, holds.</summary>
    public static VehicleManager Park(float metresEast = 0f, Team side = Team.Gang, int owner = 99) =>
        NetworkObjects.CreateForRoom("Car_saloon", Straight + Vector3.Right * metresEast, East, (byte)side, 0, owner)!
            .Get<VehicleManager>();

    public static VehicleManager Enter(VehicleManager seat)
    {
        seat.OnEnterDetector(StagedMatch.Me);
        seat.InOut();
        return seat;
    }

    extension(StagedMatch match)
    {
        /// <summary>A peer takes a car and sits down in it.</summary>
        public ScriptedPeer Seat(string name, Team side, VehicleManager seat)
        {
            var (peer, copy) = match.Add(name, side);
            peer.Send(new SetOwner(seat.View.Id, peer.Actor));
            peer.Call(copy.CorvaneView.Id, "NetworkCarEvent", true, seat.View.Id, true);
            peer.Call(seat.View.Id, "InAndOutEvent", true, (byte)side);
            match.Service.Settle();
            return peer;
        }

        public void Call(ScriptedPeer peer, VehicleManager seat, string name, params Value[] arguments)
        {
            peer.Call(seat.View.Id, name, arguments);
            match.Service.Settle();
        }

        /// <summary>Throws a car eastwards, and waits until it has hit whatever is a car's length ahead.</summary>
        public void Hurl(VehicleManager seat, float metresASecond)
        {
            seat.Car.rigidbody.Velocity = Vector3.Right * metresASecond;
            match.Stage.Run(seconds: 0.4f);
        }
    }
}
