/*
 * Checks how car entries are looked up by id, locked and unlocked, spawned for the network or the
 * garage, and matched to tuning tiers. Lookups read the CarSettings held in Resources, so Register
 * has to run before a test expects to find anything. Spawning tests need templates or a hosted
 * room first, because the resulting objects are judged by their NetworkView. The stage is built
 * with the test instance and disposed after it.
 */
namespace Tagrun.Game.Tests;

public sealed class CarCatalogueTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The factory builds a new CarSettings when it runs but puts the same CarState objects in it,
    /// which is what lets the tests compare entries with Assert.Same.
    /// </summary>
    static void Register(params CarState[] cars) =>
        Resources.Register(CarSettings.FILE_NAME, () => new CarSettings { cars = [.. cars] });

    [Fact]
    public void A_car_is_found_by_its_exact_id_and_the_first_of_two_wins()
    {
        Assert.Null(CarSettings.FindCarById("a"));

        CarState nameless = new(), first = new() { id = "a" };
        // The nameless entry takes index 0, so the expected index is 1, and the third entry
        // repeats the id to show that the search stops at the first match.
        Register(nameless, first, new() { id = "a" });

        Assert.Same(first, CarSettings.FindCarById("a", out var index));
        Assert.Equal(1, index);
        // A miss gives null together with -1. Null does not pick out the entry without an id, and
        // "A" does not match "a".
        Assert.All([null, "", "A"], id => Assert.Equal((null, -1), (CarSettings.FindCarById(id, out var none), none)));
    }

    [Theory]
    [InlineData(LockType.MONEY, false, true, false)]
    [InlineData(LockType.AD, false, true, false)]
    [InlineData(LockType.MONEY, true, true, true)]
    [InlineData(LockType.NONE, false, false, false)]
    [InlineData(LockType.MISSION, false, false, false)]
    public void Only_money_and_adverts_lock_a_car_and_unlocking_is_saved(LockType type, bool always, bool before, bool after)
    {
        var car = new CarState { id = "a", primaryLock = type, lockedAlways = always };
        Assert.Equal(before, car.Locked);

        car.Unlock();

        Assert.Equal(after, car.Locked);
        // The tag is stored only when Unlock really opened the car: the first two rows give true,
        // while the always-locked row gives true && !true, which is false.
        Assert.Equal(before && !after, KeyValueStore.GetString(StoredKeys.GeneralRecord, "")!.Contains(car.UniquePrefsTag));
    }

    [Fact]
    public void Cars_for_players_and_bots_belong_to_the_room_and_carry_side_skin_and_owner()
    {
        Resources.Register(new Template("Car", () => new("Car", new NetworkView())),
            new Template("Bot", () => new("Bot", new NetworkView())));
        new StagedService(stage).Host("Ann");
        var car = new CarState { templateName = "Car", botName = "Bot" };

        Assert.Equal(("Car", true, 2, 4, 7), Read(car.InstantiateMultiplayerModelInScene(default,
            Quaternion.Identity, 2, skin: 4, owner: 7)));
        // No owner is passed for a bot, so the third creation value reads -1. The order is side as
        // a byte, then skin, then owner.
        Assert.Equal(("Bot", true, 1, 3, -1), Read(car.InstantiateMultiplayerAIModelInScene(default,
            Quaternion.Identity, 1, skin: 3)));

        static (string, bool, int, int, int) Read(SceneObject? made)
        {
            var view = made!.Get<NetworkView>();
            return (made.Name, view.BelongsToRoom, view.CreationData[0].As<byte>(), view.CreationData[1].As<int>(),
                view.CreationData[2].As<int>());
        }
    }

    [Fact]
    public void A_garage_model_stays_off_the_network_and_knows_its_entry()
    {
        var car = new CarState { garageModel = new("Model", () => new("Model", new NetworkView())) };
        // The stand is away from the origin so that world and local placement differ: (1, 2, 3)
        // taken as local would end up at (6, 2, 3).
        var stand = stage.Spawn(new SceneObject("Stand") { Position = new(5, 0, 0) }).Transform;

        var model = car.InstantiateGarageModel(new(1, 2, 3), Quaternion.Identity, stand);

        Assert.Equal((new Vector3(1, 2, 3), stand), (model.Transform.Position, model.Transform.Parent));
        Assert.False(model.Get<NetworkView>().Enabled);
        Assert.Same(car, model.Get<CarStateHolder>().state);
    }

    [Fact]
    public void The_nearest_tier_is_the_lower_of_a_tie_and_must_lie_inside_the_spread()
    {
        CarState tiered = new() { id = "a", tuningTearsWeights = [10, 20, 30] }, bare = new() { id = "b" };
        Register(tiered, bare);

        // 15 is 5 away from both 10 and 20, and the lower index wins. A car without weights also
        // yields 0.
        Assert.Equal((0, 0), (CarSettings.FindCloserCarTear(tiered, 15), CarSettings.FindCloserCarTear(bare, 15)));
        // 34 is 4 away from 30, inside the spread of 5; at 35 the distance equals the spread and
        // no longer counts.
        Assert.Equal(KeyValuePair.Create(tiered, 2), Assert.Single(CarSettings.FindCarsByCloserWeight(34, 5)));
        Assert.Empty(CarSettings.FindCarsByCloserWeight(35, 5));
        // 30 would match the tiered car exactly, but the id list leaves that car out, and "b" has
        // no weights to match.
        Assert.Empty(CarSettings.FindCarsByCloserWeight(["b"], 30, 5));
    }
}
