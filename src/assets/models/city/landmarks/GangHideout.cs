/*
 * Draws a wide, low wing with a taller hall through its middle, a chimney and a neon gable, for
 * any width given to the constructor. The constructor derives Solids and Lamps from the same width
 * that Draw uses later, so the two have to change together. Draw sends the wing's four walls to
 * DrawWing and the hall's north wall to DrawGable, each working in the frame of its wall, where
 * outwards is -z.
 */
namespace Tagrun.Assets;

/// <summary>The gang's base: a dead factory with a skull on its gable and a chimney to find it by.</summary>
public sealed class GangHideout : Structure
{
    public const float Depth = 17f;
    const float Height = 9.5f, Hall = 20f, HallHeight = 13f;

    static readonly Color Brick = Color.Hex(0x96604F), Soot = Color.Hex(0x3D3A42);
    static readonly Outline Skull =
        Outline.Of(0, 1.1f, 0.6f, 0.95f, 1, 0.5f, 1, -0.15f, 0.58f, -0.55f, 0.52f, -1.1f, 0, -1.1f).Symmetric();

    readonly float width;

    public GangHideout(float width)
    {
        this.width = width;
        Solids = [Solid.Standing(new(0, 0, -0.5f), width, Height, Depth - 1), Solid.Standing(Hall, HallHeight, Depth)];
        Lamps = [new(-width / 4, 4, Depth / 2 + 3), new(width / 4, 4, Depth / 2 + 3)];
    }

    public override void Draw(MeshBuilder mesh, Fidelity fidelity)
    {
        // The wing is 1 shallower than the hall and set back by 0.5, so it runs from z = -8.5 to
        // 7.5 while the hall reaches 8.5 at the front.
        using (mesh.At(new(0, 0, -0.5f)))
        {
            mesh.OnWalls(width, Depth - 1, (side, length) => DrawWing(mesh, side, length, fidelity));
            using (mesh.At(new(0, Height, 0))) Roofs.Flat(mesh, width, Depth - 1, Soot, 12, fidelity);
        }

        // The extra 0.1 of depth keeps the hall's back from sharing a plane with the wing's.
        mesh.Block(default, new(Hall, HallHeight, Depth + 0.1f), Soot);
        using (mesh.At(new(0, HallHeight, 0))) Roofs.Pitched(mesh, Hall, Depth + 0.1f, 5, Soot, CityPaint.Rust);
        using (mesh.OnWall(Compass.North, Hall, Depth + 0.1f)) DrawGable(mesh, fidelity);
        // The chimney's place hangs on Hall, so a wider building does not move it.
        using (mesh.At(new(Hall, 0, -3)))
        {
            mesh.Lathe([new(2.1f, 0), new(1.3f, 32)], Brick, sides: 8);
            mesh.Lathe([new(1.32f, 32), new(1.6f, 32.5f), new(1.5f, 35), new(0, 34.5f)], CityPaint.Sign(Palette.Gang), sides: 8);
        }
    }

    static void DrawWing(MeshBuilder mesh, Compass side, float length, Fidelity fidelity)
    {
        mesh.Panel(0, 0, length, Height, 0, Brick.Shaded(0.65f), Brick);
        mesh.Ledge(0, Height - 0.5f, length, 0.52f, 0.35f, Soot);
        new WindowRows(WindowStyle.Industrial, Soot, Soot, (int)side).Draw(mesh, length, 5, 1, fidelity);
        if (fidelity == Fidelity.Far) return;

        // Numbering starts from the side, so walls begin at different tags: a side of value 2 gets
        // 3, 4, 5 and so on.
        var tag = (int)side;
        foreach (var x in Spread.Evenly(length, 9)) Adverts.Graffiti(mesh, x, 1.5f, ++tag);
    }

    static void DrawGable(MeshBuilder mesh, Fidelity fidelity)
    {
        var neon = Coat.Glowing(Palette.Gang, 0.6f).LitAtNight(Palette.Gang);
        Warehouse.RollerDoor(mesh, 0, 9, 5, Palette.Gang.Shaded(0.7f), fidelity);
        mesh.Ledge(0, 6, Hall - 2, 0.2f, 0.2f, neon);

        using var _ = mesh.At(new(0, 11.3f, 0));
        // One slanted beam and its mirror image make the cross, which lies behind the skull's
        // front at -0.4.
        mesh.Mirrored(() => mesh.Beam(new(-4.6f, -3.3f, -0.1f), new(4.6f, 2.2f, -0.1f), new(0.2f, 0.8f), neon));
        mesh.ExtrudeFront(Skull.Scaled(new(3)), -0.4f, 0, CityPaint.Sign(CityPaint.White));
        // The nose, eyes and teeth lie 0.5 out, 0.1 in front of the skull, or they would be hidden
        // in it.
        mesh.Triangle(new(-0.4f, -1.4f, -0.5f), new(0, -0.6f, -0.5f), new(0.4f, -1.4f, -0.5f), Soot);
        mesh.Mirrored(() =>
        {
            mesh.Disc(new(1.25f, 0.35f, -0.5f), -Vector3.UnitZ, 0.85f, Soot, sides: 7);
            mesh.Panel(0.5f, -3.3f, 0.2f, 1.1f, 0.5f, Soot);
        });
    }
}
