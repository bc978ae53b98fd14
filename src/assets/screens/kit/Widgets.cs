namespace Tagrun.Assets;

/// <summary>
/// The pieces that every screen is made of; import them with <c>using static</c>. Containers size themselves to their content,
/// and take widgets, which become children, as well as new components, which go on the container itself.
/// </summary>
public static partial class Widgets
{
    /// <param name="order">One of <see cref="CanvasOrder"/>.</param>
    public static Canvas ScreenCanvas(string name, int order, params IEnumerable<SceneItem?> content) =>
        On(name, new Pane(), new Canvas { Order = order }, content);

    /// <summary>A sheet in the world, read from its -z side.</summary>
    public static Canvas WorldSheet(string name, Vector2 size, float metresPerUnit, params IEnumerable<SceneItem?> content)
    {
        var canvas = On(name, new Pane { Size = size }, new Canvas { IsInWorld = true }, content);
        canvas.Transform.LocalScale = new Vector3(metresPerUnit);
        return canvas;
    }

    /// <summary>An invisible pane over all of its parent, for switching several widgets at once.</summary>
    public static Pane Layer(string name, params IEnumerable<SceneItem?> content) => Box(name, 0, 0, content).Filling();

    /// <summary>An invisible pane of a fixed size, whose children keep to their anchors.</summary>
    public static Pane Box(string name, float width, float height, params IEnumerable<SceneItem?> content) =>
        new SceneObject(name, new Pane { Size = new Vector2(width, height) }).With(content).Get<Pane>();

    public static Pane Row(params IEnumerable<SceneItem?> content) => Fitted("Row", new RowLayout { Gap = Theme.Gap }, content);

    public static Pane Column(params IEnumerable<SceneItem?> content) =>
        Fitted("Column", new ColumnLayout { Gap = Theme.Gap, Alignment = Anchor.Top }, content);

    public static Pane Grid(int columns, params IEnumerable<SceneItem?> content) =>
        Fitted("Grid", new GridLayout { Columns = columns, Gap = Theme.Gap }, content);

    /// <summary>A row whose members share its width equally, like the answers of a dialog.</summary>
    public static Pane EvenRow(params IEnumerable<SceneItem> members) => Row(members.Select(member => member.Growing()));

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Pane Spacer() => Box("Spacer", 0, 0).Growing();

    public static Pane Space(float length) => Box("Space", length, length);

    public static ImageView Divider() => Shape(Theme.Hairline).Tall(1).Named("Divider");

    /// <summary>A window on a long column. It grows with it up to a height, or takes the size that it is given.</summary>
    public static ScrollView Scroll(SceneItem content, float maxHeight = 400) =>
        Scrolling(new ScrollView { MaxLength = maxHeight }, content, new Vector2(4, 0), new Vector2(Theme.Gap + 2, 0));

    public static ScrollView ScrollSideways(SceneItem content, float maxWidth = 960) =>
        Scrolling(new ScrollView { MaxLength = maxWidth, IsHorizontal = true },
            content, new Vector2(0, 4), new Vector2(0, -Theme.Gap));

    static ScrollView Scrolling(ScrollView view, SceneItem content, Vector2 barSize, Vector2 barOffset)
    {
        view.Bar = Shape(Palette.QuietText.WithAlpha(0.5f), ImageView.Round).Named("ScrollBar");
        (view.Bar.Pane.Size, view.Bar.Pane.Offset, view.Bar.Pane.Floats) = (barSize, barOffset, true);
        Fitted("Scroll", view, [new ClipMask { Spares = view.Bar.Pane }, content, view.Bar]);
        return view;
    }

    static Pane Fitted(string name, Widget first, IEnumerable<SceneItem?> content) =>
        On(name, new Pane { FitsWidth = true, FitsHeight = true }, first, content).Pane;

    static T On<T>(string name, Pane pane, T widget, IEnumerable<SceneItem?> content) where T : Widget
    {
        new SceneObject(name, pane, widget).With(content);
        return widget;
    }
}
