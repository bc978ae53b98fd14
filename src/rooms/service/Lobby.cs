/*
 * Keeps rooms in matching order, along with the clients who follow the list. Match takes the first
 * room that fits and moves it to the back. A new watcher gets a list at once from Watch; after
 * that, rooms report through NoteChange and PublishChanges sends the gathered changes in batches.
 */
namespace Tagrun.Rooms.Service;

/// <summary>A set of rooms that can be listed and matched, and the clients who are looking at it.</summary>
sealed class Lobby
{
    public readonly record struct Key(string AppId, string GameVersion, string Name);

    /// <summary>The room that was matched longest ago comes first.</summary>
    readonly List<Room> rooms = [];

    readonly List<Client> watchers = [];
    /// <summary>
    /// Holds names, not rooms: several changes to one room go out once, and a room that has ended
    /// can still be reported.
    /// </summary>
    readonly HashSet<string> changed = [];

    public int RoomCount => rooms.Count;
    public bool IsDeserted => rooms.Count == 0 && watchers.Count == 0;

    public Room? Find(string name) => rooms.Find(room => room.Name == name);

    /// <summary>
    /// Does not look for a room of the same name, so the caller must have tried Find first.
    /// </summary>
    public Room Create(string name, RoomSettings settings, double now)
    {
        rooms.Add(new Room(this, name, settings, now));
        return rooms[^1];
    }

    public void Remove(Room room) => rooms.Remove(room);

    /// <summary>The next room that fits. Fitting rooms take turns, so they fill evenly.</summary>
    public Room? Match(Client client, JoinRandom request)
    {
        var filter = RoomFilter.Parse(request.Filter);
        var match = rooms.Find(room =>
            room.Settings.IsVisible
            && room.Objection(client) is null
            && (request.Capacity == 0 || Math.Min(request.Capacity, Limits.Capacity) == room.Settings.Capacity)
            && request.Expected.All(expected => room.Listed(expected.Key) == expected.Value)
            && filter.Accepts(room.Listed));
        if (match is null) return null;

        // With A, B and C all fitting, successive matches give A, B, C and then A again.
        rooms.Remove(match);
        rooms.Add(match);
        return match;
    }

    public void Watch(Client client)
    {
        watchers.Add(client);
        client.Watching = this;
        // Rooms beyond the limit are left out here and reach this watcher only when they change.
        var visible = rooms.Where(room => room.Settings.IsVisible).Take(Limits.RoomsPerList);
        client.Send(new RoomList([.. visible.Select(room => room.Listing)]));
    }

    public void Unwatch(Client client)
    {
        watchers.Remove(client);
        client.Watching = null;
    }

    public void NoteChange(Room room)
    {
        if (room.Settings.IsVisible && watchers.Count > 0) changed.Add(room.Name);
    }

    public void PublishChanges()
    {
        if (changed.Count == 0) return;

        // Each name is looked up at publishing time, so a room that has since ended or been hidden
        // goes out as removed. The query is lazy and reads the set during the loop, so the set
        // must be cleared after it.
        var listings = changed.Select(name =>
            Find(name) is { Settings.IsVisible: true } room ? room.Listing : RoomListing.Removed(name));
        foreach (var list in listings.Chunk(Limits.RoomsPerList).Select(chunk => new RoomList(chunk)))
        {
            foreach (var watcher in watchers) watcher.Send(list);
        }
        changed.Clear();
    }
}
