namespace Tagrun.Game;

/// <summary>
/// Shows the lobby's windows in turn: the name, then connecting, then the main window with its shop and loot box.
/// </summary>
public sealed class zt_LobbyUIV2 : NetworkListener
{
    zt_CorvaneCallbacks? hub;

    static zt_LobbyUIV2() => Runtime.Stopped += () => isChangeName = false;

    /// <summary>The player has asked for another name. It outlives the reload of the scene that follows.</summary>
    public static bool isChangeName { get; private set; }

    // The windows hold buttons that are bound to this component, so they are given to it after it was made.
    public SceneObject? PlayerNameWindow { get; set; }
    public SceneObject? ConnectingWindow { get; set; }
    public SceneObject? Main { get; set; }
    public SceneObject? QuickPlayUI { get; set; }
    public SceneObject? Shop { get; set; }
    public SceneObject? MarketButton { get; set; }
    public SceneObject? CloseButton { get; set; }
    public DailyLootbox? dailyLootbox { get; set; }
    public required TextField playerNameImput { private get; init; }

    public TextField PlayerNameImput => playerNameImput;

    public Signal onMainShown { get; } = new();

    /// <summary>Logged when the window for the name opens, so that whoever reads the log knows the game waits for one.</summary>
    public const string NameAsked = "Asking for the player's name.";

    zt_Lobby Lobby => field ??= Get<zt_Lobby>();

    public void ChangeWindow(int mode) => ChangeWindow((LobbyMode)mode);

    public void ChangeWindow(LobbyMode mode)
    {
        if (!Enum.IsDefined(mode)) return;

        PlayerNameWindow?.Active = mode == LobbyMode.PlayerName;
        if (mode == LobbyMode.PlayerName) Log.Info(NameAsked);
        ConnectingWindow?.Active = mode == LobbyMode.Connecting;
        Shop?.Active = mode == LobbyMode.Shop;

        // The shop opens over whatever is there.
        if (mode != LobbyMode.Shop) Main?.Active = mode == LobbyMode.Main;
        if (mode is LobbyMode.PlayerName or LobbyMode.Connecting) return;

        CloseButton?.Active = mode == LobbyMode.Shop;
        MarketButton?.Active = mode != LobbyMode.Shop;
        if (mode != LobbyMode.Main) return;

        dailyLootbox?.Check();
        onMainShown.Raise();
    }

    public void ShowLookingUI(bool show) => QuickPlayUI?.Active = show;

    public void UpdatePlayerName(TextField input) => UpdatePlayerName(input.Text);

    public void UpdatePlayerName(string text)
    {
        if (!TypedPlayerName.TryKeep(text, out var name)) return;

        isChangeName = false;
        ConnectAs(name);
    }

    /// <summary>The name is part of the connection, so this hangs up. The lobby then starts afresh and asks for one.</summary>
    public void ChangeName()
    {
        isChangeName = true;
        Network.Disconnect();
    }

    public override void OnConnected() => Log.Info("We joined master.");

    public override void OnJoinedLobby() => ChangeWindow(LobbyMode.Main);

    protected override void OnEnabled()
    {
        hub = zt_CorvaneCallbacks.Instance;
        hub?.OnJoinLobby += OnJoinedLobby;
    }

    protected override void OnDisabled()
    {
        hub?.OnJoinLobby -= OnJoinedLobby;
        StopRoutines();
    }

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(GameData.PlayerName) || isChangeName) ChangeWindow(LobbyMode.PlayerName);
        else ConnectAs(GameData.PlayerName);
    }

    void ConnectAs(string name)
    {
        Network.Nickname = name;
        ChangeWindow(LobbyMode.Connecting);
        Lobby.Connect();
    }
}
