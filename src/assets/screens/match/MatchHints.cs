using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>
/// Three tips for a newcomer on foot: how to get into a car, how the police bust, and that guns fire by themselves. They
/// stand at the right, between the feed and the buttons, where they hide neither the middle of the screen nor a control,
/// and each stays away for good once it has been closed, by a click or by its key.
/// </summary>
static class MatchHints
{
    /// <summary>Clear of the highest of the buttons and of the key badge under it.</summary>
    const float AboveTheButtons = 216;

    /// <summary>Keeps a tip within the right third of the narrowest screen, at two lines for the longest text.</summary>
    const float TextWidth = 272;

    static readonly (string Id, string TextId)[] Tips = [("car", "hint.car"), ("bust", "hint.bust"), ("fire", "hint.fire")];

    public static Pane Build() =>
        Column(Tips.Select((tip, index) => Hint(tip.Id, tip.TextId, KeyBindings.Tips[index], TextWidth).Object))
            .Named("Hints").Spaced(Theme.Gap).Aligned(Anchor.Right).At(Anchor.BottomRight, Theme.Margin, AboveTheButtons);
}
