namespace Tagrun.Assets;

/// <summary>A point in the middle of a lane, on the road's surface, with the points that a car may drive to from it.</summary>
public sealed class LanePoint(Vector3 position, bool inJunction)
{
    public Vector3 Position => position;

    /// <summary>Part of a way through a junction, where no car should be put down.</summary>
    public bool InJunction => inJunction;

    public List<LanePoint> Next { get; } = [];
}

/// <summary>Lays right-hand lanes along the roads and joins them through the junctions.</summary>
public sealed class LaneGraph
{
    public const float LongestEdge = 12f;
    const float TurnEdge = 4.2f;

    // How far a turn runs on straight, as a share of the way to its corner: 0.55 is a circle. Left turns are flatter.
    const float RightTurnBulge = 0.55f, LeftTurnBulge = 0.42f;

    readonly List<LanePoint> points = [];

    public static IReadOnlyList<LanePoint> Lay(IEnumerable<Junction> junctions, IEnumerable<Road> roads)
    {
        var graph = new LaneGraph();
        foreach (var road in roads)
        {
            graph.LayLanes(road.Start, road.End);
            graph.LayLanes(road.End, road.Start);
        }

        foreach (var junction in junctions)
        foreach (var entry in junction.Arms)
        foreach (var exit in junction.Arms)
        {
            if (entry != exit) graph.Join(entry, exit);
        }

        return graph.points;
    }

    void LayLanes(JunctionArm from, JunctionArm to)
    {
        foreach (var offset in from.Profile.LaneOffsets)
        {
            var first = Add(from.Point(JunctionArm.StopLineSetback, -offset), inJunction: false);
            var last = Add(to.Point(JunctionArm.StopLineSetback, offset), inJunction: false);
            Straight(first, last, inJunction: false);
            from.ExitPoints.Add(first);
            to.StopPoints.Add(last);
        }
    }

    void Join(JunctionArm entry, JunctionArm exit)
    {
        var heading = entry.Side.Opposite;
        if (exit.Side == heading)
        {
            foreach (var (stop, onward) in entry.StopPoints.Zip(exit.ExitPoints)) Straight(stop, onward, inJunction: true);
            return;
        }

        // Right turns keep to the kerb and left turns to the middle, so that no turn cuts across a neighbouring lane.
        var turnsRight = exit.Side == heading.Right;

        // Nobody gives way in this city, so there is no left turn across oncoming traffic.
        if (!turnsRight && entry.Junction.Arm(heading) is not null) return;

        var lane = turnsRight ? ^1 : 0;
        Turn(entry.StopPoints[lane], heading, exit.ExitPoints[lane], exit.Side, turnsRight ? RightTurnBulge : LeftTurnBulge);
    }

    void Straight(LanePoint from, LanePoint to, bool inJunction)
    {
        var edges = (int)MathF.Ceiling(Vector3.Distance(from.Position, to.Position) / LongestEdge);
        var between = Enumerable.Range(1, edges - 1)
            .Select(step => Vector3.Lerp(from.Position, to.Position, (float)step / edges));
        Chain(from, between, to, inJunction);
    }

    void Turn(LanePoint from, Compass heading, LanePoint to, Compass onward, float bulge)
    {
        const float Lead = JunctionArm.StopLineSetback - JunctionArm.TurnSetback;
        Vector3 start = from.Position + heading.Step * Lead, end = to.Position - onward.Step * Lead;
        var corner = start + heading.Step * Vector3.Dot(end - start, heading.Step);
        Vector3 early = Vector3.Lerp(start, corner, bulge), late = Vector3.Lerp(end, corner, bulge);

        var edges = (int)MathF.Ceiling(Vector3.Distance(start, end) / TurnEdge);
        var curve = Enumerable.Range(0, edges + 1).Select(step => Bezier(start, early, late, end, (float)step / edges));
        Chain(from, curve, to, inJunction: true);
    }

    static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }

    void Chain(LanePoint from, IEnumerable<Vector3> between, LanePoint to, bool inJunction)
    {
        foreach (var position in between)
        {
            var next = Add(position, inJunction);
            from.Next.Add(next);
            from = next;
        }

        from.Next.Add(to);
    }

    LanePoint Add(Vector3 position, bool inJunction)
    {
        points.Add(new LanePoint(position, inJunction));
        return points[^1];
    }
}
