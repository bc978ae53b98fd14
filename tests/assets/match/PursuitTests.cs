/*
 * Checks the countdown by which a police player busts a gangster in reach, in a StagedMatch with
 * Ann on the police side unless a test says otherwise. Peers are added at a chosen distance: two
 * or three metres behind Ann is close enough for a pursuit to begin by itself, while the usual
 * forty is not. Times are measured by RunUntil, which returns the seconds that passed.
 */
using static Tagrun.Assets.Tests.StagedMatch;

namespace Tagrun.Assets.Tests;

public sealed class PursuitTests
{
    const float SecondsToABust = 6f;

    [Fact]
    public void A_pursuit_begun_twice_takes_as_long_as_one_and_a_warning_does_not_change_its_victim()
    {
        using var match = new StagedMatch().Spawned();
        var (_, bob) = match.Add("Bob", Team.Gang);

        // Bob stands forty metres away, so no pursuit runs but the one begun here. Two countdowns
        // adding up would bust him in about half the time.
        Controller.pursuit.BeginPursuit(Me, bob, begin: true);
        Controller.pursuit.BeginPursuit(Me, bob, begin: false);
        // The warning names Ann, who must not take Bob's place as the victim.
        Controller.pursuit.UnderPursute(true, Me);

        Assert.Equal(SecondsToABust, match.Stage.RunUntil(() => bob.components.PlayerDamage.IsDead), tolerance: 0.15f);
        Assert.False(Me.components.PlayerDamage.IsDead);
    }

    [Fact]
    public void Other_players_coming_and_going_do_not_disturb_a_pursuit()
    {
        using var match = new StagedMatch().Spawned();
        var (colleague, _) = match.Add("Dan", Team.Police);
        var (_, first) = match.Add("Bob", Team.Gang, metresAway: 2f);
        var (_, second) = match.Add("Cid", Team.Gang, metresAway: 3f);

        colleague.Dispose();
        match.Stage.Run(SecondsToABust + 0.2f);

        // Both gangsters are near, but a pursuit has one victim. After a single countdown Bob is
        // down and Cid, a metre further off, is not.
        Assert.Equal((true, false), (first.components.PlayerDamage.IsDead, second.components.PlayerDamage.IsDead));
    }

    [Theory]
    [InlineData(Team.Police)]
    [InlineData(Team.Gang)]
    public void A_pursuit_ends_on_both_sides_when_the_other_leaves_the_room(Team side)
    {
        using var match = new StagedMatch(side).Spawned();
        var (bob, _) = match.Add("Bob", side.OtherTeam(), metresAway: 2f);
        // Each side has its own sign of a pursuit: the police see the timer, the gang the danger
        // label.
        var shown = side == Team.Police ? Controller.pursuit.Timer.Object : Controller.pursuit.dangerLable;
        Assert.True(shown.Active);

        bob.Dispose();
        match.Stage.Run(seconds: 0.5f);

        Assert.False(shown.Active);
    }

    /// <summary>
    /// An absence of 0.2 seconds keeps the progress made, so about 3 of the 6 seconds remain. After
    /// 0.6 seconds the progress is lost and the full time is due again.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 3f)]
    [InlineData(0.6f, SecondsToABust)]
    public void A_gangster_who_steps_out_of_a_car_into_reach_again_gets_no_fresh_countdown(float secondsAway, float secondsLeft)
    {
        using var match = new StagedMatch().Spawned();
        var (_, bob) = match.Add("Bob", Team.Gang, metresAway: 2f);
        match.Stage.Run(seconds: 3.2f);

        // Switching the trigger off takes Bob out of reach, and switching it on again below brings
        // him back without moving him.
        bob.TPTrigger!.Object.Active = false;
        EventManager.RemotePlayerCarStatus(bob, comeIn: false);
        match.Stage.Run(secondsAway);
        bob.TPTrigger.Object.Active = true;

        Assert.Equal(secondsLeft, match.Stage.RunUntil(() => bob.components.PlayerDamage.IsDead), tolerance: 0.2f);
    }
}
