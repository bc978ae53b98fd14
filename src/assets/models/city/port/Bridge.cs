/*
 * Draws the steelwork of a bridge for a given length and width. Arch turns a joint number into a
 * point on the curve, and the beams, hangers, lamps and cross braces take their ends from it, so
 * they stay joined when the curve changes. DrawSide builds the side at positive x and Draw mirrors
 * it. The railings are the bridge's only solids.
 */
namespace Tagrun.Assets;

/// <summary>Two steel arches that carry a level road over water, along z. The road itself is ordinary ground.</summary>
public sealed class Bridge : Structure
{
    const int Panels = 12;
    const float Rise = 19f, RailHeight = 1.15f;

    static readonly Coat Steel = new Coat(Color.Hex(0xB8503F)).LitAtNight(Color.Hex(0x5A2418));

    readonly float length, edge;

    public Bridge(float length, float width)
    {
        (this.length, edge) = (length, width / 2);
        Solids = [.. ((int[])[-1, 1]).Select(side => Solid.Standing(new(side * (edge + 0.3f), 0, 0), 0.8f, RailHeight, length))];
    }

    public override void Draw(MeshBuilder mesh, Fidelity fidelity)
    {
        // Only the underside is drawn, at y = -1.
        mesh.Box(new(0, -0.6f, 0), new(2 * edge, 0.8f, length), CityPaint.Iron, BoxFaces.Bottom);
        mesh.Mirrored(() => DrawSide(mesh, fidelity));
        // Joints 3 to 9 are those at 14.25 or higher; joint 2, at about 10.6, is left without a
        // beam across the road.
        for (var joint = 3; joint <= Panels - 3; joint++)
        {
            mesh.Box(Arch(joint) with { X = 0 }, new(2 * edge, 0.6f, 0.6f), Steel);
            // Each brace runs from one side to the middle of the next beam, so with its mirror it
            // forms a V. The last beam has none after it.
            if (joint < Panels - 3 && fidelity != Fidelity.Far)
                mesh.Mirrored(() =>
                    mesh.Cylinder(Arch(joint), Arch(joint + 1) with { X = 0 }, 0.22f, Steel, sides: 3, caps: false));
        }
    }

    void DrawSide(MeshBuilder mesh, Fidelity fidelity)
    {
        var x = edge + 0.3f;
        mesh.Box(new(x, -0.35f, 0), new(0.9f, 1.3f, length), Steel);
        mesh.Box(new(x, RailHeight, 0), new(0.2f, 0.12f, length), CityPaint.White);
        for (var joint = 0; joint < Panels; joint++)
        {
            mesh.Beam(Arch(joint), Arch(joint + 1), new(1.1f, 1.3f), Steel);
            // Joint 0 is at road level, so a hanger there would have no length.
            if (joint == 0) continue;

            mesh.Cylinder(Arch(joint) with { Y = 0 }, Arch(joint), 0.11f, CityPaint.White, sides: 3, caps: false);
            mesh.Box(Arch(joint) + Vector3.UnitY * 0.9f, new(0.45f), CityPaint.LampGlass);
        }

        foreach (var end in (int[])[-1, 1])
        {
            // Set 1.3 outside the arch: the base is 2.9 wide, so its inner face is 0.15 beyond the
            // road's edge.
            using var _ = mesh.At(new(x + 1.3f, 0, end * (length / 2 - 1.5f)));
            DrawPylon(mesh);
        }

        if (fidelity == Fidelity.Far) return;

        foreach (var z in Spread.Evenly(length, 1.4f))
            mesh.Box(new(x, 0.7f, z), new(0.08f, 0.9f, 0.08f), CityPaint.White, BoxFaces.Walls);
    }

    static void DrawPylon(MeshBuilder mesh)
    {
        // Each part starts at the top of the one before: -3 to 1.2, 4.8, 5.7 and 7.1.
        mesh.Block(new(0, -3, 0), new(2.9f, 4.2f, 3.4f), Palette.Brick.Shaded(0.9f));
        mesh.Taper(new(0, 1.2f, 0), new(2.6f, 3.1f), new(2.1f, 2.5f), 3.6f, CityPaint.Stone);
        mesh.Block(new(0, 4.8f, 0), new(1.5f, 0.9f, 1.8f), CityPaint.DarkGlass.LitAtNight(CityPaint.WarmLight));
        mesh.Taper(new(0, 5.7f, 0), new(2.6f, 3), new(0.2f), 1.4f, CityPaint.Copper);
    }

    Vector3 Arch(int joint)
    {
        // Runs from -1 at joint 0 to 1 at joint 12, where the parabola falls to 0; joint 6 gives
        // the full 19 and joint 3 gives 14.25. The 2f keeps the division from being rounded to
        // whole numbers.
        var along = 2f * joint / Panels - 1;
        return new(edge + 0.3f, Rise * (1 - along * along), along * (length / 2 - 1));
    }
}
