namespace Tagrun.Engine.Navigation;

/// <summary>All agents and obstacles of the scene, and how an agent bends its course round the others.</summary>
static class Crowd
{
    const float GlanceMetres = 1.2f;
    const float CarvingGlanceMetres = 3f;

    /// <summary>Below 1, so that no throng can turn an agent from its way: at worst, shoulders brush.</summary>
    const float MostYielding = 0.8f;

    /// <summary>No obstacle reaches farther than this from its object, so most are dismissed by one comparison.</summary>
    const float NearbyMetres = 9f;

    public static List<NavigationAgent> Agents { get; } = [];
    public static List<NavigationObstacle> Obstacles { get; } = [];

    /// <summary>The direction to take in place of <paramref name="heading"/>, for a goal that is some metres away.</summary>
    public static Vector2 Steer(NavigationAgent agent, Vector2 heading, float metresToGo)
    {
        var here = agent.Place;
        var swerve = Vector2.Zero;
        foreach (var other in Agents)
        {
            var offset = other.Place - here;
            if (offset.LengthSquared() > NearbyMetres * NearbyMetres || other == agent) continue;
            if (other.AgentType != agent.AgentType || other.AvoidancePriority > agent.AvoidancePriority) continue;
            swerve += Swerve(heading, offset, offset, agent.Radius + other.Radius, MathF.Min(GlanceMetres, metresToGo));
        }

        swerve /= MathF.Max(1f, swerve.Length() / MostYielding);
        foreach (var obstacle in Obstacles)
        {
            if (Vector2.DistanceSquared(obstacle.Transform.Position.XZ, here) > NearbyMetres * NearbyMetres) continue;
            if (obstacle.Object == agent.Object || (obstacle.AgentType ?? agent.AgentType) != agent.AgentType) continue;
            var glance = MathF.Min(obstacle.Carves ? CarvingGlanceMetres : GlanceMetres, metresToGo);
            swerve += Swerve(heading, obstacle.ClosestTo(here) - here, obstacle.Middle - here, agent.Radius + obstacle.Radius, glance);
        }
        return (heading + swerve).Normalized;
    }

    /// <summary>Trades the part of the heading that leads into something for a step along its edge, the more the nearer it is.</summary>
    static Vector2 Swerve(Vector2 heading, Vector2 toEdge, Vector2 toMiddle, float clearance, float glance)
    {
        var towards = (toEdge == Vector2.Zero ? toMiddle : toEdge).Normalized;
        var closing = Vector2.Dot(heading, towards);
        var urgency = 1f - Scalar.Fraction(clearance, clearance + glance, toEdge.Length());
        if (closing <= 0f || urgency <= 0f) return Vector2.Zero;

        // Head on, both parties turn to their right, and so pass each other.
        var side = Scalar.Sign(Vector2.Cross(heading, toMiddle));
        return (new Vector2(towards.Y, -towards.X) * side - towards) * closing * urgency;
    }
}
