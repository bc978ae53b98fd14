/*
 * Checks the life of a player in a StagedMatch, from damage, lives and kills to the looks and
 * movement of remote copies. Ann is the real client, and scripted peers send the calls that other
 * clients would send, including ones they have no right to. Service.Settle or a run of the stage
 * delivers those calls, so it has to come before the asserts.
 */
using static Tagrun.Assets.Tests.StagedMatch;

namespace Tagrun.Assets.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void Damage_says_whether_it_kills_and_nobody_heals_by_it()
    {
        using var match = new StagedMatch().Spawned();
        var (bob, _) = match.Add("Bob", Team.Gang);
        var health = Me.components.PlayerDamage;

        // 60 off a full 100 leaves 40, so this hit does not kill. Bob's -50 below must leave it at
        // 40 rather than raise it to 90, and the bar shows 40 of 100 as 0.4.
        Assert.False(health.DoDamage(60, DamageType.Default, null));
        bob.Call(Me.CorvaneView.Id, "RpcDoDamage", -50, (byte)DamageType.Default, "");
        match.Service.Settle();
        Assert.Equal((40, 0.4f), (health.health, Hud.VehicleUI!.HumanHealthBar!.Fill));

        // The bar is Ann's own, whoever else appears.
        match.Add("Cid", Team.Gang);
        Assert.Equal(0.4f, Hud.VehicleUI.HumanHealthBar.Fill);

        Assert.True(health.DoDamage(250, DamageType.Default, null));
        // A hit on somebody already dead still answers true, but is neither sent nor scored. Bob
        // has therefore received two calls, for 60 and 250, and the gang has one point.
        Assert.True(health.DoDamage(1, DamageType.Default, null));
        match.Service.Settle();
        Assert.Equal((0, 2, (0, 1)), (health.health, bob.Calls("RpcDoDamage").Count, Network.Room.GetScores()));
    }

    [Fact]
    public void With_one_life_a_player_is_out_at_the_second_death_whoever_arrives_meanwhile()
    {
        using var match = new StagedMatch(room: new() { ["MaxLives"] = 1 }).Spawned();

        // The first death uses up the one spare life: the screen shows 1 and promises a respawn,
        // which comes within the 11.5 seconds below.
        Me.Busted();
        // Bob arrives while Ann waits for her respawn, and that must not close her death screen.
        match.Add("Bob", Team.Gang);
        Assert.True(Hud.PlayerUI.DeathUI.Active);
        Assert.EndsWith("LIVES 1</color>\nRespawn in", Hud.PlayerUI.LivesText.Text);
        match.Stage.Run(seconds: 11.5f);

        Me.Busted();
        Assert.True(Me.IsDead);
        Assert.EndsWith("LIVES 0</color>\nGhostMode in", Hud.PlayerUI.LivesText.Text);
        match.Stage.Run(seconds: 7.5f);
        // With Ann out for good nobody is left on the police side, so the round goes to the gang.
        Assert.Equal((true, Team.Gang), (zt_RoundTime.isFinish, Controller.WinTeam));
    }

    [Fact]
    public void Only_the_driver_who_is_named_is_credited_with_a_kill()
    {
        using var match = new StagedMatch().Spawned();
        List<Team> runOver = [];
        EventManager.onKillOtherByCar += runOver.Add;

        // Both victims report being run over, but only Bob's report names Ann. Her client
        // therefore raises the event once, with the side of the victim.
        foreach (var (victim, driver) in new[] { ("Bob", "Ann"), ("Cid", "Bob") })
        {
            var (peer, copy) = match.Add(victim, Team.Gang);
            peer.Call(copy.CorvaneView.Id, "RpcDoDamage", DamageTrigger.KillDamage, (byte)DamageType.Car, driver);
        }
        match.Service.Settle();

        Assert.Equal([Team.Gang], runOver);
    }

    [Fact]
    public void A_player_who_died_before_this_client_came_lies_dead_from_the_first_frame()
    {
        using var match = new StagedMatch().Spawned();
        // Bob is set up by hand because match.Add would settle in between. Here the creation and
        // the deadly damage are both sent before the stage runs.
        var bob = match.Service.AddPlayer("Bob");
        bob.Set(TeamRegistry.TeamPlayerProp, (byte)Team.Gang);

        var view = bob.Create(GameData.PlayerResource, Me.Transform.Position - Me.Transform.Forward * 2f, data: 0);
        bob.Call(view, "RpcDoDamage", 100, (byte)DamageType.Default, "");
        match.Stage.Run(seconds: 3);

        // The hips must end up near the height of Ann's own position, which shows that the body
        // has dropped to the ground.
        var hips = NetworkView.WithId(view)!.Get<HumanPlayer>().components.RagdollController.CurrentTransform!;
        Assert.InRange(hips.Position.Y - Me.Transform.Position.Y, -0.2f, 0.5f);
        // A living gangster two metres away would start a pursuit, but a dead one must not.
        Assert.False(Controller.pursuit.Timer.Object.Active);
        Assert.DoesNotContain("Bob", ScreenReader.Texts());
    }

    [Fact]
    public void Falling_off_the_map_is_a_death()
    {
        using var match = new StagedMatch().Spawned();

        Me.Transform.Position += Vector3.Down * 20f;
        match.Service.Settle();

        Assert.True(Me.components.PlayerDamage.IsDead);
    }

    [Fact]
    public void A_copy_wears_what_its_owner_says_and_otherwise_the_first_of_its_side()
    {
        using var match = new StagedMatch().Spawned();
        var (bob, copy) = match.Add("Bob", Team.Gang);
        var (cid, _) = match.Add("Cid", Team.Gang);

        Assert.Equal(2, copy.components.Animator.ModelId);
        // The calls act on the same copy in turn. Cid does not own it, so his 3 is ignored and it
        // stays 2; Bob's 3 is taken; Bob's 99 is no known model and falls back to 2, the first of
        // the gang.
        Assert.Equal([2, 3, 2], new[] { (cid, 3), (bob, 3), (bob, 99) }.Select(ModelAfter));

        int ModelAfter((ScriptedPeer Sender, int Model) call)
        {
            call.Sender.Call(copy.CorvaneView.Id, "SetPlayerModel", call.Model);
            match.Service.Settle();
            return copy.components.Animator.ModelId;
        }
    }

    [Fact]
    public void A_copy_goes_a_little_past_an_old_position_faces_its_look_and_ignores_nonsense()
    {
        using var match = new StagedMatch().Spawned();
        var (bob, copy) = match.Add("Bob", Team.Gang);
        var written = copy.Transform.Position + Vector3.Right;

        Stream(written, ageSeconds: 0.2);
        // An absurd position has to be dropped, or the copy would leave the place that the first
        // message gave it.
        Stream(new Vector3(float.MaxValue), ageSeconds: 0);

        // The position is 0.2 seconds old and the movement is one metre per second to the right,
        // so the copy is carried 0.2 metres past it.
        Assert.Equal(written.X + 0.2f, copy.Transform.Position.X, tolerance: 0.04f);
        // The rotations sent are identity, and only the point looked at lies to the right. An
        // angle of 90 degrees shows that the copy turns towards that point.
        Assert.Equal(90f, copy.Transform.Euler.Y, tolerance: 1f);

        // Sends one update stamped ageSeconds in the past, then gives the copy two seconds to
        // reach its place.
        void Stream(Vector3 position, double ageSeconds)
        {
            bob.Stream(copy.CorvaneView.Id, Network.Time - ageSeconds,
                position, Vector3.Right, Quaternion.Identity,
                position + Vector3.Right * 6f, Quaternion.Identity, 0, true, Vector3.Zero);
            match.Stage.Run(seconds: 2);
        }
    }

    [Fact]
    public void Only_a_dying_players_own_client_has_the_master_drop_their_ammunition()
    {
        using var match = new StagedMatch().Spawned();
        var (bob, copy) = match.Add("Bob", Team.Gang);
        var (cid, _) = match.Add("Cid", Team.Gang);
        var before = Drops();

        // Cid asks on behalf of Bob's player, which he does not own, so the number of pick-ups
        // must not change.
        cid.Call(copy.CorvaneView.Id, "CreateObject");
        match.Service.Settle();
        Assert.Equal(before, Drops());

        bob.Call(copy.CorvaneView.Id, "CreateObject");
        match.Service.Settle();
        Assert.Equal(before + 1, Drops());

        static int Drops() => Scenes.FindAll<NetworkPickUpObject>().Count;
    }
}
