/*
 * Writes a city layout as SVG text, one element after another into a single StringBuilder, so that
 * later shapes cover earlier ones. Draw makes a new instance for each picture, and Write goes from
 * the land up through water, lots, streets and roofs to the badges; moving a step changes what
 * hides what. Coordinates stay in world units, with x kept and z negated, and the viewBox scales
 * them to pixels. The layout is only read, so its lists must be filled before Write runs.
 */
using System.Text;

namespace Tagrun.Assets;

/// <summary>Draws a map from above as SVG: pale roads on a dark city, so that the ways through it read at a glance.</summary>
sealed class MapPicture(CityLayout city)
{
    const int Pixels = 1536;
    /// <summary>
    /// Half the side of a badge in world units, so a badge is 18 across.
    /// </summary>
    const float BadgeRadius = 9f;

    static readonly Color Road = Color.Hex(0xB4BED2), Avenue = Color.Hex(0xE3CF9A);
    static readonly Color Land = Color.Hex(0x1A2233), Yard = Color.Hex(0x66738F);
    static readonly Color Roof = Color.Hex(0x2B364E), TallRoof = Color.Hex(0x364463);
    static readonly Color Lawn = Color.Hex(0x2F5F4B), Tree = Color.Hex(0x3F7A5A);
    static readonly Color Sea = Color.Hex(0x1F5878);

    readonly StringBuilder svg = new();

    public static string Draw(CityLayout city) => new MapPicture(city).Write();

    string Write()
    {
        var bounds = city.Plan.Bounds;
        svg.Append($"""<svg xmlns="http://www.w3.org/2000/svg" width="{Pixels}" height="{Pixels}" """);
        // The top left corner is west and minus north: with a north edge at 300, the picture
        // starts at y = -300.
        svg.Append($"""viewBox="{bounds.West} {-bounds.North} {bounds.Width} {bounds.Depth}">""");
        Fill(bounds, Land);
        foreach (var water in city.Plan.Waters) Fill(water.Overlap(bounds), Sea);
        foreach (var lot in city.Lots) DrawLot(lot);
        // Growing by 0.2 makes a driveway overlap the yard it leads to instead of just touching
        // it.
        foreach (var driveway in city.Driveways) Fill(driveway.Grown(0.2f), Yard);
        foreach (var (from, to) in city.Paths)
            svg.Append($"""<path d="M{from.X:0.#} {-from.Z:0.#} {to.X:0.#} {-to.Z:0.#}" stroke="{Yard}" stroke-width="5"/>""");

        DrawStreets();
        foreach (var placed in city.Structures) DrawStructure(placed);
        foreach (var ramp in city.Ramps) DrawRamp(ramp.Foot);
        foreach (var interest in city.Interests) DrawBadge(interest);
        return svg.Append("</svg>").ToString();
    }

    void DrawLot(Lot lot)
    {
        // Lots with any other cover add nothing here and show the land colour beneath.
        if (lot.Cover == GroundCover.Grass) Fill(lot.Plot, Lawn, rounding: 2);
        if (lot.Cover is GroundCover.Asphalt or GroundCover.Concrete or GroundCover.Paving) Fill(lot.Plot.Grown(0.2f), Yard);
    }

    void DrawStreets()
    {
        // Narrow streets go first, so that a wider one stays unbroken where they cross.
        foreach (var street in city.Plan.Streets.OrderBy(street => street.Profile.HalfWidth))
        {
            var isAvenue = street.Profile == RoadProfile.Avenue;
            // Growing the band lengthens it as well as widening it. With half widths of 10 for an
            // avenue and 6 for a street, the ends are first pulled in by 4 and then pushed out by
            // 10, so they pass the end points by 6. Other streets keep a reach of 0 and get round
            // ends.
            var reach = isAvenue ? street.Profile.HalfWidth - RoadProfile.Street.HalfWidth : 0;
            var band = Plot.Between(street.From + street.Heading.Step * reach, street.To - street.Heading.Step * reach);
            Fill(band.Grown(street.Profile.HalfWidth), isAvenue ? Avenue : Road,
                rounding: isAvenue ? 0 : street.Profile.HalfWidth);
        }

        foreach (var road in city.Network.Roads)
        {
            // Medians wait until all streets are down, or a street drawn later could cover them.
            if (road.Median is { } median) Fill(median, Lawn, rounding: 1.6f);
        }
    }

    void DrawStructure(Placed placed)
    {
        const float SmallestArea = 20f, Tall = 24f;
        // A park tree away from grass gets no circle. Either way its solids still go through the
        // loop below.
        if (Trees.ForParks.Contains(placed.Structure) && IsOnLawn(placed.Spot.Position))
            svg.Append($"""<circle cx="{placed.Spot.Position.X:0.#}" cy="{-placed.Spot.Position.Z:0.#}" r="3" fill="{Tree}"/>""");

        // Both limits are strict: a 4 by 5 box has an area of exactly 20 and is left out.
        foreach (var solid in placed.Solids.Where(solid => solid.Top > 0.5f && solid.Size.X * solid.Size.Z > SmallestArea))
        {
            // The roof is drawn round the origin and moved into place by the group. Yaw needs no
            // change of sign, as it runs clockwise from above and so does SVG's rotate with y
            // pointing down.
            svg.Append($"""<g transform="translate({solid.Centre.X:0.#} {-solid.Centre.Z:0.#}) rotate({solid.Yaw:0.#})">""");
            Fill(Plot.Around(default, solid.Size.X, solid.Size.Z).Grown(-0.4f),
                solid.Top > Tall ? TallRoof : Roof, rounding: 0.8f);
            svg.Append("</g>");
        }
    }

    bool IsOnLawn(Vector3 point) => city.Lots.Exists(lot => lot.Cover == GroundCover.Grass && lot.Plot.Contains(point));

    /// <summary>
    /// An arrowhead with its base at the foot and its tip 10 units ahead, which is north at yaw 0,
    /// so it points up the ramp.
    /// </summary>
    void DrawRamp(Spot foot) => svg.Append(
        $"""<path transform="translate({foot.Position.X:0.#} {-foot.Position.Z:0.#}) rotate({foot.Yaw})" """
        + $"""d="M-4 0 0-10 4 0 0-2.5z" fill="{Palette.Money}"/>""");

    void DrawBadge(PointOfInterest interest)
    {
        var (colour, icon) = interest.Kind switch
        {
            InterestKind.Police => (Palette.Police, "home"),
            InterestKind.Gang => (Palette.Gang, "home"),
            InterestKind.Gas => (FuelProps.Brand, "fuel"),
            _ => (Color.Hex(0xC9822E), "garage"),
        };
        svg.Append($"""<g transform="translate({interest.Position.X:0.#} {-interest.Position.Z:0.#})">""");

        // Square and flat, so that no place is taken for the round marker of a car or for a player.
        svg.Append($"""<rect x="{-BadgeRadius}" y="{-BadgeRadius}" width="{2 * BadgeRadius}" height="{2 * BadgeRadius}" """);
        svg.Append($"""rx="4" fill="{colour}"/>""");
        // The size is put into the icon's own root tag, which must not already have these
        // attributes, since XML forbids repeating one. From -6.5, 13 units centre it on the badge.
        svg.Append(IconSource(icon).Replace("<svg ", """<svg x="-6.5" y="-6.5" width="13" height="13" """)).Append("</g>");
    }

    static string IconSource(string name)
    {
        // The name must match an embedded resource exactly. For an unknown one the stream is null
        // and the reader's constructor throws.
        using var reader = new StreamReader(typeof(MapPicture).Assembly.GetManifestResourceStream($"art/icons/{name}.svg")!);
        return reader.ReadToEnd();
    }

    // The picture's y runs southwards.
    void Fill(Plot plot, Color colour, float rounding = 0) => svg.Append(
        $"""<rect x="{plot.West:0.#}" y="{-plot.North:0.#}" width="{plot.Width:0.#}" height="{plot.Depth:0.#}" """
        + $"""rx="{rounding}" fill="{colour}"/>""");
}
