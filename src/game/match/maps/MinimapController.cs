namespace Zo.Tagrun;

/// <summary>Knows the maps of a match, and the colours that the sides have on them.</summary>
public sealed class MinimapController : Component
{
    public required Color policeColor { get; init; }
    public required Color gangColor { get; init; }
    public required InteractiveMap[] maps { get; init; }

    public void SetMapsTarget(Transform transform)
    {
        foreach (var map in maps) map.target = transform;
    }

    public Color TeamColor(int teamCode) => TeamColor((Team)teamCode);

    public Color TeamColor(Team team) => team switch
    {
        Team.Police => policeColor,
        Team.Gang => gangColor,
        _ => Color.White,
    };
}
