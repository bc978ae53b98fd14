namespace Tagrun.Online;

/// <summary>A room or a player: something with a table of properties that every client of the room sees.</summary>
public abstract class PropertyHolder
{
    readonly PropertyTable table = [];

    /// <summary>For each key, how many of this client's writes the service has yet to repeat.</summary>
    readonly Dictionary<string, int> unconfirmed = [];

    public IReadOnlyDictionary<string, Value> Properties => table;

    private protected abstract int HolderId { get; }

    /// <summary>A write shows here at once. The change callback follows on every client, this one included.</summary>
    public void Set(string key, Value value) => Set(new PropertyTable { [key] = value });

    /// <inheritdoc cref="Set(string, Value)"/>
    public virtual void Set(PropertyTable changes) => Write(new SetProperties(HolderId, changes), changes);

    internal void Apply(PropertiesChanged change)
    {
        var isOwn = change.Writer == Network.LocalPlayer.Actor;
        foreach (var (key, value) in change.Changes)
        {
            if (isOwn && unconfirmed.ContainsKey(key) && --unconfirmed[key] == 0) unconfirmed.Remove(key);

            // A write of ours that is still under way comes later in the service's order, so it stands.
            if (!unconfirmed.ContainsKey(key)) table[key] = value;
        }
    }

    private protected void Write(Message request, PropertyTable expected)
    {
        if (!Network.SendToRoom(request)) return;

        table.Apply(expected);
        foreach (var key in expected.Keys) unconfirmed[key] = unconfirmed.GetValueOrDefault(key) + 1;
    }

    private protected void StartFrom(PropertyTable properties)
    {
        unconfirmed.Clear();
        table.Clear();
        table.Apply(properties);
    }
}
