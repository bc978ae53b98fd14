/*
 * Reloads the guns of a ShootingRange and compares loaded rounds, reserve and the stored
 * GameData.RifleAmmo. Tests set Rounds for the gun in hand, press reload or let an empty gun
 * reload by itself, and give the stage time to finish before they compare.
 */
using Gunforge.Weapons;
using static Tagrun.Assets.Tests.ShootingRange;

namespace Tagrun.Assets.Tests;

public sealed class ReloadTests
{
    [Fact]
    public void Each_reload_mode_fills_the_gun_to_its_own_limit_and_the_reserve_is_stored()
    {
        using var range =
            new ShootingRange(gun => (gun.bulletsPerMag, gun.reloadProceduralAddBulletDuringStartEmpty) = (4, true));
        (ReloadMode Mode, (int, int) Before, (int, int Reserve) After)[] cases =
        [
            (ReloadMode.Simple, (1, 10), (4, 7)),
            (ReloadMode.FullEmpty, (0, 10), (4, 6)),
            (ReloadMode.FullEmpty, (1, 2), (3, 0)),
            (ReloadMode.Chambered, (1, 10), (5, 6)),
            (ReloadMode.Chambered, (0, 11), (4, 7)),
            (ReloadMode.Procedural, (0, 10), (4, 6)),
            (ReloadMode.Procedural, (1, 1), (2, 0)),
            (ReloadMode.ProceduralChambered, (2, 10), (5, 7)),
        ];
        // With a magazine of 4, a chambered gun that still holds a round goes up to 5: (1, 10)
        // takes 4 and ends at (5, 6). An empty one stops at 4, and a short reserve gives only what
        // it has, as (1, 2) becomes (3, 0).
        foreach (var (mode, before, after) in cases)
        {
            (range.Gun.reloadMode, Rounds) = (mode, before);
            range.Press(ref Input.reload);
            range.Stage.RunUntil(() => !Held.Reload.reloadInProgress);
            range.Stage.Step();

            Assert.Equal((mode, after, after.Reserve), (mode, Rounds, GameData.RifleAmmo));
        }

        // The last case left five rounds, the limit of its mode, so a further reload must not
        // start.
        range.Press(ref Input.reload);
        Assert.False(Held.Reload.reloadInProgress);
    }

    [Fact]
    public void The_trigger_ends_a_round_by_round_reload_after_the_round_in_hand()
    {
        using var range = new ShootingRange(gun => gun.reloadMode = ReloadMode.Procedural);
        var (bob, _) = range.Target(Team.Police);
        Rounds = (1, 50);

        range.Press(ref Input.reload, thenSeconds: 0.4f);
        range.Press(ref Input.lmb, thenSeconds: 2f);

        Assert.Equal((2, 49), Rounds);
        Assert.Equal([0, 2, 4], bob.Calls("WeaponProceduralReloadNetwork").Select(call => call.Arguments[0].As<int>()));
    }

    [Fact]
    public void A_reload_that_a_switch_cut_short_does_not_spoil_the_next_and_the_sidearm_stores_nothing()
    {
        using var range = new ShootingRange();
        Rounds = (5, 100);
        range.Press(ref Input.reload);
        range.Stage.RunUntil(() => Rounds.Loaded > 5);
        range.Press(ref Input.weaponSlotUses[0], thenSeconds: 1f);

        Rounds = (0, 240);
        range.Stage.Run(seconds: 3f);
        // The rifle took 26 of its 100 before the switch, which leaves the stored 74; the
        // sidearm's own 228 must not overwrite it.
        Assert.Equal(((12, 228), 74), (Rounds, GameData.RifleAmmo));

        range.Press(ref Input.weaponSlotUses[1], thenSeconds: 1f);
        Rounds = (5, 74);
        range.Press(ref Input.reload, thenSeconds: 2.5f);
        Assert.Equal((31, 48), Rounds);
    }
}
