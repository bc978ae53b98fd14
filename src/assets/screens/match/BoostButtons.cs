/*
 * Builds a row of round buttons, one for each key in KeyBindings.Boosts, and hands out their
 * UpgradeButton components for the driving screen to use. Each component holds the icon, stock
 * text and cool-down ring of its button, and its stock event dims or lights the icon and chip.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The driver's three boosts, at the left edge of the screen, each with its key and its stock.</summary>
public static class BoostButtons
{
    const float Size = 60, StockSize = 24;

    /// <summary>Units above the lower edge, clear of the steering and the indicators.</summary>
    const float Height = 228;

    public static Pane Build(out UpgradeButton[] buttons)
    {
        // Made into an array because the row and the caller must get the same buttons.
        buttons = [.. KeyBindings.Boosts.Select((key, index) => Boost($"Boost{index + 1}", key))];
        return Row(buttons.Select(button => button.Object)).Named("Boosts").Spaced(Theme.WideGap)
            .At(Anchor.BottomLeft, Theme.Margin, Height);
    }

    static UpgradeButton Boost(string name, KeyBinding key)
    {
        var face = RoundButton(name, Icons.Nitro, key, null, Size);
        // Relies on the icon being the face's first child, so it must be read before the ring is
        // moved to that place below.
        var icon = face.Transform.Children[0].Get<ImageView>();
        // The ring lies within the button, so it must let the pointer through for presses to reach
        // the face.
        var waiting = Ring(Palette.Money, Size, 4).Named("CoolDown").Hidden();
        (waiting.FillDirection, waiting.BlocksPointer) = (FillDirection.Clockwise, false);
        var stock = Readout("0").InSize(14).Bold().Tinted(Theme.Ink);
        var chip = new ImageView { Color = Palette.Money, CornerRadius = ImageView.Round, Shadow = 3 };

        var button = new UpgradeButton { amount = stock, image = icon, timer = new ImageFillTimer { image = waiting } };
        button.onStockShown.Bind(any => (icon.Color, chip.Color) =
            any ? (Palette.Text, Palette.Money) : (Palette.Text.WithAlpha(0.35f), Palette.QuietText));
        face.Clicked.Bind(button.OnClick);
        face.Holding(button, waiting.Holding(button.timer),
            Row(chip, stock).Padded(6, 0).Tall(StockSize).AtLeast(StockSize).At(Anchor.TopRight, -5, -5));
        // First among the children, the ring is drawn behind the icon and the stock chip.
        waiting.Transform.SiblingIndex = 0;
        return button;
    }
}
