namespace Tagrun.Assets.Tests;

public sealed class CarModelTests
{
    public static TheoryData<string> Cars => [.. CarCatalogue.Recipes.Select(recipe => recipe.Id)];

    [Theory, MemberData(nameof(Cars))]
    public void A_model_has_every_piece_and_stays_within_its_triangles(string id)
    {
        using var stage = new Stage();
        var model = CarTuning.Dressed(CarCatalogue.Recipes.Single(recipe => recipe.Id == id), skinIndex: 0);

        Assert.All(model.Root.FindAllInChildren<MeshView>(includeInactive: true), view =>
        {
            Assert.NotEqual(0, view.Mesh!.Data.TriangleCount);
            Assert.All(view.Mesh.Data.Vertices, vertex =>
                Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())));
        });
        Assert.All([model.HeadLamps, model.BrakeLamps, model.ReverseLamps, model.LeftIndicators], lamp =>
            Assert.Equal(2, lamp.Bulbs.Length));
        Assert.InRange(TrianglesAt(5f), 1, 7500);
        Assert.InRange(TrianglesAt(100f), 1, 700);

        int TrianglesAt(float metres) => model.Root.FindAllInChildren<MeshView>()
            .Where(view => metres < view.DrawDistance).Sum(view => view.MeshAt(metres)!.Data.TriangleCount);
    }

    [Fact]
    public void The_catalogue_gives_each_side_a_free_car_a_free_skin_and_a_bot()
    {
        using var stage = new Stage();
        Content.Register();
        var cars = CarSettings.Instance!.cars;

        Assert.False(cars[0].Locked);
        foreach (var side in (Team[])[Team.Police, Team.Gang])
        {
            Assert.Contains(cars, car => car.botTeam == side && Resources.Find<Template>(car.botName) is not null);
            Assert.All(cars, car => Assert.Equal(LockType.NONE,
                car.config.chasisMaterialConfigs.First(skin => skin.team == side).primaryLock));
        }
        Assert.All(cars, car => Assert.Equal(car.id,
            Resources.Get<Template>(car.templateName).Build().Get<TuningController>().carId));
    }
}
