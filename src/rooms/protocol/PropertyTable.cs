namespace Tagrun.Rooms.Protocol;

/// <summary>The properties of a room or a player, or a change to some of them.</summary>
public sealed class PropertyTable : Dictionary<string, Value>
{
    public PropertyTable() { }

    public PropertyTable(IEnumerable<KeyValuePair<string, Value>> entries) : base(entries) { }

    public void Apply(PropertyTable changes)
    {
        foreach (var (key, value) in changes) this[key] = value;
    }
}
