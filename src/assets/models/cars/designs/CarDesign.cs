namespace Tagrun.Assets;

/// <summary>
/// The drawings of one vehicle, from which every mesh and anchor of it follows. The origin is on the ground between the axles.
/// Only the right half is described.
/// </summary>
public sealed record CarDesign
{
    /// <summary>Tyres stand this far inside their arches, so that a bump does not push them through the paint.</summary>
    const float TyreTuck = 0.018f;

    public required string Name { get; init; }

    /// <summary>Cross-sections of the body below the windows, from nose to tail.</summary>
    public required BodySection[] Sections { get; init; }

    /// <summary>The pillars, from the windscreen back to the rear window.</summary>
    public required Pillar[] Pillars { get; init; }

    public required float RoofHalfWidth { get; init; }
    public required BodyEnd Nose { get; init; }
    public required BodyEnd Tail { get; init; }

    /// <summary>Lamps, grilles and vents as seen from the front, in (x, y).</summary>
    public required Marking[] Face { get; init; }

    /// <summary>Lamps and trim as seen from behind, in (x, y).</summary>
    public required Marking[] Rear { get; init; }

    /// <summary>Vents and trim as seen from the side, in (z, y).</summary>
    public Marking[] Flank { get; init; } = [];

    public required float HalfWheelbase { get; init; }
    public float WheelRadius { get; init; } = 0.34f;
    public float ArchGap { get; init; } = 0.055f;
    public float ArchFlare { get; init; } = 0.022f;

    /// <summary>Sills and arches are bare plastic instead of paint.</summary>
    public bool Clad { get; init; }

    /// <summary>The rear window lifts with the boot.</summary>
    public bool HasTailgate { get; init; }

    /// <summary>A two-seater has a parcel shelf instead, and its driver sits further forward in a longer door.</summary>
    public bool HasRearSeat { get; init; } = true;

    public required float FrontPlateHeight { get; init; }
    public required float RearPlateHeight { get; init; }

    /// <summary>Tail pipes in (x, y), on both sides.</summary>
    public Vector2[] Exhausts { get; init; } = [];

    public Color Upholstery { get; init; } = Color.Hex(0x4A505C);

    /// <summary>Adds what makes this car itself: a wing, a scoop, a roof rack.</summary>
    public Action<BodyShop> Extras { get; init; } = _ => { };

    public float FrontZ => Sections[0].Z + Nose.Bulge;
    public float RearZ => Sections[^1].Z - Tail.Bulge;
    public float HalfWidth => Sections.Max(section => section.HalfWidth);
    public float Height => Pillars.Max(pillar => pillar.HeadY) + Cabin.RoofCrown;
    public float HalfTrack => HalfWidth + ArchFlare - TyreTuck - WheelRadius * WheelMeshes.WidthPerRadius / 2;
}

/// <summary>
/// A cut across the body: the heights of its lower edge, of the window line, and of the bonnet or boot between.
/// </summary>
public readonly record struct BodySection(float Z, float HalfWidth, float Sill, float Belt, float Deck);

/// <summary>A pillar from the window line to the roof, and what fills the side behind it.</summary>
public readonly record struct Pillar(float FootZ, float HeadZ, float HeadY, Bay Behind = Bay.Wall);

public enum Bay
{
    Wall,
    Window,
    FrontDoor,
    RearDoor,
}

/// <summary>
/// How far a nose or tail bows out in the middle, and how far its chin, its lamps and its top edge are set back.
/// </summary>
public readonly record struct BodyEnd(float Bulge, float Chin, float Lamps, float Top);

/// <summary>A convex patch projected onto the body. Higher layers lie over lower ones.</summary>
public sealed record Marking(Outline Shape, Coat Coat, int Layer = 1, CarLamp? Lamp = null);

public enum CarLamp
{
    Head,
    Brake,
    Reverse,
    Indicator,
}
