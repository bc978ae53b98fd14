namespace Tagrun.Engine.Storage;

/// <summary>Values that outlive a run. A key holds one value; asking for it as another type gives the fallback.</summary>
public static class KeyValueStore
{
    static IStoreBacking Backing => Runtime.Host.Store;

    public static bool Has(string key) => Backing.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);
    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);
    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetString(string key, string value) => Set(key, value);

    public static void Clear()
    {
        Backing.Values.Clear();
        Backing.Keep(urgent: false);
    }

    /// <summary>Starts writing now. Without this, changes still reach the disk within a second and on exit.</summary>
    public static void Flush() => Backing.Keep(urgent: true);

    static T Get<T>(string key, T fallback) =>
        Backing.Values.TryGetValue(key, out var held) && held is T value ? value : fallback;

    static void Set(string key, object value)
    {
        if (Backing.Values.TryGetValue(key, out var held) && held.Equals(value)) return;

        Backing.Values[key] = value;
        Backing.Keep(urgent: false);
    }
}
