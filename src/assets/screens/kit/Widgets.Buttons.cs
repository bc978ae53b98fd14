namespace Tagrun.Assets;

// Buttons. An action may be null where rules subscribe by themselves.
public static partial class Widgets
{
    static readonly Color FaceShade = new(0.86f, 0.86f, 0.88f), GoldShade = new(1f, 0.86f, 0.62f);

    public static PushButton Button(string textId, Action? click, Picture? icon = null) =>
        ButtonOf(textId, click, icon is null ? null : Icon(icon), Label(textId).Bold());

    /// <summary>The one obvious action of a screen.</summary>
    public static PushButton MainButton(string textId, Action? click, Picture? icon = null) =>
        Button(textId, click, icon).AsMain();

    /// <summary>A square button with an icon and no label.</summary>
    public static PushButton IconButton(string name, Picture icon, Action? click) =>
        ButtonOf(name, click, Icon(icon)).Padded(0, 0).Wide(Theme.ControlHeight);

    /// <summary>A small icon with no face until the pointer is over it.</summary>
    public static PushButton BareButton(string name, Picture icon, Action? click) =>
        ButtonOf(name, click, Icon(icon, 20).Tinted(Palette.QuietText))
            .Padded(0, 0).Sized(36, 36).Tinted(Color.Clear).Outlined(Color.Clear, 0);

    /// <summary>A cross, which the back key presses too.</summary>
    public static PushButton CloseButton(Action? click) => IconButton("Close", Icons.Close, click).Holding(new BackButton());

    /// <summary>A button with any content in a row.</summary>
    public static PushButton ButtonOf(string name, Action? click, params IEnumerable<SceneItem?> content) =>
        Row(ControlFace()).Named(name).Padded(20, 0).Tall(Theme.ControlHeight).Holding(content).Clickable(click);

    /// <summary>Makes a button of any widget, such as a card. Its image, if it has one, shows hover and press.</summary>
    public static PushButton Clickable(this SceneItem widget, Action? click)
    {
        var button = widget.Controlled(new PushButton()).Holding(new ButtonAudio());
        if (click is not null) button.Clicked.Bind(click);
        return button;
    }

    /// <summary>Dresses a button in gold, with its texts and icons in ink.</summary>
    public static PushButton AsMain(this PushButton button)
    {
        foreach (var visual in button.FindAllInChildren<PaneVisual>(includeInactive: true)) visual.Color = Theme.Ink;
        button.Get<ImageView>().EndTint = GoldShade;
        return button.Tinted(Palette.Money).Outlined(Color.White.WithAlpha(0.25f), 1);
    }

    static ImageView ControlFace()
    {
        var face = Surface(Theme.Control, Theme.ControlRadius);
        face.EndTint = FaceShade;
        return face;
    }

    static T Controlled<T>(this SceneItem widget, T control, AudioClip? sound = null) where T : Control
    {
        control.Face = widget.Find<ImageView>();
        if (sound is not null) control.Used.Bind(() => GlobalAudioSystem.PlayGuiSound(sound));
        widget.Holding(control);
        return control;
    }
}
