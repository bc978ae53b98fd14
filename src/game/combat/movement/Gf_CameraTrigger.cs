namespace Gunforge;

/// <summary>Sits on a collider at the player's eyes, and tells the movement which volumes the head goes in and out of.</summary>
public sealed class Gf_CameraTrigger : Component
{
    public required Gf_PlayerBehaviour pb;

    protected override void OnTriggerEntered(Collider other) => pb.movement.OnCameraTriggerEntered(pb, other);

    protected override void OnTriggerExited(Collider other) => pb.movement.OnCameraTriggerExited(pb, other);
}
