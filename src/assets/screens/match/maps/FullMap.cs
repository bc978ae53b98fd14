/*
 * Puts a large map into a modal sheet with a legend and zoom buttons, driven by an InteractiveMap
 * that works on the window, picture, arrow and markers of one MapWindow. The constructor's order
 * matters: Map comes before the drag area, the zoom buttons and the supply places, which refer to
 * it, and Panel comes after the sheet that it wraps. Panel goes on a screen canvas, while InWorld
 * is placed in the scene itself.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The whole city, to drag and zoom while the match goes on.</summary>
sealed class FullMap
{
    const float PictureSide = 560;
    const float LegendWidth = 232;

    static readonly Color Faint = Color.White.WithAlpha(0.05f);

    public FullMap(CityLayout city)
    {
        var view = new MapWindow(city, PictureSide, Theme.ControlRadius);
        Map = new InteractiveMap
        {
            maxZoomFactor = 2, maxOffset = PictureSide * 0.7f, markerScaleFactor = 1.2f,
            bottomLeft = view.BottomLeft, topRight = view.TopRight, objectTemplate = MapMarkers.Marker,
            maskRect = view.Window, minimapRect = view.Picture, positionRect = view.Arrow, container = view.Markers,
        };
        view.Picture.Holding(Graticule().Keep(out var lines));
        // Moves the lines behind the picture's other children, which they would otherwise cover as
        // the latest added.
        lines.Transform.SiblingIndex = 0;
        view.Window.Holding(new DragArea { Dragged = { Map.OnDrag }, WheelTurned = { Zoom } });

        var close = CloseButton(null).WithKey(KeyBindings.Map);
        var side = Column(Row(Title($"map.{city.Plan.Name.ToLowerInvariant()}").Aligned(Anchor.Left).Growing(), close),
            Space(Theme.Gap), Legend(), Spacer(), ZoomControls());
        var sheet = Shape(Theme.SolidPanel, Theme.PanelRadius).Outlined(Theme.Hairline, 1).Sized(1136, 672).Holding(
            Box("Frame", 848, 640, view.Window.Filling()).At(Anchor.Left, Theme.WideGap, 0),
            side.Sized(LegendWidth, 632).At(Anchor.Right, 20, 0));

        Panel = Modal("FullMap", Map, sheet).AsPanel();
        Panel.showClip = Sounds.Ui.PanelShow;
        // Bound late, as the button is part of the sheet that Panel is made from.
        close.Clicked.Bind(Panel.Hide);
        InWorld = view.Corners.With(city.PickUps.Select(place => MapMarkers.Place(place, Icons.Ammo, Palette.Good, Map)));
    }

    public GUIGroup Panel { get; }
    public InteractiveMap Map { get; }

    /// <summary>The map's corners, and the places that only this map has room for.</summary>
    public SceneObject InWorld { get; }

    // The map opens with the player in the middle, so there is often much beyond the city's edge to fill.
    static Pane Graticule()
    {
        // The step is 560 / 8 = 70 and the length 2 * 12 * 70 = 1680, so the 25 lines each way
        // reach 840 from the centre, where the unscaled picture ends at 280.
        const int LinesEachWay = 12;
        const float Step = PictureSide / 8, Length = 2 * LinesEachWay * Step;
        return Box("Graticule", 0, 0, Enumerable.Range(-LinesEachWay, 2 * LinesEachWay + 1).SelectMany(line => new[]
        {
            Shape(Faint).Sized(1, Length).At(Anchor.Centre, line * Step, 0),
            Shape(Faint).Sized(Length, 1).At(Anchor.Centre, 0, line * Step),
        }));
    }

    static Pane Legend() => Column(
        Entry(MapMarkers.Self, Color.White, "map.you"),
        Entry(MapMarkers.CarIcon, MapMarkers.EmptyCar, "map.empty-car"),
        Entry(MapMarkers.PoliceIcon, Palette.Police, "hud.police"),
        Entry(MapMarkers.GangIcon, Palette.Gang, "hud.gang"),
        Divider(),
        Entry(Icons.Home, Palette.QuietText, "map.base"),
        Entry(Icons.Fuel, FuelProps.Brand, "map.fuel"),
        Entry(Icons.Ammo, Palette.Good, "map.supplies"),
        Entry(Icons.Garage, Color.Hex(0xC9822E), "map.garage"),
        Entry(Icons.Heading, Palette.Money, "map.ramp")).Spaced(Theme.WideGap);

    static Pane Entry(Picture icon, Color color, string textId) =>
        Row(Icon(icon, 26).Tinted(color), Label(textId).Aligned(Anchor.Left).Growing()).Spaced(12);

    Pane ZoomControls() => Row(
        IconButton("ZoomOut", Icons.Minus, Map.ZoomOut),
        Readout().Bold().Growing().Holding(new MapText { format = "×{0:0.0}" }),
        IconButton("ZoomIn", Icons.Plus, Map.ZoomIn));

    /// <summary>
    /// The size of the turn does not count, just its direction: an event of 3 notches is a single
    /// step in.
    /// </summary>
    void Zoom(float notches)
    {
        if (notches > 0) Map.ZoomIn();
        else Map.ZoomOut();
    }
}
