using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>What every map has: a window on the city's picture, its two corners, and the player's arrow.</summary>
sealed class MapWindow
{
    static readonly Color Beyond = Color.Hex(0x1A2131);

    /// <param name="side">Of the whole city's picture, before any zoom.</param>
    public MapWindow(CityLayout city, float side, float cornerRadius)
    {
        var bounds = city.Plan.Bounds;
        BottomLeft = Corner(new(bounds.West, 0f, bounds.South), new(-side / 2, -side / 2, 0f));
        TopRight = Corner(new(bounds.East, 0f, bounds.North), new(side / 2, side / 2, 0f));
        Markers = Box("Markers", 0, 0);
        Picture = Photo(city.Picture, side, side).Holding(BottomLeft.pos2dTransform, TopRight.pos2dTransform, Markers).Pane;
        Arrow = Photo(MapMarkers.Self, 24, 24).Pane;
        Window = Shape(Beyond, cornerRadius).Named("Window").Masked(cornerRadius).Holding(Picture, Arrow).Pane;
        Corners = new SceneObject("Map corners", BottomLeft.pos3dTransform, TopRight.pos3dTransform);
    }

    /// <summary>Keep its pivot in the middle, which is where the map centres its picture.</summary>
    public Pane Window { get; }
    public Pane Picture { get; }
    public Pane Markers { get; }
    public Pane Arrow { get; }
    public InteractiveMap.GPSPoint BottomLeft { get; }
    public InteractiveMap.GPSPoint TopRight { get; }

    /// <summary>Belongs in the world, and not on a canvas.</summary>
    public SceneObject Corners { get; }

    static InteractiveMap.GPSPoint Corner(Vector3 inWorld, Vector3 onPicture) =>
        new(new SceneObject("Corner") { Position = inWorld }.Transform,
            new SceneObject("Corner") { Position = onPicture }.Transform);
}
