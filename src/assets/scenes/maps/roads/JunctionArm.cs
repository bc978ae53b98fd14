namespace Tagrun.Assets;

/// <summary>One street where it leaves a junction, with its zebra crossing, its stop line and its traffic light.</summary>
public sealed class JunctionArm(Junction junction, Compass side, RoadProfile profile)
{
    // All measured outwards from the junction's box.
    public const float TurnSetback = Block.PavementWidth;
    public const float CrossingSetback = 5.6f;
    public const float StopLineSetback = 8.6f;

    public const float CrossingWidth = 3.4f;
    const float WaitingPlaceFromKerb = 1.4f;

    public Junction Junction => junction;

    /// <summary>The side of the junction on which the arm lies. Its traffic arrives heading the opposite way.</summary>
    public Compass Side => side;

    public RoadProfile Profile => profile;

    /// <summary>The lane points on the stop line, innermost lane first: the ones that a red light closes.</summary>
    public List<LanePoint> StopPoints { get; } = [];

    /// <summary>The first lane points on the way out, innermost lane first.</summary>
    public List<LanePoint> ExitPoints { get; } = [];

    /// <summary>The two ends of the zebra crossing over this arm, each on the pavement.</summary>
    public (Vector3 From, Vector3 To) Crossing => (CrossingEnd(1), CrossingEnd(-1));

    /// <summary>The foot of the signal mast, on the arriving drivers' right and facing them.</summary>
    public Spot SignalMast => new(OnPavement(StopLineSetback - 0.6f, profile.HalfWidth + 0.7f), side.Yaw);

    /// <summary>The middle of the signal head that hangs from the mast over the road, facing the arriving drivers.</summary>
    public Spot SignalHead => SignalMast.Moved(TrafficSignals.Reach, TrafficSignals.HeadHeight, 0);

    /// <summary>A point on the road; positive <paramref name="across"/> is the side on which traffic arrives.</summary>
    public Vector3 Point(float setback, float across) =>
        junction.Box.Middle(side) + side.Step * setback + side.Left.Step * across;

    Vector3 CrossingEnd(int sign) => OnPavement(CrossingSetback, sign * (profile.HalfWidth + WaitingPlaceFromKerb));

    Vector3 OnPavement(float setback, float across) => Point(setback, across) with { Y = Block.Height };
}
