/*
 * Takes the master client out of a match at different moments and checks that the remaining
 * players carry on with the same clock, score, sides and cars. Gather seats Bob and Cid with the
 * police and Ann with the gang, and each scenario then removes Bob by quitting or by cutting his
 * line. SecondRoundRuns holds the checks shared by the scenarios in which the second round must
 * still open.
 */
namespace Tagrun.Scenarios;

/// <summary>Bob is the master client, and one of two police, so that his going never empties a side.</summary>
public sealed class MasterLeavingScenarios
{
    [Theory, MemberData(nameof(Lines.Both), MemberType = typeof(Lines))]
    public void In_mid_round_the_clock_and_the_score_go_on_until_a_side_is_empty(string line)
    {
        using var match = Gather(Lines.Over(line));
        var (ann, cid) = (match["Ann"], match["Cid"]);
        cid.Die();
        // Both clocks are read together, before Bob goes. If 590 s were left at second 10, then at
        // second 18 Cid must have about 582 left, so a clock restarted by the new master would
        // fail.
        var (left, since) = (ann.SecondsLeft, match.Seconds);

        match["Bob"].Quit();
        cid.WaitFor("We have a new Master Client: Ann");
        cid.WaitFor("Bob Left of room");
        cid.WaitForSpawn();
        match.Run(seconds: 1);

        Assert.Null(cid.Inside(() => Participants.CopyOf("Bob")?.Nickname));
        Assert.Equal((Police: 0, Gang: 1), match.Score);
        Assert.Equal(left - (match.Seconds - since), cid.SecondsLeft, tolerance: 0.3);

        // Cid is the last of the police once Bob has gone, so his going empties the side and ends
        // the round for Ann.
        cid.Quit();
        ann.WaitFor("Team Gang wins");
    }

    [Theory, MemberData(nameof(Lines.Both), MemberType = typeof(Lines))]
    public void During_the_countdown_the_others_still_get_their_second_round(string line)
    {
        // Ann is the whole gang and has no lives to spare, so her one death decides the round and
        // starts the countdown.
        using var match = Gather(Lines.Over(line) with { Lives = 0 });
        match["Ann"].Die();
        match["Bob"].WaitFor("wins");
        match.Run(seconds: 2);

        match["Bob"].Quit();

        SecondRoundRuns(match);
        Assert.Equal(Team.Police, match["Ann"].Side);
    }

    [Theory, MemberData(nameof(Lines.Both), MemberType = typeof(Lines))]
    public void Before_its_spawn_the_new_master_opens_the_round_instead(string line)
    {
        using var match = Gather(Lines.Over(line) with { Lives = 0 });
        match["Ann"].Die();
        // Bob has already changed scene when he quits, so the others cannot count on him to open
        // the round there.
        match["Bob"].WaitForScene(SceneNames.Harbour);
        match.Run(seconds: 1);

        match["Bob"].Quit();

        SecondRoundRuns(match);
    }

    [Fact]
    public void A_master_who_drops_out_on_the_way_to_the_next_round_leaves_no_cars_of_the_last_one_behind()
    {
        using var match = Gather(Lines.Over("bad") with { Lives = 0 });
        var (bob, cid) = (match["Bob"], match["Cid"]);
        // The ids are taken while the first round still stands, since afterwards nothing would
        // tell its cars from the new ones.
        var lastRound = CarsOn(cid);
        match["Ann"].Die();

        // The master's clearing away of the round is still on the line when the line breaks.
        while (bob.Scene != SceneNames.Harbour) match.Step();
        match.Line.Cut("Bob");
        cid.WaitForScene(SceneNames.Harbour);
        cid.WaitForSpawn();
        // Dee was never in the first round, so an old car can reach her only if the room still
        // holds it.
        var dee = match.Join("Dee");

        Assert.Empty(CarsOn(dee).Intersect(lastRound));
        Assert.Equal(CarsOn(cid), CarsOn(dee));
    }

    static int[] CarsOn(Client client) =>
        client.Inside(() => Scenes.FindAll<VehicleManager>().Select(seat => seat.View.Id).Order().ToArray());

    static Match Gather(MatchOptions options)
    {
        var match = Match.Start(police: "Bob", gang: "Ann", options);
        match.Join("Cid", Team.Police);
        return match;
    }

    static void SecondRoundRuns(Match match)
    {
        var (ann, cid) = (match["Ann"], match["Cid"]);
        foreach (var client in match.Clients) client.WaitForScene(SceneNames.Harbour);
        foreach (var client in match.Clients) client.WaitForSpawn();

        Assert.NotEqual(ann.Side, cid.Side);
        // GetRound counts from zero, so 1 is the second round. The room must also still be open to
        // newcomers.
        Assert.Equal((1, true), cid.Inside(() => (Network.Room.GetRound(), Network.Room!.IsOpen)));
        Assert.InRange(cid.SecondsLeft, 585f, 598f);
        Assert.Equal(ann.SecondsLeft, cid.SecondsLeft, tolerance: 0.2f);
    }
}
