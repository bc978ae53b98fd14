/*
 * Finds the player's language in the key-value store, or picks one and stores it so that later
 * reads agree. The offered languages come from a settings resource; without it, none are offered
 * and the default is English. Setting a language stores it and then notifies LocalizationManager.
 */
namespace Lingoframe;

/// <summary>The languages on offer, and the one that the player reads.</summary>
public sealed class LocalizationSettings
{
    public const string FILE_NAME = "Settings";
    public const string SETTINGS_PATH = $"{LingoframeUtil.RESOURCES_FOLDER_PATH}/{FILE_NAME}.{LingoframeUtil.TYPE_ASSET}";

    static readonly LocalizationSettings NothingOffered = new();

    public Language defaultLanguage { get; init; } = Language.English;
    public IReadOnlyList<LanguageState> LanguageStates { get; init; } = [];

    public List<Language> Languages => [.. LanguageStates.Select(state => state.language)];
    public Dictionary<Language, Picture?> Icons => LanguageStates.ToDictionary(state => state.language, state => state.icon);

    /// <summary>Chosen on first use, from the device's language if that is offered. Setting it translates every screen.</summary>
    public static Language UserLanguage
    {
        get
        {
            // A stored choice is returned even if it is no longer offered, so callers that list
            // languages must allow for that.
            if (Parse(KeyValueStore.GetString(LingoframeUtil.LANGUAGE_PREF_TAG)) is { } stored) return stored;

            var settings = GetSettings();
            var language = Parse(Application.SystemLanguage) is { } own && settings.Languages.Contains(own) ? own : settings.defaultLanguage;
            Store(language);
            return language;
        }
        set
        {
            // Stored first, so that code run by the notification already reads the new language.
            Store(value);
            LocalizationManager.OnLanguageChanged(value);
        }
    }

    public static LocalizationSettings GetSettings() => SettingsAssetUtil.Get<LocalizationSettings>(FILE_NAME) ?? NothingOffered;

    /// <summary>
    /// TryParse also accepts numbers: "2" gives German, while "42" parses but is rejected by
    /// IsDefined.
    /// </summary>
    static Language? Parse(string name) => Enum.TryParse<Language>(name, out var language) && Enum.IsDefined(language) ? language : null;

    static void Store(Language language) => KeyValueStore.SetString(LingoframeUtil.LANGUAGE_PREF_TAG, language.ToString());
}

public static class SettingsAssetUtil
{
    public static T? Get<T>(string fileName) where T : class => Resources.Find<T>(fileName);
}
