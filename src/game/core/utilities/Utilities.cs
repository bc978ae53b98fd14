namespace Tagrun.Game;

/// <summary>Odds and ends that the whole game shares.</summary>
public static class Utilities
{
    /// <summary>The hash behind stored keys. It is the same on every machine and in every run, and must stay so.</summary>
    public static int GetHashCode(string str)
    {
        const int Seed = 5381, Step = 33, Spread = 1566083941;

        int even = Seed, odd = Seed;
        for (var i = 0; i < str.Length && str[i] != '\0'; i++)
        {
            if (i % 2 == 0) even = unchecked(even * Step) ^ str[i];
            else odd = unchecked(odd * Step) ^ str[i];
        }
        return unchecked(even + odd * Spread);
    }

    /// <summary>Erases all that is stored: the player's records, money and the device's settings.</summary>
    public static void ClearPrefs() => KeyValueStore.Clear();

    public static bool IsMaskContainsLayer(LayerMask mask, int layer) => mask.Contains(layer);
    public static bool IsMaskContainsValue(int mask, int value) => new LayerMask(mask).Contains(value);

    /// <summary>A step past either end of 0 to <paramref name="max"/> comes in at the other.</summary>
    public static int Cyclic(int value, int max) => value < 0 ? max : value > max ? 0 : value;

    public static int NextOrPrevios(bool next, int value) => next ? value + 1 : value - 1;

    public static float Distance(Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    /// <summary>Settings are code, so a running game cannot make any.</summary>
    public static T? GetOrCreateSettingsAsset<T>(string path) where T : class
    {
        Log.Error("Function Utilities.GetOrCreateSettingsAsset<T>(string path) available only in editor");
        return null;
    }
}
