/*
 * Gives the fastback's measurements and drawings as one static CarDesign. z grows towards the
 * nose, so Sections and Pillars run from front to back. HasRearSeat is false, which makes
 * DrivingPosition seat the driver 0.3 ahead of the second pillar's foot instead of 0.1: -0.68 +
 * 0.3 = -0.38. Each headlamp in Face is a layer 3 lens on a wider layer 2 chrome disc, which
 * leaves a ring 0.018 wide. Extras is a stored delegate, so its parts are added only when it is
 * called with a shop.
 */
using static Tagrun.Assets.Markings;

namespace Tagrun.Assets;

public static partial class CarDesigns
{
    /// <summary>A wide fastback with a long bonnet, a shark's nose and haunches over the rear wheels.</summary>
    public static readonly CarDesign Muscle = new()
    {
        Name = "muscle",
        HalfWheelbase = 1.44f,
        WheelRadius = 0.36f,
        ArchFlare = 0.035f,
        ArchGap = 0.045f,
        RoofHalfWidth = 0.63f,
        HasRearSeat = false,
        Sections =
        [
            new(2.34f, 0.89f, 0.22f, 0.85f, 0.88f),
            new(2.16f, 0.94f, 0.2f, 0.88f, 0.92f),
            new(1.44f, 0.96f, 0.18f, 0.925f, 0.97f),
            new(0.62f, 0.94f, 0.18f, 0.93f, 0.975f),
            new(-0.68f, 0.94f, 0.18f, 0.94f, 0.98f),
            new(-1.2f, 0.985f, 0.18f, 1.01f, 1.04f),
            new(-1.98f, 0.965f, 0.26f, 0.99f, 1.02f),
            new(-2.38f, 0.89f, 0.34f, 0.96f, 0.99f),
        ],
        Pillars =
        [
            new(0.62f, -0.02f, 1.35f, Bay.FrontDoor),
            new(-0.68f, -0.62f, 1.37f, Bay.Window),
            new(-1.2f, -0.86f, 1.345f),
            new(-1.98f, -1f, 1.32f),
        ],
        Nose = new(Bulge: 0.07f, Chin: 0.02f, Lamps: 0.03f, Top: -0.03f),
        Tail = new(Bulge: 0.02f, Chin: 0.14f, Lamps: 0.03f, Top: -0.02f),
        FrontPlateHeight = 0.37f,
        RearPlateHeight = 0.5f,
        Exhausts = [new(0.5f, 0.33f), new(0.61f, 0.33f)],
        Upholstery = Color.Hex(0x8A3A32),
        Face =
        [
            Vent(Outline.Of(0, 0.585f, 0.8f, 0.585f, 0.84f, 0.63f, 0.83f, 0.8f, 0, 0.81f)),
            .. Slats(0.42f, 0.585f, 0.81f, 4, Slat),
            Trim(Round(0.715f, 0.695f, 0.09f), Palette.Chrome),
            Trim(Round(0.525f, 0.695f, 0.08f), Palette.Chrome),
            Head(Round(0.715f, 0.695f, 0.072f), layer: 3),
            Head(Round(0.525f, 0.695f, 0.062f), layer: 3),
            Vent(Outline.Of(0, 0.3f, 0.55f, 0.3f, 0.5f, 0.42f, 0, 0.42f)),
            Indicator(Rect(0.6f, 0.35f, 0.79f, 0.4f)),
        ],
        Rear =
        [
            Vent(Rect(0, 0.71f, 0.84f, 0.9f)),
            Brake(Rect(0.27f, 0.74f, 0.42f, 0.87f)),
            Brake(Rect(0.44f, 0.74f, 0.59f, 0.87f)),
            Brake(Rect(0.61f, 0.74f, 0.73f, 0.87f)),
            Indicator(Rect(0.75f, 0.74f, 0.815f, 0.87f)),
            Reverse(Rect(0.42f, 0.48f, 0.56f, 0.525f)),
            Trim(Round(0, 0.805f, 0.055f), Palette.Chrome),
        ],
        Flank = [Vent(Outline.Of(-0.76f, 0.52f, -0.72f, 0.76f, -0.9f, 0.75f, -0.86f, 0.55f))],
        Extras = shop =>
        {
            // Ends at z 0.92, which is 0.3 short of the windscreen's foot at 0.62; check it again
            // if the first pillar moves.
            CarExtras.Scoop(shop, front: 1.66f, back: 0.92f, halfWidth: 0.2f, height: 0.06f);
            CarExtras.Ducktail(shop, height: 0.085f);
            // Fits between the openings drawn in Face: 0.5, give or take 0.07, stays above the
            // lower vent's top at 0.42 and below the grille's edge at 0.585.
            CarExtras.Bumper(shop, nose: true, y: 0.5f, height: 0.07f, Palette.Chrome);
            // At 0.63, give or take 0.07, it clears the reversing lamp, which ends at 0.525, and
            // the lamp panel, which starts at 0.71.
            CarExtras.Bumper(shop, nose: false, y: 0.63f, height: 0.07f, Palette.Chrome);
        },
    };
}
