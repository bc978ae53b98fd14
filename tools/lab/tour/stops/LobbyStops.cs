/*
 * Opens the main menu on a staged service, then taps its way from the name screen to the search.
 * OpenLobby returns the service so that a stop can change how it behaves while the menu runs. Tap
 * throws if the control is not on screen.
 */
namespace Tagrun.Lab;

/// <summary>The way from a new player's name to the search for a match.</summary>
static class LobbyStops
{
    [TourStop("name")]
    static void Name(Tour tour)
    {
        var service = OpenLobby(tour);
        tour.Shoot();

        // Cut off before the tap, so that confirming the name is what fails.
        service.Line.IsReachable = false;
        Tap(tour, "lobby.name.confirm");
        tour.Shoot("unreachable");
    }

    [TourStop("searching")]
    static void Searching(Tour tour)
    {
        OpenLobby(tour);
        Tap(tour, "lobby.name.confirm");
        Tap(tour, "lobby.play");
        tour.Shoot();
    }

    static StagedService OpenLobby(Tour tour)
    {
        var service = new StagedService(tour.Stage);
        Scenes.Load(SceneNames.MainMenu);
        tour.Run(seconds: 0.5f);
        return service;
    }

    static void Tap(Tour tour, string name)
    {
        Fingers.Tap(ScreenReader.PointOf(name) ?? throw new InvalidOperationException($"{name} cannot be tapped."));
        tour.Run(seconds: 1f);
    }
}
