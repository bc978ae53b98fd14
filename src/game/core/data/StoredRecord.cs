using Zo.Data;

namespace Tagrun.Game;

/// <summary>Moves a <see cref="Data"/> record in and out of the key-value store.</summary>
static class StoredRecord
{
    public static Data Load(string key)
    {
        var text = KeyValueStore.GetString(key);
        if (text.Length == 0) return new Data();

        if (!Json.TryRead(text, out Data? record))
        {
            Log.Warning($"The stored record \"{key}\" cannot be read and starts empty. It is kept as \"{SetAside(key, text)}\".");
            return new Data();
        }

        record.WriteDictionary();
        return record;
    }

    public static void Save(string key, Data record)
    {
        record.ReadDictionary();
        KeyValueStore.SetString(key, Json.Write(record));
    }

    // The next save replaces the text, and with it the only trace of the player's money and unlocks.
    static string SetAside(string key, string text)
    {
        var sideKey = $"{key}_unreadable";
        for (var n = 2; KeyValueStore.GetString(sideKey, text) != text; n++) sideKey = $"{key}_unreadable_{n}";

        KeyValueStore.SetString(sideKey, text);
        return sideKey;
    }
}
