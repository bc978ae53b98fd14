using System.Globalization;

namespace Tagrun.Engine.Interface;

/// <summary>One character as it is set: its size and, where the markup gives one, its colour.</summary>
public record struct Letter(char Character, float Size, Color? Color)
{
    /// <summary>The start of the letter's baseline, in the space of its pane.</summary>
    public Vector2 Position { get; set; }
}

/// <summary>
/// Reads <c>&lt;color=...&gt;</c> and <c>&lt;size=...&gt;</c> markup. Anything else in angle brackets is plain text.
/// </summary>
static class RichText
{
    const float LargestSize = 400;

    static readonly Stack<Color> Colors = new();
    static readonly Stack<float> Sizes = new();

    public static void Read(ReadOnlySpan<char> text, float size, bool hasMarkup, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Sizes.Clear();
        for (var index = 0; index < text.Length; index++)
        {
            if (hasMarkup && text[index] == '<' && text[index..].IndexOf('>') is > 0 and var end
                && TryApply(text.Slice(index + 1, end - 1)))
                index += end;
            else if (text[index] != '\r')
                letters.Add(new Letter(text[index],
                    Sizes.Count > 0 ? Sizes.Peek() : size, Colors.Count > 0 ? Colors.Peek() : null));
        }
    }

    static bool TryApply(ReadOnlySpan<char> tag)
    {
        if (tag is "/color") return Colors.TryPop(out _);
        if (tag is "/size") return Sizes.TryPop(out _);

        if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..]) is { } color)
            Colors.Push(color);
        else if (tag.StartsWith("size=") && int.TryParse(tag["size=".Length..], out var size))
            Sizes.Push(Math.Clamp(size, 1, LargestSize));
        else
            return false;
        return true;
    }

    // The named colours are softened so that they read well on dark panels.
    static Color? ParseColor(ReadOnlySpan<char> text) => text switch
    {
        "red" => ParseHex("F0503C"),
        "yellow" => ParseHex("FFC53D"),
        "green" or "lime" => ParseHex("3DDC84"),
        "blue" => ParseHex("5F9DF5"),
        "orange" => ParseHex("FF9A3D"),
        "grey" or "gray" => ParseHex("9AA6BC"),
        "white" => ParseHex("FFFFFF"),
        "black" => ParseHex("000000"),
        ['#', .. var digits] => ParseHex(digits),
        _ => null,
    };

    static Color? ParseHex(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return null;

        if (digits.Length == 6) rgba = rgba << 8 | 0xFF;
        return new Color((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);
    }
}
