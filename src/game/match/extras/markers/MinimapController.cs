namespace Tagrun.Game;

/// <summary>The simplest of maps: it moves a picture or a marker by its target's position, at a fixed scale.</summary>
public sealed class MinimapController : Component
{
    public enum MapType
    {
        /// <summary>The marker moves.</summary>
        STATIC_MAP,

        /// <summary>The picture moves, which takes a negative scale to keep the target under the marker.</summary>
        DYNAMIC_MAP,
    }

    public Transform? target { get; set; }
    public MapType mapType { get; init; }
    public Pane? minimapRect { get; init; }
    public required Pane positionRect { get; init; }
    public Vector3 rotationOffset { get; init; }
    public Vector3 positionOffset { get; init; }

    /// <summary>Units to a metre.</summary>
    public float scaleFactor { get; init; } = 0.261f;

    public bool drawPath { get; init; }
    public MinimapPathGraphic? pathGraphic { get; init; }

    protected override void OnStart() => minimapRect?.Find<ImageView>()?.KeepsAspect = true;

    protected override void OnLateFrame()
    {
        if (!target.IsAlive() || minimapRect is null) return;

        var scaled = positionOffset + target.Position * scaleFactor;
        var point = new Vector3(scaled.X, scaled.Z, scaled.Y);
        (mapType == MapType.STATIC_MAP ? positionRect : minimapRect).Transform.LocalPosition = point;
        positionRect.Transform.LocalEuler = new Vector3(0f, 0f, -(target.Euler.Y + rotationOffset.Y));
        if (drawPath) pathGraphic?.DrawPoint(point);
    }
}
