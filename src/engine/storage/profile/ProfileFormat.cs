/*
 * Turns a set of named values into an indented JSON profile and back. Write places each value by
 * its runtime type, and Read takes the type back from the section, so the two must agree on the
 * section names and on floats being text. Read gives a whole dictionary or null, never part of
 * one.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tagrun.Engine.Storage;

/// <summary>A profile on disk: one JSON object with a section for each type of value.</summary>
static class ProfileFormat
{
    const string Ints = "ints", Floats = "floats", Strings = "strings";

    public static void Write(Stream stream, KeyValuePair<string, object>[] values)
    {
        // Sorts the caller's own array in place, so that the order in the file depends only on the
        // keys.
        Array.Sort(values, (a, b) => string.CompareOrdinal(a.Key, b.Key));
        using var json =
            new Utf8JsonWriter(stream, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

        json.WriteStartObject();
        WriteSection<int>(Ints, json.WriteNumber);
        // As text, since JSON has no number for an infinity.
        WriteSection<float>(Floats, (key, value) => json.WriteString(key, value.ToString()));
        WriteSection<string>(Strings, json.WriteString);
        json.WriteEndObject();

        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
                if (value is T typed) write(key, typed);
            json.WriteEndObject();
        }
    }

    /// <summary>The stored values, or null when the bytes are not a whole profile.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        // A missing section throws KeyNotFoundException, and 1.5 among the ints FormatException;
        // both end as null below, as broken JSON does.
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            // The sections fill one dictionary in this order, so a name found in two of them keeps
            // the later value.
            foreach (var entry in Section(Ints)) values[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in Section(Floats)) values[entry.Name] = float.Parse(entry.Value.GetString() ?? "");
            foreach (var entry in Section(Strings)) values[entry.Name] = entry.Value.GetString() ?? "";
            return values;

            JsonElement.ObjectEnumerator Section(string name) => json.RootElement.GetProperty(name).EnumerateObject();
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }
}
