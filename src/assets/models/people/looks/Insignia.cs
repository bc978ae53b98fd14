/*
 * Draws flat badges as polygons at the pen, which the caller must have placed and turned. Outlines
 * are given as fractions of the height, from -0.5 to 0.5, and Lay scales them to metres.
 */
namespace Tagrun.Assets;

/// <summary>The signs of the two sides, flat, centred on the pen and facing +z.</summary>
static class Insignia
{
    public static void Shield(MeshBuilder mesh, float height, Color color) =>
        Lay(mesh, Outline.Of(0f, 0.5f, 0.42f, 0.36f, 0.38f, -0.15f, 0f, -0.5f).Symmetric(), height, 0f, Coat.Glossy(color, 0.5f));

    public static void Skull(MeshBuilder mesh, float height, Color bone, Color holes)
    {
        Lay(mesh, Outline.Of(0.22f, 0.5f, 0.44f, 0.26f, 0.42f, -0.14f, 0.24f, -0.26f, 0.22f, -0.5f).Symmetric(), height, 0f,
            bone);
        // The holes lie 2 mm in front of the bone at every size, because z is not scaled.
        Lay(mesh, Outline.Of(0f, -0.08f, 0.07f, -0.24f, -0.07f, -0.24f), height, 0.002f, holes);
        mesh.Mirrored(() =>
        {
            Lay(mesh, Outline.Of(0.07f, 0.08f, 0.33f, 0.2f, 0.31f, -0.06f, 0.12f, -0.08f), height, 0.002f, holes);
            Lay(mesh, Outline.Of(0.05f, -0.34f, 0.1f, -0.34f, 0.1f, -0.5f, 0.05f, -0.5f), height, 0.002f, holes);
        });
    }

    static void Lay(MeshBuilder mesh, Outline figure, float size, float z, Coat coat) =>
        mesh.Polygon(Vector3.UnitZ, figure.Scaled(new(size)).Crosswise(new(0f, 0f, z)), coat);
}
