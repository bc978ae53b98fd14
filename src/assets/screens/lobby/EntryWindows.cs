/*
 * Builds the two modal windows of the entry to the lobby, both through one helper that puts a
 * fixed-width panel below the logo and over the backdrop. One asks for a name and passes its field
 * on when confirmed; the other shows a spinner and a line for trouble.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>What comes before the lobby: the question for a name, and the wait for the service.</summary>
static class EntryWindows
{
    const float PanelWidth = 520;

    public static Pane Name(zt_LobbyUIV2 windows)
    {
        // The field belongs to the windows object, which must already hold it when this runs. The
        // button passes the same field to UpdatePlayerName.
        var field = windows.PlayerNameImput;
        field.TakesFocusWhenShown = true;
        return UnderTheLogo("NameWindow",
            Heading(Icons.Person, "lobby.name.title"),
            Prose("lobby.name.text").Aligned(Anchor.Left),
            field,
            MainButton("lobby.name.confirm", () => windows.UpdatePlayerName(field))
                .WithKey(KeyBindings.Confirm, showsBadge: false));
    }

    /// <summary>
    /// The second line starts empty, and ConnectionTroubleText receives it to write to.
    /// </summary>
    public static Pane Connecting() =>
        UnderTheLogo("ConnectingWindow",
            Row(Spinner(), Label("lobby.connecting").Bold()).Spaced(Theme.WideGap).Aligned(Anchor.Centre),
            Readout().Quiet().Wrapping().Keep(out var trouble),
            new ConnectionTroubleText { Text = trouble });

    static Pane UnderTheLogo(string name, params IEnumerable<SceneItem?> content) =>
        Modal(name,
            Backdrop.Build(),
            Column(Photo(Artwork.Logo, 384, 96), Panel("Panel", content).Wide(PanelWidth))
                .Spaced(Theme.Margin).Aligned(Anchor.Top).At(Anchor.Top, 0, 120));
}
