namespace Tagrun.Rooms.Protocol;

/// <summary>How a room is set up. Every room clears away what a leaver made, and ends with its last player.</summary>
public sealed record RoomSettings
{
    /// <summary>The most players. 0 asks for as many as the service allows.</summary>
    public int Capacity { get; init; }

    /// <summary>Whether anybody can join.</summary>
    public bool IsOpen { get; init; } = true;

    /// <summary>Whether room lists and random joins offer it.</summary>
    public bool IsVisible { get; init; } = true;

    public PropertyTable Properties { get; init; } = [];

    /// <summary>The properties that the lobby sees, and the only ones that a filter can test.</summary>
    public string[] ListedKeys { get; init; } = [];

    internal WireWriter Write(WireWriter wire) =>
        wire.Int(Capacity).Bool(IsOpen).Bool(IsVisible).Properties(Properties).Texts(ListedKeys);

    internal static RoomSettings Read(ref WireReader wire) => new()
    {
        Capacity = wire.Int(0, byte.MaxValue),
        IsOpen = wire.Bool(),
        IsVisible = wire.Bool(),
        Properties = wire.Properties(),
        ListedKeys = wire.Names(Limits.ListedKeys),
    };
}
