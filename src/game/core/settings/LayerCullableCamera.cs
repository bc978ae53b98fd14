/*
 * Writes the scene's draw distances into the camera when it is enabled, when it starts and at each
 * change of the quality level.
 */
namespace Tagrun.Game;

/// <summary>Gives the camera on its object the scene's draw distances, scaled for the quality level.</summary>
public sealed class LayerCullableCamera : Component
{
    Camera cam => field ??= Get<Camera>();

    public void UpdateCamera()
    {
        // A bias of 2 turns 500 metres into 1000. Layers that no mask names keep their distance.
        foreach (var entry in LayerCullDistances.Instance?.layerDistances ?? [])
            for (var layer = 0; layer < LayerMask.LayerCount; layer++)
                if (entry.mask.Contains(layer)) cam.LayerDistances[layer] = Quality.Current.DetailBias * entry.distance;
    }

    protected override void OnEnabled()
    {
        UpdateCamera();
        EventManager.onQualityLevelChanged += OnQualityLevelChanged;
    }

    /// <summary>
    /// Once more, in case the scene's LayerCullDistances did not exist yet when this camera was
    /// enabled.
    /// </summary>
    protected override void OnStart() => UpdateCamera();

    protected override void OnDisabled() => EventManager.onQualityLevelChanged -= OnQualityLevelChanged;

    void OnQualityLevelChanged(int level) => UpdateCamera();
}
