namespace Tagrun.Game;

/// <summary>Hands the player the one car of a scene that has no match, ready to drive.</summary>
public sealed class SimpleController : Component
{
    protected override void OnStart()
    {
        if (Scenes.Find<VDM_CarController>() is not { } car) return;

        DrivingScene.PlayerCar = car;
        Scenes.Find<CarCamera>()?.PlayerCar = car;
        car.Find<CarCameraConfig>()?.Apply();
        car.Activate(start: true, local: true, human: true);
    }
}

/// <summary>Lets a scene point at its car camera from another object.</summary>
public sealed class VDM_CameraHolder : Component
{
    public required CarCamera Camera { get; init; }
}
