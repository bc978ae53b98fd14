using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The lobby proper, round the edges of the showroom: who is playing, and the way into a match.</summary>
static class MainWindow
{
    public static Pane Build(zt_Lobby lobby, zt_LobbyUIV2 windows) =>
        Layer("MainWindow",
            Photo(Artwork.Logo, 192, 48).At(Anchor.TopLeft),
            Row(NameButton(windows), IconButton("Quit", Icons.Power, lobby.Quit)).At(Anchor.TopRight),
            ButtonOf("lobby.play", lobby.QuickPlay, Icon(Icons.Play, 32), Title("lobby.play"))
                .AsMain().Tall(72).AtLeast(264).Rounded(Theme.PanelRadius).At(Anchor.BottomRight));

    static PushButton NameButton(zt_LobbyUIV2 windows)
    {
        var name = Readout().Bold();
        windows.onMainShown.Bind(() => name.Text = Network.Nickname);
        return ButtonOf("ChangeName", windows.ChangeName,
            Icon(Icons.Person), name, Icon(Icons.Edit, 18).Tinted(Palette.QuietText));
    }
}
