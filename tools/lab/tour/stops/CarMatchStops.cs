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

        ann.PlaceCar(ann.OwnCar, route[0], (route[1] - route[0]).Heading);
        ann.Press(Key.Z);
        ann.Hold(Key.W);
        match.Run(seconds: 4);
        tour.Shoot();

        ann.Press(Key.C);
        tour.Shoot("cockpit");
    }

    [TourStop("chase")]
    static void Chase(Tour tour)
    {
        using var match = StartChase(metresBehind: 14f, kmh: 60f);
        match["Ann"].Press(Key.G);
        match.Run(seconds: 1.2f);
        tour.Shoot();
    }

    [TourStop("explosion")]
    static void Explosion(Tour tour)
    {
        using var match = StartChase(metresBehind: 16f, kmh: 95f);
        var (ann, car) = (match["Ann"], match["Ann"].BotCar);
        ann.Inside(() => Driver.SeatOf(car).Car.carHealth.Damage(440));
        ann.Hold(Key.W);
        match.RunUntil(() => !ann.SeesCar(car), withinSeconds: 4);
        ann.Release(Key.W);
        match.Run(seconds: 0.2f);
        tour.Shoot();
    }

    static Match StartChase(float metresBehind, float kmh)
    {
        var match = Match.Solo("Ann", Team.Police, Watched);
        var (ann, route) = (match["Ann"], Downtown.Layout.Patrol);
        ann.EnterCar();
        match.Run(seconds: 3);

        var ahead = (route[0] - route[^1]).Normalized;
        ann.PlaceCar(ann.BotCar, route[^1] + ahead * (10f + metresBehind), ahead.Heading, kmh: 50f);
        ann.PlaceCar(ann.OwnCar, route[^1] + ahead * 10f, ahead.Heading, kmh);
        return match;
    }
}
