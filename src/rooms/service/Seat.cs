namespace Tagrun.Rooms.Service;

/// <summary>A client's place in a room, and how much of the room's memory it has used.</summary>
sealed class Seat(Client client, Room room, int actor)
{
    public Client Client => client;
    public Room Room => room;
    public int Actor => actor;
    public PlayerRecord Player { get; } = new(actor, client.Identity!.UserId, client.Identity.Nickname, []);
    public bool IsMaster => room.Master == this;

    public int KeysAdded { get; set; }
    public int Objects { get; set; }
    public int KeptCalls { get; set; }

    /// <summary>A master client stays one until it leaves, so no honest client is ever mistaken about this.</summary>
    public void RequireMaster(string deed)
    {
        if (!IsMaster) throw new ProtocolException($"only the master client may {deed}");
    }
}
