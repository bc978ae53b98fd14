/*
 * Models the upper part of a car, from the window line to the roof, into the panel builders of a
 * BodyShop. It draws the right half, with columns running from the edge to the centre line, and
 * CarBody mirrors it later. Build walks the bays between neighbouring pillars, then adds the two
 * screens. Side windows and screens both pass through Window, which narrows the opening with Frame
 * and glazes what is left.
 */
namespace Tagrun.Assets;

/// <summary>Builds what stands on the window line: pillars, windows, screens and roof.</summary>
sealed class Cabin(BodyShop shop)
{
    public const float RoofCrown = 0.055f;

    const float RoofBow = 0.1f, PillarWidth = 0.034f, RailHeight = 0.045f, SealWidth = 0.012f;

    static readonly Coat ClearGlass = Coat.Glossy(Color.White, 0.84f);
    static readonly Coat DarkGlass = new(Color.Hex(0x1E2A38), Finish.Glass);
    static readonly Coat Headliner = Coat.Glowing(Color.Hex(0x6A7385), 0.22f);

    readonly CarDesign design = shop.Design;
    readonly BodySurface surface = shop.Surface;
    /// <summary>
    /// Indices into the column tables, from the edge (share 1) to the centre line (share 0).
    /// </summary>
    readonly int[] columns = BodySurface.Columns(shop.Detail);

    /// <summary>The widths of a window's frame at its first and last column, and along its lower and upper edge.</summary>
    readonly record struct Margins(float First, float Last, float Bottom, float Top);

    public static BodyPanel PanelOf(Bay bay) => bay switch
    {
        Bay.FrontDoor => BodyPanel.FrontDoor,
        Bay.RearDoor => BodyPanel.RearDoor,
        _ => BodyPanel.Shell,
    };

    /// <summary>The height of the roof's centre line.</summary>
    public static float RoofHeight(CarDesign design, float z)
    {
        var pillars = design.Pillars;
        var next = 1;
        while (next < pillars.Length - 1 && pillars[next].HeadZ > z) next++;

        // Pillars run from front to back. Heads of 1.40 at z 0.5 and 1.44 at z -0.5 give 1.42 +
        // 0.055 = 1.475 at z 0; beyond the end pillars the clamp holds the end height.
        Pillar a = pillars[next - 1], b = pillars[next];
        return float.Lerp(a.HeadY, b.HeadY, Math.Clamp((z - a.HeadZ) / (b.HeadZ - a.HeadZ), 0f, 1f)) + RoofCrown;
    }

    public void Build()
    {
        var last = design.Pillars.Length - 1;
        for (var pillar = 0; pillar < last; pillar++)
        {
            SideBay(pillar);
            Roof(pillar);
        }

        // The last margin is 0 because that column lies on the centre line, where a frame would
        // put a bar down the middle of the mirrored screen. With a tailgate the rear screen goes
        // into the boot panel, to move with the lid.
        Screen(BodyPanel.Shell, 0, surface.CowlZ, new(0, 1, 1), new(PillarWidth, 0, 0.02f, 0.012f));
        Screen(design.HasTailgate ? BodyPanel.Boot : BodyPanel.Shell, last, surface.DeckZ, new(0, 1, -1),
            new(0.09f, 0, 0.06f, 0.05f));
    }

    Vector3 RoofPoint(int pillar, int column)
    {
        var (head, share) = (design.Pillars[pillar], BodySurface.ColumnShares[column]);
        // The two end edges bow to suit the curved screens: at share 0.8 the front one moves
        // forward by 0.1 * (1 - 0.64) = 0.036, and at share 1 by nothing, so it still meets the
        // side bays.
        var bow = pillar == 0 ? RoofBow : pillar == design.Pillars.Length - 1 ? -RoofBow / 2 : 0f;
        return new(design.RoofHalfWidth * share, head.HeadY + RoofCrown * BodySurface.ColumnRises[column],
            head.HeadZ + bow * (1 - share * share));
    }

    void Roof(int pillar)
    {
        for (var i = 1; i < columns.Length; i++)
        {
            Plate(BodyPanel.Shell, Vector3.UnitY, BodyShop.Paint,
                RoofPoint(pillar, columns[i - 1]), RoofPoint(pillar, columns[i]),
                RoofPoint(pillar + 1, columns[i]), RoofPoint(pillar + 1, columns[i - 1]));
        }
    }

    void Screen(BodyPanel panel, int pillar, float footZ, Vector3 facing, Margins margins) =>
        Window(panel, facing, [.. columns.Select(column => surface.Top(footZ, column))],
            [.. columns.Select(column => RoofPoint(pillar, column))], margins);

    void SideBay(int index)
    {
        Pillar front = design.Pillars[index], back = design.Pillars[index + 1];

        // The foot follows the window line through every section, so that no gap opens under it.
        float[] stations =
            [front.FootZ, .. design.Sections.Select(s => s.Z).Where(z => z < front.FootZ && z > back.FootZ), back.FootZ];
        // Top gives this same point at column 0, so the screens and side windows share their
        // corners. The strict limits above keep a section level with a pillar from repeating a
        // station, as Shortened cannot normalise a zero length.
        Vector3[] foot = [.. stations.Select(z => surface.Side(z, BodySurface.BeltRow))];
        Vector3[] head = [.. stations.Select(z =>
            Vector3.Lerp(RoofPoint(index, 0), RoofPoint(index + 1, 0), (z - front.FootZ) / (back.FootZ - front.FootZ)))];

        if (front.Behind == Bay.Wall)
        {
            for (var i = 1; i < foot.Length; i++)
                Plate(BodyPanel.Shell, Vector3.UnitX, BodyShop.Paint, foot[i - 1], head[i - 1], head[i], foot[i]);
            return;
        }

        // A leaning pillar needs a longer cut along the window line to look as wide as an upright one.
        var firstMargin = PillarWidth * Vector3.Distance(foot[0], head[0]) / (head[0].Y - foot[0].Y);
        // The last bay gets a broad rear margin of 0.102; elsewhere two neighbouring windows each
        // draw about 0.024 of the pillar between them.
        var lastMargin = index == design.Pillars.Length - 2 ? PillarWidth * 3 : PillarWidth * 0.7f;
        var margins = new Margins(index == 0 ? firstMargin : PillarWidth * 0.7f, lastMargin, 0.012f, RailHeight);
        Window(PanelOf(front.Behind), Vector3.UnitX, foot, head, margins);
    }

    void Window(BodyPanel panel, Vector3 facing, Vector3[] foot, Vector3[] head, Margins margins)
    {
        var opening = (Foot: foot, Head: head);
        opening = Frame(panel, facing, opening, margins, BodyShop.Paint);
        if (shop.Detail == CarDetail.Full)
            opening = Frame(panel, facing, opening,
                new(SealWidth * 1.5f, margins.Last > 0 ? SealWidth : 0, SealWidth, SealWidth), Markings.Dark);

        var mesh = shop[panel];
        // Dark glass belongs in the trim slot: TrafficModel supplies materials for paint and trim
        // alone, and its Park copies just those two.
        using var _ = mesh.InSlot(shop.Detail == CarDetail.Full ? CarSlots.Glass : CarSlots.Trim);
        for (var i = 1; i < foot.Length; i++)
        {
            mesh.QuadFacing(facing, opening.Foot[i - 1], opening.Head[i - 1], opening.Head[i], opening.Foot[i],
                shop.Detail == CarDetail.Full ? ClearGlass : DarkGlass);
        }
    }

    /// <summary>Draws a border inside an opening and returns the smaller opening that is left.</summary>
    (Vector3[] Foot, Vector3[] Head) Frame(BodyPanel panel, Vector3 facing, (Vector3[] Foot, Vector3[] Head) outer,
        Margins margins, Coat coat)
    {
        Vector3[] foot = Shortened(outer.Foot, margins), head = Shortened(outer.Head, margins);
        for (var i = 0; i < foot.Length; i++)
        {
            // One step of up gains one unit of height, so margins stay level on a leaning window.
            // On a flat screen the 0.7 caps the step's length at 1 / 0.7 = 1.43, where a rise of
            // 0.3 over a length of 1 would otherwise give 3.33.
            var up = (head[i] - foot[i]) / MathF.Max(head[i].Y - foot[i].Y, Vector3.Distance(head[i], foot[i]) * 0.7f);
            (foot[i], head[i]) = (foot[i] + up * margins.Bottom, head[i] - up * margins.Top);
        }

        for (var i = 1; i < foot.Length; i++)
        {
            Plate(panel, facing, coat, outer.Foot[i - 1], foot[i - 1], foot[i], outer.Foot[i]);
            Plate(panel, facing, coat, outer.Head[i - 1], head[i - 1], head[i], outer.Head[i]);
        }
        Plate(panel, facing, coat, outer.Foot[0], outer.Head[0], head[0], foot[0]);
        if (margins.Last > 0f) Plate(panel, facing, coat, outer.Foot[^1], outer.Head[^1], head[^1], foot[^1]);
        return (foot, head);
    }

    static Vector3[] Shortened(Vector3[] edge, Margins margins)
    {
        // A copy, as Frame still draws from the outer edge. Just the end points move, so a margin
        // must be shorter than the end segment.
        Vector3[] shorter = [.. edge];
        shorter[0] += Vector3.Normalize(edge[1] - edge[0]) * margins.First;
        shorter[^1] += Vector3.Normalize(edge[^2] - edge[^1]) * margins.Last;
        return shorter;
    }

    /// <summary>A face of the cabin, lined on the inside when there is an inside.</summary>
    void Plate(BodyPanel panel, Vector3 facing, Coat coat, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        shop.Quad(panel, facing, a, b, c, d, coat);
        // Headliner is not equal to Paint, so Quad puts the lining into the trim slot, where the
        // car's paint does not colour it.
        if (shop.Detail == CarDetail.Full) shop.Quad(panel, -facing, a, b, c, d, coat == BodyShop.Paint ? Headliner : coat);
    }
}
