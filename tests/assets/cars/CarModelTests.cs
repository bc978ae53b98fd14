/*
 * Checks the car catalogue, and the settings and templates made from it, against what tuning, bots
 * and the network look up in them. The model test dresses one recipe at a time and measures its
 * meshes. The tests on settings register the content first, then build the template that each car
 * names and search it for the required components. Each test opens its own stage before anything
 * else.
 */
namespace Tagrun.Assets.Tests;

public sealed class CarModelTests
{
    /// <summary>
    /// One case per recipe, passed as an id so that a failure names the car. The test finds the
    /// recipe again with Single, which also fails if two recipes share an id.
    /// </summary>
    public static TheoryData<string> Cars => [.. CarCatalogue.Recipes.Select(recipe => recipe.Id)];

    [Theory, MemberData(nameof(Cars))]
    public void A_model_has_every_piece_and_stays_within_its_triangles(string id)
    {
        using var stage = new Stage();
        var model = CarTuning.Dressed(CarCatalogue.Recipes.Single(recipe => recipe.Id == id), skinIndex: 0);

        Assert.All(model.Root.FindAllInChildren<MeshView>(includeInactive: true), view =>
        {
            Assert.NotEqual(0, view.Mesh!.Data.TriangleCount);
            // A NaN or infinite coordinate carries through both lengths into their sum, so one
            // test covers all six numbers of a vertex.
            Assert.All(view.Mesh.Data.Vertices, vertex =>
                Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())));
        });
        Assert.All([model.HeadLamps, model.BrakeLamps, model.ReverseLamps, model.LeftIndicators], lamp =>
            Assert.Equal(2, lamp.Bulbs.Length));
        // The lower limit of 1 matters as much as the budget: it catches a car whose pieces have
        // all passed their draw distance.
        Assert.InRange(TrianglesAt(5f), 1, 7500);
        Assert.InRange(TrianglesAt(100f), 1, 700);

        // Counts active views only, leaves out those at or beyond their draw distance, and takes
        // the mesh that each of the others uses at that distance. A piece drawn up to 50 m counts
        // at 5 m and not at 100 m.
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
            // First takes the earliest skin of the side in list order and throws if there is none,
            // so each car must offer both sides a skin, and that one must be free.
            Assert.All(cars, car => Assert.Equal(LockType.NONE,
                car.config.chasisMaterialConfigs.First(skin => skin.team == side).primaryLock));
        }
        Assert.All(cars, car => Assert.Equal(car.id,
            Resources.Get<Template>(car.templateName).Build().Get<TuningController>().carId));
    }

    [Fact]
    public void Every_car_belongs_to_no_side_and_carries_what_tuning_and_the_network_look_for()
    {
        using var stage = new Stage();
        Content.Register();

        foreach (var car in CarSettings.Instance!.cars)
        {
            var config = car.config;
            Assert.Equal(Team.Default, car.team);
            Assert.True(config.chasisMaterial && config.improvements, car.id);
            // A skin's index must equal its place in the list, because a skin is chosen by number
            // and looked up by position.
            Assert.Equal(
                Enumerable.Range(0, config.chasisMaterialConfigs.Count), config.chasisMaterialConfigs.Select(skin => skin.index));
            // Within each side the first skin is free and the rest are locked behind an ad: three
            // skins give NONE, AD, AD.
            Assert.All(config.chasisMaterialConfigs.GroupBy(skin => skin.team), side => Assert.Equal(
                side.Select((_, place) => place == 0 ? LockType.NONE : LockType.AD), side.Select(skin => skin.primaryLock)));
            // Add-on 0 means none and so has no prefab; add-on 1 must bring a blinker.
            Assert.Null(config.improvementConfigs[0].prefab);
            Assert.NotNull(config.improvementConfigs[1].prefab!.Build().FindInChildren<PoliceBlinker>(includeInactive: true));

            var model = Resources.Get<Template>(car.templateName).Build();
            Assert.All((int[])[
                model.FindAllInChildren<CarChasisRenderer>(includeInactive: true).Count,
                model.FindAllInChildren<CarToneRenderer>(includeInactive: true).Count,
                model.FindAllInChildren<CarWheelRenderer>(includeInactive: true).Count,
            ], count => Assert.True(count > 0, car.id));
            Assert.NotNull(model.FindInChildren<CarNumber>(includeInactive: true));
            Assert.NotNull(model.FindInChildren<CarImprovementsContainer>(includeInactive: true));
            var wheels = model.FindAllInChildren<VDM_WheelCollider>(includeInactive: true);
            // A wheel without a model gives null here too, so the same assertion catches both a
            // missing model and a missing CarWheel.
            Assert.All(wheels, wheel => Assert.NotNull(wheel.wheelModel?.Object.Find<CarWheel>()));
            // Sorting the names makes the order of the wheels irrelevant, while the comparison
            // still demands four wheels with a different caliper each.
            Assert.Equal(["BrakeFL", "BrakeFR", "BrakeRL", "BrakeRR"],
                wheels.Select(wheel => wheel.CaliperModel!.Object.Name).Order(StringComparer.Ordinal));
        }
    }

    [Fact]
    public void The_first_two_characters_are_police_and_the_next_two_gang()
    {
        using var stage = new Stage();

        Assert.Equal([Team.Police, Team.Police, Team.Gang, Team.Gang],
            Enumerable.Range(0, 4).Select(number => PlayerBodies.Character(number).Team));
    }
}
