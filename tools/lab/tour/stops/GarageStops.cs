/*
 * Walks through the menu scene by tapping controls by name and takes pictures of the lobby,
 * garage, tuning and settings screens. Every stop calls Enter first, which unlocks a car and a
 * gun, stores them as the player's choice and loads the main menu. Tap then goes from screen to
 * screen, so the names in one call must follow the order in which the controls can be reached.
 */
namespace Tagrun.Lab;

/// <summary>The lobby, the garage's three choices, the tuning screen and the settings.</summary>
static class GarageStops
{
    [TourStop("lobby")]
    static void Lobby(Tour tour)
    {
        Enter(tour);
        tour.Shoot();

        Tap(tour, "SelectGun");
        tour.Shoot("guns");

        Tap(tour, "Close", "garage.police");
        foreach (var (width, height) in new[] { (960, 540), (2560, 1080) })
        {
            tour.Resize(width, height);
            tour.Stage.Step();
            tour.Shoot($"{width}x{height}");
        }
    }

    [TourStop("garage-car")]
    static void Car(Tour tour)
    {
        Enter(tour);
        Tap(tour, "Car", "Next");
        tour.Shoot();
    }

    [TourStop("garage-character")]
    static void Character(Tour tour)
    {
        Enter(tour);
        Tap(tour, "garage.police", "Character", "Next");
        tour.Shoot();
    }

    [TourStop("garage-gun")]
    static void Gun(Tour tour)
    {
        Enter(tour);
        Tap(tour, "Gun", "Next");
        tour.Shoot();
    }

    [TourStop("tuning")]
    static void Tuning(Tour tour)
    {
        Enter(tour);
        Tap(tour, "Car", "Option2");
        tour.Shoot();

        foreach (var (page, control) in new[]
        {
            ("paint", "Hue"), ("rims", "Option4"), ("height", "tuning.rear.slider"), ("camber", "tuning.front.slider"),
            ("glass", "Shade"), ("doors", "Option2"), ("plate", "PlateText"),
        })
        {
            // The first tap opens the page and the second touches a control on it: paint taps
            // tuning.paint, then Hue.
            Tap(tour, $"tuning.{page}", control);
            tour.Shoot(page);
        }
    }

    [TourStop("settings")]
    static void Settings(Tour tour)
    {
        Enter(tour);
        Tap(tour, "Settings");
        tour.Shoot();
    }

    [TourStop("settings-russian")]
    static void RussianSettings(Tour tour)
    {
        Enter(tour);
        Tap(tour, "Settings", "Language", "Русский");
        tour.Shoot();

        Tap(tour, "Close");
        tour.Shoot("lobby");

        Tap(tour, "Car");
        tour.Shoot("tuning");
    }

    /// <summary>As a player who has won a few matches.</summary>
    public static void Enter(Tour tour)
    {
        // The service is made for its effect on the stage, so the result is dropped. The choices
        // below are stored before the menu loads, which lets it open with them.
        _ = new StagedService(tour.Stage);
        var (car, gun) = (CarSettings.FindCarById(CarCatalogue.Muscle.Id)!, WeaponCatalogue.Shared.weapons[2]);
        car.Unlock();
        gun.Unlock();
        (GameData.PlayerName, GameData.GangCar, GameData.GangGun, GameData.PoliceGun) = ("Ann", car.id, gun.id, gun.id);
        Scenes.Load(SceneNames.MainMenu);
        tour.Run(seconds: 2f);
    }

    /// <summary>
    /// A control that has no point on the screen stops the tour with its name, rather than leaving
    /// a picture of the wrong screen. The wait after each tap gives the next control time to
    /// appear.
    /// </summary>
    public static void Tap(Tour tour, params string[] controls)
    {
        foreach (var control in controls)
        {
            Fingers.Tap(ScreenReader.PointOf(control) ?? throw new InvalidOperationException($"{control} cannot be tapped."));
            tour.Run(seconds: 1.5f);
        }
    }
}
