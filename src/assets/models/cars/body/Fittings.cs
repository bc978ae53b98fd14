/*
 * Adds the small parts to the right half of a car, for CarBody to mirror, by writing simple shapes
 * into the panel builders of a BodyShop. Build gives a car its mirrors and plates at street
 * detail, and handles and exhausts as well at full detail. The positions of plates and exhaust
 * tips come from static methods that need a design but no shop.
 */
namespace Tagrun.Assets;

/// <summary>The small things that every car has bolted on: mirrors, handles, tail pipes and plate holders.</summary>
sealed class Fittings(BodyShop shop)
{
    public static readonly Vector2 PlateSize = new(0.46f, 0.12f);

    /// <summary>It glows a little, as it always faces away from whatever lights the cabin.</summary>
    public static readonly Coat MirrorGlass = new(Palette.Slate, new Finish(Gloss: 1f, Glow: 0.3f));
    static readonly Color SkyBehind = Color.Hex(0xB4D0E8), RoadBehind = Color.Hex(0x4E5561);

    const float PlateStandOff = 0.022f;

    readonly CarDesign design = shop.Design;
    readonly BodySurface surface = shop.Surface;

    public static Vector3 PlateCentre(CarDesign design, bool front)
    {
        var surface = new BodySurface(design);
        var y = front ? design.FrontPlateHeight : design.RearPlateHeight;
        // The plate is flat but the nose and tail are not, so it must clear the furthest of three
        // heights. Distances of 2.10, 2.12 and 2.11 put a front plate at 2.12 + 0.022 = 2.142, and
        // a rear one at -2.142.
        var reach =
            new[] { y - PlateSize.Y / 2, y, y + PlateSize.Y / 2 }.Max(height => MathF.Abs(surface.EndAt(front, height).Z));
        return new(0, y, (reach + PlateStandOff) * (front ? 1 : -1));
    }

    public static Vector3 ExhaustTip(CarDesign design, Vector2 pipe) =>
        new(pipe, design.Sections[^1].Z - design.Tail.Bulge * 0.7f + design.Tail.Chin * 0.5f - 0.04f);

    public void Build()
    {
        Mirror();
        Plate(front: true);
        Plate(front: false);
        if (shop.Detail != CarDetail.Full) return;

        Handles();
        foreach (var pipe in design.Exhausts) Exhaust(ExhaustTip(design, pipe));
    }

    void Mirror()
    {
        var root = surface.Side(surface.CowlZ - 0.2f, BodySurface.BeltRow);
        var housing = root + new Vector3(0.15f, 0.075f, 0);
        // The mirror goes into the door's builder, so that it moves when the door opens.
        var door = shop[BodyPanel.FrontDoor];
        if (shop.Detail != CarDetail.Full)
        {
            door.Box(housing - new Vector3(0.05f, 0.02f, 0), new(0.2f, 0.1f, 0.06f), Palette.Plastic);
            return;
        }

        var glass = Outline.Chamfered(new(0.18f, 0.105f), 0.025f);
        door.Beam(root, housing - new Vector3(0.04f, 0.03f, -0.02f), new(0.05f, 0.025f), Palette.Plastic);
        MirrorPane(door, glass.Inset(0.01f).Crosswise(housing - new Vector3(0, 0, 0.022f)));
        shop.Painted(BodyPanel.FrontDoor, mesh => mesh.Loft(
            [glass.Crosswise(housing - new Vector3(0, 0, 0.02f)), glass.Crosswise(housing + new Vector3(0, 0, 0.02f)),
                glass.Scaled(new(0.6f)).Crosswise(housing + new Vector3(-0.02f, 0, 0.07f))], BodyShop.Paint));
    }

    /// <summary>
    /// A flat pane that looks back, holding the sky over the road behind: a plain grey pane reads as a blank at any
    /// distance.
    /// </summary>
    public static void MirrorPane(MeshBuilder mesh, Vector3[] corners)
    {
        var normal = Vector3.Zero;
        // The cross products add up to the normal of the whole face, which has to point towards
        // -z. Reversing changes the caller's array, and comes before the shading so that each
        // shade stays with its corner. The corners must differ in height, or the blend divides by
        // zero.
        for (var i = 2; i < corners.Length; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal.Z > 0) Array.Reverse(corners);

        var (low, high) = (corners.Min(corner => corner.Y), corners.Max(corner => corner.Y));
        var shades = Array.ConvertAll(corners, corner => Color.Blend(RoadBehind, SkyBehind, (corner.Y - low) / (high - low)));
        mesh.Face(corners, MirrorGlass, shades);
    }

    void Handles()
    {
        for (var i = 0; i < design.Pillars.Length - 1; i++)
        {
            var door = Cabin.PanelOf(design.Pillars[i].Behind);
            if (door == BodyPanel.Shell) continue;

            // The pillar behind the bay marks the door's rear edge, and the handle sits 0.16 ahead
            // of it.
            var z = design.Pillars[i + 1].FootZ + 0.16f;
            shop[door].Box(surface.Flank(z, surface.At(z).Belt - 0.1f), new(0.04f, 0.028f, 0.15f), Palette.Plastic);
        }
    }

    void Plate(bool front)
    {
        var centre = PlateCentre(design, front);
        var outwards = front ? 1f : -1f;
        var half = shop[BodyPanel.Shell];
        // The holder reaches 0.01 past the centre line, so that the mirrored halves overlap. Its
        // outer face lies 0.034 - 0.03 = 0.004 behind the plate, which keeps the two from
        // flickering.
        half.Box(centre + new Vector3(PlateSize.X / 4, 0, -0.034f * outwards),
            new(PlateSize.X / 2 + 0.02f, PlateSize.Y + 0.02f, 0.06f), Palette.Plastic);
        half.Box(centre with { X = PlateSize.X / 4 }, new(PlateSize.X / 2, PlateSize.Y, 0), Coat.Glowing(Palette.Cream, 0.25f),
            front ? BoxFaces.Front : BoxFaces.Back);
    }

    void Exhaust(Vector3 tip)
    {
        var half = shop[BodyPanel.Shell];
        half.Cylinder(tip + new Vector3(0, 0, 0.25f), tip, 0.045f, Palette.Chrome, 8);
        // The black disc sits 0.002 beyond the end of the pipe and is 0.01 smaller in radius,
        // which leaves a chrome rim around what looks like a hole.
        half.Disc(tip - new Vector3(0, 0, 0.002f), -Vector3.UnitZ, 0.035f, Color.Black, 8);
    }
}
