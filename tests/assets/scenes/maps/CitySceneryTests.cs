namespace Tagrun.Assets.Tests;

public sealed class CitySceneryTests
{
    /// <summary>
    /// A window models the next map on all its cores while the lobby runs, so modelling must share nothing that changes:
    /// the same city, modelled side by side in any order, must come out as it does one mesh after another.
    /// </summary>
    [Fact]
    public void A_city_modelled_on_many_threads_comes_out_as_it_does_on_one()
    {
        var plan = Downtown.Layout.Plan;
        var together = new CityLayout(plan).Scenery.Outlines.ToList();
        Parallel.ForEach(Enumerable.Reverse(together), mesh => _ = mesh.Data);
        var alone = new CityLayout(plan).Scenery.Outlines.ToList();

        Assert.Equal(alone.ConvertAll(Fingerprint), together.ConvertAll(Fingerprint));
    }

    static (string, int, Vector3, long) Fingerprint(Mesh mesh)
    {
        var data = mesh.Data;
        var corners = data.Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position);
        var indices = Enumerable.Range(0, data.SlotCount).Sum(slot => data.Indices(slot).Select((index, at) => (long)index * (at % 7 + 1)).Sum());
        return (mesh.Name, data.Vertices.Count, corners, indices);
    }
}
