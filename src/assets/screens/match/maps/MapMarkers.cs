namespace Tagrun.Assets;

/// <summary>What people, cars and places look like on the maps. The pictures are white, and take their marker's colour.</summary>
public static class MapMarkers
{
    public static readonly Picture Self = Artwork.Svg("markers/self"), CarIcon = Artwork.Svg("markers/car");
    public static readonly Picture PoliceIcon = Artwork.Svg("markers/police"), GangIcon = Artwork.Svg("markers/gang");
    public static readonly Color EmptyCar = Color.Hex(0xD5DAE2);

    /// <summary>A held marker keeps its pane's diagonal from the rim, so the pane is small and is scaled up.</summary>
    internal static readonly Template Marker = new("MapMarker", () => Widgets.Photo(null, 14, 14));

    const float Scale = 1.6f;
    const float BlinkSeconds = 0.3f;

    public static PlayerMapProjectable Player() => new()
    {
        applyToAllMaps = true, holdInMap = true, markerScale = Scale, blinkPeriod = BlinkSeconds,
        TeamIcons = { [Team.Police] = PoliceIcon, [Team.Gang] = GangIcon },
        icon = Icons.Dot,
    };

    public static CarMapProjectable Car() => new()
    {
        applyToAllMaps = true, holdInMap = true, markerScale = Scale, blinkPeriod = BlinkSeconds, BlinkColor = Palette.Gang,
        icon = CarIcon, defaultColor = EmptyCar, DefaultTeamColor = EmptyCar,
    };

    internal static SceneObject Place(Vector3 position, Picture icon, Color color, InteractiveMap map) =>
        new(icon.Name, new PlaceMapProjectable { mainMap = map, projectOnEnable = true, icon = icon, color = new((1f, color)) })
        {
            Position = position,
        };
}
