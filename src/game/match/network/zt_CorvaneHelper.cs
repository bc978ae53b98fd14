namespace Tagrun.Game;

/// <summary>The base of the game's networked components: it answers the questions that they keep asking.</summary>
public abstract class zt_CorvaneHelper : NetworkedComponent
{
    SceneObject? gameController, lobbyManager;

    public AudioSource? Source => field ??= Find<AudioSource>();

    /// <summary>Whether this client controls the object. One without a view is always its own.</summary>
    public bool isMine => ViewOrNull?.IsMine ?? true;

    public bool isConnected => Network.IsConnected;
    public bool IsMaster => Network.IsMaster;
    public string LocalName => Network.IsConnected ? Network.Nickname : "None";
    public Transform Root => Transform.Root;
    public Transform? Parent => Transform.Parent;
    public List<RoomPlayer> AllPlayerList => [.. Network.Players];

    /// <summary>Opens the room to matchmaking, or closes and hides it.</summary>
    public static void SetRoomActive(bool active)
    {
        if (Network.IsConnected) Network.Room?.SetAccess(open: active, visible: active);
        else Log.Error("Corvane helper try SetRoomActive but there is no connection");
    }

    public static NetworkView? FindPlayerView(int viewId) => NetworkView.WithId(viewId);

    public static SceneObject? FindPlayerRoot(int viewId) => FindPlayerView(viewId)?.Object;

    /// <summary>Player objects are named after their players.</summary>
    public static SceneObject? FindCorvanePlayer(RoomPlayer player) => Scenes.FindNamed(player.Nickname);

    public static void NetworkDestroy(SceneObject? target) => NetworkObjects.Destroy(target);

    /// <summary>Raises a room event. Events always travel reliably, whatever <paramref name="reliable"/> asks for.</summary>
    public static void NewCorvaneEvent(byte code, Value content, bool reliable, CallTarget options)
    {
        if (Network.IsConnected) Network.RaiseEvent(code, content, options);
    }

    public SceneObject? GameManager() => FindController(ref gameController);

    /// <summary>The lobby's controller carries the same tag as a match's.</summary>
    public SceneObject? LobbyManager() => FindController(ref lobbyManager);

    static SceneObject? FindController(ref SceneObject? cache) =>
        cache.IsAlive() ? cache : cache = Scenes.FindTagged(Tags.GameController);
}
