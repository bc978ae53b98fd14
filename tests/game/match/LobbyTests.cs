/*
 * Takes the lobby through naming, connecting, quick play, the return from a match and a lost
 * service, on a staged network the tests can cut off. Loading the main menu calls BuildLobby,
 * which points the lobby field at a new lobby and makes one tagged object per window; Showing
 * reads the open ones back by name. Most tests start from EnterLobby, then act and run the stage
 * until the scene or the windows change. The last two check static helpers directly.
 */
namespace Tagrun.Game.Tests;

public sealed class LobbyTests : IDisposable
{
    readonly Stage stage = new();
    readonly StagedService service;
    zt_Lobby lobby = null!;
    /// <summary>
    /// Kept here and not in the lobby, so the count carries on when a scene load builds a new one.
    /// </summary>
    int adverts;

    public LobbyTests()
    {
        service = new StagedService(stage);
        Scenes.Register(SceneNames.StartUp, () => []);
        Scenes.Register(SceneNames.MainMenu, BuildLobby);
        Scenes.Register(SceneNames.Harbour, () => []);
    }

    zt_LobbyUIV2 Windows => lobby.UI!;

    /// <summary>
    /// Names come in the order BuildLobby creates the windows, so reordering them there changes
    /// strings such as "Main Shop Close".
    /// </summary>
    string Showing => string.Join(' ', Scenes.FindObjects(window => window.Tag == "Window").Select(window => window.Name));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_new_player_is_offered_a_guest_name_and_connects_under_the_one_they_confirm()
    {
        Scenes.Load(SceneNames.MainMenu);
        stage.Step();
        Assert.Matches(@"^Guest\(\d+\)$", Windows.PlayerNameImput.Text);

        // A blank name is refused: the naming window stays open and no connection is begun.
        Windows.UpdatePlayerName("  ");
        Assert.Equal("Name", Showing);

        Windows.UpdatePlayerName("Ann");
        Assert.Equal("Connecting", Showing);
        stage.RunUntil(() => Showing == "Main Market");
        Assert.Equal(("Ann", "Ann", "Lobby_team"), (GameData.PlayerName, Network.UserId, Matchmaking.Lobby));

        Windows.ChangeWindow(LobbyMode.Shop);
        Assert.Equal("Main Shop Close", Showing);

        // Renaming also takes the player offline, and the field offers the current name for
        // editing.
        Windows.ChangeName();
        stage.Run(1);
        Assert.Equal(("Name", "Ann", false), (Showing, Windows.PlayerNameImput.Text, Network.IsConnected));
    }

    [Fact]
    public void Alone_quick_play_waits_and_then_makes_one_closed_room_however_often_it_is_tapped()
    {
        EnterLobby();
        lobby.QuickPlay();
        lobby.QuickPlay();
        Assert.Contains("Searching", Showing);

        // RunUntil gives back the time it took. The matchmaking limit is set to 2 in BuildLobby,
        // so the change of scene comes a further 1 to 1.5 seconds after it.
        Assert.InRange(stage.RunUntil(() => Scenes.CurrentName == SceneNames.Harbour), 3f, 3.5f);

        Assert.True(Network.IsQueuePaused && Network.LocalPlayer.GetReady() && GameData.QuickPlay);
        Assert.True(Network.Room is { IsOpen: false, IsVisible: false, Capacity: 8 });
        // The whole table is compared, so an extra key fails too. Types count: GamePerRounds is
        // the text "1", while TimeRoom is the number 180 taken from RoomTime.
        Assert.Equal(
            new PropertyTable
            {
                ["TimeRoom"] = 180, ["GamePerRounds"] = "1", ["LevelName"] = "Harbour", ["MaxLives"] = 3, ["C0"] = 0, ["C1"] = 0,
            },
            Network.Room.Properties);
        Assert.Empty(stage.Warnings);
    }

    /// <summary>
    /// C0 holds the round and C1 the seal. Round 1, unsealed, on Harbour is kept; the other rows
    /// each break one condition: a later round, a seal, a scene that is not for matches, a scene
    /// that does not exist.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Harbour", true)]
    [InlineData(2, 0, "Harbour", false)]
    [InlineData(0, 1, "Harbour", false)]
    [InlineData(0, 0, "StartUp", false)]
    [InlineData(0, 0, "No such scene", false)]
    public void Quick_play_stays_only_in_an_unsealed_match_on_a_match_scene(int round, int isSealed, string level, bool stays)
    {
        EnterLobby();
        service.ConnectPeer("Bob").Send(new CreateRoom("Lobby_team", "Bob's", new RoomSettings
        {
            Capacity = 8,
            ListedKeys = ["C0", "C1"],
            Properties = new() { ["C0"] = round, ["C1"] = isSealed, ["LevelName"] = level },
        }));

        lobby.QuickPlay();
        stage.RunUntil(() => Scenes.CurrentName != SceneNames.MainMenu);

        // Both outcomes end in Harbour, so the scene cannot tell them apart; the room's name shows
        // whether the player stayed with Bob or went elsewhere.
        Assert.Equal((SceneNames.Harbour, stays), (Scenes.CurrentName, Network.Room!.Name == "Bob's"));
    }

    [Fact]
    public void Back_from_a_match_the_lobby_leaves_the_room_shows_one_advert_and_connects_afresh()
    {
        EnterLobby();
        lobby.QuickPlay();
        stage.RunUntil(() => Network.InRoom);

        // The menu is loaded while still in the room, so the lobby itself has to leave it. No
        // rooms and one client afterwards show that neither the old room nor the old connection
        // lingers.
        Scenes.Load(SceneNames.MainMenu);
        stage.RunUntil(() => Showing == "Main Market");

        Assert.Equal((1, 0, 1), (adverts, service.Service.RoomCount, service.Service.ClientCount));
    }

    [Fact]
    public void When_the_service_goes_away_the_lobby_keeps_trying_until_there_is_one_again()
    {
        EnterLobby();
        // The line is cut before the service stops, so attempts to reconnect fail during the five
        // seconds. After it is restored, nothing prompts the lobby; it has to come back by itself.
        service.Line.IsReachable = false;
        service.Service.Stop();
        stage.Run(5);
        Assert.Equal("Connecting", Showing);

        service.Line.IsReachable = true;
        stage.RunUntil(() => Showing == "Main Market");
    }

    /// <summary>
    /// "1.4.2" loses its last part. Text with fewer than two dots comes back whole, even when it
    /// begins with one.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", "1.4")]
    [InlineData("2", "2")]
    [InlineData(".9", ".9")]
    public void The_game_version_leaves_out_the_patch(string version, string expected) =>
        Assert.Equal(expected, zt_Lobby.VersionWithotPatch(version));

    [Fact]
    public void Unknown_regions_have_fallbacks_and_angles_have_signs()
    {
        // 11 is a known index, while 12 and -1 lie just outside the range and give "NONE".
        Assert.Equal(
            ("rue", "NONE", "NONE"),
            (zt_CoopUtils.IntToRegionCode(11), zt_CoopUtils.IntToRegionCode(12), zt_CoopUtils.IntToRegionCode(-1)));
        // An unknown code still yields an ordinary number, 5, so a caller cannot tell from a
        // negative result that the lookup failed.
        Assert.Equal(
            (0, 5, "NONE"),
            (zt_CoopUtils.RegionCodeToInt("asia"), zt_CoopUtils.RegionCodeToInt("?"), zt_CoopUtils.RegionToString("?")));
        // The 5 lies along the axis and has no effect. What remains points forward, and left is a
        // quarter turn from there on the negative side.
        Assert.Equal(-90f, zt_UtilityHelper.AngleAroundAxis(new Vector3(0, 5, 1), Vector3.Left, Vector3.Up), tolerance: 0.01f);
    }

    /// <summary>
    /// Stores a name before the menu loads, so the lobby connects without the naming step. The
    /// lobby field is null until this has run.
    /// </summary>
    void EnterLobby()
    {
        GameData.Init();
        GameData.PlayerName = "Ann";
        Scenes.Load(SceneNames.MainMenu);
        stage.RunUntil(() => Showing == "Main Market");
    }

    IEnumerable<SceneObject> BuildLobby()
    {
        var root = new SceneObject("Lobby", new zt_CorvaneCallbacks());
        lobby = root.Add(new zt_Lobby
        {
            RoomTime = 180,
            MaxPlayers = 8,
            AutoMatchmakingMaxWaitTime = 2,
            Scenes = [new(SceneNames.Harbour, "The harbour")],
            onBackFromMatch = { () => adverts++ },
        });
        root.Add(new zt_LobbyUIV2
        {
            playerNameImput = root.Add(new TextField { Display = root.Add(new TextView()) }),
            PlayerNameWindow = Window("Name"),
            ConnectingWindow = Window("Connecting"),
            Main = Window("Main"),
            QuickPlayUI = Window("Searching"),
            Shop = Window("Shop"),
            MarketButton = Window("Market"),
            CloseButton = Window("Close"),
        });
        return [root];

        // Windows start hidden, so Showing lists just those the lobby has opened itself.
        SceneObject Window(string name) => root.Add(new SceneObject(name) { Tag = "Window", Active = false });
    }
}
