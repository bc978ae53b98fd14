/*
 * Follows what is bought in the lobby to what another client sees in the match, and to what is
 * left after a restart. Ann taps controls by name, so each tap relies on the window that the one
 * before it opened or closed.
 */
namespace Tagrun.Scenarios;

public sealed class GarageScenarios
{
    const int Hornet = 1, Bruiser = 3, Inferno = 4, NitroPrice = 600;

    [Fact]
    public void What_Ann_buys_and_paints_is_what_Bob_sees_her_spawn_with()
    {
        // The extra 600 pays for the nitro, which leaves the default sum for the choices after it.
        // The check for 0 further down shows that it was all spent.
        var options = new MatchOptions { Prepare = () => Currency.Money = Currency.Default + NitroPrice };
        using var match = Match.Solo("Bob", Team.Police, options, withBot: false);
        var ann = match.Arrive("Ann");
        ann.Tap("shop.title");
        ann.Tap("shop.nitro.buy");
        ann.Tap("Close");
        ann.Tap("Car");
        ann.Tap("Pepper");
        ann.Tap("Buy");
        ann.Tap("Option2");
        ann.Tap("Apply");
        WatchAdvert(ann);

        ann.Tap("Character");
        ann.Tap("Next");
        ann.Tap("Done");
        ann.Tap("SelectGun");
        ann.Tap("Hornet");
        Assert.Equal(0, ann.Inside(() => Currency.Money));

        ann.Tap("Play");
        ann.WaitForSpawn();
        match.Run(seconds: 2f);
        var (bob, car) = (match["Bob"], ann.OwnCar);
        Assert.Equal(Team.Gang, ann.Side);
        Assert.Equal(("hatchback", Inferno), bob.Inside(() =>
        {
            var tuning = NetworkView.WithId(car)!.Get<TuningController>();
            return (tuning.carId, tuning.currentState.chasisMaterial);
        }));
        // Read from Bob's copy of Ann: the character from the animator's model, the gun from the
        // first item of the data her copy was created with.
        Assert.Equal((Bruiser, Hornet), bob.Inside(() =>
        {
            var copy = Participants.CopyOf("Ann")!;
            return (copy.FindInChildren<zt_PlayerAnimator>(includeInactive: true)!.ModelId, copy.Get<NetworkView>().CreationData[0].Or(0));
        }));

        // On foot Digit1 picks a gun. It sets off the nitro from the driver's seat, so Ann has to
        // sit down first.
        ann.SitInCar();
        ann.Press(Key.Digit1);
        match.RunUntil(() => bob.Inside(() => Driver.SeatOf(car).FindInChildren<VDM_Exhaust>()!.Flame!.IsEmitting), withinSeconds: 1,
            "Bob sees the nitro that Ann bought");
        Assert.Equal(3, ann.Inside(() => GameData.Nitro));
    }

    [Fact]
    public void Too_little_money_buys_nothing_and_a_livery_outlives_closing_the_window()
    {
        using var party = new Party();
        var ann = party.Launch("Ann", Profile.Returning("Ann"));
        ann.Tap("Car");
        ann.Tap("Kestrel");
        ann.Tap("Buy");
        ann.Tap("Close");
        ann.Tap("Done");
        ann.Tap("SelectGun");
        ann.Tap("Heron");
        ann.Tap("Close");
        // The car and gun she looked at must not stick: the saved choice is still the one from
        // before.
        Assert.Equal((Currency.Default, "saloon", 0), ann.Inside(() => (Currency.Money, GameData.GangCar, GameData.GangGun)));

        ann.Tap("Car");
        ann.Tap("Option2");
        ann.Tap("Apply");
        WatchAdvert(ann);

        ann = ann.Restart();
        ann.Tap("Car");
        Assert.Equal((Inferno, true), ann.Inside(() =>
        {
            var car = Scenes.Find<GarageTuningController>()!.car!;
            // The paint must be on the car and also still unlocked.
            return (car.currentState.chasisMaterial, car.IsConfigUnlocked(car.config.chasisMaterialConfigs[Inferno]));
        }));
    }

    /// <summary>
    /// Call it right after Apply. It waits for the garage to clear its selected config instead of
    /// counting on a fixed advert length, then gives the window half a second before the next tap.
    /// </summary>
    static void WatchAdvert(Client client)
    {
        client.Party.RunUntil(() => client.Inside(() => Scenes.Find<GarageTuningController>()!.selectedConfig is null));
        client.Party.Run(seconds: 0.5f);
    }
}
