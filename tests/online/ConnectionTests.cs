/*
 * Tests the connection under bad conditions: a clock that has run for long, lost packets, an
 * unreachable service and no service at all. The line is in memory, so a test can set its time,
 * quality and reachability directly while the stage steps the client.
 */
using Tagrun.Rooms.Transport;

namespace Tagrun.Online.Tests;

public sealed class ConnectionTests() : ServiceTests(StagedLine.Memory)
{
    [Fact]
    public void The_shared_clock_is_small_and_agreed_on_a_bad_line_to_an_old_service()
    {
        // 400 days are 34,560,000 seconds, where neighbouring floats lie 4 seconds apart. Network
        // time therefore has to count from the room's origin to agree within 0.05.
        Service.Line.Advance(TimeSpan.FromDays(400).TotalSeconds);
        Service.Line.Quality = LineQuality.Bad;
        var origin = Service.AddPlayer("Bob").All<Joined>()[0].ClockOrigin;
        Service.Join();
        Stage.Run(10);

        Assert.Equal(Service.Line.Now - origin, (float)Network.Time, tolerance: 0.05);
        Assert.InRange(Network.PingMilliseconds, 160, 300);
    }

    [Fact]
    public void Reliable_messages_keep_their_order_on_a_bad_line()
    {
        var bob = Service.Host().AddPlayer("Bob");
        var crate = Crate.Create();
        Service.Line.Quality = LineQuality.Bad with { Loss = 0.3 };

        for (var i = 0; i < 100; i++)
        {
            crate.View.Call("Count", bob.Player, i);
            Stage.Step();
        }
        Stage.Run(2);

        // Comparing the full sequence rules out loss, repeats and reordering in one go.
        Assert.Equal(Enumerable.Range(0, 100), bob.Calls("Count").Select(call => call.Arguments[0].As<int>()));
    }

    [Fact]
    public void Reconnecting_slows_down_while_nobody_answers_and_says_so_once()
    {
        Service.Host();
        Service.Line.IsReachable = false;
        Service.Line.Cut("stage");

        for (var frame = 0; frame < 600; frame++)
        {
            // Connecting is requested on all 600 frames, yet only 3 to 5 attempts may end as
            // unreachable, so the wait between attempts has to grow.
            Network.Connect();
            Stage.Step();
        }
        Assert.InRange(Lines.Count(line => line == "disconnected Unreachable"), 3, 5);
        Assert.Single(Stage.Warnings, warning => warning.StartsWith("No room service answers"));

        Service.Line.IsReachable = true;
        Service.Connect();
        Assert.Null(Network.Trouble);
    }

    [Fact]
    public void Offline_play_has_a_room_and_objects_without_any_service()
    {
        Network.Settings = null;
        Network.ConnectOffline();
        Stage.RunUntil(() => Network.IsConnected);
        Matchmaking.Create("Alone", new RoomSettings());
        Stage.RunUntil(() => Network.InRoom);

        var crate = Crate.Create(forRoom: true);
        // Offline, this client is its own master, so a call to the master comes back to the local
        // crate.
        crate.View.Call("Open", CallTarget.Master);

        Assert.True(Network.IsOffline && Network.IsMaster);
        Assert.Equal(["opened"], crate.Said);
    }
}
