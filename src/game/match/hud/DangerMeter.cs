namespace Tagrun.Game;

/// <summary>
/// Shows a pursued player how close the bust is. The countdown that decides runs on the pursuer's client, so this one keeps
/// time beside it by the same rules.
/// </summary>
public sealed class DangerMeter : Component
{
    float seconds;

    public required ImageView Gauge { get; init; }

    protected override void OnEnabled() => (seconds, Gauge.Fill) = (0f, 0f);

    protected override void OnLateFrame()
    {
        if (zt_GameController.Instance?.pursuit is not { } pursuit) return;

        var isGettingAway = DrivingScene.PlayerCar is { } car && car.IsAlive() && car.Body.Velocity.Length() > pursuit.MinSpeed;
        seconds = isGettingAway ? 0f : seconds + Clock.Delta;
        Gauge.Fill = seconds / pursuit.SecondsToBust;
    }
}
