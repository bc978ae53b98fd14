/*
 * Checks knife attacks on a ShootingRange. A test hands the player a knife, starts an attack by
 * input, by QuickUse or by running an attack routine directly, lets the stage run, and then reads
 * the damage dealt and the calls that a scripted peer received. Heard reduces those calls to state
 * and slot, and Ahead sets targets out along the camera's view. The last test runs the other way:
 * the peer sends the calls and its body on this side has to make the sound.
 */
using Gunforge.Weapons;
using static Tagrun.Assets.Tests.Armoury;
using static Tagrun.Assets.Tests.ShootingRange;

namespace Tagrun.Assets.Tests;

public sealed class MeleeTests
{
    /// <summary>
    /// Keeps the order in which the calls arrived and reads only their first two arguments, so a
    /// call with fewer would throw.
    /// </summary>
    static IEnumerable<(int State, int Slot)> Heard(ScriptedPeer peer, string call) =>
        peer.Calls(call).Select(sent => (sent.Arguments[0].As<int>(), sent.Arguments[1].As<int>()));

    static Vector3 Ahead(float metres) => Eye + Hub.playerCameraTransform.Forward * metres;

    [Fact]
    public void A_quick_stab_winds_up_wounds_once_and_gives_the_gun_back()
    {
        using var range = new ShootingRange();
        var knife = range.Carry<MeleeControllerRuntimeData>(Knife());
        var (bob, _) = range.Target(Team.Police, metres: 1f);

        // The pause of 0.15 s ends inside the wind-up: the knife has already replaced the gun on
        // screen, but nobody is hurt yet.
        range.Press(ref Input.weaponSlotUses[0], thenSeconds: 0.15f);
        Assert.Equal((true, false), (knife.meleeRenderer.visible, Held.weaponRenderer.visible));
        Assert.Empty(DamageTo(bob));

        range.Stage.Run(seconds: 1.5f);
        Assert.Equal([50f], DamageTo(bob));
        Assert.Equal([(0, 2), (2, 2)], Heard(bob, CombatCalls.MeleeStabNetwork));
        Assert.Equal((false, false, true),
            (knife.meleeRenderer.visible, knife.tpMeleeRenderer!.visible, Held.weaponRenderer.visible));
    }

    /// <summary>
    /// Bob stands 2.5 m away behind sheets at 1 m and 1.5 m. A first sheet of cost 2 lets the stab
    /// through to him and one of cost 3 stops it; the second sheet takes no damage either way.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void A_blade_that_can_afford_a_sheet_wounds_the_person_behind_it_and_dents_nothing_more(int cost, int wounds)
    {
        using var range = new ShootingRange();
        var knife = Knife();
        // The reach has to exceed Bob's 2.5 m, or the cost of the sheet would make no difference.
        knife.quickAttackSettings = new() { stabWindupAnimationName = "", stabReach = 4f };
        range.Carry<MeleeControllerRuntimeData>(knife);
        var (bob, _) = range.Target(Team.Gang, metres: 2.5f);
        var second = range.Crate(Ahead(1.5f), new Gf_MeleePenetrateableObject());
        var first = range.Crate(Ahead(1f), new Gf_MeleePenetrateableObject { cost = cost });

        range.QuickUse();

        Assert.Equal([50f], first.Damage);
        Assert.Empty(second.Damage);
        Assert.Equal(wounds, DamageTo(bob).Count);
        Assert.Equal([(3, 2)], Heard(bob, CombatCalls.MeleeStabNetwork));
        // One hit is sent for the first sheet and one more for each wound: 1 + 1 = 2 at cost 2,
        // and 1 + 0 = 1 at cost 3.
        Assert.Equal(1 + wounds, bob.Calls(CombatCalls.WeaponRaycastHit).Count);
    }

    /// <summary>
    /// The last two rows differ only in the hold: 0.05 s does 10 to 20 damage and 0.2 s does 45 to
    /// 65. The first row holds as briefly as the second, yet has to do exactly 90.
    /// </summary>
    [Theory]
    [InlineData("Charge Windup", 0.05f, 90f, 90f)]
    [InlineData("", 0.05f, 10f, 20f)]
    [InlineData("", 0.2f, 45f, 65f)]
    public void A_charge_gains_until_it_lands(string windup, float holdSeconds, float least, float most)
    {
        using var range = new ShootingRange();
        var knife = Knife();
        (knife.primaryAttack, knife.quickAttack) = (AttackType.Charge, AttackType.Charge);
        knife.quickAttackSettings.chargeWindupAnimationName = windup;
        range.Carry<MeleeControllerRuntimeData>(knife);
        var crate = range.Crate(Ahead(0.8f));

        range.QuickUse(holdSeconds);

        Assert.InRange(Assert.Single(crate.Damage), least, most);
    }

    [Fact]
    public void A_drawn_back_charge_is_spent_by_its_blow_and_the_next_one_misses_what_is_out_of_reach()
    {
        using var range = new ShootingRange();
        var knife = range.Carry<MeleeControllerRuntimeData>(Knife());
        var (bob, _) = range.Target(Team.Gang);
        var crate = range.Crate(Ahead(0.8f));
        // Sets the charge by hand instead of holding a button; half a charge does the 50 damage
        // checked below.
        knife.chargingProgress = 0.5f;

        Gf_WeaponRoutineRunner.Run(knife.Attacks.MeleeExecuteSecondaryCharge());
        range.Stage.Run(seconds: 1f);
        // Moved out of reach between the blows, so a second entry in its damage would mean that
        // the primary charge reached too far.
        crate.Transform.Position = Ahead(2.5f);
        Gf_WeaponRoutineRunner.Run(knife.Attacks.MeleeExecutePrimaryCharge());
        range.Stage.Run(seconds: 1f);

        Assert.Equal((50f, 0f), (Assert.Single(crate.Damage), knife.chargingProgress));
        // Slot 1 is the secondary attack and slot 0 the primary. The blow that strikes the crate
        // ends in state 4, the one that falls short of it in state 2.
        Assert.Equal([(1, 1), (4, 1), (1, 0), (2, 0)], Heard(bob, CombatCalls.MeleeChargeNetwork));
    }

    [Fact]
    public void Another_players_attack_is_heard_from_their_body_unless_its_numbers_are_nonsense()
    {
        using var range = new ShootingRange();
        var knife = Registered(Knife());
        knife.quickAttackSettings.stabHitObjectSound = Clip("Clang");
        knife.secondaryAttackSettings.chargeChargeSound = Clip("Breath");
        var (bob, hub) = range.ArmedPeer();
        string? HeardAfter(string call, int state, int slot)
        {
            bob.Call(hub.CorvaneView.Id, call, state, slot);
            range.Match.Service.Settle();
            return hub.thirdPersonPlayerModel!.soundOther.Clip?.Name;
        }

        Assert.True(hub.FindInChildren<Gf_ThirdPersonMeleeRenderer>()!.visible);
        // The refused calls come first, because a clip left by an accepted one would spoil the
        // check for null. State 4 is refused for a stab although a charge uses it.
        Assert.Null(HeardAfter(CombatCalls.MeleeStabNetwork, 4, 2));
        Assert.Null(HeardAfter(CombatCalls.MeleeStabNetwork, 3, 3));
        Assert.Equal("Clang", HeardAfter(CombatCalls.MeleeStabNetwork, 3, 2));
        Assert.Equal("Breath", HeardAfter(CombatCalls.MeleeChargeNetwork, 0, 1));
    }
}
