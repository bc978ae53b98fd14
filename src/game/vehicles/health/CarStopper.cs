namespace Tagrun.Game;

/// <summary>Stalls a car that a beam or a trap has caught, until it has rolled to a stop.</summary>
public sealed class CarStopper : zt_CorvaneHelper
{
    /// <summary>The km/h at which the car counts as stopped.</summary>
    public const float StopSpeed = 1f;

    /// <summary>Seconds between two looks at the speed.</summary>
    public const float StopTime = 1f;

    public const float EffectTime = 2f;

    const float Volume = 0.8f;

    /// <summary>Shown on the client that holds the car.</summary>
    public required SceneObject localEffect { get; init; }

    /// <summary>Shown on the others.</summary>
    public required SceneObject remoteEffect { get; init; }

    public AudioClip? audioClip { get; init; }

    VehicleManager manager => field ??= Get<VehicleManager>();
    VDM_CarController carController => manager.Car.controller;

    public void StopCar()
    {
        if (!Object.IsActiveInScene) return;

        if (isMine)
        {
            StopRoutines();
            carController.KillEngine();
            StartRoutine(ReactivateCar());
        }

        (isMine ? localEffect : remoteEffect).Active = true;
        GlobalAudioSystem.PlayClipAtPoint(audioClip, Transform.Position, Volume);
        CallLater(EffectTime, StopEffects);
    }

    public void StopEffects() => localEffect.Active = remoteEffect.Active = false;

    protected override void OnCreate() => ViewOrNull?.Handle(StringConstants.RPC.StopCar, StopCar);

    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> ReactivateCar()
    {
        while (carController.Speed > StopSpeed) yield return Wait.Seconds(StopTime);
        if (manager.IsPlayerIn) carController.StartEngine();
    }
}
