using System.Text;

namespace Tagrun.Assets;

/// <summary>
/// The picture that wraps a car: its two sides, its top and its two ends, each seen square on. Shapes are given in the car's
/// own metres, so a livery can be laid out against any design's doors and wheels.
/// </summary>
public sealed class LiverySheet(CarDesign design)
{
    const int Pixels = 1024;
    const float HalfLength = 2.6f, HalfWidth = 1.1f, Height = 2.1f, LetterWeight = 0.2f;

    static readonly Vector2 Metres = new(2 * HalfLength + 2 * HalfWidth, 2 * Height + 2 * HalfWidth);

    readonly StringBuilder shapes = new();

    public CarDesign Design => design;

    /// <summary>Where on the sheet a point of the body takes its colour from.</summary>
    public static Vector2 Locate(Vector3 point, Vector3 normal)
    {
        // Bonnets and noses slope, and should still carry the stripes that run over the top.
        var lean = Vector3.Abs(normal) * new Vector3(1f, 1.15f, 0.9f);
        var spot = lean.X >= lean.Y && lean.X >= lean.Z ? OnSide(new(point.Z, point.Y), right: point.X >= 0f)
            : lean.Y >= lean.Z ? OnTop(new(point.X, point.Z))
            : OnEnd(new(point.X, point.Y), front: point.Z > 0f);
        return spot / Metres;
    }

    public void Fill(Color color) => shapes.Append($"<rect width='{Metres.X}' height='{Metres.Y}' fill='{color}'/>");

    /// <summary>A shape in (z, y) on both flanks.</summary>
    public void Sides(Color color, Outline shape)
    {
        Polygon(color, shape.Points.Select(point => OnSide(point, right: true)));
        Polygon(color, shape.Points.Select(point => OnSide(point, right: false)));
    }

    /// <summary>A shape in (x, z) over bonnet, roof and boot.</summary>
    public void Top(Color color, Outline shape) => Polygon(color, shape.Points.Select(OnTop));

    /// <summary>A shape in (x, y) on the nose and on the tail.</summary>
    public void Ends(Color color, Outline shape)
    {
        Polygon(color, shape.Points.Select(point => OnEnd(point, front: true)));
        Polygon(color, shape.Points.Select(point => OnEnd(point, front: false)));
    }

    /// <summary>A stripe between two distances from the centre line, on both halves, from nose to tail.</summary>
    public void Stripes(Color color, float inner, float outer)
    {
        foreach (var side in (float[])[1f, -1f])
        {
            Top(color, Markings.Rect(inner * side, -HalfLength, outer * side, HalfLength));
            Ends(color, Markings.Rect(inner * side, 0f, outer * side, Height));
        }
    }

    public void Nose(Color color) =>
        Polygon(color, Markings.Rect(-HalfWidth, 0f, HalfWidth, Height).Points.Select(point => OnEnd(point, front: true)));

    /// <summary>A word centred on (z, y) that reads from left to right on both flanks.</summary>
    public void SideText(string text, Vector2 centre, float height, Color color)
    {
        Text(text, height, color, point => OnSide(centre + point, right: true));
        Text(text, height, color, point => OnSide(centre + point with { X = -point.X }, right: false));
    }

    /// <summary>A word across the car, upright for somebody who stands at the nearer end.</summary>
    public void TopText(string text, float z, float height, Color color) =>
        Text(text, height, color, point => OnTop(new Vector2(0, z) + (z > 0f ? -point : point)));

    public string ToSvg() =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{Pixels}' height='{Pixels}' viewBox='0 0 {Pixels} {Pixels}'>" +
        $"<g transform='scale({Pixels / Metres.X} {Pixels / Metres.Y})'>{shapes}</g></svg>";

    static Vector2 OnSide(Vector2 point, bool right) => new(
        HalfLength + Math.Clamp(point.X, -HalfLength, HalfLength), (right ? Height : 2 * Height) - Math.Clamp(point.Y, 0f, Height));

    static Vector2 OnTop(Vector2 point) => new(
        HalfLength + Math.Clamp(point.Y, -HalfLength, HalfLength), 2 * Height + HalfWidth + Math.Clamp(point.X, -HalfWidth, HalfWidth));

    static Vector2 OnEnd(Vector2 point, bool front) => new(
        2 * HalfLength + HalfWidth + Math.Clamp(point.X, -HalfWidth, HalfWidth), (front ? Height : 2 * Height) - point.Y);

    static string Path(IEnumerable<Vector2> points) => string.Join(' ', points.Select(point => $"{point.X:F4},{point.Y:F4}"));

    void Polygon(Color color, IEnumerable<Vector2> points) => shapes.Append($"<polygon points='{Path(points)}' fill='{color}'/>");

    void Text(string text, float height, Color color, Func<Vector2, Vector2> place)
    {
        foreach (var stroke in Lettering.Strokes(text, height))
        {
            shapes.Append($"<polyline points='{Path(stroke.Select(place))}' fill='none' stroke='{color}' ")
                .Append($"stroke-width='{height * LetterWeight}' stroke-linecap='square' stroke-miterlimit='2'/>");
        }
    }
}
