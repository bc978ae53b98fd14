namespace Tagrun.Assets;

// The controls of a match, and the keys that play them.
public static partial class Widgets
{
    const float BadgeHeight = 20;

    static readonly Color Rim = Color.White.WithAlpha(0.3f);

    /// <summary>The round glass face of a match control. Its child "Icon" is the picture.</summary>
    public static ImageView RoundFace(string name, Picture icon, float size = Theme.RoundControlSize) =>
        Disc(Theme.Glass, size).Named(name).Outlined(Rim, 1.5f).Holding(Icon(icon, size * 0.47f).Named("Icon"));

    public static PushButton RoundButton(
        string name, Picture icon, KeyBinding? key, Action? click, float size = Theme.RoundControlSize)
    {
        var button = RoundFace(name, icon, size).Controlled(new PushButton()).LitWhilePressed().WithKey(key);
        if (click is not null) button.Clicked.Bind(click);
        return button;
    }

    /// <summary>A control that acts for as long as it is held, like a pedal.</summary>
    public static PushButton HoldButton(
        string name, Picture icon, KeyBinding? key, Action press, Action release, float size = Theme.RoundControlSize)
    {
        var button = new PushButton { Pressed = { press }, Released = { release } };
        return RoundFace(name, icon, size).Controlled(button).LitWhilePressed().WithKey(key, picksUpHeldKey: true);
    }

    /// <summary>A control that glows while it is on.</summary>
    public static ToggleButton RoundToggle(
        string name, Picture icon, KeyBinding? key, Action<bool>? changed, float size = Theme.RoundControlSize)
    {
        var face = RoundFace(name, icon, size);
        var symbol = face.Transform.Children[0].Get<ImageView>();
        return face
            .Toggling(changed, isOn: false,
                on => (face.Color, symbol.Color) = on ? (Palette.Money, Theme.Ink) : (Theme.Glass, Palette.Text))
            .WithKey(key);
    }

    /// <summary>Lets a key press this control, and names the key in a badge on its lower edge.</summary>
    public static T WithKey<T>(this T control, KeyBinding? key, bool picksUpHeldKey = false, bool showsBadge = true)
        where T : SceneItem
    {
        if (key is not { } binding) return control;

        var badge = showsBadge ? KeyBadge(binding.Main).At(Anchor.Bottom, 0, -BadgeHeight / 2).Holding(new FadeGroup()) : null;
        return control.Holding(badge,
            new KeyFinger { Binding = binding, Badge = badge?.Get<FadeGroup>(), PicksUpHeldKey = picksUpHeldKey });
    }

    /// <summary>A little key cap.</summary>
    public static Pane KeyBadge(Key key)
    {
        SceneItem legend = key switch
        {
            Key.MouseLeft => Icon(Icons.MouseLeft, 15).Tinted(Palette.Panel),
            Key.MouseRight => Icon(Icons.MouseRight, 15).Tinted(Palette.Panel),
            _ => Readout(key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "")).InSize(12).Bold().Tinted(Palette.Panel),
        };
        return Row(new ImageView { Color = Palette.Text, EndTint = FaceShade, CornerRadius = 5, Shadow = 3 }, legend)
            .Named("Key").Padded(5, 0).Tall(BadgeHeight).AtLeast(BadgeHeight);
    }

    /// <summary>
    /// The whole screen as a surface for looking around, by a drag or by the captured mouse. Put it behind the controls.
    /// </summary>
    public static MouseLook LookArea(Action<Pointer> drag) =>
        Layer("LookArea", new DragArea { Dragged = { drag } }, new MouseLook()).Get<MouseLook>();

    /// <summary>The movement keys as a finger, for the object that has a joystick's listener.</summary>
    public static KeyStick MovementKeys(Pane joystickBase, float range) => new()
    {
        Up = KeyBindings.Forward,
        Down = KeyBindings.Backward,
        Left = KeyBindings.Left,
        Right = KeyBindings.Right,
        Rest = joystickBase,
        Range = range,
    };

    static PushButton LitWhilePressed(this PushButton button)
    {
        var face = button.Get<ImageView>();
        button.Pressed.Bind(() => (face.BorderColor, face.BorderWidth) = (Palette.Money, 3));
        button.Released.Bind(() => (face.BorderColor, face.BorderWidth) = (Rim, 1.5f));
        return button;
    }
}
