using System.Text.RegularExpressions;

namespace Tagrun.Rooms.Service;

/// <summary>
/// A test of a room's listed properties, such as <c>C0 &lt; 2 AND Map = 'Harbour'</c>: comparisons of a key with a number
/// or a quoted text, joined by AND. That is the whole grammar. An empty filter accepts every room.
/// </summary>
public sealed partial class RoomFilter
{
    readonly List<(string Key, string Operator, Value Operand)> comparisons = [];

    [GeneratedRegex(
        @"\G(?:^|\s+AND\s+)(?<key>\w+)\s*(?<operator><=|>=|!=|<|>|=)\s*(?:(?<number>-?[0-9]+(?:\.[0-9]+)?)|'(?<text>[^']*)')",
        RegexOptions.IgnoreCase)]
    private static partial Regex Comparison { get; }

    /// <exception cref="ProtocolException">The text is not in the grammar.</exception>
    public static RoomFilter Parse(string text)
    {
        text = text.Trim();
        var filter = new RoomFilter();
        var understood = 0;
        foreach (Match match in Comparison.Matches(text))
        {
            var operand = match.Groups["number"] is { Success: true } number
                ? (Value)double.Parse(number.ValueSpan)
                : (Value)match.Groups["text"].Value;
            filter.comparisons.Add((match.Groups["key"].Value, match.Groups["operator"].Value, operand));
            understood += match.Length;
        }
        return understood == text.Length ? filter : throw new ProtocolException("a filter is not a list of comparisons");
    }

    /// <summary>A property that is missing, or of the other sort, fails every comparison.</summary>
    public bool Accepts(Func<string, Value> property) => comparisons.TrueForAll(comparison =>
        Order(property(comparison.Key), comparison.Operand) is { } order && comparison.Operator switch
        {
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            "=" => order == 0,
            _ => order != 0,
        });

    static int? Order(Value value, Value operand) => (value.Kind, operand.Kind) switch
    {
        (ValueKind.Text, ValueKind.Text) => string.CompareOrdinal(value.As<string>(), operand.As<string>()),
        (_, ValueKind.Double) => Number(value)?.CompareTo(operand.As<double>()),
        _ => null,
    };

    static double? Number(Value value) => value.Kind switch
    {
        ValueKind.Byte => value.As<byte>(),
        ValueKind.Int => value.As<int>(),
        ValueKind.Float => value.As<float>(),
        ValueKind.Double => value.As<double>(),
        _ => null,
    };
}
