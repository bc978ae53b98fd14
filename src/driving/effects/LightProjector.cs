namespace Tagrun.Driving;

/// <summary>A headlight's patch as a flat mesh, kept lying on whatever ground is under it.</summary>
public sealed class LightProjector : MeshView
{
    const float ReachMetres = 1.5f, HoverMetres = 0.03f;

    Vector3 restingPlace;

    /// <summary>The patch falls through these.</summary>
    public LayerMask IgnoredLayers { get; set; }

    protected override void OnCreate() => restingPlace = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        Transform.LocalPosition = restingPlace;
        var above = Transform.Position + Vector3.Up * ReachMetres;
        if (Probe.Scenery(above, Vector3.Down, 2 * ReachMetres, new LayerMask(~IgnoredLayers.Bits), out var ground))
            Transform.Position = ground.Point + ground.Normal * HoverMetres;
    }
}
