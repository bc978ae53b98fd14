/*
 * Checks when a mesh runs its modelling function and what is left after Forget, by counting the
 * runs. The mesh is modelled on the first read of its data, not when it is made or forgotten.
 */
using Tagrun.Engine.Graphics;

namespace Tagrun.Engine.Tests;

public sealed class MeshTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Only_a_drawn_only_mesh_forgets_its_vertices_and_it_keeps_its_bounds(bool isDrawnOnly, int modellings)
    {
        var modelled = 0;
        var mesh = new Mesh("Crate", () =>
        {
            modelled++;
            var data = new MeshData();
            data.AddTriangle(data.Add(new(Vector3.Zero, Vector3.UnitY, Color.White)),
                data.Add(new(new(2f, 0f, 0f), Vector3.UnitY, Color.White)), data.Add(new(new(0f, 1f, 3f), Vector3.UnitY, Color.White)));
            return data;
        }) { IsDrawnOnly = isDrawnOnly };

        mesh.Forget();
        Assert.Equal(0, modelled);

        var first = mesh.Data;
        mesh.Forget();
        // The bounds of the corners (0, 0, 0), (2, 0, 0) and (0, 1, 3) must be answered without
        // modelling again, so the count stays at 1.
        Assert.Equal(new Bounds(Vector3.Zero, new(2f, 1f, 3f)), mesh.Bounds);
        Assert.Equal(1, modelled);

        // This read models a drawn-only mesh a second time, so the count is checked after it.
        Assert.Equal(first.Vertices, mesh.Data.Vertices);
        Assert.Equal(modellings, modelled);
    }
}
