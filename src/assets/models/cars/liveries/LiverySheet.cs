using System.Text;

namespace Tagrun.Assets;

/// <summary>
/// The picture that wraps a car: its two sides, its top and its two ends, each seen square on. Shapes are given in the car's
/// own metres, so a livery can be laid out against any design's doors and wheels.
/// </summary>
public sealed class LiverySheet(CarDesign design)
{
    const int Pixels = 1024;
    const float HalfLength = 2.6f, HalfWidth = 1.1f, Height = 2.1f, LetterWeight = 0.2f, GapWidth = 0.012f;

    static readonly Color Gap = Color.Black.WithAlpha(0.55f);
    static readonly Vector2 Metres = new(2 * HalfLength + 2 * HalfWidth, 2 * Height + 2 * HalfWidth);

    readonly StringBuilder shapes = new();

    public CarDesign Design => design;

    /// <summary>Tells the corners of one face of a body where on the sheet they take their colour from.</summary>
    internal static void Map(Span<Vertex> face, BodySurface surface)
    {
        const float FlankDepth = 0.06f;
        var middle = Vector3.Zero;
        foreach (var corner in face) middle += corner.Position / face.Length;

        // Bonnets and noses slope, and should still carry the stripes that run over the top.
        var lean = Vector3.Abs(face[0].Normal) * new Vector3(1f, 1.15f, 0.9f);
        var section = surface.At(middle.Z);
        var isEnd = lean.Z > lean.X && lean.Z > lean.Y && middle.Y < section.Belt && surface.IsOverhang(middle.Z);
        var isSide = !isEnd && (lean.X >= lean.Y || MathF.Abs(middle.X) > section.HalfWidth - FlankDepth);
        foreach (ref var corner in face)
        {
            var (x, y, z) = (corner.Position.X, corner.Position.Y, corner.Position.Z);
            corner.Uv = (isEnd ? OnEnd(new(x, y), middle.Z > 0f) : isSide ? OnSide(new(z, y),
                middle.X >= 0f) : OnTop(new(x, z))) / Metres;
        }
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

    /// <summary>The whole nose, or the whole tail.</summary>
    public void End(Color color, bool front) =>
        Polygon(color, Markings.Rect(-HalfWidth, 0f, HalfWidth, Height).Points.Select(point => OnEnd(point, front)));

    /// <summary>A word centred on (z, y) that reads from left to right on both flanks.</summary>
    public void SideText(string text, Vector2 centre, float height, Color color)
    {
        Text(text, height, color, point => OnSide(centre + point, right: true));
        Text(text, height, color, point => OnSide(centre + point with { X = -point.X }, right: false));
    }

    /// <summary>A word across the car, upright for somebody who stands at the nearer end.</summary>
    public void TopText(string text, float z, float height, Color color) =>
        Text(text, height, color, point => OnTop(new Vector2(0, z) + (z > 0f ? -point : point)));

    /// <summary>
    /// Draws the gaps round doors and lids. Painted lines fade with distance, where modelled ones would flicker.
    /// </summary>
    public void ShutLines()
    {
        var surface = new BodySurface(design);
        foreach (var (front, back) in design.Pillars.Zip(design.Pillars.Skip(1)))
        {
            if (Cabin.PanelOf(front.Behind) == BodyPanel.Shell) continue;

            foreach (var z in (float[])[front.FootZ, back.FootZ])
                Sides(Gap, Markings.Rect(z - GapWidth / 2, 0f, z + GapWidth / 2, surface.At(z).Belt));
        }

        var stations = design.Sections.Select(section => section.Z).ToList();
        LidEdges(surface, [.. stations.Where(z => z > surface.CowlZ), surface.CowlZ]);
        if (!design.HasTailgate) LidEdges(surface, [surface.DeckZ, .. stations.Where(z => z < surface.DeckZ)]);
    }

    public string ToSvg() =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{Pixels}' height='{Pixels}' viewBox='0 0 {Pixels} {Pixels}'>" +
        $"<g transform='scale({Pixels / Metres.X} {Pixels / Metres.Y})'>{shapes}</g></svg>";

    static Vector2 OnSide(Vector2 point, bool right) => new(
        HalfLength + Math.Clamp(point.X, -HalfLength, HalfLength),
            (right ? Height : 2 * Height) - Math.Clamp(point.Y, 0f, Height));

    static Vector2 OnTop(Vector2 point) => new(
        HalfLength + Math.Clamp(point.Y, -HalfLength, HalfLength),
            2 * Height + HalfWidth + Math.Clamp(point.X, -HalfWidth, HalfWidth));

    static Vector2 OnEnd(Vector2 point, bool front) => new(
        2 * HalfLength + HalfWidth + Math.Clamp(point.X, -HalfWidth, HalfWidth), (front ? Height : 2 * Height) - point.Y);

    static string Path(IEnumerable<Vector2> points) => string.Join(' ', points.Select(point => $"{point.X:F4},{point.Y:F4}"));

    void Polygon(Color color, IEnumerable<Vector2> points) =>
        shapes.Append($"<polygon points='{Path(points)}' fill='{color}' fill-opacity='{color.A}'/>");

    void LidEdges(BodySurface surface, float[] stations)
    {
        Vector2[] edge = [.. stations.Select(z => surface.Top(z, column: 1).XZ)];
        var line = new Outline([.. edge, .. Enumerable.Reverse(edge).Select(point => point + new Vector2(GapWidth, 0))]);
        Top(Gap, line);
        Top(Gap, line.Scaled(new(-1, 1)));
    }

    void Text(string text, float height, Color color, Func<Vector2, Vector2> place)
    {
        foreach (var stroke in Lettering.Strokes(text, height))
        {
            shapes.Append($"<polyline points='{Path(stroke.Select(place))}' fill='none' stroke='{color}' ")
                .Append($"stroke-width='{height * LetterWeight}' stroke-linecap='square' stroke-miterlimit='2'/>");
        }
    }
}
