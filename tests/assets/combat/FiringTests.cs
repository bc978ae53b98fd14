/*
 * Fires the altered rifle of a ShootingRange and judges the outcome by what is left in the
 * magazine, by the objects in the scene and by the network calls that a scripted peer has heard.
 * Target or Car puts the peer up and aims at it, and Press then works the trigger. Shots by
 * another player are played the other way round, with calls or streams that the peer sends to its
 * copy.
 */
using Gunforge;
using Gunforge.Weapons;
using static Tagrun.Assets.Tests.ShootingRange;

namespace Tagrun.Assets.Tests;

public sealed class FiringTests
{
    [Fact]
    public void Each_fire_mode_makes_its_own_use_of_a_held_trigger_and_tells_the_others()
    {
        using var range = new ShootingRange(gun => gun.RPM = 300);
        var (bob, _) = range.Target(Team.Police);
        (FireMode Mode, int Loaded, int Fired, string? Call, Value[] Arguments)[] cases =
        [
            (FireMode.Auto, 30, 5, null, []),
            (FireMode.Semi, 30, 1, "WeaponSemiFireNetwork", []),
            (FireMode.Burst, 30, 3, "WeaponBurstFireNetwork", [3]),
            (FireMode.Burst, 2, 2, "WeaponBurstFireNetwork", [2]),
            (FireMode.BoltAction, 30, 1, "WeaponBoltActionFireNetwork", [1]),
            (FireMode.BoltAction, 1, 1, "WeaponBoltActionFireNetwork", [2]),
        ];
        foreach (var (mode, loaded, fired, call, arguments) in cases)
        {
            (range.Gun.fireMode, Rounds) = (mode, (loaded, 0));
            bob.Heard.Clear();
            // 300 rounds a minute leave 0.2 seconds between shots, so 0.95 seconds of automatic
            // fire give shots at 0, 0.2, 0.4, 0.6 and 0.8, five in all. The other modes must stop
            // sooner although the trigger is still held.
            range.Press(ref Input.lmb, forSeconds: 0.95f, thenSeconds: 0.5f);

            // The mode stands on both sides only so that a failure names its case.
            Assert.Equal((mode, fired, fired), (mode, loaded - Rounds.Loaded, bob.Calls("WeaponFirePhysicalBulletOthers").Count));
            if (call is not null) Assert.Equal(arguments, Assert.Single(bob.Calls(call)).Arguments);
        }
    }

    [Fact]
    public void A_burst_shows_its_last_shot_on_the_last_round()
    {
        using var range = new ShootingRange(gun => gun.fireMode = FireMode.Burst);
        (Rounds, Input.lmb) = ((2, 0), true);

        // The burst starts with two rounds, so its first shot leaves one and plays the ordinary
        // state, and its second empties the magazine.
        range.Stage.RunUntil(() => Rounds.Loaded == 1);
        Assert.Equal("Fire", Held.weaponRenderer.anim!.StateOf());
        range.Stage.RunUntil(() => Rounds.Loaded == 0);
        Assert.Equal("Fire Last", Held.weaponRenderer.anim.StateOf());
    }

    [Theory]
    [InlineData(BulletMode.Raycast, Team.Police, 12f)]
    [InlineData(BulletMode.Physical, Team.Police, null)]
    [InlineData(BulletMode.Physical, Team.Gang, 15f)]
    public void Rays_weaken_and_hurt_anybody_while_bullets_keep_their_force_for_enemies(BulletMode mode, Team side, float? damage)
    {
        // The curve ends at 10 metres with 0.8 and the target stands at the default 20, so a ray
        // deals 15 times 0.8 = 12, or 9 on an arm. A bullet ignores the curve and keeps 15, or
        // 11.25 on an arm.
        using var range = new ShootingRange(gun =>
            (gun.bulletsMode, gun.baseDamage, gun.damageDropoff) = (mode, 15f, Curve.Linear((0f, 1f), (10f, 0.8f))));
        var (bob, _) = range.Target(side);

        range.Press(ref Input.lmb, thenSeconds: 0.5f);

        // The arms are in front of the chest, and count for less.
        var dealt = bob.Calls("ApplyDamageNetwork").Select(call => call.Arguments[0].As<float>()).ToList();
        if (damage is not { } full) Assert.Empty(dealt);
        else Assert.Contains(Assert.Single(dealt), new[] { full, full * 0.75f });
    }

    [Theory]
    [InlineData(BulletMode.Raycast), InlineData(BulletMode.Physical)]
    public void A_shot_passes_through_as_much_as_its_force_pays_for(BulletMode mode)
    {
        using var range = new ShootingRange(gun => (gun.bulletsMode, gun.bulletsPenetrationForce) = (mode, 3));
        var (bob, _) = range.Target(Team.Gang);
        // The count runs on over the shots of the test, since Heard isn't cleared, so an unchanged
        // 1 means that the latest shot did not get through.
        int HitsAfterAShot()
        {
            range.Press(ref Input.lmb, thenSeconds: 0.5f);
            return bob.Calls("ApplyDamageNetwork").Count;
        }

        // The first two sheets cost 2 + 1 = 3, just what the force of 3 pays for; the sheet added
        // at 15 metres brings the cost to 4 and stops the shot.
        range.Sheet(metres: 5f, cost: 2);
        range.Sheet(metres: 10f, cost: 1);
        Assert.Equal(1, HitsAfterAShot());

        range.Gun.bulletsPenetrationEnabled = false;
        Assert.Equal(1, HitsAfterAShot());

        range.Gun.bulletsPenetrationEnabled = true;
        range.Sheet(metres: 15f, cost: 1);
        Assert.Equal(1, HitsAfterAShot());
    }

    [Fact]
    public void The_stream_stops_firing_when_the_magazine_is_empty_or_the_shooter_falls()
    {
        using var range = new ShootingRange();
        (Rounds, Input.lmb) = ((2, 100), true);
        range.Stage.Run(seconds: 0.3f);
        Assert.False(Held.isFiring);

        // The trigger is still held, so firing resumes by itself once the empty gun has been
        // refilled from the reserve.
        range.Stage.RunUntil(() => Held.isFiring);
        StagedMatch.Me.Busted();
        Assert.False(Held.isFiring);
    }

    [Fact]
    public void A_copy_that_was_firing_when_its_player_got_into_a_car_is_quiet_when_they_get_out()
    {
        using var range = new ShootingRange();
        var ((bob, copy), (_, car)) = (range.Target(Team.Gang), range.Car(Team.Police, metres: 30f));
        // Ann's own stream lends its leading values, so that only the last seven have to be
        // written out for Bob's copy.
        var lead = bob.HeardStreams.Last(stream => stream.View == Hub.CorvaneView.Id).Values[..^7];
        GunRuntimeData Gun() => (GunRuntimeData)ArmsOf(copy).Current.runtimeData!;

        // The firing is read by whichever gun the copy shows at the time, and so has to wait for the switch.
        bob.Stream(copy.CorvaneView.Id, Network.Time, [.. lead, 1, 0, 0, 0, false, false, false]);
        range.Stage.Run(seconds: 1.5f);
        bob.Stream(copy.CorvaneView.Id, Network.Time, [.. lead, 1, 0, 0, 0, false, false, true]);
        range.Stage.Run(seconds: 0.5f);
        Assert.True(Gun() is { isFiring: true, lastFire: > 0f });

        bob.Call(copy.CorvaneView.Id, "NetworkCarEvent", true, car.View.Id, true);
        range.Stage.Run(seconds: 0.5f);
        // Taken while the player sits in the car, so that a shot from this moment on, before or
        // after getting out, would change lastFire.
        var lastShot = Gun().lastFire;
        bob.Call(copy.CorvaneView.Id, "NetworkCarEvent", false, car.View.Id, true);
        range.Stage.Run(seconds: 1f);

        Assert.Equal((false, lastShot), (Gun().isFiring, Gun().lastFire));
    }

    [Theory]
    [InlineData(BulletMode.Raycast, 0)]
    [InlineData(BulletMode.Physical, 1)]
    public void Only_bullets_hurt_the_car_of_an_enemy(BulletMode mode, int dents)
    {
        using var range = new ShootingRange(gun => gun.bulletsMode = mode);
        var (driver, _) = range.Car(Team.Gang);

        range.Press(ref Input.lmb, thenSeconds: 0.5f);

        Assert.Equal(dents, driver.Calls("OnCarDamage").Count);
    }

    [Fact]
    public void A_rocket_bursts_where_it_first_strikes_and_only_the_shooters_blast_does_harm()
    {
        var blast = new Template("Blast", () => new SceneObject("Blast", new Blast()));
        var rocket = new Template("Rocket", () => new SceneObject("Rocket", new Gf_ModernRocket { explosionPrefab = blast }));
        using var range = new ShootingRange(gun => gun.bulletPrefab = rocket);
        var (bob, copy) = range.Target(Team.Gang);
        ((Gf_ModernGun)ArmsOf(copy).Current.behaviour).bulletPrefab = rocket;
        var chest = copy.Transform.Position + Vector3.Up * 1.25f;

        range.Press(ref Input.lmb, thenSeconds: 0.5f);
        // Bob's rocket is sent straight down, so that it bursts on the platform and not on a
        // player.
        bob.Call(copy.CorvaneView.Id, "WeaponFirePhysicalBulletOthers", chest, Vector3.Down);
        range.Stage.Run(seconds: 1f);

        var blasts = Scenes.FindAll<Blast>();
        Assert.Equal([true, false], blasts.Select(burst => burst.DoesDamage));
        Assert.InRange(Vector3.Distance(blasts[0].Transform.Position, chest), 0f, 1f);
        Assert.Empty(Scenes.FindAll<Gf_ModernRocket>());
        Assert.Empty(bob.Calls("ApplyDamageNetwork"));
    }

    [Fact]
    public void Another_players_bullets_fly_here_but_do_no_harm()
    {
        using var range = new ShootingRange();
        var (bob, copy) = range.Target(Team.Gang);
        var (from, chest) = (copy.Transform.Position + Vector3.Up * 1.6f, Hub.Transform.Position + Vector3.Up * 1.25f);

        bob.Call(copy.CorvaneView.Id, "WeaponFirePhysicalBulletOthers", from, (chest - from).Normalized);
        // A shot without direction must leave no bullet, since the check below allows one in the
        // scene, lodged in the player whom the first shot struck.
        bob.Call(copy.CorvaneView.Id, "WeaponFirePhysicalBulletOthers", from, Vector3.Zero);
        range.Stage.Run(seconds: 0.5f);

        Assert.True(Assert.Single(Scenes.FindAll<Gf_ModernBullet>()).Transform.IsWithin(Hub.Transform));
        Assert.Equal(100, StagedMatch.Me.components.PlayerDamage.health);
    }

    sealed class Blast : Component, IExplosive
    {
        /// <summary>
        /// Null until Explode is called, so a blast that was only spawned matches neither true nor
        /// false.
        /// </summary>
        public bool? DoesDamage { get; private set; }

        public void Explode(bool doDamage, bool botShot, int idWhoShot, int gunID) => DoesDamage = doDamage;
    }
}
