namespace Tagrun.Game;

/// <summary>The wheel of a traffic car as it is seen. It follows its collider for as long as somebody is looking.</summary>
public sealed class TrafficCarWheel : Component
{
    MeshView? view;

    public required WheelCollider wheelCollider { get; init; }
    public bool applySteering { get; init; }
    public bool applyTorque { get; set; }

    public bool IsGrounded => wheelCollider.IsGrounded;

    protected override void OnCreate() => view = FindInChildren<MeshView>();

    protected override void OnFrame()
    {
        if (view is null || view.IsVisible) Transform.SetPose(wheelCollider.HubPosition, wheelCollider.HubRotation);
    }
}
