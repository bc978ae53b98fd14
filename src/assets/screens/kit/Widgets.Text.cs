namespace Tagrun.Assets;

// Texts and pictures.
public static partial class Widgets
{
    /// <summary>A text that code fills in, or that is the same in every language.</summary>
    public static TextView Readout(string text = "")
    {
        var view = new TextView { Text = text, Size = Theme.BodyText, Color = Palette.Text };
        Fitted("Text", view, []);
        return view;
    }

    /// <summary>One line from the language tables.</summary>
    public static TextView Label(string textId) => Readout().Named(textId).Holding(new TextLocalizableEntity { ID = textId });

    public static TextView Title(string textId) => Label(textId).Large();

    /// <summary>A small, quiet line that names or explains its neighbour.</summary>
    public static TextView Caption(string textId) => Label(textId).Small().Quiet();

    /// <summary>Sentences that wrap to the width of their column.</summary>
    public static TextView Prose(string textId) => Label(textId).Quiet().Wrapping();

    public static ImageView Icon(Picture picture, float size = Theme.IconSize) => Photo(picture, size, size).Tinted(Palette.Text);

    /// <summary>A picture in its own colours, fitted into a box.</summary>
    public static ImageView Photo(Picture? picture, float width, float height) =>
        On(picture?.Name ?? "Photo", new Pane { Size = new Vector2(width, height) }, new ImageView { Picture = picture }, []);

    /// <summary>A plain rounded rectangle with no size of its own.</summary>
    public static ImageView Shape(Color color, float radius = 0) =>
        On("Shape", new Pane(), new ImageView { Color = color, CornerRadius = radius }, []);

    public static ImageView Disc(Color color, float size) => Shape(color, ImageView.Round).Sized(size, size);

    /// <summary>A soft patch of light or shade.</summary>
    public static ImageView Glow(Color color, float size)
    {
        var glow = Disc(color, size / 2).Named("Glow");
        glow.Blur = size / 4;
        return glow;
    }

    /// <summary>An icon on a tile of its own colour, to head a card or a dialog.</summary>
    public static ImageView Emblem(Picture icon, Color color, float size = Theme.ControlHeight) =>
        Shape(color.WithAlpha(0.16f), size * 0.28f).Sized(size, size).Holding(Icon(icon, size * 0.58f).Tinted(color));

    /// <summary>A coin and a sum.</summary>
    public static Pane PriceTag(out TextView amount, string text = "0") =>
        Row(Icon(Icons.Money).Tinted(Palette.Money), Readout(text).Bold().Tinted(Palette.Money).Keep(out amount)).Named("Price");

    /// <summary>A gauge. Rules set the fill and colour of <paramref name="fill"/>, whose parent is the whole bar.</summary>
    public static ImageView Bar(out ImageView fill, Color color, float width = 160, float height = 8)
    {
        fill = Shape(color, ImageView.Round).Named("Fill").Filling();
        fill.FillDirection = FillDirection.LeftToRight;
        return Shape(Theme.Well, ImageView.Round).Named("Bar").Sized(width, height).Holding(fill);
    }

    /// <summary>A ring that fills clockwise. A line width of 0 makes a pie, for cool-downs.</summary>
    public static ImageView Ring(Color color, float size, float lineWidth = 4)
    {
        var ring = Disc(color, size).Named("Ring");
        (ring.LineWidth, ring.FillDirection) = (lineWidth, FillDirection.Clockwise);
        return ring;
    }

    /// <summary>Turns while the player waits.</summary>
    public static ImageView Spinner(float size = 32) => Icon(Icons.Spinner, size).Tinted(Palette.Money).Holding(new Spin());
}
