using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The round map in the corner, which follows the player. A click on it opens the full map.</summary>
sealed class Minimap
{
    public const float Diameter = 176;

    /// <summary>Shows some 260 m from rim to rim.</summary>
    const float PictureSide = 360;

    public Minimap(CityLayout city, Action open)
    {
        var view = new MapWindow(city, PictureSide, ImageView.Round);
        Map = new InteractiveMap
        {
            type = InteractiveMap.MapType.DYNAMIC, dynamicZoomFactor = true, maxZoomFactor = 1,
            bottomLeft = view.BottomLeft, topRight = view.TopRight, objectTemplate = MapMarkers.Marker,
            maskRect = view.Window, minimapRect = view.Picture, positionRect = view.Arrow, container = view.Markers,
        };
        Root = Disc(Theme.Panel, Diameter).Named("Minimap").Outlined(Color.White.WithAlpha(0.55f), 2)
            .Holding(Map, view.Window.Filling(margin: 4))
            .Clickable(open).WithKey(KeyBindings.Map);
        Corners = view.Corners;
    }

    public SceneObject Root { get; }
    public InteractiveMap Map { get; }
    public SceneObject Corners { get; }
}
