/*
 * Adds optional parts to a car, each method placing one piece from the design's own measurements.
 * The methods do not depend on each other and can be called in any order. Parts go into the mesh
 * of the panel they sit on, or into shop.Whole in the Trim slot when they span the car. Some are
 * left out or simplified at Far.
 */
namespace Tagrun.Assets;

/// <summary>Bolt-on pieces that give a design its character.</summary>
static class CarExtras
{
    public static void Scoop(BodyShop shop, float front, float back, float halfWidth, float height)
    {
        if (shop.Detail == CarDetail.Far) return;

        // Drawn in units of half width and height. The lower edge at -0.3 sinks the scoop into the
        // bonnet: a height of 0.1 reaches 0.03 below the deck line.
        var section = Outline.Of(0, -0.3f, 1, -0.3f, 0.8f, 0.9f, 0, 1);
        Vector3 mouth = new(0, shop.Surface.At(front).Deck, front), root = new(0, shop.Surface.At(back).Deck, back);
        // The rear section is wider but only 0.015 high, so the scoop fades into the bonnet.
        shop.Painted(BodyPanel.Bonnet, mesh => mesh.Loft(
            [section.Scaled(new(halfWidth, height)).Crosswise(mouth),
                section.Scaled(new(halfWidth * 1.2f, 0.015f)).Crosswise(root)], BodyShop.Paint));
        shop[BodyPanel.Bonnet].Polygon(Vector3.UnitZ,
            section.Scaled(new(halfWidth * 0.88f, height * 0.8f)).Crosswise(mouth + new Vector3(0, 0, 0.004f)), Markings.Dark);
    }

    public static void Ducktail(BodyShop shop, float height)
    {
        // Points are (z, y) around the tail's top edge: the ridge stands 0.03 behind it, and the
        // last point dips below the surface to hide the joint.
        var section = Outline.Of(0.2f, 0, -0.03f, height, 0, -0.01f);
        var tail = shop.Design.Sections[^1].Z;
        shop[BodyPanel.Boot].Loft([section.Lengthwise(shop.Surface.Top(tail, 3)), section.Lengthwise(shop.Surface.Top(tail, 0))],
            Palette.Plastic);
    }

    /// <summary>A bar that follows the nose or tail and wraps round its corners.</summary>
    public static void Bumper(BodyShop shop, bool nose, float y, float height, Coat coat)
    {
        if (shop.Detail == CarDetail.Far) return;

        var outwards = nose ? 1f : -1f;
        var end = shop.Design.Sections[nose ? 0 : ^1];
        var tip = shop.Surface.EndAt(nose, y).Z;
        // Multiplying by outwards mirrors the plan for the tail. An end at 2.0 gives 1.78 at the
        // nose, and one at -2.0 gives -1.78 at the tail.
        var sideZ = end.Z - 0.22f * outwards;
        // The plan is (x, z) for one side and must begin and end at x = 0, where Symmetric joins
        // the other half.
        var plan = Outline.Of(0, tip + 0.055f * outwards, end.HalfWidth - 0.03f, end.Z + 0.06f * outwards,
            end.HalfWidth + 0.05f, end.Z - 0.02f * outwards,
            shop.Surface.At(sideZ).HalfWidth + 0.015f, sideZ, 0, sideZ);
        using var _ = shop.Whole.InSlot(CarSlots.Trim);
        shop.Whole.Extrude(plan.Symmetric(), y - height / 2, y + height / 2, coat, shop.Detail == CarDetail.Full ? 0.018f : 0f);
    }

    public static void RoofSpoiler(BodyShop shop)
    {
        var pillar = shop.Design.Pillars[^1];
        var section = Outline.Of(0.1f, 0.012f, -0.22f, 0.02f, -0.22f, -0.005f, -0.04f, -0.06f);
        // The inner section sits higher and further back than the outer one, so the spoiler
        // follows the crown of the roof.
        shop[BodyPanel.Boot].Loft([section.Lengthwise(new(0, pillar.HeadY + Cabin.RoofCrown, pillar.HeadZ - 0.05f)),
            section.Lengthwise(new(shop.Design.RoofHalfWidth + 0.01f, pillar.HeadY + 0.025f, pillar.HeadZ))], Palette.Plastic);
    }

    public static void Wing(BodyShop shop)
    {
        var boot = shop[BodyPanel.Boot];
        var tail = shop.Design.Sections[^1];
        // All parts below are relative to this point above the boot. The using variable also
        // removes the frame on the early return at Far, where only the blade is built.
        using var _ = boot.At(new Vector3(0, tail.Deck + 0.22f, tail.Z + 0.1f));
        boot.ExtrudeSide(Outline.Of(0.16f, -0.01f, 0.06f, 0.015f, -0.17f, 0.04f, 0.02f, -0.025f), 0f, 0.84f, Palette.Plastic);
        if (shop.Detail == CarDetail.Far) return;

        // The strut's foot is at -0.24 in a frame 0.22 above the deck, so it goes 0.02 into the
        // boot.
        boot.ExtrudeSide(Outline.Of(0.08f, 0, -0.02f, 0, 0.06f, -0.24f, 0.22f, -0.24f), 0.44f, 0.465f, Palette.Plastic);
        shop.Painted(BodyPanel.Boot, mesh =>
            mesh.ExtrudeSide(Outline.Of(0.18f, -0.05f, 0.12f, 0.03f, -0.21f, 0.09f, -0.15f, -0.05f), 0.84f,
                0.858f, BodyShop.Paint));
    }

    public static void TaxiSign(BodyShop shop)
    {
        const float Z = -0.3f;
        using var _ = shop.Whole.InSlot(CarSlots.Trim);
        var lit = Coat.Glowing(Palette.Cream, 0.4f).LitAtNight(Palette.Money);
        shop.Whole.Taper(new(0, Cabin.RoofHeight(shop.Design, Z) - 0.01f, Z), new(0.5f, 0.18f), new(0.42f, 0.08f), 0.15f, lit);
    }

    public static void ExpeditionKit(BodyShop shop)
    {
        if (shop.Detail == CarDetail.Far) return;

        var design = shop.Design;
        var half = shop[BodyPanel.Shell];
        var (nose, roof) = (design.FrontZ + 0.07f, design.Height);
        half.Tube([new(0.42f, 0.72f, nose - 0.04f), new(0.42f, 1f, nose + 0.02f), new(0.34f, 1.1f, nose), new(0, 1.1f, nose)],
            0.028f, Palette.Plastic, 5);
        // The rail's ends start below the highest point of the roof so that they meet it. Its Z
        // positions are fixed and not taken from the pillars, so check them against the roof of
        // any design that uses this kit.
        half.Tube([new(0.64f, roof - 0.05f, -0.42f), new(0.64f, roof + 0.09f, -0.54f), new(0.64f, roof + 0.09f, -1.84f),
            new(0.64f, roof - 0.05f, -1.94f)], 0.022f, Palette.Plastic, 4);
        // Each bar runs from the centre line to the rail at x = 0.64; the half mesh needs only
        // that side.
        foreach (var z in (float[])[-0.7f, -1.2f, -1.7f])
            half.Beam(new(0, roof + 0.07f, z), new(0.64f, roof + 0.07f, z), new(0.06f, 0.025f), Palette.Plastic);
        half.Box(new(design.HalfWidth, 0.38f, 0), new(0.2f, 0.045f, 1.55f), Palette.Plastic);

        using var _ = shop.Whole.InSlot(CarSlots.Trim);
        // The spare wheel sits on the centre line, so it goes into shop.Whole. The 90 degree turn
        // about Y points its axle along the car.
        using var __ = shop.Whole.At(new Vector3(0, 1.1f, design.RearZ - 0.11f), new Vector3(0, 90, 0), new Vector3(0.35f));
        WheelMeshes.ModelPlain(shop.Whole, shop.Detail == CarDetail.Full ? 16 : 10, Palette.Steel.Shaded(0.6f));
    }
}
