namespace Tagrun.Game;

/// <summary>Turns places in the world into points on a map's picture, measuring from the south-east corner of both.</summary>
readonly struct MapGeometry
{
    readonly Vector3 bottomRight3d;
    readonly Vector2 bottomRight2d, unitsPerMetre;

    public MapGeometry(InteractiveMap.GPSPoint bottomLeft, InteractiveMap.GPSPoint topRight)
    {
        bottomRight3d = topRight.pos3d with { Z = bottomLeft.pos3d.Z };
        bottomRight2d = new Vector2(topRight.pos2d.X, bottomLeft.pos2d.Y);
        unitsPerMetre = Vector2.Abs((topRight.pos2d - bottomLeft.pos2d).XY) / Vector2.Abs((topRight.pos3d - bottomLeft.pos3d).XZ);
    }

    /// <remarks>The way west is the distance from the map's eastern edge as a line, so a height adds a little to it.</remarks>
    public Vector2 OnPicture(Vector3 position)
    {
        var fromCorner = position - bottomRight3d;
        return bottomRight2d + new Vector2(-fromCorner.XY.Length(), fromCorner.Z) * unitsPerMetre;
    }
}
