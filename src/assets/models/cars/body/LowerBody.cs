/*
 * Builds the body shell below the window line from strips between stations, which are Z positions
 * sorted from nose to tail. Build makes the flanks first, then the deck, both ends, the wheel
 * arches and the floor. Stations come from the design's sections and pillar feet, plus the arch
 * points where the flanks need them, so each strip has straight edges and belongs to one panel.
 * ArchHeight links the arches to the flanks and the floor. The level of detail sets the rows and
 * columns and decides whether inner faces are made.
 */
namespace Tagrun.Assets;

/// <summary>Lofts the body below the windows: flanks, bonnet, boot, nose and tail, cut round the wheel arches.</summary>
sealed class LowerBody(BodyShop shop)
{
    /// <summary>
    /// SameStation is the distance below which two stations count as one. It also serves as a small
    /// step to either side of a pillar and as a tolerance in Floor.
    /// </summary>
    const float SameStation = 0.003f, WellDepth = 0.38f, LipWidth = 0.045f;

    static readonly Coat Underside = Color.Hex(0x15161A);

    readonly CarDesign design = shop.Design;
    readonly BodySurface surface = shop.Surface;

    /// <summary>
    /// The front arch comes first, then the rear. At Far there are none, so ArchHeight gives 0
    /// everywhere and no wheel wells are built.
    /// </summary>
    readonly Vector2[][] arches = shop.Detail == CarDetail.Far
        ? []
        : [.. new[] { 1f, -1f }
            .Select(axle => shop.Surface.Arch(axle * shop.Design.HalfWheelbase, shop.Detail != CarDetail.Full))];

    /// <summary>
    /// Rows must rise from sill to belt, since neighbours in the list form a strip. Only a strip
    /// whose upper row is DoorRow is made of plastic sill, so a list without that row has none.
    /// </summary>
    readonly int[] rows = shop.Detail switch
    {
        CarDetail.Full => [0, 1, 2, 3, 4, 5, 6],
        CarDetail.Street => [0, 1, 4, 5, 6],
        _ => [0, 5, 6],
    };

    readonly int[] columns = BodySurface.Columns(shop.Detail);

    Coat Cladding => design.Clad ? Palette.Plastic : BodyShop.Paint;

    public void Build()
    {
        var stations = Stations(withArches: true);
        for (var i = 1; i < stations.Length; i++) Flank(stations[i - 1], stations[i]);

        var deckStations = Stations(withArches: false);
        for (var i = 1; i < deckStations.Length; i++) Deck(deckStations[i - 1], deckStations[i]);

        End(nose: true);
        End(nose: false);
        foreach (var arch in arches) WheelArch(arch);
        Floor();
        if (shop.Detail == CarDetail.Full) DoorShuts();
    }

    float[] Stations(bool withArches)
    {
        var all = design.Sections.Select(section => section.Z).Concat(design.Pillars.Select(pillar => pillar.FootZ)).ToList();
        // Skips arch points that nearly coincide with a station, which would give sliver-thin
        // strips. With a station at 0.900, a point at 0.902 is dropped and one at 0.910 is added.
        foreach (var point in withArches ? arches.SelectMany(arch => arch) : [])
            if (all.TrueForAll(z => MathF.Abs(z - point.X) > SameStation)) all.Add(point.X);
        return [.. all.Distinct().OrderDescending()];
    }

    Vector3 Side(float z, int row) => surface.Side(z, row, ArchHeight(z));

    /// <summary>
    /// Interpolates along the arch outline, whose points must run from front to back. Between (1.6,
    /// 0.5) and (1.4, 0.7), z = 1.5 gives 0.6. Outside the arches the result is 0, which means no
    /// cut.
    /// </summary>
    float ArchHeight(float z)
    {
        foreach (var arch in arches)
        {
            for (var i = 1; i < arch.Length; i++)
            {
                Vector2 front = arch[i - 1], back = arch[i];
                if (z <= front.X && z >= back.X) return float.Lerp(front.Y, back.Y, (z - front.X) / (back.X - front.X));
            }
        }
        return 0f;
    }

    /// <summary>
    /// Relies on pillars being ordered front to back: the last one at or ahead of z names the bay.
    /// Last throws if no pillar is that far forward.
    /// </summary>
    BodyPanel PanelAt(float z) => z > surface.CowlZ || z < surface.DeckZ
        ? BodyPanel.Shell
        : Cabin.PanelOf(design.Pillars.Last(pillar => pillar.FootZ >= z).Behind);

    void Flank(float front, float back)
    {
        // The middle is tested because the ends may lie exactly on a pillar, where two bays meet.
        var panel = PanelAt((front + back) / 2);
        for (var i = 1; i < rows.Length; i++)
        {
            var (low, high) = (rows[i - 1], rows[i]);
            var isSill = high == BodySurface.DoorRow;
            shop.SkinQuad(isSill ? BodyPanel.Shell : panel, new(1, 0.3f, 0),
                Side(front, low), Side(front, high), Side(back, high), Side(back, low),
                isSill ? Palette.Plastic : BodyShop.Paint);
        }

        if (shop.Detail == CarDetail.Full && front <= surface.CowlZ && back >= surface.DeckZ) Lining(panel, front, back);
    }

    /// <summary>The inside of a door or of the cabin wall: a ledge under the window, a padded band, and plastic below.</summary>
    void Lining(BodyPanel panel, float front, float back)
    {
        Vector3[] fore = LiningAt(front), aft = LiningAt(back);
        for (var i = 1; i < fore.Length; i++)
            shop.Quad(panel, new(-1, 0.5f, 0), fore[i - 1], fore[i], aft[i], aft[i - 1],
                i == 3 ? design.Upholstery : Interior.Moulding);
    }

    Vector3[] LiningAt(float z)
    {
        var belt = Side(z, BodySurface.BeltRow);
        var bottom = Side(z, BodySurface.DoorRow).Y;
        // The height is clamped to the door's lower edge. With a belt at 0.95 and a bottom at 0.3
        // the heights are 0.95, 0.938, 0.85, 0.65 and 0.3; the 2 m drop simply means all the way
        // down. On a shallow door several points may coincide, but the count stays the same so
        // that Lining can pair them.
        Vector3 Below(float drop) => new(belt.X - 0.05f, MathF.Max(belt.Y - drop, bottom), z);
        return [belt, Below(0.012f), Below(0.1f), Below(0.3f), Below(2f)];
    }

    /// <summary>The edges that show when a door is open.</summary>
    void DoorShuts()
    {
        foreach (var z in design.Pillars.Select(pillar => pillar.FootZ))
        {
            // Looks a little to each side of the pillar. Where both sides belong to one panel
            // there is no gap to close.
            BodyPanel ahead = PanelAt(z + SameStation), behind = PanelAt(z - SameStation);
            if (ahead == behind) continue;

            Vector3[] outer = [.. rows.Skip(1).Select(row => Side(z, row)).Distinct()];
            // The outline goes up the outer skin and down the lining. The lining's first point is
            // the belt, already the end of the outer run, so it is skipped; Distinct removes
            // clamped repeats.
            Vector3[] edge = [.. outer, .. LiningAt(z).Skip(1).Distinct()];
            shop[ahead].Polygon(-Vector3.UnitZ, edge, Interior.Moulding);
            shop[behind].Polygon(Vector3.UnitZ, edge, Interior.Moulding);
        }
    }

    void Deck(float front, float back)
    {
        // Leaves the cabin open. Only a strip lying wholly between cowl and deck is dropped.
        if (front <= surface.CowlZ && back >= surface.DeckZ) return;

        var lid = front > 0f ? BodyPanel.Bonnet : BodyPanel.Boot;
        for (var i = 1; i < columns.Length; i++)
        {
            var (outer, inner) = (columns[i - 1], columns[i]);
            Vector3 a = surface.Top(front, outer), b = surface.Top(front, inner);
            Vector3 c = surface.Top(back, inner), d = surface.Top(back, outer);
            // The outermost strip stays on the shell as a fixed border, and the lid starts at the
            // second column.
            shop.SkinQuad(outer == 0 ? BodyPanel.Shell : lid, Vector3.UnitY, a, b, c, d, BodyShop.Paint);
            if (shop.Detail == CarDetail.Full && outer > 0) shop.Quad(lid, -Vector3.UnitY, a, b, c, d, Interior.Moulding);
        }
    }

    void End(bool nose)
    {
        for (var row = 1; row < rows.Length; row++)
        {
            for (var column = 1; column < columns.Length; column++)
            {
                var (low, high, outer, inner) = (rows[row - 1], rows[row], columns[column - 1], columns[column]);
                shop.SkinQuad(BodyPanel.Shell, new(0, 0.2f, nose ? 1 : -1),
                    surface.End(nose, low, outer), surface.End(nose, high, outer),
                    surface.End(nose, high, inner), surface.End(nose, low, inner),
                    high == BodySurface.DoorRow ? Palette.Plastic : BodyShop.Paint);
            }
        }
    }

    void WheelArch(Vector2[] arch)
    {
        var hub = new Vector2((arch[0].X + arch[^1].X) / 2, design.WheelRadius);
        var wallX = design.HalfWidth - WellDepth;
        var lipWidth = design.Clad ? LipWidth * 1.7f : LipWidth;
        // Below full detail this is 0, so the flat face has no area and the slope starts right at
        // the arch edge.
        var faceWidth = shop.Detail == CarDetail.Full ? lipWidth * 0.55f : 0f;

        Vector3 Lip(Vector2 point) => new(surface.At(point.X).HalfWidth + design.ArchFlare, point.Y, point.X);
        Vector3 Wall(Vector2 point) => new(wallX, point.Y, point.X);
        Vector3 Grown(Vector2 point, float by, bool proud)
        {
            // Above the hub a point moves away from it radially; at or below hub height it moves
            // only fore or aft, so the lip's feet keep their height. With the hub at (1.3, 0.34)
            // and a step of 0.045, (1.3, 0.74) rises to 0.785, while (1.7, 0.2) goes to (1.745,
            // 0.2).
            var grown = point + (point.Y > hub.Y ? Vector2.Normalize(point - hub) : new(MathF.Sign(point.X - hub.X), 0)) * by;
            // The outer edge of the lip is set 4 mm inside the flank, so no gap shows where they
            // meet.
            return proud ? Lip(grown) : surface.Flank(grown.X, grown.Y) - new Vector3(0.004f, 0, 0);
        }

        for (var i = 1; i < arch.Length; i++)
        {
            Vector2 a = arch[i - 1], b = arch[i];
            // Points from the segment's middle to the hub and tells the quads below which way to
            // face, as the direction turns along the arch.
            var toHub = new Vector3(0, hub.Y - (a.Y + b.Y) / 2, hub.X - (a.X + b.X) / 2);
            Vector3 faceA = Grown(a, faceWidth, true), faceB = Grown(b, faceWidth, true);
            shop.Quad(BodyPanel.Shell, Vector3.UnitX, Lip(a), Lip(b), faceB, faceA, Cladding);
            shop.Quad(BodyPanel.Shell, Vector3.UnitX - toHub, faceA, faceB, Grown(b, lipWidth, false),
                Grown(a, lipWidth, false), Cladding);
            shop.Quad(BodyPanel.Shell, toHub, Lip(a), Lip(b), Wall(b), Wall(a), Underside);
            // The same tunnel seen from inside the car, facing the other way. It starts at the
            // flank instead of the flared lip.
            if (shop.Detail == CarDetail.Full)
                shop.Quad(BodyPanel.Shell, -toHub, surface.Flank(a.X, a.Y), surface.Flank(b.X, b.Y), Wall(b),
                    Wall(a), Interior.Carpet);
        }

        Vector3[] wall = [.. arch.Select(Wall)];
        shop[BodyPanel.Shell].Polygon(Vector3.UnitX, wall, Underside);
        if (shop.Detail == CarDetail.Full) shop[BodyPanel.Shell].Polygon(-Vector3.UnitX, wall, Interior.Carpet);
    }

    void Floor()
    {
        var stations = shop.Detail == CarDetail.Full
            ? Stations(withArches: true)
            : [design.Sections[0].Z, 0f, design.Sections[^1].Z];
        // Where the arch cuts above the sill, the floor's edge moves in to the wall of the wheel
        // well, leaving room for the wheel.
        Vector3 Edge(float z) => ArchHeight(z) > surface.At(z).Sill + SameStation
            ? new(design.HalfWidth - WellDepth, surface.At(z).Sill, z)
            : surface.Side(z, BodySurface.SillRow);

        for (var i = 1; i < stations.Length; i++)
        {
            Vector3 a = Edge(stations[i - 1]), b = Edge(stations[i]);
            shop.Quad(BodyPanel.Shell, -Vector3.UnitY, a, b, b with { X = 0 }, a with { X = 0 }, Underside);
        }
    }
}
