using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The lobby: its controller with the rules of quick play, and the windows that it shows in turn.</summary>
sealed class LobbyScreen
{
    public LobbyScreen(GarageSet garage)
    {
        var (settings, choices) = (SettingsWindow.Build(), ChoiceWindow.Build());
        var searching = SearchingWindow.Build().Hidden();
        var rivals = searching.FindInChildren<BackGroundChanger>(includeInactive: true)!;
        var selectors = new QuickSelectors(Rules, garage.Controller.ui, choices, rivals);
        Main = new MainWindow(Rules, Windows, garage, settings, selectors);

        Windows.Main = Main.Root.Hidden();
        Windows.QuickPlayUI = searching;
        Windows.PlayerNameWindow = EntryWindows.Name(Windows).Hidden();

        // Showing from the first frame, so that nothing flashes up before the name has been checked.
        Windows.ConnectingWindow = EntryWindows.Connecting();

        Root = new SceneObject("Lobby", new zt_CorvaneCallbacks(), Rules, Windows,
            ScreenCanvas("Menu", CanvasOrder.Menus, Windows.Main),
            ScreenCanvas("Windows", CanvasOrder.Dialogs,
                choices.Object, settings.Object, Windows.QuickPlayUI, Windows.PlayerNameWindow, Windows.ConnectingWindow))
        {
            Tag = Tags.GameController,
        };
    }

    public SceneObject Root { get; }
    public MainWindow Main { get; }

    public zt_Lobby Rules { get; } = new()
    {
        RoomTime = 180,
        MaxPlayers = 8,
        AutoMatchmakingMaxWaitTime = 2,
        Scenes = [new(SceneNames.Downtown, "Downtown"), new(SceneNames.Harbour, "Harbour")],
        weapons = WeaponCatalogue.Shared,
    };

    public zt_LobbyUIV2 Windows { get; } =
        new() { playerNameImput = Field("Name", "lobby.name.placeholder", Limits.NicknameLength) };
}
