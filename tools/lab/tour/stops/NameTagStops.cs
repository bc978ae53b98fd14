using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>A gang player's name tag as the police see it, near and far, on foot, through a scope and from a car.</summary>
static class NameTagStops
{
    /// <summary>Above the head and below the tag, where no gun goes off by itself.</summary>
    const float AimHeight = 2.1f;

    [TourStop("name-tags")]
    static void NameTags(Tour tour)
    {
        var options = new MatchOptions
        {
            Watched = "Bob",
            CityLife = false,
            Prepare = () => Shooting.Buy(Shooting.ScopedRifle, rounds: 10),
        };
        using var match = Match.Start(police: "Bob", gang: "Ann", options);
        var (bob, ann) = (match["Bob"], match["Ann"]);

        // The longest straight street of the patrol, with nothing in it.
        var (from, to) = (Downtown.Layout.Patrol[1], Downtown.Layout.Patrol[2]);
        var along = (to - from).Normalized;
        var start = from + along * 20f;
        var across = Quaternion.FromYaw(along.Heading) * Vector3.Right;
        ann.Face(ann.Position + across * 20f);
        bob.PlaceAt(start);
        Stand(100f);
        tour.Shoot("100m");

        bob.Press(Key.MouseRight);
        match.Run(seconds: 0.8f);
        bob.AimAt(ann.Position + Vector3.Up * AimHeight);
        tour.Shoot("scope-100m");
        bob.Press(Key.MouseRight);

        // Nearest last: close by, the police soon bust.
        foreach (var metres in new[] { 40f, 5f })
        {
            Stand(metres);
            tour.Shoot($"{metres}m");
        }

        // A car overtakes in the next lane, then crosses between the chase camera and the car it follows.
        bob.EnterCar();
        ann.EnterCar();
        var parked = start + along * 40f;
        bob.PlaceCar(bob.OwnCar, parked, along.Heading);
        ann.PlaceCar(ann.OwnCar, parked - along * 16f + across * 3f, along.Heading, kmh: 30f);
        ann.Hold(Key.W);
        match.Run(seconds: 1.7f);
        tour.Shoot("overtaking");

        ann.PlaceCar(ann.OwnCar, parked - along * 4.5f - across * 14f, across.Heading, kmh: 30f);
        match.Run(seconds: 1.04f);
        for (var shot = 0; shot < 4; shot++)
        {
            match.Run(seconds: 0.08f);
            tour.Shoot($"crossing-{shot}");
        }

        void Stand(float metres)
        {
            ann.PlaceAt(start + along * metres);
            match.Run(seconds: 2.5f);
            bob.AimAt(ann.Position + Vector3.Up * AimHeight);
            match.Run(seconds: 0.3f);
        }
    }
}
