namespace Tagrun.Game;

/// <summary>How far off the things of some layers are still drawn in this scene, at a detail bias of 1.</summary>
public sealed class LayerCullDistances : Component
{
    public static LayerCullDistances? Instance { get => field.IsAlive() ? field : null; private set; }

    /// <summary>Of two entries that name one layer, the later counts.</summary>
    public LayerDistance[] layerDistances { get; init; } = [];

    protected override void OnCreate() => Instance = this;

    /// <param name="distance">In metres.</param>
    public sealed record LayerDistance(string name = "name", LayerMask mask = default, int distance = 500);
}
