/*
 * Stages two matches and takes pictures of a running player, first as another player sees her and
 * then in her own third-person view. Held keys keep acting while the match runs, so the pictures
 * rest on the order of holding, running and shooting. W must be released before she can walk
 * backwards.
 */
using Tagrun.Engine.Input;
using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>A run through the streets, in both views.</summary>
static class OnFootStops
{
    [TourStop("on-foot")]
    static void OnFoot(Tour tour)
    {
        using var match = Match.Start(police: "Bob", gang: "Ann", new MatchOptions { Watched = "Bob" });
        var (bob, ann) = (match["Bob"], match["Ann"]);
        var ahead = Quaternion.FromYaw(bob.Yaw);
        // Offsets turn with Bob's view, so Ann starts 9 to one side and 9 ahead and then runs
        // across it towards the other side.
        ann.PlaceAt(bob.Position + ahead * new Vector3(-9f, 0f, 9f));
        match.Run(seconds: 3f);
        ann.Face(bob.Position + ahead * new Vector3(9f, 0f, 5f));
        ann.Hold(Key.W);
        match.Run(seconds: 1.2f);
        tour.Shoot();
    }

    [TourStop("third-person")]
    static void ThirdPerson(Tour tour)
    {
        using var match = Match.Solo("Ann", Team.Gang, new MatchOptions { Watched = "Ann" }, withBot: false);
        var ann = match["Ann"];
        ann.Press(Key.V);
        match.Run(seconds: 3f);
        ann.Hold(Key.W);
        match.Run(seconds: 1f);
        tour.Shoot();

        ann.Press(Key.Space, seconds: 0.25f);
        tour.Shoot("jump");

        // Backwards until a wall stops her, and pushes the camera in.
        ann.Release(Key.W);
        ann.Press(Key.S, seconds: 8f);
        tour.Shoot("wall");
    }
}
