namespace Lingoframe;

/// <summary>The names under which tables and the language choice are kept.</summary>
public static class LingoframeUtil
{
    public const string LANGUAGE_PREF_TAG = "application_current_language";
    public const string FOLDER_NAME = "Lingoframe";
    public const string RESOURCES_FOLDER_PATH = $"assets/{FOLDER_NAME}/Tables";
    public const string FILENAME_PATH_FORMAT = $"{RESOURCES_FOLDER_PATH}/{{0}}.{TYPE_XML}";
    public const string TYPE_XML = "xml";
    public const string TYPE_ASSET = "asset";

    public static string GetPath(string fileName, string type = TYPE_ASSET) => $"{RESOURCES_FOLDER_PATH}/{fileName}.{type}";

    /// <summary>The resource name of a file in the tables' folder, and empty for any other.</summary>
    public static string GetResourceName(string assetPath) =>
        assetPath.Split("/Tables/", 2) is [_, var file] ? file.Split('.')[0] : "";
}
