/*
 * Models the floor, a round deck with a glowing edge, two hexagonal lamps overhead and a pair of
 * plinths. Surfaces are split where their coat changes, and neighbouring pieces share radii or
 * heights so that they meet. Dark sheets lie just beneath the slabs and the deck, so plain gaps
 * between the upper pieces read as joints. The deck height and the plinth tops are public because
 * the showroom sets its exhibits on them.
 */
namespace Tagrun.Assets;

/// <summary>The showroom's floor, its turntable with the ring of light above, and the two plinths.</summary>
static class ShowroomStage
{
    public const float Height = 0.1f;

    const float Radius = 3.25f, PlinthHeight = 0.95f;
    const int Sides = 48;

    static readonly Color Concrete = Color.Hex(0x262C3C), Deck = Color.Hex(0x566076);
    static readonly Coat Halo = Coat.Glowing(Color.Hex(0xEAF2FF));

    /// <summary>
    /// Serves both the model and the placing of exhibits, so the two cannot drift apart. A side of
    /// 1 or -1 gives x = 6.2 or -6.2.
    /// </summary>
    public static Vector3 PlinthTop(float side) => new(side * 6.2f, PlinthHeight, 2.5f);

    public static void Model(MeshBuilder mesh)
    {
        Floor(mesh);
        mesh.Lathe([new(Radius + 0.22f, 0), new(Radius + 0.06f, Height), new(Radius, Height)],
            Coat.Glossy(Palette.Panel, 0.5f), Sides);
        // A glowing band from 3.25 in to 3.205, exactly where the plates' bed begins.
        mesh.Lathe([new(Radius, Height), new(Radius - 0.045f, Height)], Coat.Glowing(Palette.Money, 0.6f), Sides);
        Plates(mesh);

        var ring = new Vector3(0, ShowroomHall.Height - 0.9f, 0);
        // Six sides make the rings hexagons.
        mesh.Torus(ring, Radius, 0.14f, Halo, sides: 6, tubeSides: 4);
        mesh.Torus(ring, Radius * 0.6f, 0.1f, Halo, sides: 6, tubeSides: 4);
        mesh.Mirrored(() => Plinth(mesh, PlinthTop(side: 1f)));
    }

    /// <summary>Slabs that brighten towards the stage, as if under its lamps.</summary>
    static void Floor(MeshBuilder mesh)
    {
        const float Slab = 2f, Joint = 0.025f, Reach = ShowroomHall.HalfSize;
        // Seen through the 0.05 gaps between slabs, since each slab is 0.025 short on every side.
        mesh.Box(new(0, -0.01f, 0), new(Reach * 2, 0, Reach * 2), Concrete.Shaded(0.85f), BoxFaces.Top);
        for (var x = -Reach; x < Reach; x += Slab)
        {
            for (var z = -Reach; z < Reach; z += Slab)
            {
                var corners = Outline.Rectangle(new(Slab - 2 * Joint)).Level(new(x + Slab / 2, 0, z + Slab / 2));
                // Turns the slab's face over by reversing its corners. The colours are worked out
                // afterwards, so they match the new order.
                Array.Reverse(corners);
                mesh.Face(corners, Coat.Glossy(Concrete, 0.35f), Array.ConvertAll(corners, Lit));
            }
        }

        // Shade falls from 1.3 at the turntable's edge to 0.9 at a distance of 10; halfway, at
        // 6.625, it is 1.1.
        static Color Lit(Vector3 point) =>
            Concrete.Shaded(Scalar.Blend(1.3f, 0.9f, Scalar.Fraction(Radius, Reach, point.Length())));
    }

    static void Plates(MeshBuilder mesh)
    {
        const int Count = 16;
        const float Edge = Radius - 0.045f, Hub = 2.55f;
        // This bed lies 0.004 lower and shows as dark lines around the hub, between the plates and
        // inside the glowing band.
        mesh.Lathe([new(Edge, Height - 0.004f), new(0, Height - 0.004f)], Deck.Shaded(0.62f), Sides);
        mesh.Lathe([new(Hub - 0.03f, Height), new(0, Height)], Coat.Glossy(Deck, 0.4f), Sides);
        // A segment is 7.5 degrees and a plate has three. The first loses a tenth, so the gap is
        // 0.75 degrees: segment 0 runs from 4.5 to 11.25, and segment 1 starts right there.
        for (var side = 0; side < Sides; side++)
        {
            // Every third segment starts a new plate, after a gap.
            var from = (side + 0.5f + (side % (Sides / Count) == 0 ? 0.1f : 0f)) * MathF.Tau / Sides;
            var to = (side + 1.5f) * MathF.Tau / Sides;
            mesh.QuadFacing(Vector3.Up, At(from, Hub), At(from, Edge - 0.03f), At(to, Edge - 0.03f),
                At(to, Hub), Coat.Glossy(Deck.Shaded(0.8f), 0.4f));
        }

        static Vector3 At(float angle, float radius) => new(MathF.Cos(angle) * radius, Height, MathF.Sin(angle) * radius);
    }

    static void Plinth(MeshBuilder mesh, Vector3 top)
    {
        // Only x and z are taken from the given top; the profile below supplies its own heights
        // from the floor up.
        using var _ = mesh.At(top with { Y = 0 });
        mesh.Lathe([new(0.7f, 0), new(0.7f, 0.08f), new(0.5f, 0.14f), new(0.5f, PlinthHeight - 0.12f),
            new(0.75f, PlinthHeight - 0.05f)], Palette.Raised, 24);
        mesh.Lathe([new(0.75f, PlinthHeight - 0.05f), new(0.75f, PlinthHeight - 0.02f)], Coat.Glowing(Palette.Money, 0.6f), 24);
        mesh.Lathe([new(0.75f, PlinthHeight - 0.02f), new(0.72f, PlinthHeight), new(0, PlinthHeight)],
            Coat.Glossy(Deck, 0.4f), 24);
    }
}
