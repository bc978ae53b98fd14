/*
 * Plays short matches to the point where a given screen is up and takes its picture: map, pause,
 * spectator and round end. Keys, taps and deaths bring the screens up, and each match is disposed
 * when its stop ends. Sizes goes through several screens in one match, in Russian and at two
 * window sizes, so it closes the map and the pause screen again before it goes on.
 */
using Lingoframe;
using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>The screens of a match.</summary>
static class HudStops
{
    [TourStop("map")]
    static void Map(Tour tour)
    {
        using var match = Match.Solo("Bob", Team.Police, new MatchOptions { Watched = "Bob" });
        tour.Shoot("closed");

        match.Run(seconds: 10);
        match["Bob"].Press(Key.M);
        match.Run(seconds: 0.5f);
        tour.Shoot();

        match["Bob"].Tap("ZoomIn");
        match.Run(seconds: 0.5f);
        tour.Shoot("zoomed");
    }

    [TourStop("pause")]
    static void Pause(Tour tour)
    {
        using var match = Match.Solo("Bob", Team.Police, new MatchOptions { Watched = "Bob" });
        match.Join("Ann", Team.Gang);
        match["Bob"].Press(Key.Escape);
        match.Run(seconds: 0.5f);
        tour.Shoot();
    }

    [TourStop("spectator")]
    static void Spectator(Tour tour)
    {
        using var match = Match.Solo("Ann", Team.Gang, new MatchOptions { Watched = "Ann", Lives = 0 });
        // Cid keeps the gang in play after Ann's death, so the round goes on for her to watch.
        match.Join("Cid", Team.Gang);
        match["Ann"].Die();
        match.Run(seconds: 10);
        tour.Shoot();
    }

    [TourStop("round-end")]
    static void RoundEnd(Tour tour)
    {
        // Ann is the only gang player and has no lives to spare, so her death gives Bob the
        // victory.
        using var match = Match.Start(police: "Bob", gang: "Ann", new MatchOptions { Watched = "Bob", Lives = 0 });
        match["Ann"].Die();
        match["Bob"].WaitFor("Victory");
        match.Run(seconds: 2);
        tour.Shoot();
    }

    /// <summary>The longest texts in the smallest window, and in the widest.</summary>
    [TourStop("hud-sizes")]
    static void Sizes(Tour tour)
    {
        var options = new MatchOptions { Watched = "Ann", Lives = 0 };
        using var match = Match.Start(police: "Maximilian_Wolff", gang: "Ann", options);
        var ann = match["Ann"];
        // The result is later awaited by its Russian text, so the language must be set on Ann's
        // side before then.
        ann.Inside(() => LocalizationSettings.UserLanguage = Language.Russian);
        match["Maximilian_Wolff"].PlaceAt(ann.Position + Quaternion.FromYaw(ann.Yaw + 60f) * Vector3.Forward * 3.5f);
        ShootBoth("spawn");
        ann.Press(Key.M);
        ShootBoth("map");
        ann.Press(Key.M);
        match.Run(seconds: 0.5f);
        ann.Press(Key.Escape);
        ShootBoth("pause");
        ann.Press(Key.Escape);
        ann.Die();
        ann.WaitFor("Поражение");
        ShootBoth("result");

        void ShootBoth(string screen)
        {
            foreach (var (width, height) in new[] { (960, 540), (2560, 1080) })
            {
                // The window stays at 2560 wide until the next call sets it back to 960.
                tour.Resize(width, height);
                match.Run(seconds: 0.5f);
                tour.Shoot($"{screen}-{width}");
            }
        }
    }
}
