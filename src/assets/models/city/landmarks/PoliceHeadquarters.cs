/*
 * Draws a banded wing with a taller entrance hall through its middle, for any width given to the
 * constructor. Solids and Lamps are worked out there from the same measures that Draw uses, so the
 * two have to agree. Draw dresses the wing's walls through DrawWing and the hall's north wall
 * through DrawEntrance, both in the frame of the wall, where outwards is -z.
 */
namespace Tagrun.Assets;

/// <summary>The police station: white, banded in blue, with the shield over its door.</summary>
public sealed class PoliceHeadquarters : Structure
{
    public const float Depth = 18f;
    const float Height = 12.4f, Hall = 16f, HallHeight = 17.5f;

    static readonly Color Wall = Color.Hex(0xE6E9EC), Navy = Color.Hex(0x274B8C);
    static readonly Outline Shield = Outline.Of(0, 1.2f, 0.45f, 1, 1, 0.95f, 0.95f, -0.1f, 0.6f, -0.8f, 0, -1.25f).Symmetric();

    readonly float width;

    public PoliceHeadquarters(float width)
    {
        this.width = width;
        // The wing's box is 1 shallower and set back by 0.5, so the backs line up and the hall
        // stands 1 proud at the front, as in Draw.
        Solids = [Solid.Standing(new(0, 0, -0.5f), width, Height, Depth - 1), Solid.Standing(Hall, HallHeight, Depth)];
        Lamps = [new(-width / 4, 4, Depth / 2 + 3), new(width / 4, 4, Depth / 2 + 3)];
    }

    public override void Draw(MeshBuilder mesh, Fidelity fidelity)
    {
        using (mesh.At(new(0, 0, -0.5f)))
        {
            mesh.OnWalls(width, Depth - 1, (side, length) => DrawWing(mesh, side, length, fidelity));
            using (mesh.At(new(0, Height, 0))) Roofs.Flat(mesh, width, Depth - 1, Wall, 5, fidelity);
        }

        // Drawn 0.1 deeper than its solid, so that its back does not share a plane with the
        // wing's.
        mesh.Block(default, new(Hall, HallHeight, Depth + 0.1f), Navy);
        mesh.Box(new(0, HallHeight, 0), new(Hall + 1, 0.7f, Depth + 1), Wall);
        mesh.Cone(new(4, HallHeight, 0), new(4, HallHeight + 14, 0), 0.4f, 0.1f, Wall, sides: 4);
        mesh.Box(new(4, HallHeight + 14, 0), new(0.7f), Coat.Glowing(Palette.Police));
        using (mesh.OnWall(Compass.North, Hall, Depth + 0.1f)) DrawEntrance(mesh);
    }

    static void DrawWing(MeshBuilder mesh, Compass side, float length, Fidelity fidelity)
    {
        mesh.Panel(0, 0, length, Height, 0, Wall.Shaded(0.8f), Wall);
        mesh.Ledge(0, 4.4f, length, 0.7f, 0.25f, new Coat(Palette.Police).LitAtNight(Palette.Police.Shaded(0.7f)));
        mesh.Ledge(0, Height - 0.6f, length, 0.62f, 0.4f, Navy);
        new WindowRows(WindowStyle.Ribbon, Wall, Navy, (int)side).Draw(mesh, length, 5, 2, fidelity);
        if (side != Compass.North) return;

        // Positions behind the hall are dropped, as the hall reaches x = 8 and a door needs room
        // beside it: x = 9 goes, x = 12 stays.
        foreach (var x in Spread.Evenly(length - 2, 6.5f).Where(x => MathF.Abs(x) > Hall / 2 + 2))
            Warehouse.RollerDoor(mesh, x, 4.4f, 3.4f, Palette.Slate, fidelity);
    }

    static void DrawEntrance(MeshBuilder mesh)
    {
        var glass = Coat.Glossy(Color.Hex(0x7FA6C9)).LitAtNight(CityPaint.ColdLight.Shaded(0.8f));
        mesh.Panel(0, 0, Hall - 4, 4, 0.1f, glass, CityPaint.DarkGlass.Color);
        foreach (var x in Spread.Evenly(Hall - 2, 2.3f)) mesh.Pier(x, 0, 0.16f, 4, 0.2f, Wall);

        mesh.Ledge(0, 4, Hall - 1, 0.5f, 2.6f, Wall);
        mesh.Caption("POLICE", 0, 7.2f, Hall - 3.5f, 2.2f, 0.2f, Coat.Glowing(Color.White, 0.5f).LitAtNight(Color.White));
        using var _ = mesh.At(new(0, 12.8f, 0));
        mesh.ExtrudeFront(Shield.Scaled(new(2.6f)), -0.3f, 0, CityPaint.Sign(Color.White));
        // The smaller shield stands 0.15 further out than the white one, whose edge is left as a
        // border.
        mesh.ExtrudeFront(Shield.Scaled(new(2.25f)), -0.45f, 0, CityPaint.Sign(Palette.Police));
        // Ten points round a circle alternate between radius 1.6 and 0.65, which gives a star with
        // five tips. Spread.Round works on the ground plane, so x and z become the wall's x and y,
        // and -0.6 puts the star in front of the blue shield.
        var star = Spread.Round(default, 1, 10)
            .Select((way, point) => new Vector3(way.XZ * (point % 2 == 0 ? 1.6f : 0.65f), -0.6f));
        mesh.Polygon(-Vector3.UnitZ, [.. star], CityPaint.Sign(Palette.Money));
    }
}
