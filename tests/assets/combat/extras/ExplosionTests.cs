/*
 * Sets off blasts and flashes at chosen places and checks who is hurt, blinded, shaken or pushed.
 * SetOff copies an explosive and calls Explode on it directly, with no grenade or fuse involved,
 * and names the local player as the thrower. Harm to players is read from the calls their peers
 * received, harm to crates from the crates themselves, so the service has to settle before players
 * are counted.
 */
using Gunforge.Weapons;
using static Tagrun.Assets.Tests.Armoury;
using static Tagrun.Assets.Tests.ShootingRange;

namespace Tagrun.Assets.Tests;

public sealed class ExplosionTests
{
    /// <summary>
    /// With byBot the same actor number is passed but marked as a bot's.
    /// </summary>
    static T SetOff<T>(Template explosive, Vector3 at, bool byBot = false) where T : Detonation
    {
        var detonation = explosive.Copy(at, Quaternion.Identity).Get<T>();
        detonation.Explode(doDamage: true, byBot, Network.LocalPlayer.Actor, WeaponId);
        return detonation;
    }

    /// <summary>
    /// Counted on the model itself, so the expected number of hits follows the body if its hit
    /// boxes change.
    /// </summary>
    static int HitBoxesOf(HumanPlayer player) => player.FindAllInChildren<Gf_PlayerDamageMultiplier>().Count;

    [Fact]
    public void In_a_chase_a_blast_hurts_each_hit_box_of_exposed_enemies_and_of_the_thrower()
    {
        using var range = new ShootingRange();
        var (mate, _) = range.Target(Team.Police, metres: 2f);
        var (enemy, copy) = range.Target(Team.Gang, metres: 4f);
        var (covered, _) = range.Target(Team.Gang, metres: 6f);
        range.Sheet(metres: 5f, cost: 0);

        // Along the line ahead of Ann stand the mate at 2 metres, the blast at 3, the enemy at 4,
        // the sheet at 5 and the covered enemy at 6. Mate and enemy are equally close, so the team
        // alone makes the difference between them.
        var blast = SetOff<Gf_Explosion>(Blast(), Eye + Vector3.Forward * 3f);
        range.Match.Service.Settle();

        Assert.Equal((0, HitBoxesOf(copy), 0), (DamageTo(mate).Count, DamageTo(enemy).Count, DamageTo(covered).Count));
        Assert.True(StagedMatch.Me.components.PlayerDamage.IsDead);
        range.Stage.Run(blast.liveTime);
        Assert.False(blast.IsAlive());
    }

    [Fact]
    public void Damage_eases_from_the_centre_to_the_rim_and_only_a_person_is_told_of_their_hits()
    {
        using var stage = new Stage();
        var service = new StagedService(stage).Host();
        var main = new Arena().Open(stage, cameraAt: Vector3.Up * 5f);
        Crate[] crates = [.. new[] { 0f, 1.25f, 5.2f, 6f }.Select(metres => stage.Spawn(
            new SceneObject("Crate", new BoxCollider(), new Crate()) { Position = Vector3.Right * metres, Layer = Layers.Debris })
            .Get<Crate>())];

        SetOff<Gf_Explosion>(Blast(), Vector3.Zero);
        SetOff<Gf_Explosion>(Blast(), Vector3.Zero, byBot: true);
        service.Settle();

        // The numbers fit a smoothstep from 150 at the centre to 50 at 5 metres, measured to the
        // crate's middle. At 1.25 metres t is 0.25, so 3t² - 2t³ = 0.15625 and 150 - 100 × 0.15625
        // = 134.375. The crate at 5.2 is past the end of the curve and takes the full 50; the one
        // at 6 is not hit, and FirstOrDefault turns its empty list into 0.
        Assert.Equal([150f, 134.375f, 50f, 0f], crates.Select(crate => crate.Damage.FirstOrDefault()));
        // Three crates were hit by each blast, so 3 and not 6 shows that the bot's blast gave no
        // markers.
        Assert.Equal(3, main.Get<Arena.MarkerCount>().Shown);
        Assert.InRange(main.mainCamera.Transform.LocalPosition.Length(), 0.001f, 0.25f);
        stage.Run(seconds: 0.5f);
        Assert.Equal(Vector3.Zero, main.mainCamera.Transform.LocalPosition);
    }

    [Fact]
    public void A_flash_blinds_each_enemy_of_the_game_mode_once()
    {
        using var range = new ShootingRange();
        var (mode, flash) = (new Arena(), Explosive((source, system) =>
            new Gf_FlashbangExplosion { source = source, system = system, clips = [Clip("Pop")] }));
        var main = mode.Open(range.Stage);
        var (bob, copy) = range.Target(Team.Police);

        foreach (var isHostile in new[] { true, false })
        {
            mode.IsHostile = isHostile;
            SetOff<Gf_FlashbangExplosion>(flash, copy.Transform.Position + new Vector3(2.5f, 1f, 0f));
            range.Match.Service.Settle();
        }

        // One call in all: the copy's many hit boxes count once, and the second flash, with
        // hostility off, adds nothing.
        Assert.InRange(Assert.Single(bob.Calls(StringConstants.RPC.ApplyBlindNetwork)).Arguments[0].As<float>(), 2.3f, 3.7f);
        Assert.Equal((0, 1), (DamageTo(bob).Count, main.Get<Arena.MarkerCount>().Shown));
    }

    [Fact]
    public void The_push_spares_what_is_under_cover_and_waits_a_second_for_a_body_to_go_limp()
    {
        using var stage = new Stage();
        Body Ball(Vector3 at, bool isMarked = false)
        {
            var body = new Body { UsesGravity = false, IsKinematic = isMarked };
            var marker = isMarked ? new Gf_ExplosionRigidbody { body = body } : null;
            stage.Spawn(new SceneObject("Ball", body, new SphereCollider(), marker) { Position = at, Layer = Layers.Debris });
            return body;
        }
        // All four lie 3 metres from the blast. The second has the wall in between, and the last
        // two start kinematic with a marker, like bodies that have yet to go limp.
        Body[] balls = [Ball(new(3f, 0f, 0f)), Ball(new(-3f, 0f, 0f)), Ball(new(0f, 0f, 3f), true), Ball(new(0f, 0f, -3f), true)];
        stage.Spawn(new SceneObject("Wall", new BoxCollider()) { Position = new(-1.5f, 0f, 0f) });

        // Copying is enough here; the push comes without a call to Explode.
        Blast(force: 500f).Copy();
        stage.Run(seconds: 0.5f);
        // Freed after 0.5 seconds, this ball is still pushed. The next is freed after 1.5, when
        // the wait of one second is over, and stays at rest.
        balls[2].IsKinematic = false;
        stage.Run(seconds: 1f);
        balls[3].IsKinematic = false;
        stage.Run(seconds: 0.2f);

        Assert.Equal([true, false, true, false], balls.Select(ball => ball.Velocity.Length() > 1f));
    }
}
