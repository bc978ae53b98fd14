namespace Tagrun.Desktop;

/// <summary>Where a picture is taken from, and what is worth drawing from there.</summary>
readonly struct Viewpoint(Vector3 position, Matrix4x4 worldToView, Matrix4x4 projection, Camera? camera = null)
{
    // Anything that would cover less of the view's height than this is left out.
    const float SmallestShare = 1f / 240f;

    public Viewpoint(Camera camera) : this(camera.Transform.Position, camera.WorldToView, camera.Projection, camera)
    {
    }

    public Vector3 Position => position;
    public Frustum Frustum { get; } = new(worldToView * projection);
    public bool IsOrthographic => projection.M34 == 0f;
    public Vector3 Right => new(worldToView.M11, worldToView.M21, worldToView.M31);
    public Vector3 Up => new(worldToView.M12, worldToView.M22, worldToView.M32);
    public Vector3 Forward => new(worldToView.M13, worldToView.M23, worldToView.M33);

    public bool Shows(int layer) => camera is null || camera.Layers.Contains(layer);

    /// <summary>Whether something is on a shown layer and near enough to matter, wherever the view is turned.</summary>
    /// <param name="distance">How far away it seems: nearer through a scope or at a finer quality.</param>
    public bool Wants(Visual visual, in Bounds bounds, out float distance)
    {
        var metres = bounds.DistanceTo(position);
        var magnification = IsOrthographic ? 1f : Math.Max(1f, projection.M22 / 2f);
        distance = metres / (Quality.Current.DetailBias * magnification);
        if (camera is null) return true;

        var layer = visual.Object.Layer;
        if (!Shows(layer) || distance > visual.DrawDistance) return false;
        if (camera.LayerDistances[layer] > 0f && metres > camera.LayerDistances[layer]) return false;

        return IsOrthographic || bounds.Size.Length() > distance * SmallestShare;
    }

    public void Describe(ref ViewUniforms uniforms)
    {
        uniforms.WorldToClip = worldToView * Gpu.ToClipSpace(projection);
        uniforms.Eye = new Vector4(position, Clock.Time);

        // The sky is endlessly far away, so only the turn of the view counts.
        Matrix4x4.Invert((worldToView with { Translation = Vector3.Zero }) * projection, out uniforms.ClipToWorld);
        if (IsOrthographic) uniforms.Horizon.W = 0f;
    }
}
