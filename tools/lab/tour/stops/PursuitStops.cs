/*
 * Stages matches between Bob and Ann and shoots them for the tour, each match being disposed
 * before its stop ends. Two stops show a chase from opposite sides: they pose one player ahead of
 * the other, then wait for given text before shooting. The third shoots Ann's arrival on two maps.
 */
using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>A bust, from both ends.</summary>
static class PursuitStops
{
    [TourStop("pursuit")]
    static void Pursuit(Tour tour)
    {
        using var match = Match.Start(police: "Bob", gang: "Ann", new MatchOptions { Watched = "Bob" });
        var (bob, ann) = (match["Bob"], match["Ann"]);
        // Turning by Bob's yaw less 16 puts Ann 4.6 units away, just off his straight-ahead line:
        // at yaw 90 she lies along 74.
        ann.PlaceAt(bob.Position + Quaternion.FromYaw(bob.Yaw - 16f) * Vector3.Forward * 4.6f);
        bob.WaitFor("0:03");
        tour.Shoot();
    }

    [TourStop("busted")]
    static void Busted(Tour tour)
    {
        using var match = Match.Start(police: "Bob", gang: "Ann", new MatchOptions { Watched = "Ann" });
        var (bob, ann) = (match["Bob"], match["Ann"]);
        bob.PlaceAt(ann.Position + Quaternion.FromYaw(ann.Yaw - 16f) * Vector3.Forward * 4.6f);
        bob.WaitFor("0:01");
        tour.Shoot("warning");

        ann.WaitFor("BUSTED");
        match.Run(seconds: 5);
        tour.Shoot();
    }

    [TourStop("waiting")]
    static void Waiting(Tour tour)
    {
        foreach (var map in new[] { SceneNames.Downtown, SceneNames.Harbour })
        {
            // Scoped to the loop body, so one map's match is disposed before the next starts.
            using var match = Match.Solo("Bob", Team.Police, new MatchOptions { Watched = "Ann", Map = map });
            var ann = match.Arrive("Ann");
            ann.Tap("lobby.play");
            ann.WaitForScene(map);
            match.Run(seconds: 2);
            tour.Shoot(map.ToLowerInvariant());
        }
    }
}
