/*
 * Rams a gang car until it is wrecked, then watches the rammer burn out after Bob dies. Both
 * halves share one match, because the second needs the police car to come through the first, with
 * its health still at 200. Car state is read from several clients, so a change that reached one of
 * them alone would fail.
 */
using Tagrun.Assets;
using static Tagrun.Rig.Driver;

namespace Tagrun.Scenarios;

public sealed class WreckScenarios
{
    static readonly Vector3 Street = Downtown.Layout.Patrol[0] + Vector3.Right * 20f;

    [Fact]
    public void Ramming_wrecks_a_gang_car_and_the_police_car_burns_out_once_its_player_is_gone()
    {
        using var match = Match.Start(police: "Bob", gang: "Ann", new MatchOptions { Line = LineQuality.Broadband });
        var (bob, ann) = (match["Bob"], match["Ann"]);
        var (rammer, rammed) = (bob.OwnCar, ann.OwnCar);
        bob.SitInCar();
        ann.SitInCar();

        var rams = 0;
        // Ten stops a run in which the car won't break. The count must end between 2 and 6, so a
        // wreck at the first hit fails too.
        for (; ann.SeesCar(rammed) && rams < 10; rams++)
        {
            bob.PlaceCar(rammer, Street, yaw: 90f);
            ann.PlaceCar(rammed, Street + Vector3.Right * 30f, yaw: 90f);
            match.Run(seconds: 0.5f);
            var before = ann.HealthOfCar(rammed);
            bob.Hold(Key.W);
            match.RunUntil(() => ann.HealthOfCar(rammed) < before, withinSeconds: 6);
            bob.Release(Key.W);
            match.Run(seconds: 0.5f);
            Assert.Equal(ann.HealthOfCar(rammed), bob.HealthOfCar(rammed));
        }

        Assert.InRange(rams, 2, 6);
        Assert.All(match.Clients, client => Assert.True(client.Sees("Ann Busted") && !client.SeesCar(rammed)));
        Assert.Equal(((1, 0), 200), (match.Score, bob.HealthOfCar(rammer)));
        ann.WaitForSpawn();

        bob.Die();
        match.Run(seconds: 20);
        Assert.Equal((false, false), ann.Inside(() => Burning(rammer)));
        var cid = match.Join("Cid");
        match.RunUntil(() => bob.Inside(() => Burning(rammer)).Fire);
        match.Run(seconds: 0.2f);
        Assert.All(match.Clients, client => Assert.Equal((true, true), client.Inside(() => Burning(rammer))));

        // Counted from 0.2 seconds after Bob sees the fire, so the car leaves Cid's sight about 5
        // seconds into it.
        Assert.Equal(4.8f, match.RunUntil(() => !cid.SeesCar(rammer)), tolerance: 0.3f);
        match.Run(CarHealth.DestroyDelay + 0.5f);
        Assert.All(match.Clients, client => Assert.True(client.Inside(() => NetworkView.WithId(rammer) is null)));
    }

    static (bool Smoke, bool Fire) Burning(int car) =>
        (SeatOf(car).Car.carDestroyTimer.smokeParticles.Active, SeatOf(car).Car.carDestroyTimer.fireParticles.Active);
}
