namespace Tagrun.Assets;

/// <summary>The languages on offer. Each one's table is the files of its folder, joined: one file for each area of the game.</summary>
public static class Languages
{
    public static IReadOnlyList<LanguageState> Offered { get; } =
    [
        new("English", Language.English),
        new("Deutsch", Language.German),
        new("Русский", Language.Russian),
    ];

    public static void Register()
    {
        Resources.Register(LocalizationSettings.FILE_NAME, () => new LocalizationSettings { LanguageStates = Offered });

        var texts = new TextLocalizationManager();
        foreach (var state in Offered) Resources.Register(texts.GetFileName(state.language), () => JoinedTable(state.language));

        // Every screen has labels, so one manager stays for the whole run.
        Scenes.Spawn(new SceneObject("Languages", texts)).KeepAcrossScenes();
    }

    static string JoinedTable(Language language)
    {
        var assembly = typeof(Languages).Assembly;
        var entries = assembly.GetManifestResourceNames()
            .Where(name => name.Replace('\\', '/').StartsWith($"languages/{language}/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name =>
            {
                var file = new System.Xml.XmlDocument();
                file.Load(assembly.GetManifestResourceStream(name)!);
                return file.DocumentElement!.InnerXml;
            });
        return $"<data>{string.Concat(entries)}</data>";
    }
}
