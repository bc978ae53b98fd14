namespace Tagrun.Engine.Navigation;

/// <summary>A level rectangle of one area. An agent can go straight from any point of it to any other.</summary>
sealed class Patch(int index, Vector2 min, Vector2 max, int area, float height)
{
    /// <summary>Keeps points off the very edge, where rounding could put them in the cell next door.</summary>
    const float Inset = 0.02f;

    public int Index => index;
    public Vector2 Min => min;
    public Vector2 Max => max;
    public int Area => area;
    public float Height => height;
    public List<Patch> Neighbours { get; } = [];

    public bool IsIn(int areaMask) => (areaMask & (1 << area)) != 0;

    public Vector2 ClosestTo(Vector2 point) => Vector2.Clamp(point, min + new Vector2(Inset), max - new Vector2(Inset));

    /// <summary>The edge shared with a neighbour, as seen when leaving for it.</summary>
    public (Vector2 Left, Vector2 Right) GateTo(Patch neighbour)
    {
        var (low, high) = (Vector2.Max(min, neighbour.Min), Vector2.Min(max, neighbour.Max));
        var inset = (high - low).Normalized * Inset;
        var headsEastOrSouth = neighbour.Min.X >= max.X || neighbour.Max.Y <= min.Y;
        return headsEastOrSouth ? (high - inset, low + inset) : (low + inset, high - inset);
    }
}
