/*
 * Takes a player from a name to a connection, then shows the rooms that can be entered. A typed or
 * stored name passes through ConnectAs into the network's nickname and on to zt_Lobby.Connect;
 * joining the lobby then brings up the main window. Room updates are merged into cachedRoomList,
 * and the rows are rebuilt from that cache after each update. Windows, texts and images are
 * assigned from outside and may be null, in which case the step that needs them is skipped. The
 * cover's two fades share FadeImage and isFadeEvent.
 */
namespace Tagrun.Game;

/// <summary>
/// The older lobby window: a list of the open rooms to pick from, what the connection is doing, and a cover that
/// fades over the screen. It connects through the <see cref="zt_Lobby"/> on the same object.
/// </summary>
public sealed class zt_LobbyUI : NetworkListener
{
    public const string ConnectionStateFormat = "Connection State: {0}";
    public const string ConnectedToFormat = "Connected to: {0} {1}";
    public const string NoRooms = "There are no available rooms, create one to get started.";
    const float ListFadeSeconds = 2f;
    const float CoverSeconds = 2f;

    /// <summary>
    /// Kept from OnEnabled so that OnDisabled unsubscribes from the very object it subscribed to,
    /// whatever Instance returns by then.
    /// </summary>
    zt_CorvaneCallbacks? hub;

    public SceneObject? PlayerNameWindow { get; set; }
    public SceneObject? SearchWindow { get; set; }
    public SceneObject? HostRoomWindow { get; set; }
    public SceneObject? MenuWindow { get; set; }
    public SceneObject? PreSceneWindow { get; set; }
    public SceneObject? ConnectingWindow { get; set; }
    public SceneObject? OptionsWindow { get; set; }
    public SceneObject? SelectServerWindow { get; set; }
    public SceneObject? QuickPlayUI { get; set; }
    public SceneObject? Main { get; set; }
    public SceneObject? CharacterSelectionWindow { get; set; }

    /// <summary>Where the rows of the room list go.</summary>
    public Transform? RoomPanel { get; set; }

    /// <summary>One row of the room list; it carries a <see cref="zt_RoomInfo"/>.</summary>
    public Template? RoomInfoPrefab { get; set; }

    /// <summary>Wants rich text: the state and the place are coloured.</summary>
    public TextView? CorvaneStatusText { get; set; }
    public TextView? CorvaneRegionText { get; set; }

    /// <summary>Covers the whole screen while it fades.</summary>
    public ImageView? FadeImage { get; set; }

    public TextField? RoomNameInput { get; set; }
    public TextField? PlayerNameImput { get; set; }
    public TextView? GameName { get; set; }
    public TextView? TimeText { get; set; }
    public TextView? MaxPlayersText { get; set; }
    public TextView? RoomListText { get; set; }
    public TextView? MapNameText { get; set; }
    public ImageView? MapPreviewImage { get; set; }
    public PushButton? RefreshButton { get; set; }
    public DailyLootbox? dailyLootbox { get; set; }

    /// <summary>
    /// Keyed by room name, so a newer listing of the same name replaces the older one.
    /// </summary>
    public Dictionary<string, RoomListing> cachedRoomList { get; } = [];
    public List<SceneObject> roomListEntries { get; } = [];
    public bool OptionMenuOpen { get; set; }

    /// <summary>A fade of the cover is running.</summary>
    public bool isFadeEvent { get; private set; }

    zt_Lobby Lobby => field ??= Get<zt_Lobby>();

    /// <summary>
    /// The number is the position in LobbyMode: 2 is Main, and any other value does nothing.
    /// </summary>
    public void ChangeWindow(int mode) => ChangeWindow((LobbyMode)mode);

    /// <summary>Only the main window has a place in this lobby; every other mode is left alone.</summary>
    public void ChangeWindow(LobbyMode mode)
    {
        if (mode != LobbyMode.Main) return;

        // Options, server selection and the quick play panel are not in this list, so they keep
        // whatever state they had.
        foreach (var window in (SceneObject?[])
                 [PlayerNameWindow, MenuWindow, HostRoomWindow, PreSceneWindow, SearchWindow, CharacterSelectionWindow, ConnectingWindow])
            window?.Active = false;
        Main?.Active = true;
    }

    public void ShowLookingUI(bool show) => QuickPlayUI?.Active = show;

    public void UpdatePlayerName(TextField input) => UpdatePlayerName(input.Text);

    public void UpdatePlayerName(string text)
    {
        // TryKeep also stores the cleaned name, which is how CheckPlayerName can find it later. If
        // cleaning leaves nothing, the stored name and the connection stay as they were.
        if (!TypedPlayerName.TryKeep(text, out var name)) return;

        ConnectAs(name);
    }

    public void CheckPlayerName()
    {
        if (GameData.PlayerName is { Length: > 0 } stored) ConnectAs(stored);
    }

    public void ChangeName()
    {
        // Emptied before hanging up, because zt_Lobby answers a disconnect by loading the lobby
        // scene, and CheckPlayerName would reconnect under a name still stored.
        GameData.PlayerName = "";
        Network.Disconnect();
    }

    public Routine FadeIn(float seconds) => StartRoutine(Uncover(seconds));

    /// <summary>
    /// "Out" refers to the screen: the cover grows opaque here and clears in FadeIn.
    /// </summary>
    public Routine FadeOut(float seconds) => StartRoutine(Cover(seconds));

    public void Fade() => FadeOut(CoverSeconds);

    // The room's time, size and map are the lobby's own to choose.
    public void ChangerTime(int value) { }
    public void ChangeMaxPlayer(int value) { }
    public void ChangeMap(int value) { }

    public override void OnConnected() => Log.Info("We joined master.");

    /// <summary>
    /// May be reached both as a network callback and through the hub's event; a repeat only sets
    /// the same windows again.
    /// </summary>
    public override void OnJoinedLobby() => ChangeWindow(LobbyMode.Main);

    public override void OnRoomListChanged(IReadOnlyList<RoomListing> rooms)
    {
        // An update is merged, not taken as the whole list: with A and B cached, an update holding
        // only a closed B leaves A.
        foreach (var room in rooms)
        {
            if (room is { IsOpen: true, IsVisible: true, IsRemoved: false }) cachedRoomList[room.Name] = room;
            else cachedRoomList.Remove(room.Name);
        }

        Redraw();
    }

    protected override void OnEnabled()
    {
        hub = zt_CorvaneCallbacks.Instance;
        hub?.OnJoinLobby += OnJoinedLobby;
    }

    protected override void OnDisabled() => hub?.OnJoinLobby -= OnJoinedLobby;

    protected override void OnFrame()
    {
        if (!Network.IsConnected) return;

        CorvaneStatusText?.Text = string.Format(ConnectionStateFormat, zt_CoopUtils.CoopColorStr(Network.State.ToString()));
        CorvaneRegionText?.Text = string.Format(ConnectedToFormat,
            zt_CoopUtils.CoopColorStr(zt_CoopUtils.RegionToString(Network.Region)),
            zt_CoopUtils.CoopColorStr(Matchmaking.Lobby ?? ""));
    }

    void ConnectAs(string name)
    {
        // Must come before Connect, which copies the nickname into the user id.
        Network.Nickname = name;
        Lobby.Connect();
    }

    void Redraw()
    {
        if (RoomListText is { } listText) StartRoutine(FadeUp(listText));

        // Old rows go before the empty check below, so none is left when the last room disappears.
        foreach (var row in roomListEntries) row.Destroy();
        roomListEntries.Clear();

        if (cachedRoomList.Count == 0)
        {
            RoomListText?.Text = NoRooms;
            return;
        }

        RoomListText?.Text = "";
        if (RoomInfoPrefab is null) return;

        foreach (var room in cachedRoomList.Values)
        {
            var row = RoomInfoPrefab.Copy(RoomPanel);
            roomListEntries.Add(row);
            row.Get<zt_RoomInfo>().GetInfo(room);
        }
    }

    // The list may be redrawn while a pause has stopped game time, so it fades on the real clock.
    static IEnumerable<Wait> FadeUp(TextView text)
    {
        for (var shown = 0f; ; shown += Clock.RealDelta / ListFadeSeconds)
        {
            // The alpha is written before the end test, so the last pass leaves the text fully
            // opaque: a step to 1.01 is written as 1.
            text.Color = text.Color.WithAlpha(Scalar.Clamp01(shown));
            if (shown >= 1f) yield break;
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> Uncover(float seconds)
    {
        if (FadeImage is null || isFadeEvent) yield return Wait.NextFrame;
        // Tested after the possible wait, so a cover assigned during that frame is still used.
        if (FadeImage is not { } cover) yield break;

        isFadeEvent = true;
        cover.Object.Active = true;
        // The alpha is the time left in seconds, not a fraction of the whole: with 2 it stays
        // above 1 for about the first second and drops to 0 during the next.
        for (var left = seconds - Clock.Delta; ; left -= Clock.Delta)
        {
            cover.Color = cover.Color.WithAlpha(left);
            if (left <= 0f) break;
            yield return Wait.NextFrame;
        }

        cover.Object.Active = false;
        isFadeEvent = false;
    }

    IEnumerable<Wait> Cover(float seconds)
    {
        if (FadeImage is null || isFadeEvent) yield return Wait.NextFrame;
        if (FadeImage is not { } cover) yield break;

        isFadeEvent = true;
        cover.Object.Active = true;
        // Here the argument is the alpha to reach, climbing by one per second of game time from
        // wherever the cover stands.
        while (cover.Color.A < seconds)
        {
            cover.Color = cover.Color.WithAlpha(cover.Color.A + Clock.Delta);
            yield return Wait.NextFrame;
        }

        // The cover stays active, so the screen remains hidden until Uncover runs.
        isFadeEvent = false;
    }
}
