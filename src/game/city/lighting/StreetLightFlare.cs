namespace Tagrun.Game;

/// <summary>The halo of a street lamp, fading with distance. Under a mesh, it rests while no camera sees that mesh.</summary>
public sealed class StreetLightFlare : Component
{
    public float brightness { get; init; } = 1f;
    public float maxDistance { get; init; } = 200f;

    /// <summary>From the camera, when last measured.</summary>
    public float distance { get; private set; }

    // Taken on first use: a lamp that has never been on is refreshed before it is created.
    Flare flare => field ??= Get<Flare>();

    /// <summary>Fades the flare for the camera's distance. With no camera there is nobody to fade it for.</summary>
    public void RefreshFlare()
    {
        if (StaticCamera.Transform is not { } camera) return;

        distance = Vector3.Distance(Transform.Position, camera.Position);
        flare.Brightness = brightness * (1f - Scalar.Clamp01(distance / maxDistance));
    }

    public void OnVisibilityChanged(bool visible) => Enabled = visible;

    protected override void OnCreate()
    {
        (flare.Enabled, flare.Brightness) = (false, brightness);
        if (FindInParents<MeshView>() is not { } lamp) return;

        var visibility = RenderVisibility.Of(lamp);
        visibility.onVisibilityChanged += OnVisibilityChanged;
        Enabled = visibility.IsVisible;
    }

    protected override void OnEnabled() => (flare.Enabled, flare.Brightness) = (true, 0f);

    protected override void OnDisabled() => flare.Enabled = false;

    protected override void OnLateFrame()
    {
        if (GameTimer.ShortUpdateInterfal) RefreshFlare();
    }
}
