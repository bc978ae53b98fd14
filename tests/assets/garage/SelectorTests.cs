/*
 * Taps the tiles for guns, cars and characters in a StagedLobby and compares what is stored in
 * GameData and Currency with what stands in the garage. Whatever must be unlocked or stored
 * beforehand goes into the lobby's callback, which runs before the scene loads.
 */
namespace Tagrun.Assets.Tests;

public sealed class SelectorTests
{
    [Fact]
    public void A_gun_bought_from_its_tile_arms_both_sides()
    {
        using var lobby = new StagedLobby();
        lobby.Tap("SelectGun", "Hornet");

        Assert.Equal((1, 1, 1, 1), (GameData.ChosenGun, GameData.PoliceGun, GameData.GangGun, lobby.GunInHand));
        // The price comes from the catalogue, so a new price does not break the test, while a gun
        // charged twice would.
        Assert.Equal(Currency.Default - WeaponCatalogue.Shared.GetById(1)!.cost, Currency.Money);

        lobby.Tap("garage.police");
        Assert.Contains("GUN: HORNET", ScreenReader.Texts());
    }

    [Fact]
    public void A_locked_cars_tile_does_nothing_and_an_owned_one_drives_on()
    {
        using var lobby = new StagedLobby(() => CarSettings.FindCarById("muscle")!.Unlock());
        // Pepper was not unlocked, so the tap must neither choose nor buy it. The selector stays
        // open, which is why Rumbler can be tapped next without opening it again.
        lobby.Tap("SelectCar", "Pepper");
        Assert.Equal(("saloon", Currency.Default), (GameData.GangCar, Currency.Money));

        lobby.Tap("Rumbler");
        Assert.Equal(("muscle", "muscle", "saloon"), (lobby.Car.carId, GameData.GangCar, GameData.PoliceCar));
    }

    [Fact]
    public void A_stored_car_that_is_not_listed_shows_as_the_first_and_stays_stored()
    {
        using var lobby = new StagedLobby(() =>
        {
            // The id is stored and looked up in one go. The car is unlocked as well, so that only
            // its change of team keeps it off the gang's list.
            var car = CarSettings.FindCarById(GameData.GangCar = "muscle")!;
            car.Unlock();
            car.team = Team.Police;
        });

        Assert.Equal("CAR: WARDEN", Scenes.Find<CarSelectButton>()!.text!.Text);
        Assert.Equal("muscle", GameData.GangCar);
    }

    [Fact]
    public void The_character_selector_wraps_and_the_other_sides_card_opens_that_side()
    {
        using var lobby = new StagedLobby();
        lobby.Tap("SelectCharacter");
        // One tap leads to 3 and the next comes round to 2 again.
        Assert.Equal(3, lobby.Character.ID);
        lobby.Tap("SelectCharacter");
        Assert.Equal(2, lobby.Character.ID);

        lobby.Tap("OtherSide");
        // The other side's garage takes a while to open, so the character is read only once the
        // play button can be tapped again.
        lobby.Stage.RunUntil(() => lobby.CanTap("lobby.play"));
        Assert.Equal(Team.Police, lobby.Character.Team);
    }
}
