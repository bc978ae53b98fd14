using static Tagrun.Assets.Markings;

namespace Tagrun.Assets;

public static partial class CarDesigns
{
    /// <summary>A long four-door with a three-box outline: the patrol car and the getaway car of every city.</summary>
    public static readonly CarDesign Saloon = new()
    {
        Name = "saloon",
        HalfWheelbase = 1.42f,
        WheelRadius = 0.345f,
        RoofHalfWidth = 0.62f,
        Sections =
        [
            new(2.24f, 0.8f, 0.2f, 0.76f, 0.8f),
            new(2.08f, 0.895f, 0.19f, 0.81f, 0.86f),
            new(1.84f, 0.93f, 0.19f, 0.865f, 0.915f),
            new(1.42f, 0.935f, 0.19f, 0.915f, 0.96f),
            new(0.92f, 0.93f, 0.19f, 0.945f, 0.99f),
            new(-1.74f, 0.93f, 0.22f, 1.02f, 1.06f),
            new(-2.16f, 0.89f, 0.27f, 1.01f, 1.05f),
            new(-2.34f, 0.81f, 0.29f, 1.01f, 1.055f),
        ],
        Pillars =
        [
            new(0.92f, 0.2f, 1.39f, Bay.FrontDoor),
            new(-0.2f, -0.32f, 1.43f, Bay.RearDoor),
            new(-1.3f, -0.92f, 1.41f),
            new(-1.74f, -1.12f, 1.385f),
        ],
        Nose = new(Bulge: 0.12f, Chin: -0.01f, Lamps: 0.025f, Top: 0.1f),
        Tail = new(Bulge: 0.06f, Chin: 0.07f, Lamps: 0.04f, Top: 0.05f),
        FrontPlateHeight = 0.42f,
        RearPlateHeight = 0.73f,
        Exhausts = [new(0.55f, 0.31f)],
        Upholstery = Color.Hex(0x7A6652),
        Face =
        [
            Vent(Outline.Of(0, 0.52f, 0.33f, 0.52f, 0.41f, 0.72f, 0, 0.73f)),
            .. Slats(0.335f, 0.52f, 0.73f, 3, Palette.Chrome),
            Vent(Outline.Of(0.43f, 0.6f, 0.8f, 0.62f, 0.87f, 0.745f, 0.46f, 0.72f)),
            Head(Outline.Of(0.46f, 0.625f, 0.7f, 0.638f, 0.72f, 0.715f, 0.48f, 0.7f)),
            Indicator(Outline.Of(0.72f, 0.64f, 0.79f, 0.645f, 0.84f, 0.725f, 0.74f, 0.717f)),
            Vent(Outline.Of(0, 0.28f, 0.48f, 0.28f, 0.42f, 0.4f, 0, 0.4f)),
            Vent(Outline.Of(0.56f, 0.3f, 0.76f, 0.3f, 0.76f, 0.43f, 0.52f, 0.4f)),
            Head(Rect(0.6f, 0.345f, 0.73f, 0.37f)),
        ],
        Rear =
        [
            Vent(Outline.Of(0.3f, 0.81f, 0.86f, 0.79f, 0.87f, 0.94f, 0.34f, 0.94f)),
            Brake(Outline.Of(0.34f, 0.862f, 0.86f, 0.855f, 0.862f, 0.928f, 0.36f, 0.928f)),
            Reverse(Rect(0.36f, 0.82f, 0.55f, 0.85f)),
            Indicator(Rect(0.58f, 0.812f, 0.83f, 0.845f)),
            Trim(Rect(0, 0.89f, 0.31f, 0.915f), Palette.Chrome),
            Vent(Outline.Of(0, 0.34f, 0.72f, 0.34f, 0.64f, 0.45f, 0, 0.45f)),
        ],
    };
}
