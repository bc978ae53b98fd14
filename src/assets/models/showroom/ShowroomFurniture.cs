/*
 * Adds all the furniture to one mesh, wall by wall. For each wall the mesh's frame is turned and
 * moved outwards, so pieces are placed with x along the wall, z = 0 near it and negative z towards
 * the room. Walls 0 and 2 get a police and a gang corner, walls 1 and 3 a plainer set. The piece
 * methods take a foot position and restore the frame on return, so they can be called in any
 * order.
 */
namespace Tagrun.Assets;

/// <summary>The tools and stores along the showroom's walls.</summary>
static class ShowroomFurniture
{
    /// <summary>
    /// With a hall of half size 10 this is 9.25, which leaves room for the backs of the deeper
    /// pieces: a workbench reaches 0.4 behind its foot.
    /// </summary>
    const float FromWall = ShowroomHall.HalfSize - 0.75f;

    static readonly Color Timber = Color.Hex(0xB98F5E), Frame = Color.Hex(0x4B5468);
    static readonly Coat Blue = Coat.Glossy(Color.Hex(0x2C5FB4), 0.5f), Red = Coat.Glossy(Color.Hex(0xB93A2E), 0.5f);

    public static void Model(MeshBuilder mesh)
    {
        // Stays in force until the method returns, so it covers all the furniture.
        using var shade = mesh.Shading(new GroundShade(Height: 0.7f, Strength: 0.45f));
        for (var wall = 0; wall < 4; wall++)
        {
            // The turn has to come before the step outwards, which then follows the turned z axis.
            // The other way round, all four sets would stand at the same wall. The frames are
            // undone at the end of each pass, also after the continue.
            using var _ = mesh.At(Vector3.Zero, yaw: wall * 90f);
            using var __ = mesh.At(new Vector3(0, 0, FromWall));
            // Puts the police pieces, at negative x, under the blue bay. The hall swaps its bays
            // for the same two walls, so change both conditions together.
            using var ___ = mesh.Mirror(wall is 0 or 1);
            if (wall % 2 == 1)
            {
                SideWall(mesh);
                continue;
            }

            PoliceCorner(mesh);
            GangCorner(mesh);
        }
    }

    static void SideWall(MeshBuilder mesh)
    {
        Shelves(mesh, new(-4.4f, 0, 0.2f), yaw: 0f);
        Drum(mesh, new(-5.8f, 0, 0), Blue);
        Workbench(mesh, new(4.9f, 0, 0));
    }

    static void PoliceCorner(MeshBuilder mesh)
    {
        ToolChest(mesh, new(-4.1f, 0, 0), Blue);
        Workbench(mesh, new(-6.4f, 0, 0));
        // Turned by 45 degrees to stand across the corner of the room.
        Shelves(mesh, new(-9f, 0, -0.3f), yaw: -45f);
        Cone(mesh, new(-5.3f, 0, -2.2f));
        Cone(mesh, new(-5.8f, 0, -2.9f));
        Barrier(mesh, new(-7.4f, 0, -2.6f));
    }

    static void GangCorner(MeshBuilder mesh)
    {
        Tyres(mesh, new(3.8f, 0, -0.3f), count: 5);
        Tyres(mesh, new(4.5f, 0, -0.9f), count: 3);
        ToolChest(mesh, new(5.8f, 0, 0), Red);
        Drum(mesh, new(7.2f, 0, -0.1f), Red);
        Drum(mesh, new(7.7f, 0, -0.9f), Coat.Glossy(Palette.Money.Shaded(0.8f), 0.5f));
        Crate(mesh, new(8.9f, 0, -0.7f), 1f, yaw: 10f);
        // Stands on the crate before it, so its foot height depends on that crate's size.
        Crate(mesh, new(8.9f, 1f, -0.7f), 0.7f, yaw: -15f);
        Crate(mesh, new(7f, 0, -2.6f), 0.6f, yaw: 25f);
    }

    static void ToolChest(MeshBuilder mesh, Vector3 foot, Coat paint)
    {
        using var _ = mesh.At(foot);
        mesh.BevelBox(new(0, 0.62f, 0), new(1.3f, 1f, 0.6f), 0.03f, paint);
        mesh.BevelBox(new(0, 1.33f, 0.06f), new(1.1f, 0.4f, 0.46f), 0.03f, paint);
        // Five drawer handles, from 0.3 to 1.02. At -0.31 they are partly sunk into the front face
        // at -0.3.
        for (var y = 0.3f; y < 1.1f; y += 0.18f) mesh.Box(new(0, y, -0.31f), new(1.1f, 0.03f, 0.03f), Palette.Chrome);
        mesh.Box(new(0, 1.35f, -0.18f), new(0.9f, 0.03f, 0.03f), Palette.Chrome);
        mesh.Mirrored(() => mesh.Block(new(0.52f, 0, -0.2f), new(0.08f, 0.13f, 0.13f), Palette.Rubber));
    }

    static void Workbench(MeshBuilder mesh, Vector3 foot)
    {
        using var _ = mesh.At(foot);
        mesh.BevelBox(new(0, 0.92f, 0), new(2.6f, 0.08f, 0.8f), 0.015f, Timber);
        mesh.Box(new(0, 0.25f, 0), new(2.4f, 0.04f, 0.7f), Frame);
        mesh.Mirrored(() => mesh.Block(new(1.2f, 0, 0), new(0.07f, 0.88f, 0.7f), Frame));
        mesh.Block(new(-0.6f, 0.27f, 0), new(0.7f, 0.36f, 0.5f), Palette.Slate);
        mesh.Block(new(0.4f, 0.27f, 0), new(0.5f, 0.28f, 0.5f), Timber);
        mesh.BevelBox(new(0.8f, 1.08f, 0), new(0.55f, 0.24f, 0.28f), 0.03f, Coat.Glossy(Palette.Money));
        mesh.Box(new(-0.5f, 1.3f, 0.15f), new(0.8f, 0.5f, 0.05f), Palette.Plastic);
        // Only the face towards the room is drawn, 0.005 in front of the casing, which ends at
        // 0.125.
        mesh.Box(new(-0.5f, 1.3f, 0.12f), new(0.74f, 0.44f, 0), Coat.Glowing(Color.Hex(0x1D4E78)), BoxFaces.Back);
        mesh.Block(new(-0.5f, 0.96f, 0.18f), new(0.2f, 0.1f, 0.1f), Palette.Plastic);

        // Moves the origin to the middle of the screen and a little before it, so the curve's
        // points can be given relative to the screen.
        using var __ = mesh.At(new Vector3(-0.5f, 1.3f, 0.11f));
        mesh.Ribbon([new(-0.3f, -0.15f), new(-0.1f, -0.06f), new(0.02f, 0.1f), new(0.16f, 0.06f), new(0.3f, 0.15f)],
            0.025f, Coat.Glowing(Palette.Good));
    }

    static void Shelves(MeshBuilder mesh, Vector3 foot, float yaw)
    {
        using var _ = mesh.At(foot, yaw);
        mesh.Mirrored(() => mesh.Block(new(0.8f, 0, 0), new(0.06f, 2.6f, 0.5f), Frame));
        // Boards at 0.2, 0.9, 1.6 and 2.3. The remainders vary the load without chance: boxes
        // alternate between left and right, and the lowest and highest are slate.
        for (var shelf = 0; shelf < 4; shelf++)
        {
            var y = 0.2f + shelf * 0.7f;
            mesh.Box(new(0, y, 0), new(1.6f, 0.05f, 0.5f), Frame);
            mesh.Block(new(shelf % 2 == 0 ? -0.35f : 0.3f, y, 0), new(0.6f, 0.42f, 0.42f),
                shelf % 3 == 0 ? Palette.Slate : Timber);
        }
    }

    static void Cone(MeshBuilder mesh, Vector3 foot)
    {
        var orange = Color.Hex(0xE8742C);
        using var _ = mesh.At(foot);
        mesh.Block(Vector3.Zero, new(0.42f, 0.04f, 0.42f), orange);
        mesh.Lathe([new(0.16f, 0.04f), new(0.03f, 0.7f), new(0, 0.7f)], orange, 10);
        // The band follows the cone's slope about 0.005 outside it: at height 0.33 the cone's
        // radius is 0.103 and the band's 0.108.
        mesh.Lathe([new(0.108f, 0.33f), new(0.079f, 0.48f)], Palette.Cream, 10);
    }

    static void Barrier(MeshBuilder mesh, Vector3 foot)
    {
        const int Stripes = 7;
        using var _ = mesh.At(foot, yaw: -20f);
        mesh.Mirrored(() => mesh.Taper(new(0.8f, 0, 0.05f), new(0.07f, 0.5f), new(0.07f, 0.06f), 0.9f, Frame));
        // Whole-number division gives 3, so the stripes run evenly from -0.84 to 0.84. The odd
        // count makes both ends cream.
        for (var stripe = 0; stripe < Stripes; stripe++)
            mesh.Box(new((stripe - Stripes / 2) * 0.28f, 0.78f, -0.06f), new(0.28f, 0.22f, 0.04f),
                stripe % 2 == 0 ? Palette.Cream : Blue);
    }

    static void Tyres(MeshBuilder mesh, Vector3 foot, int count)
    {
        for (var tyre = 0; tyre < count; tyre++)
        {
            // The sine shifts each tyre sideways by up to 0.04, so the stack looks hand-piled yet
            // comes out the same on every build. The second tyre moves by 0.027, the third by
            // -0.04.
            using var _ = mesh.At(foot + new Vector3(MathF.Sin(tyre * 2.4f) * 0.04f, tyre * 0.26f, 0));
            mesh.Lathe([new(0.33f, 0), new(0.39f, 0.06f), new(0.39f, 0.2f), new(0.33f, 0.26f), new(0.22f, 0.25f), new(0.22f, 0)],
                Palette.Rubber.Shaded(1.4f), 14);
        }
    }

    static void Drum(MeshBuilder mesh, Vector3 foot, Coat paint)
    {
        using var _ = mesh.At(foot);
        // The profile climbs the wall, crosses the rim and drops by 0.03 to a sunken lid.
        mesh.Lathe([new(0.31f, 0), new(0.31f, 0.92f), new(0.28f, 0.92f), new(0.28f, 0.89f), new(0, 0.89f)], paint, 14);
        foreach (var y in (float[])[0.3f, 0.62f]) mesh.Torus(new(0, y, 0), 0.31f, 0.04f, paint.Shaded(0.75f), 14, 4);
    }

    static void Crate(MeshBuilder mesh, Vector3 foot, float size, float yaw)
    {
        // Modelled as a crate about 1 m wide and scaled from its foot, so it stays on the ground
        // at any size.
        using var _ = mesh.At(foot, new Vector3(0, yaw, 0), new Vector3(size));
        mesh.Block(Vector3.Zero, new(0.94f), Timber.Shaded(0.75f));
        foreach (var y in (float[])[0f, 0.86f]) mesh.Block(new(0, y, 0), new(1f, 0.12f, 1f), Timber);
        // Two depths, each mirrored from left to right, give the four corner posts.
        foreach (var z in (float[])[-0.43f, 0.43f])
            mesh.Mirrored(() => mesh.Block(new(0.43f, 0, z), new(0.12f, 0.95f, 0.12f), Timber));
    }
}
