/*
 * Checks how a round starts, ends and is counted, along with the message feed and the list of
 * players. The state of a round lives in room properties that clients share, so the tests set them
 * through the StagedMatch or a scripted master and read back the room and the HUD. Some tests
 * leave out Spawned() because they need a client that is still waiting or only watching.
 */
using static Tagrun.Assets.Tests.StagedMatch;

namespace Tagrun.Assets.Tests;

public sealed class RoundTests
{
    [Fact]
    public void Somebody_who_never_had_a_side_ends_no_round()
    {
        using var match = new StagedMatch().Spawned();
        var visitor = match.Service.AddPlayer("Bob");

        // Bob has no side when he calls the round over and when he leaves, so neither may count as
        // the loss of a team.
        visitor.Call(Controller.View.Id, "GameOver", (byte)Team.Default);
        visitor.Dispose();
        match.Stage.Run(seconds: 1);

        Assert.Single(Network.Players);
        Assert.False(zt_RoundTime.isFinish);
    }

    [Fact]
    public void A_round_ends_once_however_often_it_is_called_over()
    {
        using var match = new StagedMatch().Spawned();
        var (bob, _) = match.Add("Bob", Team.Gang);

        bob.Call(Controller.View.Id, "GameOver", (byte)Team.Gang);
        // The second call names the other side. It must neither raise the round counter to 2 nor
        // change the winner on the screen.
        bob.Call(Controller.View.Id, "GameOver", (byte)Team.Police);
        match.Stage.Run(seconds: 2.5f);

        Assert.Equal((1, false), (Network.Room.GetRound(), Network.Room!.IsOpen));
        Assert.Equal("Team Police wins \nRestart \n8", Hud.FinalText.Text);
    }

    [Fact]
    public void The_first_round_seals_no_room_even_if_the_master_has_counted_it_already()
    {
        using var match = new StagedMatch(asGuest: true, room: new() { ["TimeRoom"] = 8 });
        match.Master.SetRoom("CurrentTimeRoom", (float)Network.Time);
        // Waits until Ann's own clock has almost run out, so that the master's count arrives just
        // before she ends the round herself.
        match.Stage.RunUntil(() => Controller.roundTime.CurrentTime is > 0f and < 0.3f);

        match.Master.SetRoom("C0", 1);
        match.Stage.RunUntil(() => zt_RoundTime.isFinish);

        // The round has been counted once, not again by Ann, and C1 still reads 0, so the room is
        // not sealed.
        Assert.Equal((1, 0), (Network.Room.GetRound(), Network.Room.Read<int>("C1")));
    }

    [Fact]
    public void A_client_that_waits_for_the_start_and_becomes_master_starts_the_clock_itself()
    {
        using var match = new StagedMatch(asGuest: true, room: new() { ["TimeRoom"] = 130, ["CurrentTimeRoom"] = -1000f });
        match.Stage.Run(seconds: 4);
        // Until a start time is known the clock counts as unlimited, and no round can run out.
        Assert.True(Controller.roundTime.Unlimited);

        match.Master.Dispose();
        match.Stage.Run(seconds: 6.7f);

        // 02:06 is 126 of the 130 seconds. Only about four of the 6.7 seconds were counted, so the
        // clock began after Ann took over and not at the moment the master left.
        Assert.EndsWith("02:06", Hud.TimeText.Text);
        Assert.True(Network.Room.IsMasterSpawned());
    }

    [Fact]
    public void An_unlimited_round_never_ends()
    {
        using var match = new StagedMatch(room: new() { ["TimeRoom"] = 0 }).Spawned();

        // Asks for the end of the round directly, and with a round time of 0 that must have no
        // effect.
        Controller.CheckGameEnd(Team.Gang);
        match.Stage.Run(seconds: 4);

        Assert.Equal(("∞", false), (Hud.TimeText.Text, zt_RoundTime.isFinish));
    }

    [Fact]
    public void The_feed_keeps_five_rows_drops_broken_ones_and_empties_by_itself()
    {
        using var match = new StagedMatch().Spawned();
        var bob = match.Service.AddPlayer("Bob");

        // Only the first message is not local, so it is the one that reaches Bob. It is also the
        // oldest of six, and drops out of the five rows.
        for (var number = 1; number <= 6; number++) EventManager.OnLogMessage(new zt_LogInfo($"{number}", local: number > 1));
        // Two entries are too few for a message, so this one must add no row.
        bob.Call(Controller.View.Id, "RpcSyncMessage", new[] { "Bob", "short" });
        match.Service.Settle();

        var rows = Scenes.FindAll<zt_LogText>();
        Assert.Equal(["2", "3", "4", "5", "6"], rows.Select(row => row.MsnText.Text));
        Assert.Equal("[[Server]]", rows[0].SenderText.Text);
        Assert.Single(bob.Calls("RpcSyncMessage"));

        match.Stage.Run(seconds: 8.2f);
        Assert.Empty(Scenes.FindAll<zt_LogText>());
    }

    [Fact]
    public void The_list_of_players_has_one_row_each_however_often_it_is_rebuilt()
    {
        using var match = new StagedMatch().Spawned();
        match.Service.AddPlayer("Bob").Set("Ping", 87);
        match.Service.AddPlayer("Cid");

        // Each call rebuilds the list, and rows left over from an earlier build would show up as
        // doubles.
        Controller.GhostCameraStop();
        Controller.GhostCameraStop();
        match.Stage.Run(seconds: 6);

        var rows = Scenes.FindAll<zt_PlayerList>().Select(row => (row.PlayerName.Text, row.Ping.Text));
        // The first row is skipped, which leaves those of the two peers. Cid has never sent a ping
        // and is listed with 0.
        Assert.Equal([("Bob", "87"), ("Cid", "0")], rows.Skip(1));
    }
}
