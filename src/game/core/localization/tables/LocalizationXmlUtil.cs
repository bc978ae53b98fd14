using System.Xml;

namespace Lingoframe;

/// <summary>Reads and edits tables of the form <c>&lt;data&gt;&lt;text id="…"&gt;…&lt;/text&gt;&lt;/data&gt;</c>.</summary>
public static class LocalizationXmlUtil
{
    public enum FileMode { CREATE, REWRITE }

    public const string BASE_ELEMENT_NAME = "data";
    public const string LANG_ELEMENT_NAME = "text";
    public const string NODE_FORMAT = "data/text[@id = '{0}']";
    public const string EmptyXmlRaw = """<?xml version="1.0" encoding="utf-8"?><data />""";

    const string IdAttribute = "id";

    public static XmlDocument EmptyXml => Parse(EmptyXmlRaw);

    public static XmlDocument? LoadFile(string fileName) => Resources.Find<string>(fileName) is { } text ? Parse(text) : null;

    public static string? GetValue(XmlDocument document, string id) => FindEntry(document, id)?.InnerText;

    public static bool ContainsValue(XmlDocument document, string id) => FindEntry(document, id) is not null;

    /// <summary>Adds or replaces an entry, which moves to the front of the table.</summary>
    public static void WriteValue(XmlDocument document, string id, string value)
    {
        if (!IsQueryable(id)) throw new ArgumentException("An id cannot hold a single quote.", nameof(id));

        DeleteValue(document, id);
        var entry = document.CreateElement(LANG_ELEMENT_NAME);
        entry.SetAttribute(IdAttribute, id);
        entry.InnerText = value;
        document[BASE_ELEMENT_NAME]!.PrependChild(entry);
    }

    public static bool DeleteValue(XmlDocument document, string id) =>
        FindEntry(document, id) is { ParentNode: { } parent } entry && parent.RemoveChild(entry) is not null;

    public static List<string> GetKeys(XmlDocument? document) =>
        [.. Entries(document).Where(entry => entry.HasAttributes).Select(entry => entry.Attributes[0].Value)];

    /// <summary>Each key of several tables once, in the order of first appearance.</summary>
    public static List<string> GetKeys(IEnumerable<XmlDocument?> documents) => [.. documents.SelectMany(GetKeys).Distinct()];

    /// <summary>The values of the entries' id attributes, not their texts.</summary>
    public static List<string> GetValues(XmlDocument document)
    {
        Log.Info(string.Join(", ", Entries(document).Select(entry => entry.OuterXml)));
        return [.. Entries(document).Where(entry => entry.HasAttribute(IdAttribute)).Select(entry => entry.GetAttribute(IdAttribute))];
    }

    /// <summary>Tables are built into the game, so nothing can be saved while it runs.</summary>
    public static XmlDocument SaveFile(XmlDocument document, string path, FileMode fileMode = FileMode.REWRITE)
    {
        Log.Info($"Saving the language data is available only in the editor ({fileMode} {path}).");
        return document;
    }

    /// <inheritdoc cref="SaveFile"/>
    public static bool DeleteFile(string path) => true;

    // A quote would end the query's string, and let the rest of the id choose the entry.
    static bool IsQueryable(string id) => !id.Contains('\'');

    static XmlNode? FindEntry(XmlDocument document, string id) =>
        IsQueryable(id) ? document.SelectSingleNode(string.Format(NODE_FORMAT, id)) : null;

    static IEnumerable<XmlElement> Entries(XmlDocument? document) => document?[BASE_ELEMENT_NAME]?.ChildNodes.OfType<XmlElement>() ?? [];

    static XmlDocument Parse(string text)
    {
        var document = new XmlDocument();
        document.LoadXml(text);
        return document;
    }
}
