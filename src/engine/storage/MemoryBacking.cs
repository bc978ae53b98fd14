namespace Tagrun.Engine.Storage;

/// <summary>A store that lasts as long as its dictionary. Hand the same one to the next engine to play a restart.</summary>
public sealed class MemoryBacking(IDictionary<string, object>? values = null) : IStoreBacking
{
    public IDictionary<string, object> Values { get; } = values ?? new Dictionary<string, object>();

    public void Keep(bool urgent) { }
}
