using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The buttons that hover over things in the world. The two that lead into a car are gold, and labelled.</summary>
public static class ThumbWidgets
{
    const float Size = 44;

    /// <summary>
    /// Where a gold invitation may be held, as shares of the screen from its lower left: clear of the controls in the lower
    /// corners, below the banner that greets a spawn, which is just when a player walks up to their car, and left of the
    /// tips, which stand beyond the middle third.
    /// </summary>
    static readonly Rect ClearOfTheHud = new(new Vector2(0.3f, 0.36f), new Vector2(0.6f, 0.58f));

    public static readonly Template Plain = new("Thumbs/Plain", () =>
    {
        var button = RoundButton("Use", Icons.Hand, KeyBindings.Interact, null, Size);
        return button.Holding(new InteractiveThumbButton { image = IconOf(button) });
    });

    public static readonly Template Switch = new("Thumbs/Switch", () =>
    {
        var toggle = RoundFace("Switch", Icons.Hand, Size).Toggling(null, isOn: false, _ => { }).WithKey(KeyBindings.Interact);
        toggle.Mark = Icon(Icons.Hand, IconOf(toggle).Pane.Size.X);
        return toggle.Holding(toggle.Mark, new InteractiveThumbToggle { image = IconOf(toggle) });
    });

    /// <summary>It answers the entry key too, so that getting in is the same key twice, wherever the player is looking.</summary>
    public static readonly Template DriversDoor =
        new("Thumbs/DriversDoor", () => Invitation("car.open-door", KeyBindings.Interact));

    public static readonly Template Entry = new("Thumbs/Entry", () => Invitation("car.get-in", spareKey: null));

    /// <summary>The canvas that they are all shown on.</summary>
    public static SceneObject Canvas()
    {
        var sheet = Layer("Thumbs");
        return ScreenCanvas("Interactions", CanvasOrder.Interactions,
            new InteractiveCanvas { defaultWidgetTemplate = Plain, container = sheet.Transform }, sheet);
    }

    static ImageView IconOf(Control control) => control.Transform.Children[0].Get<ImageView>();

    static Pane Invitation(string textId, KeyBinding? spareKey)
    {
        var icon = Icon(Icons.Enter);
        var button = ButtonOf(textId, null, icon, Label(textId).Bold()).AsMain().Rounded(ImageView.Round);
        button.Get<ImageView>().Shadow = 8;

        // In the row, and not on its edge: the key is the first thing that a newcomer must read. Between two cars it shows
        // only on the one invitation that the key answers.
        var key = KeyBadge(KeyBindings.GetIn.Main).Holding(new FadeGroup());
        key.Get<ImageView>().Color = Color.White;
        var getIn = new KeyFinger { Binding = KeyBindings.GetIn, Badge = key.Get<FadeGroup>() };
        var invitation = Box("Invitation", 0, 0, button
            .Holding(key, getIn, new InteractiveThumbButton { image = icon }, new KeptInView { Region = ClearOfTheHud })
            .WithKey(spareKey, showsBadge: false));

        // Over the round buttons of the door, the horn and the radio, which stand close by it.
        invitation.IsRaised = true;
        return invitation;
    }
}
