using static Tagrun.Assets.Markings;

namespace Tagrun.Assets;

/// <summary>Every vehicle's drawings, one to a file.</summary>
public static partial class CarDesigns
{
    /// <summary>A snub-nosed delivery van, seen only in traffic.</summary>
    public static readonly CarDesign Van = new()
    {
        Name = "van",
        HalfWheelbase = 1.52f,
        WheelRadius = 0.35f,
        Clad = true,
        RoofHalfWidth = 0.8f,
        HasTailgate = true,
        Sections =
        [
            new(2.22f, 0.84f, 0.26f, 0.92f, 0.96f),
            new(2.04f, 0.94f, 0.25f, 1.02f, 1.07f),
            new(1.44f, 0.97f, 0.25f, 1.2f, 1.25f),
            new(-2.36f, 0.97f, 0.28f, 1.22f, 1.24f),
            new(-2.42f, 0.94f, 0.3f, 1.2f, 1.22f),
        ],
        Pillars = [new(1.44f, 0.82f, 1.88f, Bay.FrontDoor), new(0.2f, 0.2f, 1.98f), new(-2.36f, -2.3f, 1.98f)],
        Nose = new(Bulge: 0.1f, Chin: 0.03f, Lamps: 0.04f, Top: 0.09f),
        Tail = new(Bulge: 0.01f, Chin: 0f, Lamps: 0.03f, Top: 0.04f),
        FrontPlateHeight = 0.45f,
        RearPlateHeight = 0.78f,
        Face =
        [
            Vent(Outline.Of(0, 0.64f, 0.42f, 0.64f, 0.48f, 0.87f, 0, 0.87f)),
            Vent(Rect(0, 0.3f, 0.95f, 0.56f)),
            Vent(Outline.Of(0.49f, 0.675f, 0.84f, 0.695f, 0.89f, 0.915f, 0.525f, 0.885f)),
            Head(Outline.Of(0.52f, 0.7f, 0.82f, 0.72f, 0.86f, 0.89f, 0.55f, 0.86f)),
        ],
        Rear = [Vent(Rect(0, 0.34f, 0.95f, 0.56f)), Vent(Rect(0, 0.56f, 0.008f, 1.2f)), Brake(Rect(0.76f, 0.76f, 0.9f, 1.14f))],
        Flank = [Vent(Rect(-1f, 0.52f, 1f, 0.59f))],
    };
}
