/*
 * Gives the four-wheel drive's measurements and drawings as one static CarDesign, with its add-on
 * parts left to the Extras delegate. The grille's upright bars are generated from their centres,
 * 0.12 apart and starting half that from the centre line, each 0.044 wide. Headlamps are layer 3
 * lenses on layer 2 chrome discs, with a 0.02 ring showing. The rear lamps are stacked inside one
 * dark panel with 0.015 between them, so changing one lamp's height means shifting its neighbours.
 */
using static Tagrun.Assets.Markings;

namespace Tagrun.Assets;

public static partial class CarDesigns
{
    /// <summary>A tall, square four-wheel drive with a bull bar, a roof rack and a spare wheel.</summary>
    public static readonly CarDesign OffRoader = new()
    {
        Name = "off-roader",
        HalfWheelbase = 1.38f,
        WheelRadius = 0.43f,
        ArchGap = 0.09f,
        ArchFlare = 0.07f,
        Clad = true,
        RoofHalfWidth = 0.75f,
        HasTailgate = true,
        Sections =
        [
            new(2.12f, 0.85f, 0.48f, 1.12f, 1.16f),
            new(2f, 0.92f, 0.45f, 1.15f, 1.2f),
            new(1.38f, 0.94f, 0.39f, 1.19f, 1.24f),
            new(0.8f, 0.94f, 0.38f, 1.21f, 1.26f),
            new(-1.98f, 0.94f, 0.42f, 1.24f, 1.26f),
            new(-2.12f, 0.91f, 0.46f, 1.24f, 1.26f),
            new(-2.16f, 0.88f, 0.47f, 1.21f, 1.23f),
        ],
        Pillars =
        [
            new(0.8f, 0.46f, 1.76f, Bay.FrontDoor),
            new(-0.22f, -0.22f, 1.79f, Bay.RearDoor),
            new(-1.06f, -1.06f, 1.79f, Bay.Window),
            new(-1.92f, -1.84f, 1.785f),
            new(-2.12f, -2.02f, 1.77f),
        ],
        Nose = new(Bulge: 0.05f, Chin: 0.08f, Lamps: 0.02f, Top: 0.05f),
        Tail = new(Bulge: 0.02f, Chin: 0.05f, Lamps: 0.01f, Top: 0.02f),
        FrontPlateHeight = 0.56f,
        RearPlateHeight = 0.56f,
        Exhausts = [new(0.62f, 0.45f)],
        Upholstery = Color.Hex(0x9A8460),
        Face =
        [
            Vent(Outline.Of(0, 0.81f, 0.8f, 0.81f, 0.8f, 1.07f, 0, 1.09f)),
            .. new[] { 0.06f, 0.18f, 0.3f }.Select(x => Trim(Rect(x - 0.022f, 0.84f, x + 0.022f, 1.06f), Palette.Steel)),
            Trim(Round(0.55f, 0.945f, 0.115f), Palette.Chrome),
            Head(Round(0.55f, 0.945f, 0.095f), layer: 3),
            Indicator(Rect(0.7f, 0.86f, 0.775f, 1.03f)),
        ],
        Rear =
        [
            Vent(Rect(0.65f, 0.82f, 0.86f, 1.17f)),
            Brake(Rect(0.67f, 0.98f, 0.845f, 1.15f)),
            Indicator(Rect(0.67f, 0.91f, 0.845f, 0.965f)),
            Reverse(Rect(0.67f, 0.84f, 0.845f, 0.895f)),
        ],
        Extras = shop =>
        {
            // Its y lies between the front plate at 0.56 and the grille's lower edge at 0.81, so a
            // change to any of the three affects the others.
            CarExtras.Bumper(shop, nose: true, y: 0.71f, height: 0.15f, Palette.Plastic);
            // Even measured upwards from y, 0.7 + 0.12 only reaches 0.82, where the rear lamp
            // panel begins.
            CarExtras.Bumper(shop, nose: false, y: 0.7f, height: 0.12f, Palette.Plastic);
            CarExtras.ExpeditionKit(shop);
        },
    };
}
