/*
 * Builds the controls that carry a value: switches, tabs, sliders, text fields, drop-downs and a
 * colour picker. The builders lay out the visible pieces first, then hand references to them to a
 * control component that works on them. Toggle and Tab share Toggling, and ColorField reuses
 * Slider for its hue. A drop-down gets its list from Menu, whose rows report back through Choose.
 */
namespace Tagrun.Assets;

// Controls that hold a value.
public static partial class Widgets
{
    /// <summary>
    /// With rows 40 high and no gaps, 216 shows five rows and 16 units of a sixth.
    /// </summary>
    const float FormControlWidth = 264, KnobSize = 22, MenuRowHeight = 40, MenuMaxHeight = 216;

    /// <summary>
    /// One pixel high, with the hue running from 0 to 1 across it, the same range as the default
    /// slider; ColorField stretches it over the track.
    /// </summary>
    static readonly PixelPicture Hues = new("hues", 128, 1, point => Color.FromHsv(point.X, 1, 1));

    /// <summary>An on-off switch.</summary>
    public static ToggleButton Toggle(string name, Action<bool>? changed = null, bool isOn = false)
    {
        var track = Shape(Theme.Control, ImageView.Round).Named(name).Sized(56, 30)
            .Holding(Disc(Palette.Text, KnobSize).Keep(out var knob));
        return track.Toggling(changed, isOn, on =>
        {
            track.Color = on ? Palette.Good : Theme.Control;
            // At 13 from the middle, the knob of radius 11 ends at 24 of the track's half width of
            // 28. That leaves 4 units, as above and below it: (30 - 22) / 2.
            knob.Pane.Offset = new Vector2(on ? 13 : -13, 0);
        });
    }

    /// <summary>One of several choices that share a set; put them in <see cref="Tabs"/>.</summary>
    /// <param name="accent">The face of the chosen tab, for the sides' colours; white when not given.</param>
    public static ToggleButton Tab(string textId, Action<bool>? changed = null, Picture? icon = null, Color? accent = null)
    {
        var (symbol, label) = (icon is null ? null : Icon(icon, 22), Label(textId).Bold());
        // A tab is 48 - 8 = 40 high, so the 4 units of padding above and below in Tabs bring the
        // strip to the standard control height of 48.
        var tab = Row(new ImageView { CornerRadius = Theme.ControlRadius - 3 }, symbol, label)
            .Named(textId).Padded(Theme.WideGap, 0).Tall(Theme.ControlHeight - Theme.Gap);
        return tab.Toggling(changed, isOn: false, on =>
        {
            tab.Get<ImageView>().Color = on ? accent ?? Palette.Text : Color.Clear;
            // A chosen tab without an accent has a light face and needs dark text; on an accent
            // the text stays light.
            label.Color = !on ? Palette.QuietText : accent is null ? Palette.Panel : Palette.Text;
            symbol?.Color = label.Color;
        });
    }

    /// <summary>A strip of tabs of which exactly one is on, at first the first.</summary>
    public static Pane Tabs(params ToggleButton[] tabs)
    {
        var set = new ToggleSet();
        foreach (var tab in tabs) tab.Group = set;
        // Needs at least one tab, since an empty list throws here. The tabs join the set first, so
        // that it already links them when this one turns on.
        tabs[0].SetQuietly(true);
        return EvenRow(tabs).Named("Tabs").Holding(Surface(Theme.Well, Theme.ControlRadius)).Padded(4, 4).Spaced(4);
    }

    /// <summary>Makes a toggle of any widget. <paramref name="show"/> dresses it for a state.</summary>
    public static ToggleButton Toggling(this SceneItem widget, Action<bool>? changed, bool isOn, Action<bool> show)
    {
        // The order matters: show is registered before the starting state is set, so it can dress
        // that state, and changed is bound only afterwards, so it does not report it.
        var toggle = widget.Controlled(new ToggleButton { Shown = { show } }).Holding(new ToggleAudio());
        toggle.SetQuietly(isOn);
        if (changed is not null) toggle.Changed.Bind(changed);
        return toggle;
    }

    /// <summary>
    /// Builds a bar with a knob; changed is bound after the starting value is set.
    /// </summary>
    public static SliderBar Slider(string name, Action<float>? changed = null, float min = 0, float max = 1, float value = 0)
    {
        var knob = Disc(Palette.Text, KnobSize);
        knob.Shadow = 4;
        var track = Bar(out var fill, Palette.Money).Tinted(Theme.Control).Spanning(Anchor.Left, Anchor.Right).Holding(knob);
        // Spanning has just reset the size, so this must follow it. The track is one knob narrower
        // than its box, which keeps the knob inside at both ends: a box of 264 gives a track of
        // 242, with 11 spare on each side.
        track.Pane.Size = new Vector2(-KnobSize, Theme.Gap);

        var slider = new SliderBar { Min = min, Max = max, Track = track.Pane, FillImage = fill, Handle = knob.Pane };
        Box(name, 0, 32, track).AtLeast(FormControlWidth).Controlled(slider, Sounds.Ui.Tick).SetQuietly(value);
        // Controlled picked the face by searching the box, so the knob can replace it only after
        // that call.
        slider.Face = knob;
        if (changed is not null) slider.Changed.Bind(changed);
        return slider;
    }

    public static TextField Field(string name, string placeholderId, int maxLength = 16)
    {
        var caret = Shape(Palette.Money).Named("Caret").Sized(2, 24);
        var selection = Shape(Palette.Money.WithAlpha(0.3f), 4).Named("Selection").Sized(0, 28);
        var placeholder = Label(placeholderId).Tinted(Palette.QuietText.WithAlpha(0.7f)).Aligned(Anchor.Left).Filling();
        // Sized stops the display from fitting its text and Growing gives it the spare width, so a
        // long entry does not widen the field.
        var display = Readout().Aligned(Anchor.Left).Sized(0, 0).Growing().Holding(placeholder, selection, caret);
        var field = new TextField
        {
            Display = display, Placeholder = placeholder, Caret = caret, Selection = selection, MaxLength = maxLength,
        };
        return Row(Surface(Theme.Well, Theme.ControlRadius), display)
            .Named(name).Outlined(Theme.Control).Padded(Theme.WideGap, 0).Tall(Theme.ControlHeight).AtLeast(FormControlWidth)
            .Controlled(field);
    }

    /// <summary>
    /// Menu is passed as a function, so the list is built from the options and value present when
    /// the drop-down calls it.
    /// </summary>
    public static DropDown Dropdown(string name, Action<int>? changed = null)
    {
        var (picture, caption) = (Photo(null, 28, 20).Hidden(), Readout().Aligned(Anchor.Left).Growing());
        var dropDown = Row(ControlFace(), picture, caption, Icon(Icons.ChevronDown, 20).Tinted(Palette.QuietText))
            .Named(name).Padded(Theme.WideGap, 0).Tall(Theme.ControlHeight).AtLeast(FormControlWidth)
            .Controlled(new DropDown { Caption = caption, CaptionImage = picture, BuildMenu = Menu }, Sounds.Ui.Click);
        if (changed is not null) dropDown.Changed.Bind(changed);
        return dropDown;
    }

    public static ColorPicker ColorField(string name, float width = FormControlWidth, float height = 152)
    {
        // White fading out sideways and black fading out vertically, laid over a pure hue,
        // together give every saturation and brightness of it. The half turn reverses the
        // direction of the black fade.
        ImageView whitening = Shape(Color.White, Theme.Gap).Filling(), darkening = Shape(Color.Black, Theme.Gap).Filling();
        (whitening.EndTint, whitening.FadesSideways) = (Color.White.WithAlpha(0), true);
        (darkening.EndTint, darkening.Transform.LocalEuler) = (Color.Clear, new Vector3(0, 0, 180));
        var marker = Disc(Color.White, KnobSize).Outlined(Palette.Text, 3);
        // Red is hue 0, which matches the starting value of the hue slider.
        var field = Shape(Color.Red, Theme.Gap).Named("Shade").Tall(height).Holding(whitening, darkening, marker);

        // Lifts the slider's minimum width of 264, so that a narrower picker is possible.
        var hue = Slider("Hue").AtLeast(0);
        // The track becomes the rainbow: stretched to the bar, untinted by white, and with the
        // fill switched off because it would cover the hues.
        var strip = hue.Track!.Get<ImageView>();
        (strip.Picture, strip.KeepsAspect, strip.Color, hue.FillImage!.Enabled) = (Hues, false, Color.White, false);

        var picker = new ColorPicker { Hue = hue, Field = field, Marker = marker };
        Column(picker, field, hue).Named(name).AtLeast(width);
        return picker;
    }

    /// <summary>The open list of a drop-down: below it, or above it when it sits low on the screen.</summary>
    static SceneObject Menu(DropDown dropDown)
    {
        var rows = Column(dropDown.Options.Select((option, index) => MenuRow(dropDown, option, index))).Spaced(0);
        var list = Column(Surface(Palette.Raised, Theme.ControlRadius, shadow: 16),
            Scroll(rows, MenuMaxHeight).Keep(out var scroll))
            .Padded(Theme.Gap, Theme.Gap).Wide(dropDown.Pane.Bounds.Width);
        scroll.Bar!.Pane.Offset = new Vector2(4, 0);

        // Dividing by the screen scale turns the lower edge into interface units, to compare with
        // 216 + 24 = 240. At scale 2, an edge at 400 is 200 units up, so the list opens upwards;
        // at 600 it is 300 and opens downwards. The tallest list needs 216 + 16 of padding + 4 of
        // gap = 236, which fits.
        var opensUpwards = dropDown.Pane.WorldBounds.Min.Y / Canvas.ScreenScale < MenuMaxHeight + Theme.Margin;
        (list.AnchorMin, list.AnchorMax, list.Pivot, list.Offset) = opensUpwards
            ? (Anchor.Top, Anchor.Top, Anchor.Bottom, new Vector2(0, 4))
            : (Anchor.Bottom, Anchor.Bottom, Anchor.Top, new Vector2(0, -4));

        const float BeyondAnyScreen = 10_000;
        // A negative margin grows the area past its parent by 10,000 units on each side, so a
        // press elsewhere closes the list. It comes before the list in the layer, so that the list
        // lies in front and gets its own presses.
        var outside = Layer("Outside", new PressArea { Clicked = { _ => dropDown.Close() } }).Filling(-BeyondAnyScreen);
        var menu = Layer("Menu", outside, list);
        menu.IsRaised = true;
        return menu;
    }

    /// <summary>
    /// The clear image gives the button a face for hover and press. The tick is decided when the
    /// row is built, and index must stay the option's position in Options, since Choose receives
    /// it.
    /// </summary>
    static PushButton MenuRow(DropDown dropDown, DropDownOption option, int index) =>
        Row(
            new ImageView { Color = Color.Clear, CornerRadius = Theme.Gap },
            option.Picture is null ? null : Photo(option.Picture, 28, 20),
            Readout(option.Label).Aligned(Anchor.Left).Growing(),
            index == dropDown.Value ? Icon(Icons.Check, 20).Tinted(Palette.Money) : null)
        .Padded(Theme.Gap, 0).Tall(MenuRowHeight).Clickable(() => dropDown.Choose(index));
}
