/*
 * Checks the garage and the lobby as a player uses them. StagedLobby opens them, after running any
 * function it is given to arrange the stored state; Tap then presses controls by id or by caption,
 * in turn when several are given. The tests compare what is on show with what GameData keeps for
 * each side. The two may differ, because a locked item can be looked at without being chosen.
 */
namespace Tagrun.Assets.Tests;

public sealed class GarageTests
{
    [Fact]
    public void A_first_visit_shows_the_gang_and_equips_both_sides()
    {
        using var lobby = new StagedLobby();

        Assert.Equal(("saloon", Team.Gang, 0), (lobby.Car.carId, lobby.Character.Team, lobby.GunInHand));
        // Only the gang is on screen, so the police side can be checked only in what is stored.
        Assert.Equal(("saloon", 0, 0), (GameData.PoliceCar, GameData.PoliceModel, GameData.PoliceGun));
        Assert.Equal(("saloon", 2, 0), (GameData.GangCar, GameData.GangModel, GameData.GangGun));
        // Gun 0 is what both sides start with, so it has to be free.
        Assert.False(WeaponCatalogue.Shared.GetById(0)!.Locked);
    }

    [Fact]
    public void Locked_items_are_shown_with_their_price_and_never_stay()
    {
        using var lobby = new StagedLobby();
        lobby.Tap("Car", "Previous");
        Assert.Equal("sports", lobby.Car.carId);
        Assert.Contains($"{CarCatalogue.Sports.Price}", ScreenReader.Texts());
        Assert.False(lobby.CanTap("tuning.paint") || lobby.CanTap("lobby.play"));

        // Leaving the cars drops the locked one in favour of the saloon, while gun 4 is now the
        // locked item on show.
        lobby.Tap("Gun", "Previous");
        Assert.Equal(("saloon", 4), (lobby.Car.carId, lobby.GunInHand));

        lobby.Tap("garage.done");
        Assert.Equal((0, 0, "saloon"), (lobby.GunInHand, GameData.GangGun, GameData.GangCar));
        Assert.False(lobby.CanTap("garage.buy"));
    }

    [Fact]
    public void A_car_that_no_purchase_unlocks_is_refused_before_it_is_paid_for()
    {
        // The car is hatchback in the data and Pepper on its button. The flag keeps it locked
        // whatever is paid, so the money must still be the starting sum after the tap on buy.
        using var lobby = new StagedLobby(() => CarSettings.FindCarById("hatchback")!.lockedAlways = true);
        lobby.Tap("Car", "Pepper", "garage.buy");

        Assert.Equal((Currency.Default, true, "saloon"), (Currency.Money, CarSettings.FindCarById("hatchback")!.Locked, GameData.GangCar));
    }

    [Fact]
    public void A_box_with_empty_slots_reveals_the_rest_and_gives_the_lobby_back()
    {
        using var lobby = new StagedLobby();
        Scenes.Find<zt_LobbyUIV2>()!.ChangeWindow(LobbyMode.Lootbox);
        // Empty slots on both sides of the one prize check that nulls are passed over and get no
        // tile.
        lobby.Garage.ShowLootbox([null, new(null, 7), null]);
        lobby.Stage.RunUntil(() => lobby.CanTap("loot.collect"));

        Assert.Single(Scenes.FindAll<LootboxItemUI>(), tile => tile.Object.IsActiveInScene);
        Assert.Contains("7", ScreenReader.Texts());
        lobby.Tap("loot.collect");
        Assert.True(lobby.CanTap("lobby.play"));
    }

    [Fact]
    public void The_shelf_sells_ammunition_but_never_money_and_a_box_holds_no_box()
    {
        using var lobby = new StagedLobby();
        var box = Scenes.Find<Lootbox>()!;
        // Inactive buttons are included, so a button for money would be found even while hidden.
        var shelf = Scenes.FindAll<IngameBuyButton>(includeInactive: true);

        Assert.InRange(box.maxItems, 1, box.items.Length);
        // Each item's maximum has to be above its minimum; equal amounts fail too.
        Assert.DoesNotContain(box.items, item => item.type == Zo.ProductType.Lootbox || item.maximumAmount <= item.minimumAmount);
        Assert.Contains(shelf, button => button.type == Zo.ProductType.Bullet);
        Assert.DoesNotContain(shelf, button => button.type == Zo.ProductType.Money);
    }

    [Fact]
    public void The_starting_money_buys_one_choice_and_a_won_round_pays_for_another()
    {
        using var lobby = new StagedLobby();
        // Cars and guns go into one list, so the two cheapest items may be of either kind.
        List<IBuyableItem> forSale = [.. CarSettings.Instance!.cars.Where(car => car.Locked), .. WeaponCatalogue.Shared.weapons.Where(gun => gun.Locked)];
        var prices = forSale.Select(item => item.Cost).Order().ToList();

        Assert.All(prices, price => Assert.True(price > 0));
        Assert.InRange(prices[0], 1, Currency.Default);
        // Prices are sorted upwards, so this is the cheapest pair. With 1000 to start and 500 for
        // a win, for example, prices of 600 and 800 would pass: 600 is within 1000 and 1400 within
        // 1500.
        Assert.InRange(prices[0] + prices[1], 1, Currency.Default + new RewardManager().win);
    }

    [Fact]
    public void The_first_step_changes_the_character_and_each_side_keeps_its_own()
    {
        using var lobby = new StagedLobby();
        lobby.Tap("Character", "Next");
        // The gang starts with model 2, so one step gives 3, and it is stored without a tap on
        // done.
        Assert.Equal((3, 3, 0), (lobby.Character.ID, GameData.GangModel, lobby.GunInHand));

        lobby.Tap("garage.police");
        // The police still have their own model 0, untouched by the gang's change to 3.
        Assert.Equal(0, lobby.Character.ID);
        Assert.Contains("CHARACTER: OFFICER", ScreenReader.Texts());

        lobby.Tap("lobby.play");
        var rivals = Scenes.Find<BackGroundChanger>()!;
        Assert.Same(rivals.sprites[1], rivals.image.Picture);
    }

    [Fact]
    public void Stored_choices_that_no_longer_exist_give_way_to_ones_that_do()
    {
        // Neither the car id nor the number 99 matches an entry, so the gang falls back to the
        // choices of a first visit.
        using var lobby = new StagedLobby(() => (GameData.GangCar, GameData.GangModel, GameData.GangGun) = ("scrapped", 99, 99));

        Assert.Equal(("saloon", 2, 0), (lobby.Car.carId, lobby.Character.ID, lobby.GunInHand));
    }

    [Fact]
    public void A_car_for_sale_is_measured_against_the_players_own()
    {
        using var lobby = new StagedLobby();
        lobby.Tap("Car");
        var stats = Scenes.Find<CarStatsUI>()!;
        // The player's own car has nothing to be compared with, so the difference stays blank.
        Assert.Equal(("8.3", ""), (stats.maxSpeed.sliderText.Text, stats.maxSpeed.diffText.Text));

        lobby.Tap("Pepper");
        // The difference is taken before rounding: 8.3 and 7.8 as shown would give -0.5, not
        // -0.56.
        Assert.Equal(("7.8", "(-0.56)"), (stats.maxSpeed.sliderText.Text, stats.maxSpeed.diffText.Text));
        Assert.Equal(("7.7", "(+0.89)"), (stats.handling.sliderText.Text, stats.handling.diffText.Text));
        // For a better value the main slider stays at the player's own 6.78 and the second one
        // reaches on to 6.78 + 0.89 = 7.67.
        Assert.Equal((6.78f, 7.67f), (MathF.Round(stats.handling.slider.Value, 2), MathF.Round(stats.handling.diffSlider.Value, 2)));
    }

    [Fact]
    public void The_camera_keeps_to_its_limits_drifts_when_left_alone_and_never_unwinds()
    {
        using var lobby = new StagedLobby();
        var camera = lobby.Garage.camera;
        Assert.Same(camera.positions[CategoryType.Default], camera.positions[CategoryType.Improvments]);

        // The pitch of 95 is cut to its limit, while the yaw is brought into a full turn: -130 +
        // 360 = 230.
        camera.SetAngle(new(95f, -130f));
        lobby.Stage.Step();
        Assert.Equal((camera.settings.xMaxLimit, 230f), (camera.targetX, camera.targetY));

        lobby.Tap("Car");
        var start = camera.targetY;
        // Stops one second short of the delay, so the camera must not have moved yet.
        lobby.Stage.Run(camera.autoRotateDelay - 1f);
        Assert.Equal(start, camera.targetY);

        // Uses up the last second of the delay and then drifts for 370 degrees. The target has to
        // wrap after a full turn, which leaves about 10 degrees, with 5 to spare either way for
        // timing.
        lobby.Stage.Run(1f + 370f / camera.autoSpeed);
        Assert.InRange(camera.targetY - start, 5f, 15f);
    }
}
