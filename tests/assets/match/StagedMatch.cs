namespace Tagrun.Assets.Tests;

/// <summary>One real client, "Ann", in a real match scene, among scripted peers who do whatever a test tells them to.</summary>
sealed class StagedMatch : IDisposable
{
    /// <param name="asGuest">Somebody else is the master client: <see cref="Master"/>.</param>
    /// <param name="room">Room properties in place of the usual ones.</param>
    public StagedMatch(Team side = Team.Police, bool asGuest = false, PropertyTable? room = null)
    {
        Content.Register();
        CityLifeConfig.EmptyTheStreets();
        (GameData.Team, GameData.QuickPlay) = (side, false);
        var properties = new PropertyTable
        {
            [PropiertiesKeys.TimeRoomKey] = 600, [PropiertiesKeys.RoomRoundKey] = "1", [PropiertiesKeys.MaxLives] = 3,
            [PropiertiesKeys.SceneNameKey] = SceneNames.Downtown, [PropiertiesKeys.RoundsCount] = 0, [PropiertiesKeys.Sealed] = 0,
        };
        foreach (var (key, value) in room ?? []) properties[key] = value;

        Service = new StagedService(Stage);
        if (asGuest)
        {
            Master = Service.AddPlayer("Zed", properties);
            Service.Join();
        }
        else
        {
            Service.Host(properties: properties);
        }
        Scenes.Load(SceneNames.Downtown);
    }

    public static zt_GameController Controller => zt_GameController.Instance!;
    public static zt_UIManager Hud => zt_UIManager.Instance!;
    public static HumanPlayer Me => Controller.m_Player!.Get<HumanPlayer>();
    public static int Cars => Scenes.FindAll<NetworkView>().Count(view => view.CreationData.Count == 3);

    public Stage Stage { get; } = new();
    public StagedService Service { get; }
    public ScriptedPeer Master { get => field ?? throw new InvalidOperationException("Ann is the master client."); private init; }

    /// <summary>Waits for Ann's spawn, and takes the bot away.</summary>
    public StagedMatch Spawned()
    {
        Stage.RunUntil(() => Controller.m_Player.IsAlive());
        foreach (var view in Scenes.FindAll<NetworkView>())
            if (view.CreationData is [_, _, var owner] && owner.Or(0) == CarState.NoOwner) NetworkObjects.Destroy(view.Object);
        Stage.Run(seconds: 1);
        return this;
    }

    /// <summary>A peer with a player object, some metres behind Ann and so out of her sights.</summary>
    public (ScriptedPeer Peer, HumanPlayer Copy) Add(string name, Team side, float metresAway = 40f)
    {
        var peer = Service.AddPlayer(name);
        peer.Set(TeamRegistry.TeamPlayerProp, (byte)side);
        var view = peer.Create(GameData.PlayerResource, Me.Transform.Position - Me.Transform.Forward * metresAway, data: 0);
        Service.Settle();
        return (peer, NetworkView.WithId(view)!.Get<HumanPlayer>());
    }

    public void Dispose() => Stage.Dispose();
}
