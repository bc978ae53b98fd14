/*
 * Builds the tuning dock: a bottom strip with a button per category, and a page per category that
 * stands just above it. Page makes the button and its page together, puts the page in the shared
 * layer and returns both as a Category. The constructor collects these in a GarageTuningUI and
 * then builds the strip from its Pages, so the UI must be filled first. Follow ties the strip's
 * lighting to the controller's open category.
 */
using static Tagrun.Assets.Widgets;
using Category = Tagrun.Game.GarageTuningUI.Category;

namespace Tagrun.Assets;

/// <summary>The dock under the car: a strip of categories, and above it the options of the one that is open.</summary>
sealed class TuningScreen
{
    /// <summary>
    /// Public because the garage menu gives its "done" button the same height, to line up with the
    /// strip.
    /// </summary>
    public const float StripHeight = 72;

    const float Width = 896, PageHeight = 136, NotesWidth = 208;

    /// <summary>The dock is off centre by this much, to leave the corner to the button that ends the choice.</summary>
    const float Aside = -168;

    /// <summary>Degrees by which the camera looks down, to lift the car above the dock.</summary>
    const float LookDown = 5f;

    /// <summary>
    /// Page adds to this layer while the constructor fills the UI, so it has to exist by then,
    /// which the field initialiser ensures.
    /// </summary>
    readonly Pane pages = Layer("Pages");

    public TuningScreen()
    {
        UI = new GarageTuningUI
        {
            chasisMaterial = Page(CategoryType.Chasis, "tuning.livery", Icons.Spray, "tuning.livery.note",
                OptionList(3), ApplyButton()),
            chasisColor = Page(CategoryType.ChasisColor, "tuning.paint", Icons.Paint, "tuning.paint.note", Colours()),
            wheels = Preview(CategoryType.Wheels, "tuning.rims", Icons.Wheel, OptionList(Rims.Styles.Length)),
            wheelsColor = Preview(CategoryType.WheelsColor, "tuning.rim-paint", Icons.Water, Colours()),
            clirrens = Preview(CategoryType.Clirrens, "tuning.height", Icons.Suspension, Axles()),
            camber = Preview(CategoryType.Camber, "tuning.camber", Icons.Camber, Axles()),
            glassColor = Preview(CategoryType.GlassColor, "tuning.glass", Icons.Glass, Colours()),
            doors = Preview(CategoryType.Doors, "tuning.doors", Icons.Door, OptionList(3)),
            number = Preview(CategoryType.Number, "tuning.plate", Icons.Plate,
                Field("PlateText", "tuning.plate", maxLength: 8).Growing()),
            currentButttonColor = Tiles.Chosen,
            selectedButtonColor = Theme.Control,
            defaultButtonColor = Palette.Raised,
        };

        // The buttons are those Page made for the categories, so a new category needs no change
        // here.
        var strip = Panel("Categories", EvenRow(UI.Pages.Select(page => page.button!.Tall(StripHeight - Theme.Gap))).Spaced(0))
            .Padded(4, 4).Rounded(Theme.WideGap).Wide(Width).At(Anchor.Bottom, Aside, Theme.Margin);
        UI.showUI = [strip.AsPanel()];
        Root = Layer("Tuning", UI, pages, strip);
    }

    public Pane Root { get; }
    public GarageTuningUI UI { get; }

    /// <summary>
    /// Relights the whole strip on each event, so the button lit before goes dark without being
    /// remembered.
    /// </summary>
    public void Follow(GarageTuningController tuning) => tuning.onCategoryOpened.Bind(open =>
    {
        foreach (var page in UI.Pages) Tiles.Light(page.button!, page == open, unlit: Color.Clear);
    });

    /// <summary>Degrees that keep the car between the buttons at the left and the card at the right.</summary>
    static float LookRight(CategoryType type) => type switch
    {
        CategoryType.Clirrens => 5f,
        CategoryType.Wheels or CategoryType.WheelsColor => 3f,
        CategoryType.Number or CategoryType.Camber => -3f,
        _ => 0f,
    };

    static ColorPicker Colours() => ColorField("Colour", height: 64).Growing();

    static Pane Axles() => Column(Axle("tuning.front"), Axle("tuning.rear")).Growing();

    static Pane Axle(string textId) =>
        Row(Label(textId).Aligned(Anchor.Left).Wide(104), Slider(textId + ".slider").Growing()).Tall(40);

    /// <summary>
    /// Numbers start at 1, so three places give Option1, Option2 and Option3.
    /// </summary>
    static Pane OptionList(int places) => EvenRow(Enumerable.Range(1, places).Select(Option)).Growing();

    /// <summary>
    /// Makes one option tile with the parts for its possible states, such as price, lock, advert,
    /// free and picked, and hands them to a ServiceButton. The click action is null here, and the
    /// ServiceButton is given the button itself.
    /// </summary>
    static PushButton Option(int number)
    {
        var price = Pill(PriceTag(out var amount)).Padded(Theme.Gap, 0).At(Anchor.Bottom, 0, 4);
        // Fills the whole tile as a veil, with the lock and a line of text for the reason on it.
        var cover = Shape(Theme.Veil, Theme.ControlRadius).Filling()
            .Holding(Icon(Icons.Lock), Readout().Small().Keep(out var why));
        var button = Tiles.Upright($"Option{number}", Palette.Raised,
                Photo(null, 0, 0).Filling(6).Keep(out var photo), price, cover,
                Tiles.Badge(Icons.Advert, Palette.Money).Keep(out var advert),
                Tiles.Badge(Icons.Check, Palette.Good, 16).Keep(out var free),
                Tiles.Frame().Keep(out var frame))
            .Tall(PageHeight - 2 * Theme.WideGap).Clickable(null);
        return button.Holding(new ServiceButton
        {
            button = button, image = photo, money = new(price, amount), free = new(free), ad = new(advert),
            locked = cover.AsPanel(), lockedText = why, picked = frame,
        });
    }

    /// <summary>
    /// The advert icon and the price are both built in, and ServiceApplyButton gets a panel for
    /// each along with the text of the amount.
    /// </summary>
    static PushButton ApplyButton()
    {
        var (advert, price) = (Icon(Icons.Advert), PriceTag(out var amount));
        return ButtonOf("tuning.apply", null, advert, price, Label("tuning.apply").Bold()).AsMain().Padded(Theme.Gap, 0).Wide(160)
            .Holding(new ServiceApplyButton { ad = advert.AsPanel(), price = price.AsPanel(), text = amount });
    }

    /// <summary>
    /// A page with a single control and the common preview note, unlike livery and paint, which
    /// have notes of their own.
    /// </summary>
    Category Preview(CategoryType type, string textId, Picture icon, SceneItem control) =>
        Page(type, textId, icon, "tuning.preview.note", control);

    Category Page(CategoryType type, string textId, Picture icon, string noteId, params SceneItem[] controls)
    {
        // The fold button reads UI only when pressed. It must stay a lambda, because UI is still
        // unassigned while the pages are being built.
        var title = Row(Label(textId).Named("Title").Bold().Aligned(Anchor.Left).Growing(),
            BareButton("Fold", Icons.ChevronDown, () => UI.OnExitCategoryPressed()));
        var notes = Column(title, Prose(noteId).Small().Aligned(Anchor.TopLeft)).Spaced(0).Wide(NotesWidth);
        // Shares the strip's width and sideways shift, and its bottom offset adds the strip's
        // height and a gap, so the page sits right above the strip.
        var page = Panel($"{type}Page", Row([notes, .. controls]).Spaced(Theme.WideGap).Aligned(Anchor.Left).Growing())
            .Padded(Theme.WideGap, Theme.Gap).Rounded(Theme.WideGap).Sized(Width, PageHeight)
            .At(Anchor.Bottom, Aside, Theme.Margin + StripHeight + Theme.Gap).AsPanel();
        pages.Holding(page);
        // The camera offset is pitch, then yaw: Wheels gives (5, 3, 0), and Doors, which has no
        // case in LookRight, gives (5, 0, 0).
        return new(type, Tiles.Labelled(textId, icon, iconSize: 26), page)
        {
            cameraRotationOffset = new(LookDown, LookRight(type), 0f),
        };
    }
}
