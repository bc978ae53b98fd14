namespace Tagrun.Assets;

/// <summary>
/// The right half of a car's skin below the windows, as a grid to read points from: rows up the flank, then columns across
/// the bonnet or boot.
/// </summary>
sealed class BodySurface(CarDesign design)
{
    public const int SillRow = 0, DoorRow = 1, CreaseRow = 4, BeltRow = 6;

    /// <summary>Where the columns lie, as shares of the half width from the edge inwards, and how far each has risen.</summary>
    public static readonly float[] ColumnShares = [1f, 0.8f, 0.42f, 0f], ColumnRises = [0f, 0.55f, 0.92f, 1f];

    const float EndLength = 0.42f, ScreenBow = 0.17f, RearScreenBow = 0.09f, BowReach = 0.8f;

    static readonly float[] RowInsets = [0.05f, 0.008f, 0.034f, 0.022f, 0f, 0.032f, 0.095f];
    static readonly float[] ArchShape = [14f, 36f, 58f, 79f, 101f, 122f, 144f, 166f];
    static readonly float[] CoarseArchShape = [18f, 64f, 116f, 162f];

    public float ArchRadius => design.WheelRadius + design.ArchGap;
    public float CowlZ => design.Pillars[0].FootZ;
    public float DeckZ => design.Pillars[^1].FootZ;

    public static int[] Columns(CarDetail detail) => detail switch
    {
        CarDetail.Full => [0, 1, 2, 3],
        CarDetail.Street => [0, 1, 3],
        _ => [0, 3],
    };

    /// <summary>Whether a place lies beyond the wheel arches, at the nose or the tail.</summary>
    public bool IsOverhang(float z) => MathF.Abs(z) > design.HalfWheelbase + ArchRadius + 0.1f;

    public BodySection At(float z)
    {
        var sections = design.Sections;
        var next = 1;
        while (next < sections.Length - 1 && sections[next].Z > z) next++;

        BodySection a = sections[next - 1], b = sections[next];
        var t = Math.Clamp((z - a.Z) / (b.Z - a.Z), 0f, 1f);
        return new(z, float.Lerp(a.HalfWidth, b.HalfWidth, t), float.Lerp(a.Sill, b.Sill, t),
            float.Lerp(a.Belt, b.Belt, t), float.Lerp(a.Deck, b.Deck, t));
    }

    /// <summary>The edge of a wheel arch in (z, y), from front to back.</summary>
    public Vector2[] Arch(float axleZ, bool coarse)
    {
        var curve = (coarse ? CoarseArchShape : ArchShape).Select(degrees =>
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
            return new Vector2(axleZ + cos * ArchRadius, design.WheelRadius + sin * ArchRadius);
        });
        float front = axleZ + ArchRadius, back = axleZ - ArchRadius;
        return [new(front, At(front).Sill), .. curve, new(back, At(back).Sill)];
    }

    /// <summary>
    /// A point of a row. Rows that would cross a wheel arch are pushed up to its edge, <paramref name="floor"/>.
    /// </summary>
    public Vector3 Side(float z, int row, float floor = 0f)
    {
        var section = At(z);
        var y = RowHeight(section, row);
        return y >= floor ? Ended(new(section.HalfWidth - RowInsets[row], y, z), row) : Flank(z, floor);
    }

    /// <summary>The point of the flank at a height.</summary>
    public Vector3 Flank(float z, float y)
    {
        var section = At(z);
        var row = 1;
        while (row < BeltRow && RowHeight(section, row) < y) row++;

        float low = RowHeight(section, row - 1), high = RowHeight(section, row);
        var inset = float.Lerp(RowInsets[row - 1], RowInsets[row], Math.Clamp((y - low) / (high - low), 0f, 1f));
        return new(section.HalfWidth - inset, y, z);
    }

    /// <summary>A point of the bonnet or boot. Near the glass the columns bow, so that the screens are curved.</summary>
    public Vector3 Top(float z, int column)
    {
        var section = At(z);
        var share = ColumnShares[column];
        var bow = z >= CowlZ ? ScreenBow * Fade(z - CowlZ, design.Sections[0].Z - CowlZ)
            : design.HasTailgate ? 0f : -RearScreenBow * Fade(DeckZ - z, DeckZ - design.Sections[^1].Z);
        var y = float.Lerp(section.Belt, section.Deck, ColumnRises[column]);
        return Ended(new((section.HalfWidth - RowInsets[BeltRow]) * share, y, z + bow * (1f - share * share)), BeltRow, share);
    }

    /// <summary>A point of the nose or tail panel.</summary>
    public Vector3 End(bool nose, int row, int column)
    {
        var section = design.Sections[nose ? 0 : ^1];
        if (row == BeltRow) return Top(section.Z, column);

        var share = ColumnShares[column];
        var rise = row == BeltRow - 1 ? (section.Deck - section.Belt) * ColumnRises[column] : 0f;
        return Ended(new((section.HalfWidth - RowInsets[row]) * share, RowHeight(section, row) + rise, section.Z), row, share);
    }

    /// <summary>The point on the centre line of the nose or tail at a height.</summary>
    public Vector3 EndAt(bool nose, float y)
    {
        var column = ColumnShares.Length - 1;
        var row = 1;
        while (row < BeltRow && End(nose, row, column).Y < y) row++;

        Vector3 low = End(nose, row - 1, column), high = End(nose, row, column);
        return Vector3.Lerp(low, high, (y - low.Y) / (high.Y - low.Y));
    }

    static float Fade(float distance, float room) => Math.Clamp(1f - distance / MathF.Min(BowReach, room), 0f, 1f);

    static float RowHeight(BodySection section, int row)
    {
        var bumper = float.Lerp(section.Sill, section.Belt, 0.44f);
        return row switch
        {
            0 => section.Sill,
            1 => section.Sill + 0.075f,
            2 => bumper,
            3 => bumper + 0.035f,
            4 => MathF.Max(section.Belt - 0.14f, bumper + 0.06f),
            5 => section.Belt - 0.04f,
            _ => section.Belt,
        };
    }

    /// <summary>Gives the last stretch of the body the profile of its nose or tail.</summary>
    Vector3 Ended(Vector3 point, int row, float share = 1f)
    {
        var nose = point.Z > 0f;
        var end = nose ? design.Nose : design.Tail;
        var nearness = Math.Clamp(1f - MathF.Abs(design.Sections[nose ? 0 : ^1].Z - point.Z) / EndLength, 0f, 1f);
        var setBack = row switch
        {
            0 => end.Chin,
            1 or 2 => 0f,
            3 or 4 => end.Lamps,
            5 => float.Lerp(end.Lamps, end.Top, 0.4f),
            _ => end.Top,
        };
        var outwards = (end.Bulge * (1f - share * share) - setBack) * nearness * nearness;
        return point with { Z = point.Z + (nose ? outwards : -outwards) };
    }
}
