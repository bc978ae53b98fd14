/*
 * Builds the consent screen as a hidden column, which the caller has to show. Accepting runs the
 * action that the caller passes in, and refusing quits the game, so the panel neither stores the
 * answer nor hides itself.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>Tells a new player what the game stores and sends, and asks for their consent.</summary>
static class PrivacyPanel
{
    public static Pane Build(Action accept) =>
        Column(
            Photo(Artwork.Logo, 400, 100),
            Panel("Panel",
                Title("privacy.title").Aligned(Anchor.Left),
                Point(Icons.Save, Palette.Good, "privacy.stored"),
                Point(Icons.People, Palette.Money, "privacy.sent"),
                Point(Icons.Lock, Palette.QuietText, "privacy.never"),
                Space(0),
                Row(
                    Button("privacy.quit", Application.Quit).Growing(),
                    MainButton("privacy.accept", accept, Icons.Check).WithKey(KeyBindings.Confirm, showsBadge: false).Growing(2)))
                .Padded(32, 28).Wide(640))
        .Named("PrivacyPolicy").Spaced(Theme.Margin).Aligned(Anchor.Centre).Hidden();

    /// <summary>
    /// One topic id gives two texts: "privacy.sent" is the heading and "privacy.sent.text" the
    /// explanation below it. A new point needs both.
    /// </summary>
    static Pane Point(Picture icon, Color color, string topicId) =>
        Row(
            Emblem(icon, color),
            Column(Label(topicId).Bold().Aligned(Anchor.Left), Prose($"{topicId}.text").Small().Aligned(Anchor.Left))
                .Spaced(2).Growing())
        .Spaced(Theme.WideGap).Aligned(Anchor.TopLeft);
}
