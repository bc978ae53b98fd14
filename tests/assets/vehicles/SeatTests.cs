/*
 * Checks who sits in a car and what follows from it: buttons, ownership, tags, the odometer, and
 * the movement and doors of a car that another player drives. The local player enters through
 * Enter, while Seat makes a scripted peer take ownership first and then announce that it sat down.
 * Most peer calls are queued and then settled together, which lets a test deliver several at once.
 */
using static Tagrun.Assets.Tests.StagedCars;
using static Tagrun.Assets.Tests.StagedMatch;

namespace Tagrun.Assets.Tests;

public sealed class SeatTests
{
    [Fact]
    public void Between_two_cars_each_button_acts_on_its_own_and_the_exit_on_the_one_driven()
    {
        using var match = new StagedMatch().Spawned();
        var (first, second) = (Park(), Park(metresEast: 6f));
        first.OnEnterDetector(Me);
        second.OnEnterDetector(Me);

        first.FindInChildren<CarEnterThumb>()!.OnInteract();
        Assert.Same(first.Car, Controller.CurrentCar);
        Assert.Null(second.FindInChildren<CarEnterThumb>());

        // The second press follows with no time in between. It must not be taken as a wish to get
        // back in, so both cars have to be empty a second later.
        Hud.carCanvas!.OnExitCarButtonPressed();
        Hud.carCanvas.OnExitCarButtonPressed();
        match.Stage.Run(seconds: 1);
        Assert.True(first.IsEmpty && second.IsEmpty && !Me.IsInsideVehicle);
    }

    [Fact]
    public void A_driver_who_leaves_the_room_takes_their_side_and_their_reach_off_the_car()
    {
        using var match = new StagedMatch().Spawned();
        var car = Park();
        var bob = match.Seat("Bob", Team.Gang, car);
        Assert.Equal((Tags.Gang, true), (car.CarTrigger.collider.Tag, car.CarTrigger.GangTrigger.Object.Active));

        // Bob goes without sending any call to get out, so the car has to be cleared by his
        // leaving alone. Otherwise it would keep the gang's tag and trigger, and nobody could take
        // the seat.
        bob.Dispose();
        match.Stage.Run(seconds: 0.5f);

        Assert.Equal((Tags.Untagged, false), (car.CarTrigger.collider.Tag, car.CarTrigger.GangTrigger.Object.Active));
        Assert.True(car.IsEmpty && car.Player is null && !car.Car.rigidbody.IsKinematic);
        Assert.True(Enter(car).IsHumanPlayerInside);
    }

    [Fact]
    public void Of_two_who_get_in_at_once_nobody_is_left_sitting_in_a_car_that_they_cannot_drive()
    {
        using var match = new StagedMatch().Spawned();
        var car = Enter(Park());

        // Ann is already seated when ownership passes to Bob. The car can have one driver, so her
        // client has to put her out and show him at the wheel.
        match.Seat("Bob", Team.Gang, car);

        Assert.False(Me.IsInsideVehicle);
        Assert.Null(Controller.CurrentCar);
        Assert.True(car is { RemoteInVehicle: true, Player: HumanPlayer { Nickname: "Bob" } });
    }

    [Fact]
    public void Seat_calls_about_missing_cars_and_seats_or_from_somebody_else_are_ignored()
    {
        using var match = new StagedMatch().Spawned();
        var (car, (bob, copy)) = (Park(), match.Add("Bob", Team.Gang));
        var view = copy.CorvaneView.Id;

        // In turn: leaving a car he is not in, a view that does not exist, a view that is no car,
        // two passenger calls, and a call on Ann's own player that would seat her. They are
        // delivered together by the settling below.
        bob.Call(view, "NetworkCarEvent", false, car.View.Id, true);
        bob.Call(view, "NetworkCarEvent", true, 123456, true);
        bob.Call(view, "NetworkCarEvent", true, view, true);
        bob.Call(view, "RpcPassengerEvent", true, 0, car.View.Id);
        bob.Call(view, "RpcPassengerEvent", false, -1, 0);
        bob.Call(Me.CorvaneView.Id, "NetworkCarEvent", true, car.View.Id, true);
        match.Service.Settle();

        Assert.False(copy.components.PlayerCar.IsPlayerInsideVehicle || Me.IsInsideVehicle);
        Assert.Null(car.Player);
    }

    [Fact]
    public void The_odometer_counts_own_driving_alone_and_the_switches_show_the_car_that_was_entered()
    {
        using var match = new StagedMatch().Spawned();
        var (lit, dark, canvas) = (Enter(Park(side: Team.Police)), Park(metresEast: 10f), Hud.carCanvas!);
        (canvas.lightsToggle.IsOn, canvas.leftToggle.IsOn, canvas.rightToggle.IsOn) = (true, true, true);
        // Switching on the right indicator has switched off the left, which was set just before
        // it. The siren button shows because this is a police car; the gang's car hides it again.
        Assert.Equal((false, true), (canvas.leftToggle.IsOn, canvas.sirenButton.Object.Active));
        lit.InOut();

        Enter(dark);
        Assert.False(canvas.lightsToggle.IsOn || canvas.rightToggle.IsOn || canvas.sirenButton.Object.Active);
        dark.InOut();

        // The car is moved 50 m while nobody drives it. An odometer that measured from where the
        // last drive ended would count this stretch on entering.
        lit.Transform.Position += Vector3.Right * 50f;
        match.Service.Settle();
        Enter(lit);
        match.Service.Settle();
        Assert.True(canvas.lightsToggle.IsOn && canvas.rightToggle.IsOn && lit.Car.controller.HighBeam);
        Assert.InRange(lit.Car.odometer!.mDistancePassed, 0f, 0.001f);
    }

    [Fact]
    public void A_copy_glides_over_a_small_gap_jumps_a_large_one_and_stops_when_the_stream_does()
    {
        using var match = new StagedMatch().Spawned();
        var car = Park();
        var bob = match.Seat("Bob", Team.Gang, car);

        // After a tenth of a second the copy is still on its way to the 4 m mark. The next gap is
        // at least 9 m, and there it arrives at once.
        Assert.InRange(Hear(metresEast: 4f, speed: 0f, seconds: 0.1f), 0.5f, 3f);
        Assert.Equal(12f, Hear(metresEast: 12f, speed: 0f, seconds: 0.1f), tolerance: 0.01f);

        // Well past the distance at which a copy would jump, had it been measured from the last place heard.
        var furthest = 12f + 40f * VDM_CorvaneNetwork.ExpectTimeCoef / Network.StreamRate;
        // One message at 40 m/s is followed by 2 s of silence. Unchecked, the copy would run 80 m
        // on; it may only go as far as the expected time between messages allows, and then stops.
        Assert.InRange(Hear(metresEast: 12f, speed: 40f, seconds: 2f), furthest - 4f, furthest);
        Assert.Equal(0.5f, car.Car.gasoline.GasolineValue);
        Assert.False(car.Get<NetworkConditionManager>().BackLight);

        // The car faces east, so a negative speed along that axis means reversing, which lights
        // the back light.
        Hear(metresEast: 26f, speed: -1.5f, seconds: 0.1f);
        Assert.True(car.Get<NetworkConditionManager>().BackLight);

        float Hear(float metresEast, float speed, float seconds)
        {
            // Sends a single state and then lets time pass without another, so the distance
            // returned shows what the copy does on its own in between.
            bob.Stream(car.View.Id, Network.Time, Straight + Vector3.Right * metresEast, East, Vector3.Right * speed, 0.5f);
            match.Stage.Run(seconds);
            return car.Transform.Position.X - Straight.X;
        }
    }

    [Fact]
    public void A_door_that_is_shut_again_at_once_is_first_given_time_to_open_and_neither_move_is_echoed()
    {
        using var match = new StagedMatch().Spawned();
        var car = Park();
        var bob = match.Seat("Bob", Team.Gang, car);

        // All three calls arrive together, and 77 is no part of a car. The door must still be open
        // after 1.2 s and shut after 2 s, so the closing waits for the opening instead of
        // cancelling it.
        bob.Call(car.View.Id, "ChangeCarPartState", (int)CarPartType.DOOR_FL, true);
        bob.Call(car.View.Id, "ChangeCarPartState", 77, true);
        match.Call(bob, car, "ChangeCarPartState", (int)CarPartType.DOOR_FL, false);
        match.Stage.Run(seconds: 1.2f);
        Assert.True(car.Car.behaviour.IsCarPartOpened(CarPartType.DOOR_FL));

        match.Stage.Run(seconds: 0.8f);
        Assert.False(car.Car.behaviour.AnyCarPartOpened);
        // Bob made these moves himself. Were they sent back to him, each client could set off the
        // other again.
        Assert.Empty(bob.Calls("ChangeCarPartState"));
    }
}
