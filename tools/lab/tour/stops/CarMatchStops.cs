/*
 * Plays matches from Ann's seat and saves what she sees at telling moments: driving, chasing,
 * watching a car blow up and being caught. Each stop starts its own match, seats her, and then
 * either places the cars for the picture or waits for the game to reach the state it wants.
 * Waiting on a state rather than a time is used where the bot or a timer decides the moment.
 */
using Tagrun.Driving;
using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>Cars in a match, as the player at the wheel sees them.</summary>
static class CarMatchStops
{
    static readonly MatchOptions Watched = new() { Watched = "Ann" };

    [TourStop("driving")]
    static void Driving(Tour tour)
    {
        using var match = Match.Solo("Ann", Team.Gang, Watched, withBot: false);
        var (ann, route) = (match["Ann"], Downtown.Layout.Patrol);
        ann.EnterCar();
        match.Run(seconds: 3);
        tour.Shoot("parked");

        // The heading is taken from the first leg of the patrol route, so that holding W drives
        // along the street.
        ann.PlaceCar(ann.OwnCar, route[0], (route[1] - route[0]).Heading);
        ann.Press(Key.Z);
        ann.Hold(Key.W);
        match.Run(seconds: 4);
        tour.Shoot();

        ann.Press(Key.C);
        tour.Shoot("cockpit");

        // The second C leaves the cockpit view again. The car is then brought to rest before the
        // tank is emptied and the door opened.
        ann.Press(Key.C);
        ann.BrakeToAStop();
        ann.MoveMouse(new(420f, 0f));
        ann.Inside(() => { (DrivingSettings.Current.Steering, Driver.MyCar.gasoline.GasolineValue) = (SteeringMode.Wheel, 0f); });
        ann.Inside(() => Driver.MyCar.behaviour.IneractCarPart(CarPartType.DOOR_FL, isOpened: true, isOnline: false));
        match.Run(seconds: 1);
        tour.Shoot("stranded");

        ann.LeaveCar();
        match.Run(seconds: 0.5f);
        tour.Shoot("out");
    }

    [TourStop("chase")]
    static void Chase(Tour tour)
    {
        using var match = Match.Solo("Ann", Team.Police, Watched);
        var (ann, corner) = (match["Ann"], Downtown.Layout.Patrol[^1]);
        ann.EnterCar();
        ann.Press(Key.G);
        match.Run(seconds: 3);

        // The bot starts 14 ahead of Ann along the street, both facing roughly along X. At 60
        // against 50 km/h she gains a little under 3 metres in the second that is run.
        ann.PlaceCar(ann.BotCar, corner + new Vector3(24f, 0f, 2f), yaw: 90f, kmh: 50f);
        ann.PlaceCar(ann.OwnCar, corner + new Vector3(10f, 0f, -2.5f), yaw: 88f, kmh: 60f);
        ann.Hold(Key.W);
        match.Run(seconds: 1f);
        tour.Shoot();
    }

    [TourStop("explosion")]
    static void Explosion(Tour tour)
    {
        using var match = Match.Start(police: "Bob", gang: "Ann", Watched);
        var (ann, bob, street) = (match["Ann"], match["Bob"], Downtown.Layout.Patrol[0]);
        // Kept from before Bob dies, so that the later wait asks about this same car.
        var abandoned = bob.OwnCar;
        ann.EnterCar();
        bob.PlaceCar(abandoned, street + new Vector3(56f, 0f, 2.5f), yaw: 230f);
        ann.PlaceCar(ann.OwnCar, street + new Vector3(43f, 0f, -2.5f), yaw: 85f);
        bob.Die();
        // Built from the timer's own constants, so the wait follows them if they change. The
        // second picture then depends on the car vanishing from Ann's view, not on a time.
        match.Run(CarDestroyTimer.SmokeTime + CarDestroyTimer.FireTime + 3f);
        tour.Shoot("burning");

        match.RunUntil(() => !ann.SeesCar(abandoned));
        match.Run(seconds: 0.3f);
        tour.Shoot();
    }

    [TourStop("hunted")]
    static void Hunted(Tour tour)
    {
        using var match = Match.Solo("Ann", Team.Gang, Watched);
        var ann = match["Ann"];
        ann.EnterCar();
        // Ann only sits in her car; it is up to the bot to start the pursuit, so the moment is not
        // fixed and a minute is allowed for it.
        match.RunUntil(() => ann.Inside(() => zt_GameController.Instance!.pursuit.pursued is not null), withinSeconds: 60);
        match.Run(seconds: 1.5f);
        tour.Shoot();

        ann.WaitFor("Ann Busted", withinSeconds: 60);
        match.Run(seconds: 2);
        tour.Shoot("busted");
    }
}
