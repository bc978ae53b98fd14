namespace Tagrun.Assets;

/// <summary>Capital letters and digits drawn as strokes, for signs, plates and liveries.</summary>
public static class Lettering
{
    const float GridHeight = 6f, GridWidth = 4f, Advance = 5.8f;

    /// <summary>Each stroke is a run of grid points written as two digits, x then y.</summary>
    static readonly Dictionary<char, Vector2[][]> glyphs = new Dictionary<char, string>
    {
        ['A'] = "00 04 16 36 44 40,02 42", ['B'] = "03 33 42 41 30 00 06 36 45 44 33", ['C'] = "45 36 16 05 01 10 30 41",
        ['D'] = "00 06 36 45 41 30 00", ['E'] = "46 06 00 40,03 33", ['F'] = "46 06 00,03 33",
        ['G'] = "45 36 16 05 01 10 30 41 43 23", ['H'] = "00 06,40 46,03 43", ['I'] = "20 26,10 30,16 36",
        ['J'] = "46 41 30 10 01", ['K'] = "00 06,46 13 40,03 13", ['L'] = "06 00 40", ['M'] = "00 06 23 46 40",
        ['N'] = "00 06 16 30 40 46", ['O'] = "10 01 05 16 36 45 41 30 10", ['P'] = "00 06 36 45 44 33 03",
        ['Q'] = "10 01 05 16 36 45 41 30 10,22 40", ['R'] = "00 06 36 45 44 33 03,23 40",
        ['S'] = "45 36 16 05 04 13 33 42 41 30 10 01", ['T'] = "06 46,26 20", ['U'] = "06 01 10 30 41 46", ['V'] = "06 20 46",
        ['W'] = "06 00 23 40 46", ['X'] = "00 46,06 40", ['Y'] = "06 23 46,23 20", ['Z'] = "06 46 00 40",
        ['0'] = "10 01 05 16 36 45 41 30 10", ['1'] = "15 26 20,10 30", ['2'] = "05 16 36 45 44 01 00 40",
        ['3'] = "05 16 36 45 44 33 23,33 42 41 30 10 01", ['4'] = "30 36 02 42", ['5'] = "46 06 04 34 43 41 30 10 01",
        ['6'] = "36 16 05 01 10 30 41 43 34 04", ['7'] = "06 46 10", ['8'] = "13 04 05 16 36 45 44 33 13 02 01 10 30 41 42 33",
        ['9'] = "10 30 41 45 36 16 05 03 12 42", ['-'] = "13 33", ['+'] = "03 43,21 25", ['.'] = "20 21", ['!'] = "26 23,20 21",
        ['/'] = "00 46", ['\''] = "26 25", ['>'] = "16 43 10", ['<'] = "36 03 30", [':'] = "21 22,24 25",
        ['$'] = "45 15 04 13 33 42 31 01,26 20",
    }.ToDictionary(glyph => glyph.Key, glyph => glyph.Value.Split(',').Select(ParseStroke).ToArray());

    public static float Width(string text, float height) => (text.Length * Advance - (Advance - GridWidth)) * height / GridHeight;

    /// <summary>The centre lines of a text around the origin, x to the right and y up. Unknown characters leave a gap.</summary>
    public static IEnumerable<Vector2[]> Strokes(string text, float height)
    {
        var scale = height / GridHeight;
        for (var i = 0; i < text.Length; i++)
        {
            var origin = new Vector2(i * Advance * scale - Width(text, height) / 2, -height / 2);
            foreach (var stroke in glyphs.GetValueOrDefault(char.ToUpperInvariant(text[i]), []))
                yield return Array.ConvertAll(stroke, point => origin + point * scale);
        }
    }

    /// <summary>
    /// Flat upright text for a reader who looks along +z; turn the builder to face it elsewhere.
    /// <paramref name="weight"/> is the stroke's width as a share of the height.
    /// </summary>
    public static void Text(this MeshBuilder mesh, string text, Vector3 centre, float height, Coat coat, float weight = 0.17f)
    {
        using var _ = mesh.At(centre);
        foreach (var stroke in Strokes(text, height)) mesh.Ribbon(stroke, height * weight, coat.AsDecal);
    }

    /// <summary>A flat line of even width through (x, y) points, seen looking along +z.</summary>
    public static void Ribbon(this MeshBuilder mesh, ReadOnlySpan<Vector2> line, float width, Coat coat)
    {
        var closed = line[0] == line[^1];
        Vector3 lastLeft = default, lastRight = default;
        for (var i = 0; i < line.Length; i++)
        {
            var point = line[i];
            var before = i > 0 ? line[i - 1] : closed ? line[^2] : 2 * point - line[1];
            var after = i < line.Length - 1 ? line[i + 1] : closed ? line[1] : 2 * point - line[^2];
            var side = Outline.Mitre(before, point, after) * (width / 2);

            // Square ends reach as far as the corners of the strokes that they meet.
            if (!closed && i == 0) point += Vector2.Normalize(point - after) * (width / 2);
            if (!closed && i == line.Length - 1) point += Vector2.Normalize(point - before) * (width / 2);

            Vector3 left = new(point + side, 0), right = new(point - side, 0);
            if (i > 0) mesh.QuadFacing(-Vector3.UnitZ, lastLeft, left, right, lastRight, coat);
            (lastLeft, lastRight) = (left, right);
        }
    }

    static Vector2[] ParseStroke(string stroke) =>
        [.. stroke.Split(' ').Select(point => new Vector2(point[0] - '0', point[1] - '0'))];
}
