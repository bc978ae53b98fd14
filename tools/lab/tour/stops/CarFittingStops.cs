/*
 * Plays short matches with scripted keys and photographs what the car's fittings do. The solo
 * stops put Ann on foot or at the wheel and work through prompts and keys; the others begin with
 * Chase, which hands over a match with two cars already moving. Each stop owns its match and
 * disposes it, and lets match time pass between an action and its picture so that the effect has
 * time to appear.
 */
using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>What a player does with a car besides driving it: doors, lamps, fuel and boosts.</summary>
static class CarFittingStops
{
    /// <summary>
    /// Prepare is a delegate, so the stock is written to GameData when it is called, not when this
    /// field is set up. Ann is the watched player in each stop here, whichever side she takes.
    /// </summary>
    static readonly MatchOptions Stocked = new()
    {
        Watched = "Ann", CityLife = false,
        Prepare = () => (GameData.Nitro, GameData.Bomb, GameData.DamageUpgrade) = (3, 5, 1),
    };

    /// <summary>Between the middles of two cars in neighbouring bays of a car park.</summary>
    const float CarsParkedCloseMetres = 2.5f;

    /// <summary>In the avenue's inner lane, with a long way clear to the north.</summary>
    static readonly Vector3 Avenue = new(4.1f, 0f, -120f);

    [TourStop("car-door")]
    static void Door(Tour tour)
    {
        using var match = Match.Solo("Ann", Team.Police, Stocked, withBot: false);
        var ann = match["Ann"];
        match.Run(seconds: 4);

        ann.Hold(Key.W);
        // The walk ends where the prompt appears, not after a fixed time. W has to be let go
        // afterwards, or she would walk on past the car.
        match.RunUntil(() => ann.CanTap("Open the door"));
        ann.Release(Key.W);
        match.Run(seconds: 0.5f);
        tour.Shoot("passing");

        var car = Driver.SeatOf(ann.OwnCar).Transform;
        // Both points are in the car's own space, so they hold however the spawn has turned it:
        // she stands 2.9 to its left and 0.9 behind its origin, and looks at a point 1.1 above the
        // ground near its middle.
        ann.PlaceAt(car.ToWorldPoint(new(-2.9f, 0.1f, -0.9f)));
        ann.AimAt(car.ToWorldPoint(new(0f, 1.1f, 0.2f)));
        match.Run(seconds: 1);
        tour.Shoot();

        ann.Press(Key.F);
        ann.Press(Key.W, seconds: 0.25f);
        match.Run(seconds: 1);
        tour.Shoot("open");
    }

    /// <summary>
    /// Each car as a player sees it who walks up from behind, as a spawn leaves them, and stops a metre short; one from the
    /// side in third person; and two cars parked close, of which the key answers the one looked at.
    /// </summary>
    [TourStop("car-invitation")]
    static void Invitation(Tour tour)
    {
        using var match = Match.Solo("Ann", Team.Police, Stocked, withBot: false);
        var ann = match["Ann"];
        foreach (var kind in CarCatalogue.Recipes.Select(recipe => recipe.Id))
        {
            // Each kind of car takes the same patrol place in turn, so the pictures can be
            // compared.
            var car = ann.ParkOwnCar(kind, Downtown.Layout.Patrol[0]);
            ann.StandBy(car, right: 0, ahead: -1, metres: 1f);
            match.RunUntil(() => ann.CanTap("Open the door"), withinSeconds: 1f);
            tour.Shoot(kind);

            ann.Press(Key.F);
            match.RunUntil(() => ann.CanTap("Get in"), withinSeconds: 1f);
            match.Run(seconds: 0.3f);
            tour.Shoot($"{kind}-open");
        }
        // V switches to third person for one picture; the second press below switches back before
        // the two parked cars are shown.
        ann.Press(Key.V);
        ann.StandBy(ann.OwnCar, right: -1, ahead: 0, metres: 1f);
        match.Run(seconds: 1f);
        tour.Shoot("third-person");

        ann.Press(Key.V);
        var mine = ann.ParkOwnCar("saloon", Downtown.Layout.Patrol[0]);
        // Stands 2.5 to the right of the first car, with alone set to false because both cars have
        // to be in the picture.
        ann.ParkOwnCar("hatchback", Downtown.Layout.Patrol[0] + Vector3.Right * CarsParkedCloseMetres, alone: false);
        ann.StandBy(mine, right: 0, ahead: -1, metres: 1f);
        match.Run(seconds: 1f);
        tour.Shoot("two-cars");
        // Sizes come last, since a new screen size stays for the pictures that follow. The half
        // second of match time lets the interface follow it.
        foreach (var (width, height) in new[] { (960, 540), (2560, 1080) })
        {
            tour.Resize(width, height);
            match.Run(seconds: 0.5f);
            tour.Shoot($"two-cars-{width}");
        }
    }

    [TourStop("gas-station")]
    static void Station(Tour tour)
    {
        using var match = Match.Solo("Ann", Team.Gang, Stocked, withBot: false);
        // The approach starts 11 along the bay's own axis and is turned by 180 degrees, so the car
        // faces the bay and holding W rolls it in.
        var (ann, approach) = (match["Ann"], Downtown.Layout.GasStations[0].Bay.Moved(0f, 0f, 11f, turn: 180f));
        ann.SitInCar();
        ann.PlaceCar(ann.OwnCar, approach.Position, approach.Yaw);
        match.Run(seconds: 4);
        tour.Shoot();

        ann.Press(Key.W, seconds: 1.6f);
        match.Run(seconds: 0.6f);
        tour.Shoot("filled");
    }

    [TourStop("beam")]
    static void Beam(Tour tour)
    {
        using var match = Chase(police: "Ann", gang: "Bob", metres: 22f);
        match["Ann"].Press(Key.G);
        match["Ann"].Press(Key.Digit2);
        match.Run(seconds: 0.7f);
        tour.Shoot();

        var car = Driver.MyCar.transform;
        // From here on the tour's own camera replaces the player's view: 5.5 to the right of the
        // car and 4 behind it, aimed at a point 8 ahead.
        tour.Look(from: car.ToWorldPoint(new(5.5f, 2.2f, -4f)), at: car.ToWorldPoint(new(0f, 0.5f, 8f)));
        tour.Shoot("side");
    }

    [TourStop("bomb")]
    static void Bomb(Tour tour)
    {
        using var match = Chase(police: "Ann", gang: "Bob", metres: 26f);
        match["Bob"].Press(Key.Digit2);
        match.Run(seconds: 0.9f);
        tour.Shoot();

        // The condition reads the bomb itself, so the blast is caught whenever it comes. It needs
        // a bomb in the scene each time it is asked; with none found, the stop ends in an
        // exception.
        match.RunUntil(() => Scenes.Find<Bomb>()!.isExploded);
        match.Run(seconds: 0.2f);
        tour.Shoot("blast");
    }

    [TourStop("nitro")]
    static void Nitro(Tour tour)
    {
        // The names change sides here. Ann is the one watched, so she must be in the gang for the
        // picture to follow the car that uses the boost.
        using var match = Chase(police: "Bob", gang: "Ann", metres: 40f);
        match["Ann"].Hold(Key.W);
        match["Ann"].Press(Key.Digit1);
        match.Run(seconds: 1.5f);
        tour.Shoot();
    }

    [TourStop("car-lights")]
    static void Lights(Tour tour)
    {
        using var match = Chase(police: "Ann", gang: "Bob", metres: 20f);
        // Puts the sun below the horizon before the lamps are switched on, so that they stand out.
        EnvironmentController.Instance!.SunAngle = -30f;
        foreach (var driver in match.Clients) driver.Press(Key.L);
        match["Ann"].Press(Key.G);
        match["Bob"].Press(Key.X);
        match["Bob"].Hold(Key.S);
        match.Run(seconds: 0.6f);
        tour.Shoot();

        var car = Driver.MyCar.transform;
        // Placed 10 ahead of the car and looking back at it. The viewpoint is fixed in the world
        // while the cars go on moving, hence the very short run before the picture.
        tour.Look(from: car.ToWorldPoint(new(2.5f, 1.6f, 10f)), at: car.Position);
        match.Run(seconds: 0.1f);
        tour.Shoot("front");
    }

    /// <summary>
    /// Puts the gang's car ahead of the police car in the same lane. With metres at 22 it starts at
    /// (4.9, 0, -98) and the police at (4.1, 0, -120). Equal speed and heading keep the gap about
    /// as asked. Both drivers sit down first and get three seconds before the cars are moved. The
    /// caller must dispose the match.
    /// </summary>
    static Match Chase(string police, string gang, float metres)
    {
        var match = Match.Start(police, gang, Stocked);
        foreach (var driver in match.Clients) driver.SitInCar();
        match.Run(seconds: 3);
        match[gang].PlaceCar(match[gang].OwnCar, Avenue + new Vector3(0.8f, 0f, metres), yaw: 0f, kmh: 50f);
        match[police].PlaceCar(match[police].OwnCar, Avenue, yaw: 0f, kmh: 50f);
        match.Run(seconds: 0.5f);
        return match;
    }
}
