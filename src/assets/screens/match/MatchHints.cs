using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>
/// Three tips for a newcomer on foot, low on the left above the joystick, where they hide neither the street ahead nor the
/// crosshair: how to get into a car, how the police bust, and that guns fire by themselves. Each stays away for good once it
/// has been closed.
/// </summary>
static class MatchHints
{
    const float AboveTheJoystick = 184;

    public static Pane Build() =>
        Column(
                Widgets.Hint("car", "hint.car").Object,
                Widgets.Hint("bust", "hint.bust").Object,
                Widgets.Hint("fire", "hint.fire").Object)
            .Named("Hints").Spaced(Theme.Gap).Aligned(Anchor.Left).At(Anchor.BottomLeft, Theme.Margin, AboveTheJoystick);
}
