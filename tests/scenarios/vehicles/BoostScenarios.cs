/*
 * Tries out the boosts used from a car: nitro and the bomb for the gang, the beam for the police.
 * Prepare stocks GameData before the match, the cars are set down at measured distances along
 * Avenue, and the effects are then read on both clients. The small helpers at the end turn engine,
 * flames, blast and ramming damage into plain values.
 */
using Tagrun.Driving;

namespace Tagrun.Scenarios;

public sealed class BoostScenarios
{
    static readonly Vector3 Avenue = new(4.1f, 0f, -200f);

    [Fact]
    public void Nitro_gets_the_gang_away_and_the_beam_stalls_them()
    {
        var options = new MatchOptions { Prepare = () => (GameData.Nitro, GameData.Bomb, GameData.BombCooldown) = (2, 3, 1) };
        using var match = Match.Start(police: "Bob", gang: "Ann", options);
        var (bob, ann, car) = (match["Bob"], match["Ann"], match["Ann"].OwnCar);
        bob.SitInCar();
        bob.PlaceCar(bob.OwnCar, Avenue + Vector3.Right * 4.2f, yaw: 180f);

        bob.Press(Key.Digit2);
        match.RunUntil(() => ann.Inside(() => Scenes.Find<Game.Beam>() is not null), withinSeconds: 1, "Ann sees it on foot");
        bob.Press(Key.Digit2);
        // Two presses spend one charge: Bomb goes from 3 to 2 and BombCooldown from 1 to 0. The
        // remaining charges are needed for the second beam below.
        Assert.Equal((2, 0), bob.Inside(() => (GameData.Bomb, GameData.BombCooldown)));
        Assert.True(IsRunning(bob));

        ann.SitInCar();
        // The run without nitro comes first, as the yardstick for the boosted one: after 40 km/h,
        // the second must exceed 50.
        var plain = Sprint(ann);
        ann.Press(Key.Digit1);
        ann.Press(Key.Digit1);
        Assert.True(Sprint(ann) > plain * 1.25f);
        Assert.True(ShowsFlames(bob, car));
        Assert.Equal(1, ann.Inside(() => GameData.Nitro));
        match.RunUntil(() => !ShowsFlames(bob, car), withinSeconds: 3);

        // Both cars head the same way at the same speed, with Ann 22 metres in front, so she stays
        // ahead of Bob when he fires.
        ann.PlaceCar(car, Avenue + Vector3.Forward * 22f, yaw: 0f, kmh: 80f);
        bob.PlaceCar(bob.OwnCar, Avenue, yaw: 0f, kmh: 80f);
        ann.Hold(Key.W);
        match.Run(seconds: 0.4f);
        bob.Tap("Boost2");
        match.RunUntil(() => !IsRunning(ann), withinSeconds: 1);
        Assert.True(IsRunning(bob));
        bob.BrakeToAStop();
        // W is still held from before, so she rolls to a halt against the throttle and pulls away
        // again as soon as the engine returns.
        match.RunUntil(() => ann.Speed < 1f, withinSeconds: 8);
        match.RunUntil(() => ann.Speed > 20f, withinSeconds: 4);
    }

    [Fact]
    public void A_bomb_spares_its_own_car_and_hurts_the_police_once()
    {
        var options = new MatchOptions { Prepare = () => (GameData.Bomb, GameData.DamageUpgrade) = (2, 1) };
        using var match = Match.Start(police: "Bob", gang: "Ann", options);
        var (bob, ann, cruiser, car) = (match["Bob"], match["Ann"], match["Bob"].OwnCar, match["Ann"].OwnCar);
        foreach (var driver in match.Clients) driver.SitInCar();
        match.Run(seconds: 0.5f);
        // The upgrade is at work once she is seated, and its one unit has been used up.
        Assert.True(ExtraRamDamage(ann, cruiser) > 0f);
        Assert.Equal(0.5f, ann.Inside(() => Driver.MyCar.carHealth.currentDamageMultiplier));
        Assert.Equal(0, ann.Inside(() => GameData.DamageUpgrade));

        // Bob follows 40 metres behind at equal speed, which brings him to the place where Ann
        // drops the bomb.
        ann.PlaceCar(car, Avenue + Vector3.Forward * 40f, yaw: 0f, kmh: 50f);
        bob.PlaceCar(cruiser, Avenue, yaw: 0f, kmh: 50f);
        ann.Press(Key.Digit2);
        match.RunUntil(() => match.Clients.All(SeesBlast), withinSeconds: 4);
        // The extra half second gives a second hit time to show. Both clients must then agree that
        // the cruiser has 128 left and Ann's car 200.
        match.Run(seconds: 0.5f);
        Assert.All(match.Clients, client => Assert.Equal((128, 200), (client.HealthOfCar(cruiser), client.HealthOfCar(car))));

        ann.PlaceCar(car, Avenue + Vector3.Forward * 200f, yaw: 0f);
        bob.BrakeToAStop();
        bob.LeaveCar();
        match.Run(seconds: 7);
        Assert.Equal(0f, ExtraRamDamage(ann, cruiser));

        ann.Press(Key.Digit2);
        match.Run(seconds: 4);
        bob.PlaceAt(ann.PositionOfCar(car) + Vector3.Right * 4f);
        // Four seconds after the key there is no blast yet, so the next wait places it no later
        // than 6.1 seconds after. Bob is on foot beside the car by then, and it kills him.
        Assert.DoesNotContain(match.Clients, SeesBlast);
        match.RunUntil(() => SeesBlast(ann), withinSeconds: 2.1f);
        match.RunUntil(() => SeesBlast(bob), withinSeconds: 0.1f);
        match.RunUntil(() => !bob.IsPlaying, withinSeconds: 1);
        Assert.Equal((true, 200), (ann.IsDriving, ann.HealthOfCar(car)));
    }

    /// <returns>The km/h after two seconds from a standstill.</returns>
    static float Sprint(Client driver)
    {
        // The same spot and a standing start make two sprints comparable.
        driver.PlaceCar(driver.OwnCar, Avenue + Vector3.Forward * 60f, yaw: 0f);
        driver.Press(Key.W, seconds: 2);
        return driver.Speed;
    }

    /// <summary>
    /// The difference from the ordinary maximum is zero when no upgrade is at work.
    /// </summary>
    static float ExtraRamDamage(Client client, int car) => client.Inside(() =>
    {
        var ram = Driver.SeatOf(car).Car.vehicleCollision;
        return ram.currentDamage - ram.maxCollisionDamageOther;
    });

    static bool IsRunning(Client driver) => driver.Inside(() => Driver.MyCar.controller.engineRunning);

    /// <summary>
    /// False both when there is no bomb and when one lies there that has not gone off.
    /// </summary>
    static bool SeesBlast(Client client) => client.Inside(() => Scenes.Find<Bomb>() is { explosionParticles.Active: true });

    static bool ShowsFlames(Client client, int car) =>
        client.Inside(() => Driver.SeatOf(car).FindInChildren<VDM_Exhaust>()!.Flame!.IsEmitting);
}
