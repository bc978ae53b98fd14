namespace Tagrun.Game;

/// <summary>Notes on the spawn point beside it whether something stands there.</summary>
public sealed class SpawnTrigger : Component
{
    zt_SpawnPoint point => field ??= Get<zt_SpawnPoint>();

    protected override void OnTriggerEntered(Collider other) => point.IsEmpty = false;

    protected override void OnTriggerExited(Collider other) => point.IsEmpty = true;
}
