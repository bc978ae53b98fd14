namespace Tagrun.Rooms.Protocol;

/// <summary>A room as its lobby sees it.</summary>
public sealed record RoomListing(
    string Name, int PlayerCount, int Capacity, bool IsOpen, bool IsVisible, PropertyTable Properties)
{
    /// <summary>The room has ended or was hidden, and belongs on no list any more.</summary>
    public bool IsRemoved => PlayerCount == 0;

    public static RoomListing Removed(string name) => new(name, 0, 0, false, false, []);

    internal static void Write(WireWriter wire, RoomListing room) =>
        wire.Text(room.Name).Int(room.PlayerCount).Int(room.Capacity)
            .Bool(room.IsOpen).Bool(room.IsVisible).Properties(room.Properties);

    internal static RoomListing Read(ref WireReader wire) =>
        new(wire.Name(), wire.Int(), wire.Int(), wire.Bool(), wire.Bool(), wire.Properties());
}
