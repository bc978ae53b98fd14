/*
 * Tests finding, creating and listing rooms, once over an in-memory line and once over UDP: the
 * two sealed classes only choose the line, and the abstract class holds the tests. Scripted peers
 * host rooms through Open, the local client asks through Matchmaking, and the answers are read in
 * order from Lines.
 */
namespace Tagrun.Online.Tests;

public sealed class MatchmakingTestsInMemory() : MatchmakingTests(StagedLine.Memory);

public sealed class MatchmakingTestsOverUdp() : MatchmakingTests(StagedLine.Udp);

public abstract class MatchmakingTests(StagedLine line) : ServiceTests(line)
{
    /// <summary>
    /// Builds new settings on each read, so rooms share no dictionary. Tests change one trait using
    /// with, which leaves a single reason for a room not to fit.
    /// </summary>
    static RoomSettings Fitting => new() { Capacity = 2, Properties = new() { ["Round"] = 0 }, ListedKeys = ["Round"] };

    [Fact]
    public void A_random_join_passes_over_every_room_that_does_not_fit_and_is_refused_at_a_pace()
    {
        Open("closed", Fitting with { IsOpen = false });
        Open("hidden", Fitting with { IsVisible = false });
        // Round is 2 here, which fails "Round < 2"; the next room does have a Round of 0, but does
        // not list it, so the filter cannot match it.
        Open("late", Fitting with { Properties = new() { ["Round"] = 2 } });
        Open("unlisted", Fitting with { ListedKeys = [] });
        Open("large", Fitting with { Capacity = 8 });
        // This host has the same name as the local player, who therefore counts as already being
        // in the room.
        Open("Ann", Fitting);
        Open("full", Fitting);
        // The guest takes the second of two places, which leaves the room full.
        Service.ConnectPeer("guest").Send(new JoinByName("", "full"));
        Service.ConnectPeer(new Hello(Network.AppId, "older", "old", "old")).Send(new CreateRoom("", "other version", Fitting));
        Service.Connect("Ann");

        Matchmaking.JoinRandom("", "Round < 2", capacity: 2);
        // RunUntil returns the seconds it took, so the lower bound shows that the refusal is held
        // back and not sent at once.
        Assert.InRange(Stage.RunUntil(() => Lines.Contains("no match")), 0.2f, 0.5f);

        Open("right", Fitting);
        Matchmaking.JoinRandom("", "Round < 2", capacity: 2);
        Service.Settle();
        Assert.Equal("right", Network.Room?.Name);
    }

    [Fact]
    public void Each_refusal_says_why()
    {
        Open("closed", Fitting with { IsOpen = false });
        Open("full", Fitting with { Capacity = 1 });
        Open("Ann", Fitting);
        Service.Connect("Ann");

        foreach (var room in (string[])["none", "closed", "full", "Ann"]) Matchmaking.Join(room);
        Matchmaking.Create("closed", Fitting);
        Stage.Run(1);

        Assert.Equal(
            [
                "join failed NoSuchRoom", "join failed RoomClosed", "join failed RoomFull", "join failed UserAlreadyInRoom",
                "create failed NameTaken",
            ],
            Lines[1..]);
        Assert.True(Network.IsReady);
    }

    [Fact]
    public void The_room_list_follows_visible_rooms_only()
    {
        var first = Open("first", Fitting);
        Service.Connect();
        Matchmaking.JoinLobby("");
        Service.Settle();

        var second = Open("second", Fitting with { IsVisible = false });
        Stage.Run(1);
        // The second flag makes the room visible, so it is listed only now. Hiding it again, or
        // closing a room, is reported as a count of 0.
        second.Send(new SetAccess(true, true));
        Stage.Run(1);
        second.Send(new SetAccess(true, false));
        Stage.Run(1);
        first.Dispose();
        Stage.Run(1);

        Assert.Equal(["connected", "list first:1", "list second:1", "list second:0", "list first:0"], Lines);
    }

    [Fact]
    public void Another_protocol_and_an_overlong_name_are_turned_away_and_markup_is_defused()
    {
        var hello = new Hello(Network.AppId, "", "id", "name");
        Assert.Equal(DisconnectCause.WrongProtocol, Service.ConnectPeer(hello with { Protocol = 99 }).Ending);
        Assert.Equal(DisconnectCause.BrokeTheRules, Service.ConnectPeer(hello with { Nickname = new string('a', 21) }).Ending);

        // The line break is dropped and the angle brackets become look-alike characters, so the
        // name can no longer act as markup.
        Assert.Equal("‹size=99›Bob", Service.Host().AddPlayer("<size=99>\nBob").Player.Nickname);
    }

    ScriptedPeer Open(string name, RoomSettings settings)
    {
        var host = Service.ConnectPeer(name);
        host.Send(new CreateRoom("", name, settings));
        // Settling here makes sure the room exists before the caller opens another or tries to
        // join.
        Service.Settle();
        return host;
    }
}
