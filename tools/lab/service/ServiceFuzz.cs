/*
 * Attacks one RoomService over two routes: 24 clients on a simulated bad line, and one over real
 * UDP through ManglingProxy. Attack runs until the wall clock says stop, but the service and the
 * line live by line.Now, which only Step moves on. In each round the honest speaker sends one
 * call, and ThrowMessages gives the attackers their turn. At the end the attackers' links are
 * closed, time is run on, and lost calls, memory and leftover clients and rooms become figures.
 */
using System.Diagnostics;
using Tagrun.Rooms.Protocol;
using Tagrun.Rooms.Service;
using Tagrun.Rooms.Transport;

namespace Tagrun.Lab;

/// <summary>
/// Throws broken and hostile messages at a service while two honest clients talk in a room of their own. The honest ones
/// must lose nothing, and when everybody has gone the service must be empty again.
/// </summary>
sealed class ServiceFuzz
{
    const int Attackers = 24;
    const double StepSeconds = 0.01;
    const int StepsPerUdpAttacker = 200;
    const double MostGrowthMegabytes = 16;
    const double LongestStepMilliseconds = 2000;
    const double HonestRoomSeconds = 12 * 60 * 60;

    readonly Random random;
    readonly HostileMessages hostile;
    readonly RoomService service;
    readonly MemoryLine line;
    readonly FuzzClient[] attackers;
    /// <summary>
    /// Counts what is thrown over the simulated line only; messages sent over UDP are not included.
    /// </summary>
    int thrown;
    int dropped;

    ServiceFuzz(int seed)
    {
        // Must be set before the attackers are made, because NewAttacker draws their names from
        // it.
        random = new Random(seed);
        hostile = new HostileMessages(random);
        // Dropped clients are counted by how the log entry begins, so changing that wording in the
        // service would leave this figure at 0.
        service = new RoomService(entry => dropped += entry.StartsWith("Dropped") ? 1 : 0);
        line = new MemoryLine(service, seed) { Quality = LineQuality.Bad };
        attackers = [.. Enumerable.Range(0, Attackers).Select(_ => NewAttacker(line.Open()))];
    }

    /// <summary>An exception out of the service is left to end the program, with its stack.</summary>
    public static void Run(int seed, double seconds, Figures figures) => new ServiceFuzz(seed).Attack(seconds, figures);

    void Attack(double seconds, Figures figures)
    {
        using var udp = new UdpListener(ServiceAddress.Loopback with { Port = 0 }, service);
        // The proxy and the UDP noise have generators of their own. How many draws they make
        // depends on real sockets, and would otherwise disturb the sequence thrown over the
        // simulated line.
        using var proxy = new ManglingProxy(udp.Address, new Random(random.Next()));
        var (speaker, hearer) = SeatHonestPair();
        var (seatedAt, callsHeardBefore, honestPairs) = (line.Now, 0, 1);
        var overUdp = NewAttacker(new UdpLink(proxy.EndPoint, background: false));
        var udpNoise = new HostileMessages(new Random(random.Next()));
        // Read after the honest pair is seated and garbage is collected, so that their setup does
        // not count as growth.
        var (steps, longestStep, memoryBefore) = (0, 0.0, GC.GetTotalMemory(forceFullCollection: true));

        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; steps++)
        {
            var began = clock.Elapsed;
            // Renewed every 200 steps even if still open, so that connecting is also exercised
            // through the damage.
            if (overUdp.IsClosed || steps % StepsPerUdpAttacker == 0)
            {
                overUdp.Link.Dispose();
                overUdp = new FuzzClient(new UdpLink(proxy.EndPoint, background: false), "over UDP");
            }

            // A room lives for a day of its own clock, and a long run goes through many days: a new pair keeps talking.
            if (line.Now - seatedAt > HonestRoomSeconds)
            {
                // Lets calls still on their way arrive before they are counted; the hearer's count
                // goes with it when it is replaced.
                Wait(seconds: 2, speaker, hearer);
                callsHeardBefore += hearer.CallsHeard;
                foreach (var honest in new[] { speaker, hearer }) honest.Send(new LeaveRoom());
                Wait(seconds: 2, speaker, hearer);
                foreach (var honest in new[] { speaker, hearer }) honest.Link.Dispose();
                ((speaker, hearer), seatedAt) = (SeatHonestPair(), line.Now);
                honestPairs++;
            }

            if (overUdp.IsWelcome) overUdp.Link.Send(udpNoise.Next(overUdp.Actor), Delivery.Reliable);
            // Pumped in the direction of travel, so that a datagram can get from the client
            // through the proxy to the service within one round.
            overUdp.Pump();
            proxy.Pump();
            udp.Pump(line.Now);
            // One call a round makes the number of steps the number of calls the hearers must have
            // heard in all.
            speaker.Send(new RemoteCall(-1, "Still here", CallTarget.Others, []));
            Step(speaker, hearer);
            ThrowMessages();
            longestStep = Math.Max(longestStep, (clock.Elapsed - began).TotalMilliseconds);
        }

        var growth = (GC.GetTotalMemory(forceFullCollection: true) - memoryBefore) / 1e6;
        foreach (var client in attackers.Append(overUdp)) client.Link.Dispose();
        // Gives the service 20 simulated seconds to let go of the closed clients, and the last
        // honest calls time to arrive. The UDP listener is pumped by hand here because the main
        // loop has ended.
        Wait(seconds: 20, speaker, hearer, () => udp.Pump(line.Now));

        figures.Note("hostile messages", thrown);
        figures.Note("damaged datagrams", proxy.Damaged);
        figures.Note("clients dropped", dropped);
        figures.Note("honest rooms", honestPairs);
        // After 1000 steps, with 600 calls heard by earlier pairs and 400 by the present one, the
        // loss is 0.
        figures.AtMost($"honest calls lost of {steps}", steps - callsHeardBefore - hearer.CallsHeard, budget: 0);
        figures.AtMost("longest step", longestStep, LongestStepMilliseconds, "ms");
        figures.AtMost("memory growth", growth, MostGrowthMegabytes, "MB");
        // The honest pair and their room are still there, hence the 2 here and the 1 below.
        figures.AtMost("hostile clients left behind", service.ClientCount - 2, budget: 0);
        figures.AtMost("hostile rooms left behind", service.RoomCount - 1, budget: 0);
    }

    (FuzzClient Speaker, FuzzClient Hearer) SeatHonestPair()
    {
        // Each stage waits two simulated seconds for the one before: the welcome must precede the
        // room, and the room must exist before the hearer can join it by name.
        var (speaker, hearer) = (new FuzzClient(line.Open(), "Ann"), new FuzzClient(line.Open(), "Bob"));
        Wait(seconds: 2, speaker, hearer);
        // No entry in HostileMessages.Words is "honest", so the attackers do not draw this room's
        // name.
        speaker.Send(new CreateRoom("honest", "honest", new RoomSettings { Capacity = 2 }));
        Wait(seconds: 2, speaker, hearer);
        hearer.Send(new JoinByName("honest", "honest"));
        Wait(seconds: 2, speaker, hearer);
        return (speaker, hearer);
    }

    void ThrowMessages()
    {
        for (var i = 0; i < attackers.Length; i++)
        {
            // Keeps the number of attackers constant. A newcomer throws nothing until its welcome
            // has come in.
            if (attackers[i].IsClosed) attackers[i] = NewAttacker(line.Open());

            var attacker = attackers[i];
            attacker.Pump();
            // Each welcomed attacker throws in about one turn of four, so all 24 together send
            // some six messages a step.
            if (!attacker.IsWelcome || random.Next(4) > 0) continue;

            attacker.Link.Send(hostile.Next(attacker.Actor), random.Next(8) == 0 ? Delivery.Unreliable : Delivery.Reliable);
            thrown++;
        }
    }

    /// <summary>
    /// Draws from 48 names for 24 attackers, so several often bear the same one at once.
    /// </summary>
    FuzzClient NewAttacker(ILink link) => new(link, $"Eve {random.Next(2 * Attackers)}");

    void Wait(double seconds, FuzzClient speaker, FuzzClient hearer, Action? eachStep = null)
    {
        for (var until = line.Now + seconds; line.Now < until; eachStep?.Invoke()) Step(speaker, hearer);
    }

    void Step(FuzzClient speaker, FuzzClient hearer)
    {
        // Time moves first, so that the pumps which follow can hear what falls due in this step.
        line.Advance(StepSeconds);
        speaker.Pump();
        hearer.Pump();
    }
}
