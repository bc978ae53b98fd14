using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The lobby proper, round the edges of the showroom: who is playing, with what, and the way into a match.</summary>
sealed class MainWindow
{
    public const float PlayWidth = 288, PlayHeight = 72;

    const float OffersWidth = 208;

    public MainWindow(zt_Lobby lobby, zt_LobbyUIV2 windows, GarageSet garage, GameSettings settings, QuickSelectors selectors)
    {
        var ui = garage.Controller.ui;
        ui.QuickPlayButton.Sized(PlayWidth, PlayHeight).Rounded(Theme.PanelRadius).At(Anchor.BottomRight)
            .Clicked.Bind(lobby.QuickPlay);
        garage.Menu.LobbyOnly.Holding(selectors.Root, Offers.At(Anchor.TopRight, Theme.Margin, GarageMenu.UnderTopBar));

        Root = Layer("MainWindow",
            Layer("Turntable", new DragArea { Dragged = { garage.Controller.OnDrag } }),
            garage.Menu.Root,
            garage.Tuning.Root,
            Row(Named(ui.NameButton, windows), Wallet,
                IconButton("Settings", Icons.Settings, OpenSettings),
                IconButton("Quit", Icons.Power, lobby.Quit)).At(Anchor.TopRight),
            ui.QuickPlayButton);

        // A choice writes its card as it begins, so it is ended before the language can change.
        void OpenSettings()
        {
            ui.OnEndChoice();
            settings.Show();
        }
    }

    public Pane Root { get; }

    /// <summary>For the player's money: part of the top bar, and so in view during a purchase.</summary>
    public Pane Wallet { get; } = Row().Named("Wallet");

    /// <summary>For the ways into the shop: at the right edge, and hidden during a choice in the garage.</summary>
    public Pane Offers { get; } = Column().Named("Offers").Wide(OffersWidth);

    static PushButton Named(PushButton button, zt_LobbyUIV2 windows)
    {
        var name = Readout().Bold();
        windows.onMainShown.Bind(() => name.Text = Network.Nickname);
        button.Clicked.Bind(windows.ChangeName);
        return button.Holding(Icon(Icons.Person), name, Icon(Icons.Edit, 18).Tinted(Palette.QuietText));
    }
}
