namespace Tagrun.Assets;

/// <summary>
/// The ground that a zone is given to fill. Zones measure from its middle, with z towards its front and x to the right of that,
/// so that one zone serves any side of a block.
/// </summary>
public sealed class Site(CityLayout city, Block block, Plot plot, Compass? front = null)
{
    const float OnEdge = 0.1f;

    // The pavement and the street along the front, and a little more for a wide one.
    const float StreetStartsWithin = 25f, StreetAheadLength = 80f;

    public CityLayout City => city;
    public Plot Plot => plot;
    public Random Chance => city.Chance;

    /// <summary>Unless the plan says otherwise, the longest side that lies on a street.</summary>
    public Compass Front => front ?? CompassRose.All.MaxBy(side => IsOnStreet(side) ? plot.Length(side) : 0);

    public float Width => plot.Length(Front);
    public float Depth => plot.Length(Front.Right);

    public bool IsOnStreet(Compass side) =>
        block.StreetSides.Contains(side) && MathF.Abs(plot.Edge(side) - block.Inner.Edge(side)) < OnEdge;

    /// <summary>
    /// Across the site from its middle, where the centre line of each street lies that begins just beyond the front and runs
    /// straight on, away from it, for at least <paramref name="metres"/>: driving out of the front there follows that street.
    /// </summary>
    public IEnumerable<float> StreetsAhead(float metres = StreetAheadLength)
    {
        var (ahead, across, front) = (Front.Step, Front.Right.Step, Vector3.Dot(plot.Middle(Front), Front.Step));
        foreach (var street in city.Plan.Streets.Where(street => street.Heading.IsNorthSouth == Front.IsNorthSouth))
        {
            var (from, to) = (Vector3.Dot(street.From, ahead), Vector3.Dot(street.To, ahead));
            var x = Vector3.Dot(street.From - plot.Centre, across);
            if (MathF.Min(from, to) < front || MathF.Min(from, to) > front + StreetStartsWithin) continue;
            if (MathF.Max(from, to) < front + metres || MathF.Abs(x) > Width / 2) continue;

            yield return x;
        }
    }

    public Site Part(Plot part, Compass? facing = null) => new(city, block, part, facing);

    /// <summary>A part of this site with the same front.</summary>
    public Site Part(float x, float z, float width, float depth) =>
        Part(Plot.Between(At(x - width / 2, z - depth / 2).Position, At(x + width / 2, z + depth / 2).Position), Front);

    public Spot At(float x, float z, float turn = 0) => new Spot(plot.Centre, Front.Yaw).Moved(x, Block.Height, z, turn);

    public void Put(Structure structure, float x = 0, float z = 0, float turn = 0) => city.Put(structure, At(x, z, turn));

    public void Cover(GroundCover cover)
    {
        if (!plot.IsEmpty) city.Lots.Add(new Lot(plot, cover));
    }

    /// <summary>Lays something flat on the ground: paint, a path, a pond.</summary>
    public void Paint(Action<MeshBuilder> draw) => Put(new Prop((mesh, _) => draw(mesh)) { Kind = StructureKind.Flat });

    /// <summary>Keeps the pavement clear wherever this site meets a street.</summary>
    public void OpenToStreets() =>
        city.Driveways.AddRange(CompassRose.All.Where(IsOnStreet).Select(side => plot.Beyond(side, Block.PavementWidth)));

    public void AddPickUp(float x = 0, float z = 0) => city.PickUps.Add(At(x, z).Position);

    public void Mark(InterestKind kind) => city.Interests.Add(new PointOfInterest(kind, plot.Centre));

    public void AddRamp(float x, float z, float turn)
    {
        city.Ramps.Add(new Ramp(At(x, z, turn)));
        Put(YardProps.JumpRamp, x, z, turn);
    }
}
