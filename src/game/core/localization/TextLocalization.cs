namespace Lingoframe;

/// <summary>Gives the rules the text of an id in the player's language.</summary>
public static class TextLocalization
{
    static readonly Dictionary<string, string?> texts = [];
    static TextLocalizationManager? source;
    static object? table;

    /// <summary>The id's text, or none when no table has it.</summary>
    public static string? Find(string id)
    {
        if (!source.IsAlive()) source = ILocalizationManager.Loaded.OfType<TextLocalizationManager>().FirstOrDefault();
        if (source?.Data is null) return null;

        if (table != source.Data) texts.Clear();
        table = source.Data;
        return texts.TryGetValue(id, out var text) ? text : texts[id] = source.GetValue(id);
    }

    /// <summary>An id that no table has stands for itself, which a player can read better than a blank.</summary>
    public static string Localize(string id) => Find(id) ?? id;

    public static string LocalizeFormat(string formatId, params object?[] args) => string.Format(Localize(formatId), args);
}
