namespace Tagrun.Game;

/// <summary>Fades the flare beside it with the distance from the camera.</summary>
public class DistanceLensFlare : Component
{
    public float maxDistance { get; init; } = 100f;

    /// <summary>As it is from up close.</summary>
    public float brightness { get; set; } = 1f;

    /// <summary>The lamp's mesh. If given, the flare rests while no camera sees it.</summary>
    public MeshView? attachToRenderer { get; init; }

    Flare flare => field ??= Get<Flare>();

    public virtual float GetFlareBrightness() =>
        Scalar.Blend(brightness, 0f, StaticCamera.DistanceFromCamera(Transform.Position) / maxDistance);

    public void Rv_onVisibilityChanged(bool visible) => Enabled = visible;

    protected override void OnCreate()
    {
        flare.Brightness = 0f;
        if (attachToRenderer is not null) RenderVisibility.Of(attachToRenderer).onVisibilityChanged += Rv_onVisibilityChanged;
    }

    protected override void OnEnabled() => flare.Enabled = true;

    protected override void OnDisabled() => flare.Enabled = false;

    protected override void OnFrame()
    {
        if (GameTimer.ShortUpdateInterfal) flare.Brightness = GetFlareBrightness();
    }
}
