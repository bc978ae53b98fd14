using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tagrun.Engine.Storage;

/// <summary>
/// Compact JSON of plain records: their public fields and settable properties, by name, in the order declared.
/// Members that a text lacks keep their initial values.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new ColorConverter() },
    };

    public static string Write<T>(T record) where T : class => JsonSerializer.Serialize(record, Options);

    /// <summary>False for a text that is empty, is not JSON, or does not have the shape of <typeparamref name="T"/>.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record) where T : class
    {
        record = null;
        if (string.IsNullOrEmpty(text)) return false;

        try
        {
            record = JsonSerializer.Deserialize<T>(text, Options);
            return record != null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>A colour is an object with the members "r", "g", "b" and "a".</summary>
    sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<Channels>(ref reader, options) is var (r, g, b, a)
                ? new(r, g, b, a)
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Color color, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Channels(color.R, color.G, color.B, color.A), options);

        sealed record Channels(float r, float g, float b, float a);
    }
}
