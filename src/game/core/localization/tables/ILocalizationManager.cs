/*
 * Loads an XML table for the player's language and hands out its raw strings by id. OnCreate puts
 * the manager in a shared static list, where entities and TextLocalization look for one, and fills
 * Data. While enabled, it hears of a language change through LocalizationManager, and its own
 * signal then makes the entities read their values anew. Reading or editing an entry needs a
 * loaded table and throws without one.
 */
using System.Diagnostics.CodeAnalysis;
using System.Xml;

namespace Lingoframe;

/// <summary>Holds one table in the player's language, and loads it again when the language changes.</summary>
public abstract class ILocalizationManager : Component
{
    static readonly List<ILocalizationManager> loaded = [];

    public string fileName { get; init; } = "Data";
    public Signal<Language> onLanguageUpdated { get; } = new();
    public XmlDocument? Data { get; private set; }

    public static LocalizationSettings Settings => LocalizationSettings.GetSettings();

    /// <summary>The managers of the running scenes, oldest first.</summary>
    internal static IReadOnlyList<ILocalizationManager> Loaded => loaded;

    public virtual string GetFileName(Language language) => $"{language}/{fileName}";

    /// <summary>A stored language that has no table any more is read in the default one.</summary>
    public bool LoadData()
    {
        // Each call that finds a file parses a new document, so entries added in memory are gone,
        // and TextLocalization sees from the new reference that its cache is stale. If neither
        // language has a file, Data becomes null.
        Data = LocalizationXmlUtil.LoadFile(GetFileName(LocalizationSettings.UserLanguage))
            ?? LocalizationXmlUtil.LoadFile(GetFileName(Settings.defaultLanguage));
        return IsAvailable();
    }

    public bool IsAvailable() => Data is not null;

    [MemberNotNull(nameof(Data))]
    public void CheckDataValidity()
    {
        if (Data is null) throw new NullReferenceException("LocalizationData has not been initialized! Call Create method first.");
    }

    public string? GetRawValue(string id) => LocalizationXmlUtil.GetValue(ValidData(), id);

    public void AddRawValue(string id, string item) => LocalizationXmlUtil.WriteValue(ValidData(), id, item);

    public bool RemoveValue(string id) => LocalizationXmlUtil.DeleteValue(ValidData(), id);

    public void Save() => LocalizationXmlUtil.SaveFile(ValidData(), string.Format(LingoframeUtil.FILENAME_PATH_FORMAT, fileName));

    public XmlDocument? SynchronizeData()
    {
        foreach (var language in Settings.Languages)
        {
            var path = LingoframeUtil.GetPath(GetFileName(language), LingoframeUtil.TYPE_XML);
            LocalizationXmlUtil.SaveFile(LocalizationXmlUtil.EmptyXml, path, LocalizationXmlUtil.FileMode.CREATE);
        }
        LoadData();
        return Data;
    }

    public void OnLanguageChanged(Language newLanguage)
    {
        // The table is loaded before the signal is raised, because entities read it at once.
        // LoadData goes by UserLanguage and not by the argument, so the new language must be
        // stored before this runs.
        LoadData();
        onLanguageUpdated.Raise(newLanguage);
    }

    protected override void OnCreate()
    {
        loaded.Add(this);
        LoadData();
    }

    protected override void OnEnabled()
    {
        onLanguageUpdated.Raise(LocalizationSettings.UserLanguage);
        LocalizationManager.onLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisabled() => LocalizationManager.onLanguageChanged -= OnLanguageChanged;

    protected override void OnDestroyed() => loaded.Remove(this);

    XmlDocument ValidData()
    {
        CheckDataValidity();
        return Data;
    }
}
