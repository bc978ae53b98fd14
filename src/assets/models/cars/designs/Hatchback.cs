using static Tagrun.Assets.Markings;

namespace Tagrun.Assets;

public static partial class CarDesigns
{
    /// <summary>A short three-door with a wheel at each corner and a rally spoiler.</summary>
    public static readonly CarDesign Hatchback = new()
    {
        Name = "hatchback",
        HalfWheelbase = 1.24f,
        WheelRadius = 0.325f,
        ArchFlare = 0.04f,
        ArchGap = 0.045f,
        RoofHalfWidth = 0.61f,
        HasTailgate = true,
        Sections =
        [
            new(1.9f, 0.73f, 0.18f, 0.74f, 0.77f),
            new(1.76f, 0.835f, 0.18f, 0.8f, 0.845f),
            new(1.56f, 0.87f, 0.18f, 0.855f, 0.9f),
            new(1.24f, 0.875f, 0.18f, 0.905f, 0.95f),
            new(0.82f, 0.875f, 0.18f, 0.94f, 0.985f),
            new(-1.58f, 0.87f, 0.21f, 1.04f, 1.06f),
            new(-1.8f, 0.82f, 0.25f, 1.04f, 1.06f),
            new(-1.84f, 0.79f, 0.26f, 1.01f, 1.03f),
        ],
        Pillars =
        [
            new(0.82f, 0.08f, 1.41f, Bay.FrontDoor),
            new(-0.36f, -0.44f, 1.445f, Bay.Window),
            new(-1.36f, -1.14f, 1.42f),
            new(-1.8f, -1.46f, 1.39f),
        ],
        Nose = new(Bulge: 0.13f, Chin: -0.02f, Lamps: 0.035f, Top: 0.1f),
        Tail = new(Bulge: 0.08f, Chin: 0.04f, Lamps: 0.05f, Top: 0.08f),
        FrontPlateHeight = 0.48f,
        RearPlateHeight = 0.7f,
        Exhausts = [new(0.09f, 0.32f)],
        Upholstery = Color.Hex(0x566074),
        Face =
        [
            Vent(Outline.Of(0, 0.6f, 0.72f, 0.595f, 0.8f, 0.735f, 0.42f, 0.71f, 0, 0.7f)),
            .. Slats(0.38f, 0.6f, 0.7f, 1, Palette.Chrome),
            Head(Outline.Of(0.44f, 0.62f, 0.66f, 0.618f, 0.69f, 0.708f, 0.41f, 0.69f)),
            Indicator(Outline.Of(0.68f, 0.618f, 0.715f, 0.618f, 0.77f, 0.715f, 0.71f, 0.71f)),
            Vent(Outline.Of(0, 0.26f, 0.45f, 0.26f, 0.37f, 0.43f, 0, 0.43f)),
            .. Slats(0.37f, 0.26f, 0.43f, 2, Slat),
            Vent(Outline.Of(0.52f, 0.28f, 0.71f, 0.28f, 0.71f, 0.44f, 0.47f, 0.41f)),
            Head(Round(0.61f, 0.355f, 0.045f)),
        ],
        Rear =
        [
            Vent(Outline.Of(0.36f, 0.83f, 0.5f, 0.77f, 0.84f, 0.77f, 0.84f, 0.955f, 0.38f, 0.945f)),
            Brake(Outline.Of(0.385f, 0.85f, 0.83f, 0.845f, 0.83f, 0.94f, 0.4f, 0.93f)),
            Reverse(Rect(0.5f, 0.79f, 0.61f, 0.83f)),
            Indicator(Rect(0.63f, 0.79f, 0.8f, 0.83f)),
            Trim(Round(0, 0.885f, 0.04f), Palette.Chrome),
            Vent(Outline.Of(0, 0.3f, 0.68f, 0.3f, 0.56f, 0.47f, 0, 0.47f)),
        ],
        Extras = CarExtras.RoofSpoiler,
    };
}
