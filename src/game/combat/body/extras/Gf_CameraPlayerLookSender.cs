namespace Tagrun.Game;

/// <summary>Finds out what a camera is pointed at, every so many seconds or, at 0, every frame.</summary>
public sealed class Gf_CameraPlayerLookSender : Component
{
    public float rayLength = 100f;
    public LayerMask rayMask;
    public float rayTime;

    float nextRayAt;

    public Collider? LookedAt { get; private set; }

    protected override void OnFrame()
    {
        if (Clock.Time < nextRayAt) return;

        nextRayAt = Clock.Time + rayTime;
        LookedAt = Probe.Ray(Transform.Position, Transform.Forward, rayLength, rayMask, out var hit) ? hit.Collider : null;
    }
}
