namespace Tagrun.Game;

/// <summary>Tells a car's seat when the local player is close enough to get in.</summary>
public sealed class zt_VehicleEnterTrigger : Component
{
    VehicleManager? Seat => field ??= FindInParents<VehicleManager>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (LocalPlayerAt(other) is { } player) Seat?.OnEnterDetector(player);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (LocalPlayerAt(other) is not null) Seat?.OnExitDetector();
    }

    static HumanPlayer? LocalPlayerAt(Collider other) =>
        other.Tag == Tags.Player && other.Find<HumanPlayer>() is { IsLocal: true } player ? player : null;
}
