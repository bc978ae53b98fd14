namespace Tagrun.Game;

/// <summary>The tuning options of one car that the player has unlocked: their indices, by category.</summary>
public sealed class UnlockedOptions : Dictionary<string, List<int>>
{
    /// <summary>One category as it is stored.</summary>
    public sealed class SavedConfig
    {
        public string category = "";
        public List<int> parts = [];
    }

    /// <summary>A record that is missing or cannot be read counts as empty.</summary>
    public void Load(string key)
    {
        Clear();
        foreach (var saved in GameData.GetArray<SavedConfig?>(key, null) ?? [])
            if (saved is not null) this[saved.category] = saved.parts;
    }

    public void Store(string key) =>
        GameData.SetArray(key, this.Select(entry => new SavedConfig { category = entry.Key, parts = entry.Value }).ToArray());

    public void Add(BaseConfig option)
    {
        TryAdd(option.category, []);
        this[option.category].Add(option.index);
    }

    public bool Contains(BaseConfig option) => TryGetValue(option.category, out var indices) && indices.Contains(option.index);
}
