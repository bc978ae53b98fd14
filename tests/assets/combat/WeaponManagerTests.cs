/*
 * Plays the local player Ann on a staged range and checks which gun is in hand, with how many
 * rounds, after spawns, button presses, pickups, drops and messages from other clients. Hub, Arms,
 * Input, Rounds and Held are static members of ShootingRange, so a range has to be built before a
 * test touches them. Input and network calls take effect as the stage runs, hence the run or step
 * between each cause and its assertion.
 */
using Gunforge;
using Gunforge.Weapons;
using static Tagrun.Assets.Tests.ShootingRange;

namespace Tagrun.Assets.Tests;

public sealed class WeaponManagerTests
{
    [Fact]
    public void The_catalogue_has_one_sidearm_and_four_guns_that_stay_locked_until_bought()
    {
        using var stage = new Stage();
        Content.Register();
        var guns = WeaponCatalogue.Shared.weapons;

        Assert.Equal([0, 1, 2, 3, 4], guns.Select(gun => gun.id));
        // Purchases are stored under a key made from the gun's name, so two guns with one name
        // would share a purchase.
        Assert.Equal(guns.Length, guns.DistinctBy(gun => gun.Name).Count());
        Assert.Equal([0], guns.Where(gun => gun.weaponType != "Primary").Select(gun => gun.id));
        Assert.All(guns[1..], gun => Assert.True(gun is { LockType: LockType.MONEY, Cost: > 0 }));

        // The trigger is held while an enemy is in the sights, and only bullets that fly true hurt the car they drive.
        Assert.All(guns.Cast<Gf_ModernGun>(), gun => Assert.True(gun is
        {
            fireMode: FireMode.Auto, bulletsMode: BulletMode.Physical, bulletGravityMultiplier: 0f, reloadTimeTwo: > 0f,
        }));

        guns[3].Unlock();
        // A stored value of 2 must not count as bought. The sidearm is missing from the expected
        // list as well, so Locked is true for it too.
        GameData.SetInt(StoredKeys.GunAvailable(guns[2].Name), 2);
        Assert.Equal([3], guns.Where(gun => !gun.Locked).Select(gun => gun.id));
    }

    [Fact]
    public void Every_spawn_draws_the_sidearm_and_then_the_chosen_gun_full_and_with_the_stored_reserve()
    {
        using var range = new ShootingRange(reserve: 40);
        // Leaves the old life with odd counts, so that (30, 40) at the end can't be a leftover
        // from it.
        Rounds = (3, 7);
        var fallen = StagedMatch.Me;
        fallen.Busted();
        // The fallen player may still be the controller's player for a while. Waiting for another,
        // living one whose weapon data exists keeps the code below from reading the old loadout.
        range.Stage.RunUntil(() => StagedMatch.Controller.m_Player?.Get<HumanPlayer>() is { } risen && risen.IsAlive()
            && risen != fallen && risen.components.behaviour.customWeaponManagerData is not null, withinSeconds: 20f);

        List<int> shown = [];
        // The condition doubles as a sampler: it notes the gun in hand whenever that differs from
        // the last one noted. The empty-list test comes first because shown[^1] would throw on an
        // empty list. Samples 0, 0, GunId, GunId give [0, GunId].
        range.Stage.RunUntil(() =>
        {
            if (shown is [] || shown[^1] != Arms.Current.behaviour.id) shown.Add(Arms.Current.behaviour.id);
            return Arms is { Current.behaviour.id: GunId, Switch.switchInProgress: false };
        });

        Assert.Equal([0, GunId], shown);
        Assert.Equal((30, 40), Rounds);
    }

    [Fact]
    public void Without_a_chosen_gun_its_button_and_ammunition_do_nothing()
    {
        using var range = new ShootingRange(chosenGun: 0);
        // Starts as true, so the false expected below proves that the callback ran and refused the
        // pickup.
        var taken = true;

        range.Press(ref Input.weaponSlotUses[1], thenSeconds: 1f);
        StagedMatch.Me.PickUp.PickUp(PickUpObjectType.Ammo, 1, result => taken = result);

        Assert.Equal((0, (12, 240), false), (Arms.Current.behaviour.id, Rounds, taken));
    }

    [Fact]
    public void Nonsense_from_another_client_leaves_its_copy_armed_as_before()
    {
        using var range = new ShootingRange();
        // Neither an id outside the catalogue nor text in place of a number adds a second place to
        // the copy's loadout.
        Assert.Single(ArmsOf(range.Target(Team.Police, 10f, gun: 99).Copy).Places);
        Assert.Single(ArmsOf(range.Target(Team.Police, 15f, gun: "rifle").Copy).Places);
        var (bob, copy) = range.Target(Team.Police);
        var (view, arms) = (copy.CorvaneView.Id, ArmsOf(copy));

        // Ann's own record ends with the weapons' six values and the gun's one.
        var lead = bob.HeardStreams.Last(stream => stream.View == Hub.CorvaneView.Id).Values[..^7];
        // Appends the given weapon values to the borrowed lead, streams the record as Bob for his
        // own view, and returns the gun that his copy holds a second later.
        int ShownAfter(params Value[] weapons)
        {
            bob.Stream(view, Network.Time, [.. lead, .. weapons]);
            range.Stage.Run(seconds: 1f);
            return arms.Current.behaviour.id;
        }

        // The three refused records are cut short after two values, name slot 7, and carry a -1.
        // The last call sends no weapon values at all, and that one does put the copy back on gun
        // 0.
        Assert.Equal(GunId, ShownAfter(1, 0));
        Assert.Equal(GunId, ShownAfter(7, 0, 0, 0, false, false, false));
        Assert.Equal(GunId, ShownAfter(0, -1, 5, 5, true, true, false));
        Assert.Equal(0, ShownAfter());

        int[] none = [];
        // Slot 2 doesn't exist on the copy, [0] lacks its second index, and 99 is no gun's id.
        foreach (var (slot, weapon) in new (int[], int)[] { ([2, 0], 3), ([0], 3), ([0, 0], 99) })
            bob.Call(view, "ReplaceWeapon", slot, weapon, 1, 1, none);
        // The slot and gun are valid here, but the view is Ann's and the sender is Bob, so her own
        // gun must stay.
        bob.Call(Hub.CorvaneView.Id, "ReplaceWeapon", new[] { 1, 0 }, 3, 1, 1, none);
        range.Stage.Run(seconds: 0.5f);
        Assert.Equal((0, GunId), (arms.Current.behaviour.id, Arms.Current.behaviour.id));

        // The same call in good form on Bob's own view does work, which shows that the refusals
        // above were due to the arguments or the view. Two renderers for two places mean that the
        // replaced gun's model is gone.
        bob.Call(view, "ReplaceWeapon", new[] { 0, 0 }, 3, 1, 1, none);
        range.Stage.Run(seconds: 0.5f);
        Assert.Equal(3, arms.Current.behaviour.id);
        Assert.Equal(2, copy.FindAllInChildren<Gf_ThirdPersonWeaponRenderer>().Count);
    }

    [Fact]
    public void A_dropped_gun_is_picked_up_with_the_rounds_that_it_held()
    {
        using var range = new ShootingRange();
        // Without gravity the drop stays where it is put, and its layer is the one that
        // pickupLayers below looks for.
        var drop = new Template("Drop", () =>
        {
            var (body, model) = (new Body { UsesGravity = false }, new SceneObject("Model"));
            return new SceneObject("Drop", new NetworkView(), body, new SphereCollider(), model,
                new Gf_DropBehaviour { body = body, rendererRoot = model }) { Layer = Layers.Interactive };
        });
        Resources.Register(drop);
        Hub.weaponManager = new Gf_ModernWeaponManager
        {
            slotConfiguration = [new(), new()], dropPrefab = drop, pickupLayers = LayerMask.Of(Layers.Interactive),
        };
        var ahead =
            range.Stage.Spawn(new SceneObject("Ahead") { Position = Hub.playerCameraTransform.ToWorldPoint(new(0f, 0f, 2f)) });
        // Counts unlike those of a full gun, so that finding them again shows they travelled with
        // the drop.
        Rounds = (7, 11);

        ((Gf_ModernWeaponManager)Hub.weaponManager).DropWeapon(Hub, 1, 0, ahead.Transform);
        range.Stage.Step(3);
        range.Press(ref Input.dropWeapon, thenSeconds: 0.5f);
        // The gun comes back into the sidearm's place, not its old one, so the first slot's button
        // is the one to draw it.
        range.Press(ref Input.weaponSlotUses[0], thenSeconds: 1f);

        Assert.Equal((WeaponLoadout.Sidearm, GunId, (7, 11)), (Arms.currentWeapon, Arms.Current.behaviour.id, Rounds));
        Assert.Null(Scenes.Find<Gf_DropBehaviour>());
    }

    [Fact]
    public void A_quick_use_takes_the_gun_away_until_the_button_is_let_go()
    {
        using var range = new ShootingRange();
        var (slots, gadget) = (((Gf_ModernWeaponManager)Hub.weaponManager!).slotConfiguration, new Gadget());
        Arms[WeaponLoadout.Sidearm] = new(gadget, null, []);
        slots[0] = new() { enableEquipping = false, enableQuickUse = true, quickUseIterationKey = -1 };

        // Two seconds is far longer than the 0.2 that BeginQuickUse returns, so it is the held
        // button that keeps the use from ending.
        Input.weaponSlotUses[0] = true;
        range.Stage.Run(seconds: 2f);
        Assert.Equal(("begun", false), (gadget.Story, Held.weaponRenderer.visible));

        Input.weaponSlotUses[0] = false;
        range.Stage.RunUntil(() => !Arms.QuickUse.quickUseInProgress);
        Assert.Equal(("begun, ended, cleared", true), (gadget.Story, Held.weaponRenderer.visible));
    }

    /// <summary>
    /// Writes down the quick-use callbacks in the order they arrive. A missing, repeated or swapped
    /// step changes Story.
    /// </summary>
    sealed class Gadget : Gf_ArmsSwimming
    {
        public string Story { get; private set; } = "";

        public override bool SupportsQuickUse(Gf_PlayerBehaviour pb, object? data) => true;
        public override float BeginQuickUse(Gf_PlayerBehaviour pb, object? data) => Tell("begun");
        public override float EndQuickUse(Gf_PlayerBehaviour pb, object? data) => Tell(", ended");
        public override void EndQuickUseAfter(Gf_PlayerBehaviour pb, object? data) => Tell(", cleared");

        /// <summary>
        /// The result serves the two overrides that must return a float; EndQuickUseAfter discards
        /// it.
        /// </summary>
        float Tell(string step)
        {
            Story += step;
            return 0.2f;
        }
    }
}
