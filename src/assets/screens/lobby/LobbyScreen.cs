using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The lobby: its controller with the rules of quick play, and the windows that it shows in turn.</summary>
static class LobbyScreen
{
    public static SceneObject Build()
    {
        var lobby = new zt_Lobby
        {
            RoomTime = 180,
            MaxPlayers = 8,
            AutoMatchmakingMaxWaitTime = 2,
            Scenes = [new(SceneNames.Downtown, "Downtown"), new(SceneNames.Harbour, "Harbour")],
        };
        var windows = new zt_LobbyUIV2 { playerNameImput = Field("Name", "lobby.name.placeholder", Limits.NicknameLength) };
        windows.Main = MainWindow.Build(lobby, windows).Hidden();
        windows.QuickPlayUI = SearchingWindow.Build().Hidden();
        windows.PlayerNameWindow = EntryWindows.Name(windows).Hidden();

        // Showing from the first frame, so that nothing flashes up before the name has been checked.
        windows.ConnectingWindow = EntryWindows.Connecting();

        return new SceneObject("Lobby", new zt_CorvaneCallbacks(), lobby, windows,
            ScreenCanvas("Menu", CanvasOrder.Menus, windows.Main),
            ScreenCanvas("Windows", CanvasOrder.Dialogs, windows.QuickPlayUI, windows.PlayerNameWindow, windows.ConnectingWindow))
        {
            Tag = Tags.GameController,
        };
    }
}
