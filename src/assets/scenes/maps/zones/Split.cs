namespace Tagrun.Assets;

/// <summary>
/// Divides a site among several zones. Sizes are metres, and the one part sized <see cref="Rest"/> takes what is left.
/// </summary>
public static class Split
{
    public const float Rest = 0;

    /// <summary>Parts from west to east.</summary>
    public static Zone Columns(params (float Size, Zone Zone)[] parts) => site => Divide(site, Compass.West, parts);

    /// <summary>Parts from north to south, as they would be read on a map.</summary>
    public static Zone Rows(params (float Size, Zone Zone)[] parts) => site => Divide(site, Compass.North, parts);

    public static Zone Facing(Compass front, Zone zone) => site => zone(site.Part(site.Plot, front));

    static void Divide(Site site, Compass from, (float Size, Zone Zone)[] parts)
    {
        var left = site.Plot;
        var rest = left.Length(from.Right) - parts.Sum(part => part.Size);
        foreach (var (size, zone) in parts)
        {
            var metres = size == Rest ? rest : size;
            zone(site.Part(left.Strip(from, metres)));
            left = left.Grown(from, -metres);
        }
    }
}
