/*
 * Models three pickups as meshes that are built once and shared through static fields. Each starts
 * from a solid body around the origin and then gets its handle, spout or cartridges. The flat
 * markings are described once and placed on front and back by a common helper, whose depth has to
 * follow the thickness of the body.
 */
namespace Tagrun.Assets;

/// <summary>
/// Things to pick up in the street. Each is about 0.7 m across, to be seen from a car, and centred on its origin.
/// </summary>
public static class PickUpModels
{
    static readonly Color White = Color.Hex(0xF4F6FA), Dark = Color.Hex(0x2A2C33);

    public static readonly Mesh Canister = MeshBuilder.Model("Canister", mesh =>
    {
        var paint = Coat.Glossy(Color.Hex(0xFFB02E), 0.5f);
        // The slanted edge from (0.25, 0.12) to (0.1, 0.25) cuts off one top corner to make room
        // for the spout.
        mesh.ExtrudeFront(Outline.Of(-0.25f, -0.35f, 0.25f, -0.35f, 0.25f, 0.12f, 0.1f, 0.25f, -0.25f, 0.25f), -0.11f, 0.11f,
            paint, 0.03f);
        mesh.Tube([new(-0.2f, 0.24f, 0f), new(-0.17f, 0.34f, 0f), new(0.02f, 0.34f, 0f), new(0.06f, 0.24f, 0f)], 0.024f,
            paint.Shaded(0.8f));
        // Starts just inside the slanted edge, so no gap shows at the spout's root.
        mesh.Cylinder(new(0.16f, 0.17f, 0f), new(0.235f, 0.26f, 0f), 0.05f, Dark, 8);
        // The body ends at 0.11; the extra 0.001 keeps the markings from sharing a plane with it
        // and flickering.
        OnBothFaces(mesh, 0.111f, () =>
        {
            // One diagonal and its mirror image make a cross. They meet at y = -0.085, the height
            // to which the drop is moved.
            mesh.Mirrored(() => mesh.Beam(new(-0.17f, -0.27f, 0f), new(0.17f, 0.1f, 0f), new(0.024f), paint.Shaded(0.78f)));
            var drop = Outline.Of(0f, 0.12f, 0.075f, -0.01f, 0.07f, -0.06f, 0.03f, -0.095f).Symmetric().Moved(new(0f, -0.085f));
            mesh.ExtrudeFront(drop, 0f, 0.02f, Dark);
        });
    });

    public static readonly Mesh RepairKit = MeshBuilder.Model("Repair kit", mesh =>
    {
        var paint = Coat.Glossy(Palette.Good, 0.5f);
        mesh.BevelBox(new(0f, -0.07f, 0f), new(0.68f, 0.32f, 0.28f), 0.025f, paint);
        mesh.BevelBox(new(0f, 0.14f, 0f), new(0.7f, 0.12f, 0.3f), 0.035f, paint.Shaded(0.75f));
        mesh.Tube([new(-0.14f, 0.19f, 0f), new(-0.11f, 0.28f, 0f), new(0.11f, 0.28f, 0f), new(0.14f, 0.19f, 0f)], 0.022f, Dark);
        OnBothFaces(mesh, 0.141f, () => mesh.Mirrored(() =>
        {
            // Reaches 0.159 from the middle, past the lid's face at 0.15, so the clasp lies over
            // both lid and body.
            mesh.Box(new(0.25f, 0.08f, 0.008f), new(0.055f, 0.1f, 0.02f), GunParts.BrightSteel);
            // Open half of a spanner, starting and ending at x = 0, where its mirror image joins
            // on.
            var halfSpanner = Outline.Of(0f, 0.024f, 0.1f, 0.024f, 0.135f, 0.07f, 0.205f, 0.06f, 0.215f, 0.03f, 0.16f, 0.026f,
                0.16f, -0.026f, 0.215f, -0.03f, 0.205f, -0.06f, 0.135f, -0.07f, 0.1f, -0.024f, 0f, -0.024f);
            mesh.ExtrudeFront(halfSpanner.Moved(new(0f, -0.08f)), 0f, 0.012f, White);
        }));
    });

    public static readonly Mesh AmmunitionBox = MeshBuilder.Model("Ammunition box", mesh =>
    {
        mesh.BevelBox(new(0f, -0.1f, 0f), new(0.62f, 0.34f, 0.28f), 0.02f, GunParts.Olive);
        mesh.BevelBox(new(0f, 0.06f, 0f), new(0.65f, 0.05f, 0.31f), 0.012f, GunParts.Olive.Shaded(0.7f));
        // Five cartridges 0.11 apart and 0.092 wide. Their feet at 0.08 are sunk slightly into the
        // lid, whose top is at 0.085.
        for (var i = -2; i <= 2; i++)
        {
            using var _ = mesh.At(new Vector3(0.11f * i, 0.08f, 0f));
            mesh.Lathe([new(0.046f, 0f), new(0.046f, 0.13f), new(0.03f, 0.165f)], GunParts.Brass, 8);
            mesh.Lathe([new(0.03f, 0.165f), new(0.024f, 0.22f), new(0f, 0.27f)], Coat.Glossy(Color.Hex(0xC4703F)), 8);
        }
        OnBothFaces(mesh, 0.141f, () =>
        {
            var round = Outline.Of(0.03f, -0.1f, 0.03f, 0.03f, 0f, 0.1f).Symmetric();
            for (var i = -1; i <= 1; i++) mesh.ExtrudeFront(round.Moved(new(0.1f * i, -0.11f)), 0f, 0.006f, Palette.Money);
        });
    });

    /// <summary>
    /// The back is turned by half a circle, not mirrored, so +z points outwards on both faces and
    /// lopsided shapes keep their handedness. The action must draw into the same mesh, as it runs
    /// once inside each placement.
    /// </summary>
    static void OnBothFaces(MeshBuilder mesh, float depth, Action model)
    {
        using (mesh.At(new Vector3(0f, 0f, depth))) model();
        using (mesh.At(new Vector3(0f, 0f, -depth), yaw: 180f)) model();
    }
}
