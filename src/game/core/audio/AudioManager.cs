using Tagrun.Driving;
using BoolEvent = Tagrun.Engine.Signal<bool>;

namespace Tagrun.Game;

/// <summary>Sits on the car camera, and reports whether the player is listening from inside the car.</summary>
public sealed class AudioManager : Component
{
    CarCamera? camera;

    /// <summary>Carries whether the view is the cockpit's.</summary>
    public BoolEvent onPlayerInCar { get; } = new();

    public void OnCameraChanged(CarCamera changed, CarCameraMode mode)
    {
        camera ??= changed;
        onPlayerInCar.Raise(mode == CarCameraMode.Cockpit);
    }

    public void OnPlayerInCarChanged() => onPlayerInCar.Raise(camera?.Mode == CarCameraMode.Cockpit);

    protected override void OnCreate() => camera = Find<CarCamera>();

    protected override void OnStart()
    {
        if (camera is not null) OnPlayerInCarChanged();
    }
}
