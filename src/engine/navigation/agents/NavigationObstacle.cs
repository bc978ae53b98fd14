namespace Tagrun.Engine.Navigation;

/// <summary>Something on the surface that agents step round: a box, or with a <see cref="Radius"/> a capsule.</summary>
public sealed class NavigationObstacle : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; }
    public float Radius { get; set; }

    /// <summary>The one type of agent that minds it; all do unless it is given.</summary>
    public int? AgentType { get; init; }

    /// <summary>Set while the obstacle is going to stay put: agents then give way early, instead of only when close.</summary>
    public bool Carves { get; set; }

    internal Vector2 Middle => Transform.ToWorldPoint(Center).XZ;

    /// <summary>The nearest point of the box, which <see cref="Radius"/> then rounds off.</summary>
    internal Vector2 ClosestTo(Vector2 point)
    {
        var local = Transform.ToLocalPoint(point.AtHeight(Transform.Position.Y)) - Center;
        return Transform.ToWorldPoint(Center + Vector3.Clamp(local, Size * -0.5f, Size * 0.5f)).XZ;
    }

    protected override void OnEnabled() => Crowd.Obstacles.Add(this);

    protected override void OnDisabled() => Crowd.Obstacles.Remove(this);
}
