namespace Tagrun.Game;

/// <summary>Publishes the local player's ping, keeps the list of the room's players up to date, and leaves the room.</summary>
public sealed class zt_RoomController : zt_CorvaneHelper
{
    /// <summary>The player property: the round trip to the service, in milliseconds.</summary>
    public const string Ping = "Ping";

    const float FirstRepeatSeconds = 1f;

    static zt_RoomController? instance;

    readonly List<SceneObject> CachePlayerList = [];

    public static zt_RoomController? Instance => instance.IsAlive() ? instance : instance = Scenes.Find<zt_RoomController>();

    public float UpdatePingEach { get; init; } = 5f;
    public float UpdateListEach { get; init; } = 5f;

    /// <summary>One row, with a <see cref="zt_PlayerList"/>.</summary>
    public required Template PlayerInfoPrefab { get; init; }

    /// <summary>What the rows are put under.</summary>
    public required Transform PlayerRows { get; init; }

    public void UpdatePing() => Network.LocalPlayer.Send(Ping, Network.PingMilliseconds);

    public void StartUpdatePlayerList()
    {
        CancelCalls(UpdatePlayerList);
        UpdatePlayerList();
        CallRepeatedly(UpdateListEach, UpdateListEach, UpdatePlayerList);
    }

    public void UpdatePlayerList()
    {
        if (!isConnected) return;

        foreach (var row in CachePlayerList) row.Destroy();
        CachePlayerList.Clear();
        foreach (var player in Network.Players)
        {
            var row = PlayerInfoPrefab.Copy(PlayerRows);
            row.Get<zt_PlayerList>().GetInfo(player.Nickname, player.Read<int>(Ping).ToString(), player);
            CachePlayerList.Add(row);
        }
    }

    public void LeaveRoom() => Matchmaking.Leave();

    protected override void OnStart()
    {
        UpdatePing();
        CallRepeatedly(FirstRepeatSeconds, UpdatePingEach, UpdatePing);
    }
}
