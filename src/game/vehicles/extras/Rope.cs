namespace Tagrun.Game;

/// <summary>A pump's hose: a skinned mesh over a chain of bodies.</summary>
public sealed class Rope : Component
{
    /// <summary>The nozzle, with the joint that the hose is tied to.</summary>
    public Transform? end { get; set; }

    /// <summary>Its children are the bones, in order.</summary>
    public required Transform container { get; init; }

    SkinnedMeshView meshRenderer => Get<SkinnedMeshView>();

    /// <summary>Ties the last bone to the nozzle.</summary>
    public void Refresh()
    {
        if (end?.Find<Joint>() is not { } joint || meshRenderer.Bones is not [.., var last]) return;

        last.SetPose(joint.Transform.Position, joint.Transform.Rotation);
        joint.ConnectedBody = last.Find<Body>();
        joint.ConnectedAnchor = Vector3.Zero;
    }

    protected override void OnCreate() => meshRenderer.Bones = [.. container.Children];
}
