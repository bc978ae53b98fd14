/*
 * Provides a single white triangle, with corners at the origin, one unit up and one unit right,
 * for tests that need something visible.
 */
namespace Tagrun.Game.Tests;

static class TestMeshes
{
    /// <summary>Just enough for a camera to see.</summary>
    public static readonly Mesh Speck = new("speck", () =>
    {
        var data = new MeshData();
        foreach (var corner in (Vector3[])[Vector3.Zero, Vector3.Up, Vector3.Right])
            data.Add(new Vertex(corner, Vector3.Back, Color.White));
        data.AddTriangle(0, 1, 2);
        return data;
    });
}
