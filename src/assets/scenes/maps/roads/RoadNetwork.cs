namespace Tagrun.Assets;

/// <summary>The stretch of a street between two neighbouring junctions.</summary>
public sealed record Road(JunctionArm Start, JunctionArm End)
{
    public RoadProfile Profile => Start.Profile;
    public Compass Heading => Start.Side;
    public float Length => Vector3.Distance(Start.Point(0, 0), End.Point(0, 0));
    public Plot Asphalt => Band(0, Profile.HalfWidth);

    /// <summary>The planted strip down an avenue. It stops short of the crossings.</summary>
    public Plot? Median => Profile.MedianHalfWidth > 0 ? Band(JunctionArm.StopLineSetback + 1, Profile.MedianHalfWidth) : null;

    Plot Band(float setback, float halfWidth) => Plot.Between(Start.Point(setback, halfWidth), End.Point(setback, halfWidth));
}

/// <summary>The streets of a plan, cut into junctions and the roads between them.</summary>
public sealed class RoadNetwork
{
    public RoadNetwork(IReadOnlyList<Street> streets)
    {
        Junctions =
        [
            .. from eastward in streets where eastward.Heading == Compass.East
               from northward in streets where northward.Heading == Compass.North
               let centre = new Vector3(northward.From.X, 0, eastward.From.Z)
               where eastward.PassesThrough(centre) && northward.PassesThrough(centre)
               select new Junction(centre, streets),
        ];
        Roads = [.. streets.SelectMany(RoadsAlong)];
        Lanes = LaneGraph.Lay(Junctions, Roads);
    }

    public IReadOnlyList<Junction> Junctions { get; }
    public IReadOnlyList<Road> Roads { get; }

    /// <summary>Every point of the directed lane graph.</summary>
    public IReadOnlyList<LanePoint> Lanes { get; }

    /// <summary>The whole carriageway from kerb to kerb, in pieces that do not overlap.</summary>
    public IEnumerable<Plot> Asphalt => Junctions.Select(junction => junction.Box).Concat(Roads.Select(road => road.Asphalt));

    public IEnumerable<JunctionArm> SignalledArms =>
        Junctions.Where(junction => junction.HasSignals).SelectMany(junction => junction.Arms);

    IEnumerable<Road> RoadsAlong(Street street)
    {
        var stops = Junctions.Where(junction => street.PassesThrough(junction.Centre))
            .OrderBy(junction => Vector3.Distance(junction.Centre, street.From)).ToList();
        return stops.Zip(stops.Skip(1), (near, far) => new Road(near.Arm(street.Heading)!, far.Arm(street.Heading.Opposite)!));
    }
}
