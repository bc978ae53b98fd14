using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The buttons that hover over things in the world. The two that lead into a car are gold, and say what they do.</summary>
public static class ThumbWidgets
{
    const float Size = 44;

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
    public static readonly Template DriversDoor = new("Thumbs/DriversDoor", () =>
        Invitation("car.open-door", Icons.Door).WithKey(KeyBindings.Interact, showsBadge: false));

    public static readonly Template Entry = new("Thumbs/Entry", () => Invitation("car.get-in", Icons.Enter));

    /// <summary>The canvas that they are all shown on.</summary>
    public static SceneObject Canvas()
    {
        var sheet = Layer("Thumbs");
        return ScreenCanvas("Interactions", CanvasOrder.Interactions,
            new InteractiveCanvas { defaultWidgetTemplate = Plain, container = sheet.Transform }, sheet);
    }

    static ImageView IconOf(Control control) => control.Transform.Children[0].Get<ImageView>();

    static PushButton Invitation(string textId, Picture picture)
    {
        var icon = Icon(picture);
        var button = ButtonOf(textId, null, icon, Label(textId).Bold()).AsMain().Rounded(ImageView.Round);
        button.Get<ImageView>().Shadow = 8;

        // In the row, and not on its edge: the key is the first thing that a newcomer must read.
        var key = KeyBadge(KeyBindings.GetIn.Main);
        key.Get<ImageView>().Color = Color.White;
        return button.Holding(key, new InteractiveThumbButton { image = icon }).WithKey(KeyBindings.GetIn, showsBadge: false);
    }
}
