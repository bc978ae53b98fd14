/*
 * Stages fights between players, or against the bot's car, and reads back the ammunition, the
 * score and the gun that each side sees. Rifles are bought in the Prepare callback of the match
 * options, before the player spawns with them. No scenario pulls a trigger: aiming at a target is
 * enough to fire. Ammunition is a pair, the rounds loaded and the reserve, so a shot lowers the
 * first and a reload moves rounds over from the second.
 */
namespace Tagrun.Scenarios;

public sealed class GunfightScenarios
{
    [Fact]
    public void A_kill_is_seen_by_everybody_and_what_the_dead_drop_can_be_picked_up()
    {
        var options = Lines.Over("bad") with { Prepare = () => Shooting.Buy(Shooting.Rifle, rounds: 40) };
        using var match = Match.Start(police: "Bob", gang: "Ann", options);
        var (bob, ann, cid) = (match["Bob"], match["Ann"], match.Join("Cid", Team.Gang));
        Assert.Equal((Shooting.Rifle, (30, 40)), (cid.GunOf(bob), bob.Ammunition));

        ann.PlaceBeside(bob, metres: 8f);
        match.Run(seconds: 1f);
        // Kept from before the shooting, because Bob has to walk to this spot when Ann no longer
        // marks it.
        var scene = ann.Position;
        bob.AimAt(ann);
        ann.WaitFor("BUSTED", withinSeconds: 6f);
        match.Run(seconds: 1.5f);

        Assert.All(match.Clients, client => Assert.Contains("Ann Busted", client.VisibleTexts));
        Assert.Equal(((Police: 1, Gang: 0), 2, 3), (match.Score, ann.Lives, bob.Lives));

        // Nobody goes on shooting at a body.
        var (loaded, reserve) = bob.Ammunition;
        match.Run(seconds: 1f);
        Assert.Equal((loaded, 40), bob.Ammunition);
        // From a magazine of 30 this allows 3 to 20 shots. The reserve of 40 above shows that no
        // reload took place.
        Assert.InRange(loaded, 10, 27);

        bob.WalkTo(scene);
        match.Run(seconds: 1f);
        // What Ann dropped goes into the reserve, 40 + 60 = 100, and leaves the magazine as it
        // was.
        Assert.Equal((loaded, reserve + 60), bob.Ammunition);
        Assert.All(match.Clients, client => Assert.True(client.Inside(() => Scenes.Find<NetworkPickUpObject>() is null)));
    }

    [Fact]
    public void The_keys_switch_guns_for_all_to_see_and_a_reload_tops_up_a_full_magazine_with_a_round_in_the_chamber()
    {
        var options = new MatchOptions { Prepare = () => Shooting.Buy(Shooting.Rifle, rounds: 40) };
        using var match = Match.Start(police: "Bob", gang: "Ann", options);
        var (bob, ann) = (match["Bob"], match["Ann"]);
        bob.WaitForGun(Shooting.Rifle);

        bob.Press(Key.Digit2);
        match.RunUntil(() => ann.GunOf(bob) == Weapons.SidearmId);
        Assert.Equal((Weapons.SidearmId, (12, 240)), (bob.GunOf(bob), bob.Ammunition));

        bob.Press(Key.Digit1);
        // Bob's own gun is awaited as well as Ann's view of it, so that R reloads the rifle and
        // not the sidearm.
        match.RunUntil(() => ann.GunOf(bob) == Shooting.Rifle && bob.GunOf(bob) == Shooting.Rifle);
        bob.Press(Key.R);
        // One round moves over: 30 loaded and 40 in reserve become 31 and 39.
        match.RunUntil(() => bob.Ammunition == (31, 39));
    }

    [Fact]
    public void A_lone_player_shoots_the_bots_car_to_pieces_with_the_sidearm()
    {
        using var match = Match.Solo("Bob", Team.Police);
        var (bob, car) = (match["Bob"], match["Bob"].BotCar);
        var ahead = bob.Position + Quaternion.FromYaw(bob.Yaw - Shooting.PastOwnCarDegrees) * Vector3.Forward * 10f;

        for (var seconds = 0f; match.Score.Police == 0 && seconds < 40f; seconds += 0.5f)
        {
            // The bot may drive off, so the car is put back side on every half second while it can
            // be seen.
            if (bob.SeesCar(car)) bob.PlaceCar(car, ahead with { Y = 0.2f }, bob.Yaw + 90f);
            // Aimed once, after the first placing: the car is brought back to the aim, and the aim
            // doesn't follow the car.
            if (seconds == 0f) bob.AimAt(ahead + Vector3.Up * 0.6f);
            match.Run(seconds: 0.5f);
        }

        Assert.False(bob.SeesCar(car));
        Assert.Equal((Police: 1, Gang: 0), match.Score);
        // A fresh sidearm has 240 in reserve, so 239 at most means that Bob had to reload.
        Assert.InRange(bob.Ammunition.Reserve, 150, 239);
    }

    [Theory, InlineData(SceneNames.Downtown), InlineData(SceneNames.Harbour)]
    public void No_unseen_volume_stops_a_bullet(string map)
    {
        using var match = Match.Solo("Bob", Team.Police, new MatchOptions { Map = map, CityLife = true });
        match.Run(seconds: 3f);

        // A trigger on a layer that guns target would stop a bullet in what looks like empty air.
        // Hit boxes are left out because bullets are meant to meet them.
        Assert.Empty(match["Bob"].Inside(() => Scenes.FindAll<Tagrun.Engine.Physics.Collider>()
            .Where(volume => volume.IsTrigger && volume.Layer != Layers.HitBox && Assets.Armament.Targets.Contains(volume.Layer))
            .Select(volume => volume.Object.ToString()).Distinct().ToList()));
    }

    [Fact]
    public void The_scope_shows_no_gun_even_from_third_person_and_nothing_of_it_stays_in_a_car()
    {
        var options = new MatchOptions { Prepare = () => Shooting.Buy(Shooting.ScopedRifle, rounds: 10) };
        using var match = Match.Solo("Bob", Team.Police, options, withBot: false);
        var bob = match["Bob"];
        int GunsInView() => bob.Inside(() => Scenes.FindAll<Gunforge.Weapons.Gf_WeaponRenderer>().Count(model => model.visible));
        bob.WaitForGun(Shooting.ScopedRifle);

        bob.Press(Key.V);
        match.Run(seconds: 0.5f);
        bob.Press(Key.MouseRight);
        match.Run(seconds: 0.5f);
        Assert.Equal((true, false, 0), (bob.IsScoped, bob.IsInThirdPerson, GunsInView()));

        bob.Press(Key.MouseRight);
        match.Run(seconds: 0.5f);
        Assert.Equal((false, true, 0), (bob.IsScoped, bob.IsInThirdPerson, GunsInView()));

        // Back to first person and then into the scope, so that Bob gets into the car with the
        // scope up.
        bob.Press(Key.V);
        bob.Press(Key.MouseRight);
        match.Run(seconds: 0.5f);
        bob.SitInCar();
        // The 10 is the reserve that was bought. Its readout goes away in the car and is back on
        // foot.
        Assert.False(bob.IsScoped || bob.VisibleTexts.Contains("10"));

        bob.LeaveCar();
        match.Run(seconds: 0.5f);
        Assert.Equal((false, 1, true), (bob.IsScoped, GunsInView(), bob.VisibleTexts.Contains("10")));
    }
}
