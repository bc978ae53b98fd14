/*
 * Supplies the online tests with their observers and their common set-up. ServiceTests builds a
 * stage and a service on the chosen line, spawns a Diary that writes callbacks into Lines, and
 * registers the Crate template. Tests then compare Lines, or a crate's Life and Said, with the
 * exact texts they expect, so changing a wording here breaks asserts elsewhere. As xUnit makes a
 * new instance for each test, no list is carried over from one test to the next.
 */
namespace Tagrun.Online.Tests;

/// <summary>Writes down every callback that it hears.</summary>
sealed class Diary(List<string> lines, string prefix = "") : NetworkListener
{
    /// <summary>
    /// Runs on joining a room. Joining itself writes no line, so expected lists do not mention it.
    /// </summary>
    public Action? OnJoin { get; init; }

    public override void OnConnected() => Write("connected");
    public override void OnDisconnected(DisconnectCause cause) => Write($"disconnected {cause}");
    public override void OnJoinRandomFailed() => Write("no match");
    public override void OnJoinRoomFailed(JoinError error) => Write($"join failed {error}");
    public override void OnCreateRoomFailed(JoinError error) => Write($"create failed {error}");
    public override void OnJoinedRoom() => OnJoin?.Invoke();
    public override void OnLeftRoom() => Write("left room");
    public override void OnPlayerEntered(RoomPlayer player) => Write($"entered {player.Nickname}");
    /// <summary>
    /// Reads a property of the player who has gone, which shows that their table can still be read
    /// during this callback.
    /// </summary>
    public override void OnPlayerDeparted(RoomPlayer player) =>
        Write($"left {player.Nickname} {player.Properties.GetValueOrDefault("Lives")}");
    public override void OnMasterClientSwitched(RoomPlayer master) => Write($"master {master.Nickname}");
    /// <summary>
    /// Each change prints as a key and value pair, such as "room [Round, 1]".
    /// </summary>
    public override void OnRoomPropertiesChanged(PropertyTable changes) => Write($"room {string.Join(' ', changes)}");
    public override void OnEvent(byte code, Value content, RoomPlayer sender) =>
        Write($"event {code} {content} from {sender.Nickname}");

    public override void OnRoomListChanged(IReadOnlyList<RoomListing> rooms) =>
        Write($"list {string.Join(' ', rooms.Select(room => $"{room.Name}:{room.PlayerCount}"))}");

    /// <summary>
    /// The prefix tells diaries apart when several share one list, which also records the order in
    /// which they were called.
    /// </summary>
    void Write(string line) => lines.Add(prefix + line);
}

/// <summary>A networked thing that streams its position and remembers what happens to it.</summary>
sealed class Crate : NetworkedComponent
{
    public const string Template = "Crate";

    public List<string> Life { get; } = [];
    public List<string> Said { get; } = [];
    /// <summary>
    /// Starts at -1, a value that reading past the end does not give, so a test can tell whether a
    /// record was read at all.
    /// </summary>
    public int PastTheEnd { get; private set; } = -1;

    public static void Register() => Resources.Register(new Template(Template, Build));

    public static SceneObject Build() => new(Template, new NetworkView(), new Crate());

    public static Crate? WithId(int view) => NetworkView.WithId(view)?.Get<Crate>();

    public static Crate Create(bool forRoom = false) => (forRoom
        ? NetworkObjects.CreateForRoom(Template, default, Quaternion.Identity)
        : NetworkObjects.Create(Template, default, Quaternion.Identity))!.Get<Crate>();

    /// <summary>
    /// Subscribes to Created while the object is being made, so the announcement can still follow
    /// the first entry in Life. Say takes its speaker from the call's sender and not from the text,
    /// and Open is limited to the owner.
    /// </summary>
    protected override void OnCreate()
    {
        Life.Add($"created for {View.Owner?.Nickname} with {string.Join(' ', View.CreationData)}");
        View.Created += info => Life.Add($"announced by {info.Sender?.Nickname}");
        View.Handle<string>("Say", text => Said.Add($"{View.Caller.Sender?.Nickname}: {text}"));
        View.Handle("Open", () => Said.Add("opened"), SenderRoles.Owner);
        View.Observe(Stream);
    }

    protected override void OnEnabled() => Life.Add("enabled");

    void Stream(ViewStream stream, MessageInfo info)
    {
        // The reader asks for one value more than the writer sends, to try out the end of a
        // record.
        if (stream.IsWriting) stream.Write(Transform.Position);
        else (Transform.Position, PastTheEnd) = (stream.Read<Vector3>(), stream.Read<int>());
    }
}

/// <summary>One set of tests for both transports: each heir of this runs once on each.</summary>
public abstract class ServiceTests : IDisposable
{
    /// <summary>
    /// Stage comes from its initialiser, which runs before this body, so the service can already
    /// use it. The diary and the template must be in place before a test connects or creates a
    /// crate.
    /// </summary>
    protected ServiceTests(StagedLine line)
    {
        Service = new StagedService(Stage, line);
        Stage.Spawn(new Diary(Lines));
        Crate.Register();
    }

    protected Stage Stage { get; } = new();
    protected StagedService Service { get; }
    protected List<string> Lines { get; } = [];

    public void Dispose() => Stage.Dispose();
}
