namespace Tagrun.Driving;

/// <summary>Knows which car of the scene is the player's.</summary>
public static class DrivingScene
{
    static DrivingScene() => Runtime.Stopped += () => PlayerCar = null;

    /// <summary>None while the player is on foot, or once the car has been destroyed.</summary>
    public static VDM_CarController? PlayerCar { get => field.IsAlive() ? field : null; set; }
}
