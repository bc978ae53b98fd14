/*
 * Checks what a player's hub does on its own client and which network calls it accepts from
 * others. Ann is the local player; Add brings in a scripted peer, which plays the other client,
 * together with the copy of that player on Ann's side. The tests send calls through the peer, let
 * the service settle so that they are delivered, and then look at health, animation or the log.
 */
namespace Tagrun.Assets.Tests;

public sealed class HubTests
{
    [Fact]
    public void The_trigger_is_pulled_for_an_enemy_in_the_middle_of_a_window_of_any_size()
    {
        using var ground = new Playground();
        ground.Hub.weaponManager = null;
        Screen.Resize(2560, 1080);
        // Tips the view down from level, towards the body of the enemy 8 m ahead.
        ground.MoveMouse(right: 0f, up: -30f);
        var (_, bob) = ground.Add("Bob", Team.Gang, at: new(0f, 0f, 8f));
        Assert.True(FiresAfterAScan());

        bob.Player.team = Team.Police;
        Assert.False(FiresAfterAScan());

        // The block stands between the player and Bob, so from here on the answer depends on the
        // block's own layer and tag.
        var car = ground.Block(at: new(0f, 1f, 4f), size: new(2f, 2f, 1f));
        (int Layer, string Tag, bool Fires)[] cars =
            [(Layers.Car, Tags.Gang, true), (Layers.Car, Tags.Police, false), (Layers.Default, Tags.Gang, false)];
        foreach (var (layer, tag, fires) in cars)
        {
            (car.Layer, car.Tag) = (layer, tag);
            Assert.Equal(fires, FiresAfterAScan());
        }

        // Runs long enough for a new scan and then reads the fire button, which no key or mouse
        // press has touched, so a true value comes from the automatic trigger.
        bool FiresAfterAScan()
        {
            ground.Stage.Run(seconds: 0.15f);
            return ground.Hub.input.lmb;
        }
    }

    [Fact]
    public void A_hit_goes_to_the_victims_client_is_rounded_down_there_and_never_heals()
    {
        using var ground = new Playground();
        var (bob, copy) = ground.Add("Bob", Team.Gang, at: new(10f, 0f, 0f));

        // Damage dealt here to Bob's copy has to leave as one call to Bob's client and must not
        // lower the copy's own health.
        copy.LocalDamage(20f, 0, default, Vector3.Forward, 1f, default, 0, false, ground.Hub.id);
        Shoot(ground.Hub, 9.9f, cause: 1);
        Shoot(ground.Hub, 5f, cause: "Blast");
        // A negative, undefined or endless amount must change nothing; a negative one that was
        // subtracted would heal.
        foreach (var nonsense in new[] { -50f, float.NaN, float.PositiveInfinity }) Shoot(ground.Hub, nonsense, cause: 1);
        // Bob's copy is not Ann's to hurt, so this call has to leave its health at 100.
        Shoot(copy, 50f, cause: 1);
        ground.Match.Service.Settle();

        Assert.Single(bob.Calls("ApplyDamageNetwork"));
        // Ann loses 9 of the 9.9 and then 5: 100 - 9 - 5 = 86.
        Assert.Equal((86, 100), (ground.Hub.Player.components.PlayerDamage.health, copy.Player.components.PlayerDamage.health));

        // Sends the damage call from Bob's client to the given player's view. The cause is passed
        // as a number or as a text, and both forms must be accepted.
        void Shoot(Gf_PlayerBehaviour victim, float damage, Value cause) => bob.Call(victim.CorvaneView.Id,
            "ApplyDamageNetwork", damage, false, bob.Actor, cause, Vector3.Zero, Vector3.Forward, 1f, Vector3.Zero, 0);
    }

    [Fact]
    public void Only_a_players_own_client_can_animate_them()
    {
        using var ground = new Playground();
        var (bob, copy) = ground.Add("Bob", Team.Gang, at: new(0f, 0f, 6f));
        ground.Hub.weaponManager = copy.weaponManager = null;
        var (cid, _) = ground.Add("Cid", Team.Gang, at: new(10f, 0f, 0f));

        // The stranger goes first: after the owner's call the model would already be in "Charge",
        // and a refusal could not be seen.
        foreach (var (sender, isObeyed) in new[] { (cid, false), (bob, true) })
        {
            sender.Call(copy.CorvaneView.Id, "MeleeChargeNetwork", 0, 0);
            ground.Match.Service.Settle();
            Assert.Equal(isObeyed, copy.thirdPersonPlayerModel!.anim!.IsIn("Charge"));
        }
    }

    [Fact]
    public void Nobody_but_the_owner_can_make_a_player_fire_reload_swap_a_weapon_step_jump_or_speak()
    {
        using var ground = new Playground();
        var (bob, copy) = ground.Add("Bob", Team.Gang, at: new(0f, 0f, 6f));
        var (cid, _) = ground.Add("Cid", Team.Gang, at: new(10f, 0f, 0f));
        copy.weaponManager = null;
        copy.voiceManager = null;
        // The verdict below is read from the log, so the network has to report the calls it turns
        // down.
        Network.LogLevel = NetworkLogLevel.Full;

        (string Name, Value[] Arguments)[] calls =
        [
            ("WeaponSemiFireNetwork", []), ("WeaponBoltActionFireNetwork", [0]), ("WeaponBurstFireNetwork", [3]),
            ("WeaponFirePhysicalBulletOthers", [Vector3.Zero, Vector3.Forward]), ("WeaponReloadNetwork", [false]),
            ("WeaponProceduralReloadNetwork", [0]), ("WeaponRaycastHit", [Vector3.Zero, Vector3.Up, 0]),
            ("ReplaceWeapon", [new[] { 0 }, 0, 0, 0, Array.Empty<int>()]), ("MeleeStabNetwork", [0, 0]),
            ("MeleeChargeNetwork", [0, 0]), ("GrenadePullPinNetwork", []), ("GrenadeThrowNetwork", []),
            ("PlayVoiceLine", [0, 0]), ("PlayVoiceLine", [0, 0, 0]), ("MovementPlaySound", [0, 0, 0]),
            ("MovementPlayAnimation", [0, 0]),
        ];
        foreach (var (sender, isObeyed) in new[] { (cid, false), (bob, true) })
        {
            // Cleared for each sender, or the stranger's refusals would be counted against the
            // owner.
            ground.Stage.Notes.Clear();
            foreach (var (name, arguments) in calls) sender.Call(copy.CorvaneView.Id, name, arguments);
            ground.Match.Service.Settle();

            // Refusals are matched by name alone. "PlayVoiceLine" is listed in two forms, so both
            // sides are reduced to distinct names before they are compared.
            var refused = calls.Where(call => ground.Stage.Notes.Exists(note => note.Contains($"did not take the call \"{call.Name}\"")));
            // For the stranger the refused names must be the whole list, for the owner none. Only
            // refusal is judged, not what an accepted call does.
            Assert.Equal(isObeyed ? [] : calls.Select(call => call.Name).Distinct(), refused.Select(call => call.Name).Distinct());
        }
    }
}
