/*
 * Adds up what Bob earns in one round, while Ann's money must not move. Each check adds to the sum
 * before it, so the order of the deeds matters: 3000 for a car, 1000 for a wreck, 2000 for running
 * Ann down and 5000 for the win make 11,000.
 */
namespace Tagrun.Scenarios;

public sealed class RewardScenarios
{
    [Fact]
    public void Taking_a_car_running_down_an_enemy_wrecking_a_car_and_winning_each_pay_their_doer_alone()
    {
        using var match = Match.Start(police: "Bob", gang: "Ann", new MatchOptions { Lives = 0 });
        var (bob, ann) = (match["Bob"], match["Ann"]);
        var (policeCar, gangCar) = (bob.OwnCar, ann.OwnCar);
        var (bobHad, annHad) = (MoneyOf(bob), MoneyOf(ann));

        // His own car pays nothing and the gang's pays once: three turns at the wheel bring 3000.
        foreach (var car in new[] { policeCar, gangCar, gangCar })
        {
            if (bob.IsDriving) bob.LeaveCar();
            bob.SitInCar(car);
        }
        Assert.Equal(bobHad + 3000, MoneyOf(bob));

        bob.Inside(() => Driver.SeatOf(policeCar).Car.carHealth.Damage(1000, Network.LocalPlayer.UserId));
        bob.WaitFor("+ 1000");

        var road = bob.Inside(() => Tagrun.Assets.Downtown.Layout.GangSpawns[0].Car);
        ann.PlaceAt(road.Moved(0f, 0f, 9f).Position);
        bob.PlaceCar(gangCar, bob.PositionOfCar(gangCar) + Vector3.Up * 30f, road.Yaw);
        match.Run(seconds: 1f);
        // Ann stands 9 metres ahead. At 110 km/h, about 30 metres a second, the car reaches her in
        // a third of a second. With no lives to spare, her death also wins Bob the round.
        bob.PlaceCar(gangCar, road.Position, road.Yaw, kmh: 110f);
        match.Run(seconds: 1f);
        Assert.Equal(bobHad + 6000, MoneyOf(bob));

        bob.WaitFor("+ 5000");

        Assert.Equal((bobHad + 11_000, annHad), (MoneyOf(bob), MoneyOf(ann)));

        // Each round is a scene of its own, so a car taken again pays again.
        foreach (var client in match.Clients) client.WaitForScene(SceneNames.Harbour);
        foreach (var client in match.Clients) client.WaitForSpawn();
        match.Run(seconds: 1f);
        bobHad = MoneyOf(bob);
        bob.SitInCar(ann.OwnCar);
        Assert.Equal(bobHad + 3000, MoneyOf(bob));
    }

    static int MoneyOf(Client client) => client.Inside(() => Currency.Money);
}
