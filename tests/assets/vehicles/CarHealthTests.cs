/*
 * Checks how a car loses and regains health: by damage, repair, crashes and a timer that burns it
 * out, set off by the local client or by another player's call. A test opens a staged match, parks
 * a car and, where the driver's side matters, puts a player in it before anything strikes. The
 * Call helper settles the service after a peer's call, so its effect can be asserted on the next
 * line. Full health is 200 throughout.
 */
using static Tagrun.Assets.Tests.StagedCars;

namespace Tagrun.Assets.Tests;

public sealed class CarHealthTests
{
    /// <summary>
    /// A gang driver's car takes 70 of 100 points, a police driver's 45. The case of 3 shows that
    /// losses are whole points: 3 × 0.45 = 1.35 costs 1 and leaves 199.
    /// </summary>
    [Theory]
    [InlineData(Team.Gang, 100, 130)]
    [InlineData(Team.Police, 100, 155)]
    [InlineData(Team.Police, 3, 199)]
    public void Damage_is_weighed_by_the_drivers_side_and_a_repair_never_overfills(Team side, int damage, int left)
    {
        using var match = new StagedMatch(side).Spawned();
        var health = Enter(Park()).Car.carHealth;

        health.Damage(damage);
        Assert.Equal(left, health.Health);
        Assert.Equal(left / 200f, StagedMatch.Hud.VehicleUI!.VehicleHealthBar.Fill);

        // Added to the health as a plain int, this would overflow to a negative number, so the cap
        // of 200 is tested at the largest repair there is.
        health.OnHealthUp(int.MaxValue);
        Assert.Equal(200, health.Health);
    }

    [Fact]
    public void A_wreck_pays_once_and_leaves_the_room_after_four_seconds()
    {
        using var match = new StagedMatch().Spawned();
        var (car, payments) = (Park(), 0);
        EventManager.onDestroyCar += () => payments++;

        car.Car.carHealth.Damage(CarHealth.MassiveDamage, Network.LocalPlayer.UserId);
        // The car is at 0 by now. This second fatal state must not raise onDestroyCar again, nor
        // may the repair after it bring the wreck back.
        car.View.Call("SetVehicleHealth", CallTarget.All, -50, Network.LocalPlayer.UserId);
        car.Car.carHealth.OnHealthUp(50);

        Assert.Equal((1, 0, false), (payments, car.Health, car.Object.Active));
        Assert.Equal(CarHealth.DestroyDelay, match.Stage.RunUntil(() => !car.IsAlive()), tolerance: 0.1f);
    }

    [Fact]
    public void Only_the_holder_takes_health_states_it_or_dooms_a_car()
    {
        using var match = new StagedMatch().Spawned();
        var (car, (bob, _)) = (Park(), match.Add("Bob", Team.Gang));

        // Ann's client holds the car, so Bob's claims about its state change nothing, not even a
        // start 60 s back, which is longer than a whole burn-out.
        match.Call(bob, car, "SetVehicleHealth", -500, "");
        match.Call(bob, car, "SyncHealth", 1);
        match.Call(bob, car, "SetTimeRemote", true, Network.Time - 60, true);
        Assert.Equal((200, false), (car.Health, car.Car.carDestroyTimer.CanBeDestroyed));

        // Damage, unlike a health state, is accepted from a player who does not hold the car. With
        // nobody inside, 100 points cost it 40, and the 5 sent next is ignored, so 160 remains.
        match.Call(bob, car, "OnCarDamage", 100, "");
        match.Call(bob, car, "SetVehicleHealth", 5, "");
        Assert.Equal(160, car.Health);
    }

    [Theory]
    [InlineData(Team.Police, 3.5f, false)]
    [InlineData(Team.Police, 25f, true)]
    [InlineData(Team.Gang, 25f, false)]
    public void Only_the_police_pay_for_a_hard_crash_into_a_wall(Team side, float speed, bool isHurt)
    {
        using var match = new StagedMatch(side).Spawned();
        var car = Enter(Park());
        // The wall's near face is 2.9 m from the car's position: 3.4 less half of its 1 m
        // thickness.
        match.Stage.Spawn(new SceneObject("Wall", new BoxCollider { Size = new(1f, 6f, 8f) })
            { Position = Straight + Vector3.Right * 3.4f });
        match.Stage.Run(seconds: 1);

        match.Hurl(car, speed);

        Assert.True(car.Car.controller.ForwardSpeed < 1f);
        Assert.Equal(isHurt, car.Health < 200);
    }

    [Fact]
    public void A_rammed_gang_car_is_charged_the_rammers_boosted_damage_to_the_rammers_credit()
    {
        using var match = new StagedMatch(Team.Gang).Spawned();
        var (mine, theirs) = (Enter(Park()), Park(metresEast: 7f));
        var bob = match.Seat("Bob", Team.Police, theirs);
        match.Call(bob, theirs, "OnDamageUpgrade", true, 150f);

        match.Hurl(mine, metresASecond: 40f);

        // Bob's boosted 150 is weighed by the gang driver's share of 0.7, which makes 105. The
        // police car deals it even though it is the gang car that was thrown.
        Assert.Equal(200 - 105, mine.Health);
        Assert.Equal("Bob", Assert.Single(bob.Calls("SetVehicleHealth")).Arguments[1].Or(""));
    }

    /// <summary>
    /// A burn-out takes 40 s from its start, so a start 30 s old leaves 10 s and one 38 s old
    /// leaves 2 s. Smoke shows in both cases, fire only in the later one.
    /// </summary>
    [Theory]
    [InlineData(30, false, 10)]
    [InlineData(38, true, 2)]
    public void A_burn_out_heard_late_catches_up_and_is_passed_on_with_its_first_start(double lag, bool burns, float secondsLeft)
    {
        using var match = new StagedMatch().Spawned();
        var (car, (bob, _)) = (Park(), match.Add("Bob", Team.Gang));
        var (timer, start) = (car.Car.carDestroyTimer, Network.Time - lag);

        bob.Call(car.View.Id, "SetTimeRemote", true, start);
        // A newer start must not replace the first, or the car would gain time. Cid joins after
        // both calls, so the start he is sent is the one that was kept.
        match.Call(bob, car, "SetTimeRemote", true, Network.Time);
        var cid = match.Service.AddPlayer("Cid");

        Assert.Equal((true, true, burns), (timer.IsDestroy, timer.smokeParticles.Active, timer.fireParticles.Active));
        Assert.Equal(start, cid.Calls("SetTimeRemote").Single(call => call.View == car.View.Id).Arguments[1].Or(0d));
        Assert.Equal(secondsLeft, match.Stage.RunUntil(() => car.Health == 0, withinSeconds: 11), tolerance: 0.5f);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(36, true)]
    public void Getting_in_saves_a_smoking_car_but_not_a_burning_one(double lag, bool explodes)
    {
        using var match = new StagedMatch().Spawned();
        var (car, diedByFire) = (Park(), false);
        EventManager.onDieByFireCar += () => diedByFire = true;
        car.View.Call("SetTimeRemote", CallTarget.All, true, Network.Time - lag);
        match.Service.Settle();

        Enter(car);
        Assert.Equal(explodes, car.Car.carDestroyTimer.smokeParticles.Active);
        // Each run outlasts the timer: 4 s are left of 40 in the burning case and 10 s in the
        // smoking one. A car still whole after 11 s was therefore really saved.
        match.Stage.Run(seconds: explodes ? 5 : 11);

        Assert.Equal((explodes, explodes, explodes),
            (car.Health == 0, diedByFire, StagedMatch.Me.components.PlayerDamage.IsDead));
    }

    [Fact]
    public void A_knock_finishes_a_smoking_car_and_a_stalled_one_starts_again_once_it_stands()
    {
        using var match = new StagedMatch(Team.Gang).Spawned();
        var (mine, smoking) = (Enter(Park()), Park(metresEast: 7f));
        smoking.View.Call("SetTimeRemote", CallTarget.All, true, Network.Time - 26);
        match.Stage.Run(seconds: 1);

        // The timer stands at about 27 of its 40 s, so a health of 0 after this short run comes
        // from the knock and not from the fire.
        match.Hurl(mine, metresASecond: 25f);
        Assert.Equal(0, smoking.Health);

        mine.View.Call("StopCar", CallTarget.All);
        match.Stage.RunUntil(() => mine.Car.controller.Speed <= CarStopper.StopSpeed);
        Assert.False(mine.Car.controller.engineRunning);
        match.Stage.RunUntil(() => mine.Car.controller.engineRunning, withinSeconds: 1.7f);
    }
}
