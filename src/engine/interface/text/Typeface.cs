using static System.Buffers.Binary.BinaryPrimitives;

namespace Tagrun.Engine.Interface;

public enum TextWeight { Regular, Bold }

/// <summary>
/// One weight of Inter. Its measures are read from the font file, so text lays out alike with and without a window.
/// </summary>
public sealed class Typeface
{
    /// <summary>The height of a capital letter, as a share of the text's size.</summary>
    public const float CapHeight = 0.727f;

    /// <summary>The distance from one baseline to the next, as a share of the text's size.</summary>
    public const float LineHeight = 1.3f;

    static Typeface? regular, bold;

    readonly ushort[] glyphs = new ushort[char.MaxValue + 1];
    readonly float[] advances;

    Typeface(byte[] file)
    {
        File = file;
        float unitsPerEm = ReadUInt16BigEndian(Table("head"u8)[18..]);
        advances = new float[ReadUInt16BigEndian(Table("hhea"u8)[34..])];
        var metrics = Table("hmtx"u8);
        for (var glyph = 0; glyph < advances.Length; glyph++)
            advances[glyph] = ReadUInt16BigEndian(metrics[(glyph * 4)..]) / unitsPerEm;
        ReadCharacterMap(Table("cmap"u8));
    }

    /// <summary>The TrueType file.</summary>
    public byte[] File { get; }

    public static Typeface Of(TextWeight weight) => weight == TextWeight.Bold
        ? bold ??= new Typeface(FontPackage.Read("Inter-Bold.ttf"))
        : regular ??= new Typeface(FontPackage.Read("Inter-Medium.ttf"));

    /// <summary>The number of a character's glyph; 0 is the box that stands in for what the typeface lacks.</summary>
    public ushort Glyph(char character) => glyphs[character];

    /// <summary>How far a character moves the pen, as a share of the text's size.</summary>
    public float Advance(char character) => advances[Math.Min(glyphs[character], advances.Length - 1)];

    ReadOnlySpan<byte> Table(ReadOnlySpan<byte> tag)
    {
        const int FirstRecord = 12, RecordBytes = 16;
        for (var index = 0; index < ReadUInt16BigEndian(File.AsSpan(4)); index++)
        {
            var record = File.AsSpan(FirstRecord + index * RecordBytes);
            if (record.StartsWith(tag)) return File.AsSpan(ReadInt32BigEndian(record[8..]));
        }
        throw new InvalidDataException("The typeface lacks a required table.");
    }

    void ReadCharacterMap(ReadOnlySpan<byte> table)
    {
        const int RangesFormat = 12, FirstRange = 16, RangeBytes = 12;
        for (var index = 0; index < ReadUInt16BigEndian(table[2..]); index++)
        {
            var map = table[ReadInt32BigEndian(table[(8 + index * 8)..])..];
            if (ReadUInt16BigEndian(map) != RangesFormat) continue;

            for (var number = 0; number < ReadInt32BigEndian(map[12..]); number++)
            {
                var range = map[(FirstRange + number * RangeBytes)..];
                int first = ReadInt32BigEndian(range), last = Math.Min(ReadInt32BigEndian(range[4..]), char.MaxValue);
                for (var character = first; character <= last; character++)
                    glyphs[character] = (ushort)(ReadInt32BigEndian(range[8..]) + character - first);
            }
            return;
        }
        throw new InvalidDataException("The typeface has no Unicode character map.");
    }
}
