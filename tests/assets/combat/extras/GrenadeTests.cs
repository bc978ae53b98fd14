/*
 * Follows grenades from the button to the blast, for Ann's own throws and for those of other
 * clients. Thrown registers a template under one shared name, and network creation looks it up by
 * that name, so each test makes its grenade before anything is thrown or created. The owner's
 * client runs the fuse; copies of somebody else's grenade wait for a message, and the tests run
 * past the fuse time to show it.
 */
using Gunforge.Weapons;
using static Tagrun.Assets.Tests.Armoury;
using static Tagrun.Assets.Tests.ShootingRange;

namespace Tagrun.Assets.Tests;

public sealed class GrenadeTests
{
    /// <summary>
    /// The parts are built from the body they belong to, since the fuse components hold a reference
    /// to it. Gravity is off, so a throw goes in a straight line.
    /// </summary>
    static Template Thrown(Func<Body, SceneItem[]> parts)
    {
        var thrown = new Template("Thrown", () =>
        {
            var body = new Body { UsesGravity = false };
            return new SceneObject("Thrown", [new NetworkView(), body, new SphereCollider { Radius = 0.05f }, .. parts(body)])
            {
                Layer = Layers.Debris,
            };
        });
        Resources.Register(thrown);
        return thrown;
    }

    static Template Frag(Template explosion) =>
        Thrown(body => [new Gf_Grenade { rb = body, explosionTime = 2f, explosionPrefab = explosion }]);

    [Fact]
    public void The_last_grenade_flies_when_the_button_is_let_go_and_wounds_where_its_fuse_ends()
    {
        using var range = new ShootingRange();
        // A force of 9 / StepSeconds that acts for one step gives a body of mass 1 a speed of 9.
        // Over the fuse of 2 seconds that is about 18 metres, which ends close to Bob at 20.
        var grenade = Grenade(Frag(Blast()));
        (grenade.amountOfGrenadesAtStart, grenade.throwForce) = (1, new(0f, 0f, 9f / Clock.StepSeconds));
        var carried = range.Carry<GrenadeControllerRuntimeData>(grenade);
        var (bob, _) = range.Target(Team.Gang, metres: 20f);

        // Held for longer than the fuse, to show that the fuse doesn't start before the throw.
        Input.weaponSlotUses[0] = true;
        range.Stage.Run(seconds: 3f);
        Assert.Null(Scenes.Find<Gf_Grenade>());
        Assert.True(carried.grenadeRenderer.visible);

        Input.weaponSlotUses[0] = false;
        range.Stage.Run(seconds: 2.5f);
        Assert.Equal([false, Hub.id], bob.All<CreateObject>().Single(made => made.Template == "Thrown").Data);
        // The fourth argument of the damage call is the weapon's id, so the harm is credited to
        // the grenade and not to the gun in hand.
        Assert.Equal(WeaponId, bob.Calls(StringConstants.RPC.ApplyDamageNetwork)[0].Arguments[3].As<int>());
        Assert.False(grenade.SupportsQuickUse(Hub, carried) || grenade.CanBeSelected(Hub, carried));
        Assert.True(Held.weaponRenderer.visible);
    }

    [Fact]
    public void A_throw_with_nothing_to_throw_says_so_and_still_uses_a_grenade_up()
    {
        using var range = new ShootingRange();
        var grenade = Grenade(thrown: null);
        var carried = range.Carry<GrenadeControllerRuntimeData>(grenade);

        range.QuickUse();

        Assert.Equal(["No Grenade Prefab!"], range.Stage.TakeErrors());
        Assert.Equal(2, grenade.GetWeaponQuickUseDisplayData(Hub, carried)!.amount);
    }

    [Fact]
    public void Another_players_grenade_waits_for_their_word_and_explodes_here_without_harm()
    {
        using var range = new ShootingRange();
        // Must precede ArmedPeer, whose call names the weapon by this id.
        Registered(Grenade(Frag(Blast()))).pullPinSound = Clip("Pin");
        var (bob, hub) = range.ArmedPeer();
        // About 1.4 metres from where the grenade will appear, well within a blast's reach, so an
        // empty damage list means that this client did no harm.
        var crate = range.Crate(Eye + Vector3.Forward);
        crate.Object.Layer = Layers.Debris;

        bob.Call(hub.CorvaneView.Id, CombatCalls.GrenadePullPinNetwork);
        var view = bob.Create("Thrown", Eye + Vector3.Right, data: [false, bob.Actor]);
        // Three seconds outlast the fuse of 2, yet the grenade is still there, and kinematic, so
        // physics here doesn't move it.
        range.Stage.Run(seconds: 3f);
        var voice = hub.thirdPersonPlayerModel!.soundFire;
        Assert.Equal(("Pin", 30f), (voice.Clip?.Name, voice.MaxDistance));
        Assert.True(Scenes.Find<Gf_Grenade>()!.rb.IsKinematic);

        // The destroy message is the owner's word: the copy explodes when it arrives.
        bob.Send(new DestroyObjects([view]));
        range.Match.Service.Settle();
        Assert.True(Scenes.Find<Gf_Explosion>()!.source.IsPlaying);
        Assert.Empty(crate.Damage);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_grenade_that_goes_with_its_scene_or_its_room_does_not_explode(bool sceneEnds)
    {
        using var stage = new Stage();
        var service = new StagedService(stage).Host();
        var explosions = 0;
        // The counter rises when an explosion is built, so 0 at the end means that none was made,
        // not just that none is left.
        var frag = Frag(new Template("Counted", () => new SceneObject($"Explosion {++explosions}")));
        NetworkObjects.Create(frag.Name, Vector3.Zero, Quaternion.Identity, false, 1);
        stage.Step();

        if (sceneEnds) Scenes.Open("Elsewhere");
        else Matchmaking.Leave();
        service.Settle();

        Assert.Equal((null, 0), (Scenes.Find<Gf_Grenade>(), explosions));
    }

    [Fact]
    public void Smoke_starts_once_on_the_throwers_clock_and_upright()
    {
        using var stage = new Stage();
        var service = new StagedService(stage).Host();
        var bob = service.AddPlayer("Bob");
        var canister = Thrown(body =>
        {
            var smoke = Emitter();
            var fuse = new Gf_GrenadeSmoke { rb = body, smoke = smoke, timeUntilSmoke = 1f, timeUntilDestroy = 4f };
            return [new SceneObject("Smoke", smoke), fuse];
        });
        // Created tilted, so that the smoke's upright direction below has to come from the fuse.
        var mine = NetworkObjects.Create(canister.Name, Vector3.Up, Quaternion.Facing(Vector3.One))!.Get<Gf_GrenadeSmoke>();
        var view = bob.Create(canister.Name);

        stage.Run(seconds: 1.5f);
        var his = NetworkView.WithId(view)!.Get<Gf_GrenadeSmoke>();
        // After 1.5 seconds the fuse of 1 has run out for both, but Bob's canister stays quiet
        // until he says so.
        Assert.Equal((true, false), (mine.smoke.IsPlaying, his.smoke.IsPlaying));
        Assert.Equal(1f, mine.smoke.Transform.Up.Y, tolerance: 0.001f);
        Assert.Equal([true], bob.HeardStreams[^1].Values);

        // The first message starts the smoke. Its burst is over when the second arrives 2 seconds
        // later, and the same word must not start it again.
        foreach (var startsNow in new[] { true, false })
        {
            bob.Stream(view, Network.Time, true);
            service.Settle();
            Assert.Equal(startsNow, his.smoke.IsPlaying);
            stage.Run(seconds: 2f);
        }
        // By now 5.5 seconds have passed, beyond the 4 after which a canister goes. Mine is gone,
        // while Bob's is left for him to remove.
        Assert.Equal((false, true), (mine.IsAlive(), his.IsAlive()));
    }
}
