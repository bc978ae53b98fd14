/*
 * Defines five lamp props, each pairing drawn metal and glass with a point in Lamps. Tall is a
 * post with an arm; Twin draws Tall and then a second arm turned half round. DrawPost and DrawArm
 * thin out as fidelity falls, but the glass is still drawn at Far. Apart from OnWall, the props
 * share the slim Post solid, whatever their height.
 */
namespace Tagrun.Assets;

/// <summary>The lamps that light streets, yards and parks.</summary>
public static class StreetLamps
{
    const float PostHeight = 7.6f, Reach = 2.6f;
    /// <summary>
    /// Read while Tall is being set, so it has to stay above that field.
    /// </summary>
    static readonly Vector3 Lantern = new(0, PostHeight + 0.35f, Reach);

    /// <summary>Stands at the kerb and leans over the road.</summary>
    public static readonly Prop Tall = new((mesh, fidelity) =>
    {
        DrawPost(mesh, PostHeight, fidelity);
        DrawArm(mesh, fidelity);
    }) { Solids = [Post], Lamps = [Lantern - Vector3.UnitY * 0.3f] };

    /// <summary>
    /// One lamp point over the post serves both arms, instead of one point per lantern.
    /// </summary>
    public static readonly Prop Twin = new((mesh, fidelity) =>
    {
        Tall.Draw(mesh, fidelity);
        using var _ = mesh.At(default, 180);
        DrawArm(mesh, fidelity);
    }) { Solids = [Post], Lamps = [new(0, PostHeight + 0.2f, 0)] };

    public static readonly Prop Globe = new((mesh, fidelity) =>
    {
        DrawPost(mesh, 3.9f, fidelity);
        mesh.Lathe([new(0.14f, 3.9f), new(0.36f, 4.55f)], CityPaint.LampGlass, sides: 4);
        if (fidelity != Fidelity.Far) mesh.Lathe([new(0, 4.55f), new(0.46f, 4.55f), new(0, 4.9f)], CityPaint.Iron, sides: 4);
    }) { Solids = [Post], Lamps = [new(0, 4.2f, 0)] };

    /// <summary>
    /// The wall is at z 0 and the bracket reaches out to z 1. No solid is set, as it hangs above 4.
    /// </summary>
    public static readonly Prop OnWall = new((mesh, _) =>
    {
        mesh.Box(new(0, 4.2f, 0.5f), new(0.3f, 0.12f, 1), CityPaint.Iron);
        mesh.Box(new(0, 4.08f, 0.75f), new(0.26f, 0.12f, 0.4f), CityPaint.LampGlass);
    }) { Kind = StructureKind.Small, Lamps = [new(0, 3.9f, 0.8f)] };

    public static readonly Prop Floodlight = new((mesh, _) =>
    {
        mesh.Cone(default, new(0, 15, 0), 0.3f, 0.14f, Palette.Steel, sides: 4, caps: false);
        mesh.Box(new(0, 15.2f, 0), new(2.6f, 0.6f, 0.7f), CityPaint.LampGlass);
        mesh.Box(new(0, 15.6f, 0), new(2.9f, 0.2f, 1), CityPaint.Iron);
    }) { Solids = [Post], Lamps = [new(0, 14.7f, 0)] };

    static Solid Post => Solid.Standing(0.24f, 4, 0.24f);

    static void DrawPost(MeshBuilder mesh, float height, Fidelity fidelity)
    {
        if (fidelity == Fidelity.Near)
            mesh.Lathe([new(0.2f, 0), new(0.17f, 0.9f), new(0.1f, 1.1f), new(0.07f, height)], CityPaint.Iron, sides: 6);
        else mesh.Lathe([new(0.14f, 0), new(0.09f, height)], CityPaint.Iron, sides: 3);
    }

    static void DrawArm(MeshBuilder mesh, Fidelity fidelity)
    {
        mesh.Box(Lantern, new(0.36f, 0.16f, 0.85f), CityPaint.LampGlass, BoxFaces.Walls | BoxFaces.Bottom);
        if (fidelity == Fidelity.Far) return;

        // The bracket climbs from 7.5 on the post to 8.1 and stops 0.4 short of the lantern's
        // centre, about where the glass begins.
        mesh.Cone(new(0, PostHeight - 0.1f, 0), Lantern + new Vector3(0, 0.15f, -0.4f), 0.08f,
            0.06f, CityPaint.Iron, sides: 3, caps: false);
        mesh.Box(Lantern + Vector3.UnitY * 0.14f, new(0.46f, 0.13f, 1.1f), CityPaint.Iron);
    }
}
