/*
 * Stages short matches and drives their players by key presses, aim and placement to catch moments
 * on foot. The duels start from Duel, which sets two players apart on one street, and
 * ShootWithRound then steps until a given round has been fired. No fire key is pressed: a gun goes
 * off once it is aimed at the other player, so aiming above a head is how fire is held. Each match
 * is disposed when its scope ends.
 */
using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>Guns in play, and what else a player meets on foot.</summary>
static class FirefightStops
{
    [TourStop("firefight")]
    static void Firefight(Tour tour)
    {
        using var match = Duel(Shooting.Rifle, metres: 9f);
        var (bob, ann) = (match["Bob"], match["Ann"]);
        bob.AimAt(ann);
        ShootWithRound(tour, bob, round: 2);

        // Looking 3 above Ann keeps Bob's gun quiet for the second that the view needs to change.
        bob.AimAt(ann.Position + Vector3.Up * 3f);
        bob.Press(Key.V);
        match.Run(seconds: 1f);
        bob.AimAt(ann);
        ShootWithRound(tour, bob, round: 1, "third-person");

        bob.Press(Key.V);
        match.Run(seconds: 0.3f);
        bob.AimAt(ann.Position + Vector3.Up * 2.3f);
        ann.AimAt(bob);
        ShootWithRound(tour, ann, round: 2, "under-fire", framesLater: 7);

        ann.AimAt(bob.Position + Vector3.Up * 2.6f);
        bob.AimAt(ann);
        ann.WaitFor("BUSTED");
        bob.Press(Key.R);
        match.Run(seconds: 1f);
        tour.Shoot("reloading");
    }

    [TourStop("guns-firing")]
    static void Firing(Tour tour)
    {
        foreach (var gun in new[] { Weapons.SidearmId, Shooting.SubmachineGun, Shooting.Shotgun })
        {
            using var match = Duel(gun, metres: 8f);
            var (bob, ann) = (match["Bob"], match["Ann"]);
            if (gun == Shooting.SubmachineGun) bob.Press(Key.MouseRight);
            match.Run(seconds: 0.5f);
            bob.AimAt(ann);
            ShootWithRound(tour, bob, round: gun == Shooting.Shotgun ? 1 : 3, $"{gun}");
        }
    }

    [TourStop("scope")]
    static void Scope(Tour tour)
    {
        using var match = Duel(Shooting.ScopedRifle, metres: 30f);
        var (bob, ann) = (match["Bob"], match["Ann"]);
        bob.AimAt(ann.Position + new Vector3(0.4f, 2f, 0.4f));
        bob.Press(Key.MouseRight);
        match.Run(seconds: 0.6f);
        tour.Shoot();
    }

    [TourStop("pick-ups")]
    static void PickUps(Tour tour)
    {
        var options = new MatchOptions { Watched = "Bob", Prepare = () => Shooting.Buy(Shooting.Rifle, rounds: 0) };
        using var match = Match.Solo("Bob", Team.Police, options, withBot: false);
        var bob = match["Bob"];
        foreach (var type in new[] { PickUpObjectType.Canister, PickUpObjectType.RepairKit, PickUpObjectType.Ammo })
        {
            var place = bob.PickUps(type)[0];
            // Short of the pick-up, so that it stays in place for its picture; the last shot below
            // puts Bob right on one to take it.
            bob.PlaceAt(place + new Vector3(1f, 0.2f, -4.5f));
            match.Run(seconds: 2f);
            bob.AimAt(place + new Vector3(0.6f, 1.2f, 0f));
            tour.Shoot($"{type}".ToLowerInvariant());
        }

        bob.Press(Key.V);
        match.Run(seconds: 1f);
        bob.PlaceAt(bob.PickUps(PickUpObjectType.Ammo)[0] + Vector3.Up * 0.2f);
        match.Run(seconds: 0.3f);
        tour.Shoot("taken");
    }

    [TourStop("drowning")]
    static void Drowning(Tour tour)
    {
        using var match =
            Match.Solo("Bob", Team.Police, new MatchOptions { Watched = "Bob", Map = SceneNames.Harbour }, withBot: false);
        var bob = match["Bob"];
        match.Run(seconds: 3f);
        bob.PlaceAt(Harbour.Layout.Plan.Waters[0].Centre with { Y = 0f });
        bob.WaitFor("2.0");
        tour.Shoot();
        bob.WaitFor("You drowned");
        match.Run(seconds: 0.5f);
        tour.Shoot("drowned");
    }

    /// <summary>Two players with the same gun in the street by the police station, who have yet to look at each other.</summary>
    static Match Duel(int gun, float metres)
    {
        var options = new MatchOptions { Watched = "Bob", CityLife = false, Prepare = () => Shooting.Buy(gun, rounds: 90) };
        var match = Match.Start(police: "Bob", gang: "Ann", options);
        var (bob, ann) = (match["Bob"], match["Ann"]);
        // Next must not be empty because its first entry gives the street's direction below. MinBy
        // would give null if no lane passed the filter, and the next line would then fail.
        var street = Downtown.Layout.Network.Lanes.Where(lane => !lane.InJunction && lane.Next.Count > 0)
            .MinBy(lane => Vector3.Distance(lane.Position, bob.Position))!;
        var along = (street.Next[0].Position - street.Position).Normalized;
        // Both look up and along the street before they are put close together, so that neither
        // gun fires while the match settles.
        bob.AimAt(bob.Position + along + Vector3.Up * 4f);
        ann.AimAt(ann.Position + along + Vector3.Up * 4f);
        bob.PlaceAt(street.Position);
        ann.PlaceAt(street.Position + along * metres);
        match.Run(seconds: 2f);
        ann.AimAt(bob.Position + Vector3.Up * 2.6f);
        match.Run(seconds: 1.5f);
        return match;
    }

    /// <summary>Takes the picture just after a round has left the gun.</summary>
    static void ShootWithRound(Tour tour, Client shooter, int round, string? variant = null, int framesLater = 2)
    {
        const int MostFrames = 300;
        // With 30 rounds loaded and round 2, left is 28 and the loop ends on the frame that the
        // count reaches 28. The gun must hold at least that many rounds: a target below zero is
        // not reached, and the loop then runs its full 300 frames.
        var left = shooter.Ammunition.Loaded - round;
        // The cap keeps a gun that does not fire from hanging the tour; the picture is then taken
        // all the same.
        for (var frame = 0; frame < MostFrames && shooter.Ammunition.Loaded > left; frame++) shooter.Party.Step();
        shooter.Party.Step(framesLater);
        tour.Shoot(variant);
    }
}
