namespace Lingoframe;

public delegate void LanguageChangeDelegate(Language language);

/// <summary>Announces that the player has chosen another language.</summary>
public static class LocalizationManager
{
    static LocalizationManager() => Runtime.Stopped += () => onLanguageChanged = null;

    public static event LanguageChangeDelegate? onLanguageChanged;

    public static void OnLanguageChanged(Language language) => onLanguageChanged?.Invoke(language);
}

/// <summary>A table whose raw entries stand for values of one kind.</summary>
public abstract class LocalizationManager<T> : ILocalizationManager where T : class
{
    public T? GetValue(string id) => ResolveRaw(GetRawValue(id));

    public void AddValue(string id, T? item) => AddRawValue(id, WriteRaw(item));

    protected abstract T? ResolveRaw(string? raw);

    protected abstract string WriteRaw(T? value);
}
