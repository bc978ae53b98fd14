namespace Tagrun.Assets;

/// <summary>A rectangle of ground, given by the world coordinates of its four edges.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);
    public bool IsEmpty => Width <= 0.01f || Depth <= 0.01f;

    public static Plot Between(Vector3 a, Vector3 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Z, b.Z), MathF.Max(a.X, b.X), MathF.Max(a.Z, b.Z));

    public static Plot Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    public float Edge(Compass side) => side switch
    {
        Compass.North => North,
        Compass.East => East,
        Compass.South => South,
        _ => West,
    };

    /// <summary>The length of one edge.</summary>
    public float Length(Compass side) => side.IsNorthSouth ? Width : Depth;

    /// <summary>The middle of one edge.</summary>
    public Vector3 Middle(Compass side) => Centre + side.Step * (Length(side.Right) / 2);

    /// <summary>The corner at the clockwise end of an edge.</summary>
    public Vector3 Corner(Compass side) => Middle(side) + side.Right.Step * (Length(side) / 2);

    public Plot Grown(float metres) => new(West - metres, South - metres, East + metres, North + metres);

    public Plot Grown(Compass side, float metres) => side switch
    {
        Compass.North => this with { North = North + metres },
        Compass.East => this with { East = East + metres },
        Compass.South => this with { South = South - metres },
        _ => this with { West = West - metres },
    };

    /// <summary>The band of this plot that lies along one edge.</summary>
    public Plot Strip(Compass side, float metres) => Grown(side.Opposite, metres - Length(side.Right));

    /// <summary>The band just outside one edge.</summary>
    public Plot Beyond(Compass side, float metres) => Grown(side, metres).Strip(side, metres);

    public Plot Overlap(Plot other) =>
        new(MathF.Max(West, other.West), MathF.Max(South, other.South),
            MathF.Min(East, other.East), MathF.Min(North, other.North));

    public bool Overlaps(Plot other) => !Overlap(other).IsEmpty;

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>Equal pieces that cover the plot, none longer than <paramref name="longest"/> either way.</summary>
    public IEnumerable<Plot> Tiles(float longest)
    {
        if (IsEmpty) yield break;

        int columns = (int)MathF.Ceiling(Width / longest), rows = (int)MathF.Ceiling(Depth / longest);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            yield return new Plot(
                West + Width * column / columns, South + Depth * row / rows,
                West + Width * (column + 1) / columns, South + Depth * (row + 1) / rows);
        }
    }
}
