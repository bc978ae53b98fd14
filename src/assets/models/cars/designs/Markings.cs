/*
 * Turns plain outlines into the markings that a CarDesign lists under Face, Rear and Flank. Rect,
 * Round and Outline.Of give the shape; Vent, Trim, Head, Brake, Reverse and Indicator pair it with
 * a coat, a layer and, for lights, the CarLamp it belongs to. Slats spaces its bars so that none
 * is centred on an edge of the opening: three bars between 0.52 and 0.73 land at 0.5725, 0.625 and
 * 0.6775.
 */
namespace Tagrun.Assets;

/// <summary>The words in which a car's face and tail are drawn.</summary>
static class Markings
{
    public static readonly Coat Dark = Coat.Glossy(Color.Hex(0x111318), 0.15f);
    public static readonly Coat Slat = Coat.Glossy(Color.Hex(0x454B57), 0.4f);

    static readonly Coat HeadLens = new(Color.Hex(0xEAF3FF), new Finish(Gloss: 0.6f, Glow: 0.55f));
    static readonly Coat BrakeLens = new(Color.Hex(0xC4161F), new Finish(Gloss: 0.5f, Glow: 0.4f));
    static readonly Coat ReverseLens = Coat.Glossy(Color.Hex(0xCDD2DA));
    static readonly Coat IndicatorLens = new(Color.Hex(0xE08A1E), new Finish(Gloss: 0.5f, Glow: 0.25f));

    public static Outline Rect(float left, float bottom, float right, float top) =>
        Outline.Of(left, bottom, right, bottom, right, top, left, top);

    public static Outline Round(float x, float y, float radius) => Outline.Ellipse(new(radius), 10).Moved(new(x, y));

    public static Marking Vent(Outline shape) => new(shape, Dark);

    public static Marking Trim(Outline shape, Coat coat, int layer = 2) => new(shape, coat, layer);

    /// <summary>
    /// Takes a layer because a lamp may sit on trim, which also defaults to 2: the round lamps of
    /// Muscle and OffRoader pass 3, one above their chrome discs.
    /// </summary>
    public static Marking Head(Outline shape, int layer = 2) => new(shape, HeadLens, layer, CarLamp.Head);

    public static Marking Brake(Outline shape, int layer = 2) => new(shape, BrakeLens, layer, CarLamp.Brake);

    public static Marking Reverse(Outline shape) => new(shape, ReverseLens, 3, CarLamp.Reverse);

    public static Marking Indicator(Outline shape) => new(shape, IndicatorLens, 3, CarLamp.Indicator);

    /// <summary>Level bars across an opening, from the centre line out.</summary>
    public static IEnumerable<Marking> Slats(float halfWidth, float bottom, float top, int count, Coat coat) =>
        Enumerable.Range(1, count)
            .Select(slat => float.Lerp(bottom, top, slat / (count + 1f)))
            .Select(y => Trim(Rect(0, y - 0.007f, halfWidth, y + 0.007f), coat));
}
