namespace Tagrun.Assets;

// Surfaces that hold other widgets.
public static partial class Widgets
{
    const float DialogWidth = 520;

    /// <summary>A column on the theme's dark surface.</summary>
    public static Pane Panel(string name, params IEnumerable<SceneItem?> content) =>
        Column(Surface(Theme.Panel, Theme.PanelRadius, shadow: 20))
            .Named(name).Padded(Theme.Margin, Theme.Margin).Spaced(Theme.WideGap).Holding(content);

    /// <summary>A lighter column, for one item inside a panel.</summary>
    public static Pane Card(params IEnumerable<SceneItem?> content) =>
        Column(Surface(Palette.Raised, Theme.ControlRadius)).Named("Card").Padded(Theme.WideGap, Theme.WideGap).Holding(content);

    /// <summary>A row on a small rounded plate, for a readout over the scene. Fingers pass through it.</summary>
    public static Pane Pill(params IEnumerable<SceneItem?> content) =>
        Row(Surface(Theme.Panel, ImageView.Round, blocksPointer: false))
            .Named("Pill").Padded(Theme.WideGap, Theme.Gap).Holding(content);

    /// <summary>Dims the screen, frees the mouse, and keeps fingers and keys from all behind it.</summary>
    public static Pane Modal(string name, params IEnumerable<SceneItem?> content) =>
        Layer(name, new ImageView { Color = Theme.Veil, BlocksPointer = true }, new OpenPanel()).Holding(content);

    /// <summary>A question or a message in the middle of a dimmed screen. It starts hidden.</summary>
    public static GUIGroup Dialog(string name, params IEnumerable<SceneItem?> content) => Dialog(name, DialogWidth, content);

    public static GUIGroup Dialog(string name, float width, params IEnumerable<SceneItem?> content)
    {
        var dialog = Modal(name, Panel("Panel", content).Tinted(Theme.SolidPanel).Wide(width)).AsPanel();
        dialog.showClip = Sounds.Ui.PanelShow;
        return dialog;
    }

    /// <summary>A dialog with a heading and a close button, which the back key presses too.</summary>
    /// <param name="close">What closing does; hiding the window when null.</param>
    public static GUIGroup Window(
        string name, Picture icon, string titleId, float width, Action? close, params IEnumerable<SceneItem?> content)
    {
        var closeButton = CloseButton(close);
        var window = Dialog(name, width, [Heading(icon, titleId, closeButton), .. content]);
        if (close is null) closeButton.Clicked.Bind(window.Hide);
        return window;
    }

    /// <summary>An emblem and a title at the left, and anything else at the right.</summary>
    public static Pane Heading(Picture icon, string titleId, params IEnumerable<SceneItem?> trailing) =>
        Row([Emblem(icon, Palette.Money), Title(titleId).Aligned(Anchor.Left).Growing(), .. trailing]).Spaced(Theme.WideGap);

    /// <summary>A line of a form: its name at the left and its control at the right.</summary>
    public static Pane FormRow(string textId, SceneItem control) =>
        Row(Label(textId).Aligned(Anchor.Left).Growing(), control).Spaced(Theme.WideGap).Tall(Theme.ControlHeight);

    /// <summary>The scene's popup for short notices, at the top of the screen.</summary>
    public static UIPopup NoticePopup(params UIPopup.PopupConfig[] popups)
    {
        var panel = Panel("Notice", Readout().Bold().Keep(out var title), Readout().Quiet().Wrapping().Keep(out var message))
            .Tinted(Palette.Raised).Spaced(4).Wide(DialogWidth).At(Anchor.Top, 0, 112)
            .AsPanel(new TimedPopup { autoShow = true, showClip = Sounds.Ui.Notice });
        panel.Group.BlocksPointer = false;

        var popup = new UIPopup { popupTransform = panel.Pane, title = title, message = message, popups = popups };
        Layer("Popup", popup, panel);
        return popup;
    }

    /// <summary>
    /// A tip that stays until the player has closed it once, by its cross or by the key named beside the cross, which also
    /// works while the mouse steers the view.
    /// </summary>
    /// <param name="textWidth">Longer texts wrap onto a second line, so that a tip keeps to its side of the screen.</param>
    public static HelpIndicator Hint(string hintId, string textId, KeyBinding key, float textWidth)
    {
        var hint = new HelpIndicator { id = hintId };
        var badge = KeyBadge(key.Main).Holding(new FadeGroup());
        var close = ButtonOf("Dismiss", hint.MarkViewed, badge, Icon(Icons.Close, 20).Tinted(Palette.QuietText))
            .Padded(4, 0).Spaced(6).Tall(36).Tinted(Color.Clear).Outlined(Color.Clear, 0)
            .Holding(new KeyFinger { Binding = key, Badge = badge.Get<FadeGroup>() });
        Pill(Icon(Icons.Info).Tinted(Palette.Money), Label(textId).Small().Wrapping().Aligned(Anchor.Left).Wide(textWidth), close)
            .Named("Hint").Padded(Theme.WideGap, 4).Holding(new FadeGroup(), new GUIGroup { autoShow = true }, hint);
        return hint;
    }

    static ImageView Surface(Color color, float radius, float shadow = 0, bool blocksPointer = true) => new()
    {
        Color = color,
        CornerRadius = radius,
        BorderColor = Theme.Hairline,
        BorderWidth = 1,
        Shadow = shadow,
        BlocksPointer = blocksPointer,
    };
}
