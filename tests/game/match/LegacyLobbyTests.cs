/*
 * Drives a lobby window and a level picker on a staged network service. The constructor registers
 * the scenes, and loading the main menu runs BuildLobby, which fills the panel and main fields
 * that the first test reads. Other hosts are scripted peers that send room messages, and the test
 * runs the stage until the room rows reflect them. The picker test needs no peers and opens a
 * small scene of its own.
 */
namespace Tagrun.Game.Tests;

public sealed class LegacyLobbyTests : IDisposable
{
    const string Row = "Room row";

    readonly Stage stage = new();
    readonly StagedService service;
    /// <summary>
    /// BuildLobby assigns both, so they are null until the main menu has been loaded.
    /// </summary>
    SceneObject panel = null!, main = null!;

    public LegacyLobbyTests()
    {
        service = new StagedService(stage);
        Scenes.Register(SceneNames.StartUp, () => []);
        Scenes.Register(SceneNames.MainMenu, BuildLobby);
        Scenes.Register(SceneNames.Harbour, () => []);
    }

    static zt_LobbyUI Window => zt_CoopUtils.GetLobbyUI!;

    /// <summary>
    /// Nothing is cached: a read walks the panel's present children, so a condition polled by
    /// RunUntil sees rows come and go.
    /// </summary>
    IEnumerable<zt_RoomInfo> Infos => panel.Transform.Children.ToArray().Select(row => row.Get<zt_RoomInfo>());

    List<string> Rows =>
        [.. Infos.Select(info => $"{info.RoomNameUI!.Text} {info.MaxPlayerUI!.Text} {info.ButtonText!.Text} {info.button!.Interactable}")];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_room_list_shows_open_rooms_only_and_a_free_seat_can_be_taken()
    {
        GameData.Init();
        GameData.PlayerName = "Ann";
        Scenes.Load(SceneNames.MainMenu);
        stage.Step();
        Window.CheckPlayerName();
        stage.RunUntil(() => main.Active);
        Assert.Equal(zt_LobbyUI.NoRooms, Window.RoomListText!.Text);

        // Three cases: a free seat, a room its own host fills, and a closed room. The closed one
        // gets no row, which is why the wait is for two rows and not three.
        var bob = Offer("Bob", "Bob's", capacity: 8, isOpen: true);
        Offer("Cy", "Cy's", capacity: 1, isOpen: true);
        Offer("Di", "Di's", capacity: 8, isOpen: false);
        stage.RunUntil(() => Rows.Count == 2);
        // Sorted first, so the order in which rows appear on the panel is not part of the check.
        Assert.Equal(["Bob's 1 / 8 Join True", "Cy's 1 / 1 Full False"], Rows.Order());
        Assert.Equal("", Window.RoomListText!.Text);
        Assert.Contains("Lobby_team", Window.CorvaneRegionText!.Text);

        // A full room cannot be entered, and one that closes goes from the list.
        RowOf("Cy's").EnterRoom();
        // The room stays visible and just closes, so IsOpen alone must take the row away. Running
        // the stage here also gives the attempt on the full room time to show, before InRoom is
        // read.
        bob.Send(new SetAccess(IsOpen: false, IsVisible: true));
        stage.RunUntil(() => Rows.Count == 1);
        Assert.False(Network.InRoom);

        bob.Send(new SetAccess(IsOpen: true, IsVisible: true));
        stage.RunUntil(() => Rows.Count == 2);
        RowOf("Bob's").EnterRoom();
        stage.RunUntil(() => Scenes.CurrentName == SceneNames.Harbour);
        Assert.Equal(("Bob's", false), (Network.Room!.Name, GameData.QuickPlay));
    }

    [Fact]
    public void Turning_a_level_on_enables_start_and_the_picker_forgets_it_when_shown_again()
    {
        var start = new PushButton();
        // Inactive until the button and the toggle are attached, so the picker has its parts in
        // place when it is switched on below.
        var root = new SceneObject("Picker", new LevelSelection { startButton = start }) { Active = false };
        root.Add(start);
        var toggle = new ToggleButton();
        root.Add(new SceneObject("Harbour", toggle, new LevelSelectionToggle { level = 2, online = true }));
        Scenes.Open("Levels", root);

        root.Active = true;
        Assert.False(start.Interactable);
        toggle.IsOn = true;
        var picker = root.Get<LevelSelection>();
        Assert.Equal((true, 2, true), (start.Interactable, picker.SelectedLevel, picker.Online));

        // Switching the picker off and on must clear the toggle as well as the start button, or a
        // level would look chosen while start is disabled.
        root.Active = false;
        root.Active = true;
        Assert.Equal((false, false), (start.Interactable, toggle.IsOn));
    }

    /// <summary>
    /// The creator takes a seat, so a capacity of 1 gives a room that is full from the start ("1 /
    /// 1"). The peer is returned so that a test can go on sending as the room's host.
    /// </summary>
    ScriptedPeer Offer(string host, string room, int capacity, bool isOpen)
    {
        var peer = service.ConnectPeer(host);
        peer.Send(new CreateRoom("Lobby_team", room, new RoomSettings
        {
            Capacity = capacity,
            IsOpen = isOpen,
            Properties = new() { ["LevelName"] = SceneNames.Harbour },
        }));
        return peer;
    }

    /// <summary>
    /// Single throws when no row or more than one bears the name, so wait for the row first and
    /// keep room names distinct.
    /// </summary>
    zt_RoomInfo RowOf(string room) => Infos.Single(info => info.RoomNameUI!.Text == room);

    IEnumerable<SceneObject> BuildLobby()
    {
        var root = new SceneObject("Lobby", new zt_CorvaneCallbacks()) { Tag = Tags.GameController };
        root.Add(new zt_Lobby
        {
            RoomTime = 180,
            MaxPlayers = 8,
            AutoMatchmakingMaxWaitTime = 2,
            Scenes = [new(SceneNames.Harbour, "The harbour")],
        });
        panel = root.Add(new SceneObject("Rooms"));
        // Starts hidden, so the test can wait for the lobby to open it.
        main = root.Add(new SceneObject("Main") { Active = false });
        root.Add(new zt_LobbyUI
        {
            Main = main,
            RoomPanel = panel.Transform,
            RoomInfoPrefab = new Template(Row, RoomRow),
            RoomListText = root.Add(new TextView()),
            CorvaneRegionText = root.Add(new TextView()),
        });
        return [root];
    }

    /// <summary>
    /// Builds new views on each call, so two rows do not share a text or a button.
    /// </summary>
    static SceneObject RoomRow()
    {
        var row = new SceneObject(Row);
        row.Add(new zt_RoomInfo
        {
            RoomNameUI = row.Add(new TextView()),
            MaxPlayerUI = row.Add(new TextView()),
            ButtonText = row.Add(new TextView()),
            button = row.Add(new PushButton()),
        });
        return row;
    }
}
