namespace Tagrun.Game;

/// <summary>Fills the tank of the local player's car.</summary>
public sealed class GasStation : Component
{
    public LayerMask carLayer { get; init; } = LayerMask.All;

    /// <summary>The tank that was filled last.</summary>
    public Gasoline? gasoline { get; private set; }

    public static zt_GameController? gameController => zt_GameController.Instance;

    public void OnCarInPlace(bool inPlace)
    {
        if (!inPlace || gameController?.CurrentCar is not { } car) return;

        gasoline = car.gasoline;
        gasoline.Refuel(1f, playAudio: true);
    }
}
