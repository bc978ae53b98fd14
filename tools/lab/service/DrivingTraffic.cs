/*
 * Measures the traffic of a full room in which each player steers a car round the patrol route.
 * The local function Drive presses keys for all players and steps the match; it runs once to
 * settle and once to measure. Line counters read before and after the second run give each
 * client's share, and those who were without a car at any turn of it are left out. Kbits turns the
 * rest into line rates, of which the highest is held to the budgets.
 */
using Tagrun.Rig;
using Tagrun.Rooms.Transport;

namespace Tagrun.Lab;

/// <summary>What a player's line must carry when everybody in a full room drives at once.</summary>
static class DrivingTraffic
{
    const int Players = ServiceBench.RoomSize;
    const float SettlingSeconds = 5f, MeasuredSeconds = 30f, ArrivedMetres = 10f, CruisingKmh = 80f;
    const int FramesBetweenMoves = 4;
    const double SendBudgetKbits = 64, ReceiveBudgetKbits = 256;

    /// <summary>
    /// What a message costs on the wire beyond its own bytes, were each sent in a datagram of its own: the IP and UDP
    /// headers, and the transport's ordering header. The transport packs several into one, so real lines carry less.
    /// </summary>
    const int HeaderBytes = 20 + 8 + 4;

    [Benchmark("service")]
    static void FullRoomOfDrivers(Figures figures)
    {
        var options = new MatchOptions { Map = SceneNames.Downtown, RoundSeconds = 600 };
        using var match = Match.Solo(MatchBenchmark.Names[0], Team.Police, options, withBot: false);
        for (var i = 1; i < Players; i++) match.Join(MatchBenchmark.Names[i], i % 2 == 0 ? Team.Police : Team.Gang);
        foreach (var client in match.Clients) client.SitInCar();

        var patrol = Downtown.Layout.Patrol;
        // Spreads the players evenly along the route: with 40 corners and 8 players they start at
        // 0, 5, 10 and so on up to 35. Multiplying before dividing keeps the spread even when the
        // count does not divide.
        var corners = Enumerable.Range(0, Players).Select(i => i * patrol.Count / Players).ToArray();
        var drove = new bool[Players];
        void Drive(float seconds)
        {
            for (var frame = 0; frame < seconds / Party.FrameSeconds; frame += FramesBetweenMoves)
            {
                for (var i = 0; i < Players; i++)
                {
                    var goal = patrol[corners[i] % patrol.Count];
                    // There are three outcomes: null for a player without a car, true when the
                    // corner is reached and the next is due, and false while still on the way.
                    var step = match.Clients[i].Inside(() => zt_GameController.Instance?.CurrentCar is null
                        ? (bool?)null
                        : Driver.PressKeysTowards(goal, ArrivedMetres, CruisingKmh));
                    // Once false it stays false until the array is refilled, so a player who gets
                    // a car back is still left out.
                    if (step is null) drove[i] = false;
                    else if (step.Value) corners[i]++;
                }
                match.Step(FramesBetweenMoves);
            }
        }

        Drive(SettlingSeconds);
        // Forgets who lacked a car while settling; only the measured stretch decides who is
        // counted.
        Array.Fill(drove, true);
        var before = match.Clients.Select(client => match.Line.TrafficOf(client.Name)).ToList();
        Drive(MeasuredSeconds);
        // Where runs straight after Select, so its index is still the client's and matches drove.
        var used = match.Clients.Select((client, i) => match.Line.TrafficOf(client.Name) - before[i]).Where((_, i) => drove[i]).ToList();

        figures.AtLeast("players who drove all the while", used.Count, budget: Players / 2);
        // Max throws on an empty list, and the figure above has already recorded the shortfall.
        if (used.Count == 0) return;
        figures.AtMost($"a driver in a room of {Players} sends", used.Max(t => Kbits(t.SentMessages, t.SentBytes)), SendBudgetKbits, "kbit/s");
        figures.AtMost($"a driver in a room of {Players} receives", used.Max(t => Kbits(t.ReceivedMessages, t.ReceivedBytes)), ReceiveBudgetKbits, "kbit/s");
        figures.Note("messages that a driver sends a second", used.Max(t => t.SentMessages) / MeasuredSeconds);
        figures.Note("messages that a driver receives a second", used.Max(t => t.ReceivedMessages) / MeasuredSeconds);
    }

    /// <summary>
    /// For example, 300 messages with 30,000 bytes in all gain 9,600 bytes of headers; 39,600 bytes
    /// are 316.8 kbit, or 10.56 kbit/s over 30 seconds.
    /// </summary>
    static double Kbits(long messages, long bytes) => (bytes + messages * HeaderBytes) * 8 / 1000.0 / MeasuredSeconds;
}
