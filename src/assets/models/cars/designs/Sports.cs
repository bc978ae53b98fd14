using static Tagrun.Assets.Markings;

namespace Tagrun.Assets;

public static partial class CarDesigns
{
    /// <summary>A low wedge with its cabin pushed forward, wings that rise over the wheels, and a tall rear spoiler.</summary>
    public static readonly CarDesign Sports = new()
    {
        Name = "sports",
        HalfWheelbase = 1.34f,
        WheelRadius = 0.345f,
        ArchGap = 0.035f,
        ArchFlare = 0.015f,
        RoofHalfWidth = 0.55f,
        HasRearSeat = false,
        Sections =
        [
            new(2.1f, 0.8f, 0.13f, 0.53f, 0.52f),
            new(1.94f, 0.925f, 0.13f, 0.64f, 0.6f),
            new(1.66f, 0.975f, 0.13f, 0.77f, 0.705f),
            new(1.34f, 0.985f, 0.13f, 0.835f, 0.785f),
            new(0.92f, 0.96f, 0.13f, 0.835f, 0.85f),
            new(-0.46f, 0.94f, 0.13f, 0.87f, 0.9f),
            new(-1.2f, 1.01f, 0.13f, 0.96f, 0.98f),
            new(-1.74f, 1f, 0.17f, 0.945f, 0.955f),
            new(-2.12f, 0.9f, 0.26f, 0.9f, 0.92f),
        ],
        Pillars =
        [
            new(0.92f, 0.06f, 1.205f, Bay.FrontDoor),
            new(-0.46f, -0.44f, 1.235f, Bay.Window),
            new(-1.08f, -0.62f, 1.21f),
            new(-1.74f, -0.76f, 1.19f),
        ],
        Nose = new(Bulge: 0.2f, Chin: -0.04f, Lamps: -0.02f, Top: 0.07f),
        Tail = new(Bulge: 0.07f, Chin: 0.08f, Lamps: 0.04f, Top: -0.03f),
        FrontPlateHeight = 0.28f,
        RearPlateHeight = 0.57f,
        Exhausts = [new(0.07f, 0.38f), new(0.18f, 0.38f)],
        Upholstery = Color.Hex(0xB9793A),
        Face =
        [
            Vent(Outline.Of(0, 0.2f, 0.4f, 0.2f, 0.32f, 0.37f, 0, 0.37f)),
            Vent(Outline.Of(0.47f, 0.21f, 0.8f, 0.21f, 0.8f, 0.42f, 0.39f, 0.37f)),
            Indicator(Outline.Of(0.56f, 0.355f, 0.77f, 0.38f, 0.77f, 0.4f, 0.56f, 0.375f)),
            Vent(Outline.Of(0.46f, 0.545f, 0.73f, 0.55f, 0.85f, 0.685f, 0.66f, 0.65f)),
            Head(Outline.Of(0.53f, 0.558f, 0.72f, 0.565f, 0.81f, 0.662f, 0.67f, 0.635f)),
        ],
        Rear =
        [
            Vent(Outline.Of(0, 0.68f, 0.76f, 0.68f, 0.88f, 0.84f, 0, 0.84f)),
            Brake(Outline.Of(0, 0.795f, 0.83f, 0.795f, 0.85f, 0.825f, 0, 0.825f)),
            Brake(Outline.Of(0.5f, 0.745f, 0.79f, 0.745f, 0.825f, 0.795f, 0.45f, 0.795f)),
            Indicator(Rect(0.56f, 0.7f, 0.75f, 0.728f)),
            Reverse(Rect(0.36f, 0.7f, 0.53f, 0.728f)),
            Vent(Outline.Of(0, 0.3f, 0.8f, 0.3f, 0.66f, 0.49f, 0, 0.49f)),
            .. new[] { 0.34f, 0.52f }.Select(x => Trim(Rect(x, 0.3f, x + 0.02f, 0.47f), Slat)),
        ],
        Flank = [Vent(Outline.Of(-0.5f, 0.32f, -0.5f, 0.62f, -0.92f, 0.74f, -0.8f, 0.36f))],
        Extras = CarExtras.Wing,
    };
}
