using System.CommandLine;
using System.Diagnostics;
using System.Net;
using Tagrun.Rooms.Service;
using Tagrun.Rooms.Transport;

namespace Tagrun.Lab;

/// <summary>
/// Loads the service, and then a bare relay, with the same crowd. Each runs in a process of its own, to be measured alone.
/// </summary>
static class ServiceBench
{
    public const int RoomSize = 8;

    const string RelayCommand = "relay";
    const int Clients = 1000;
    const double StreamSeconds = 0.1;
    const double WarmUpSeconds = 4;
    const double MeasuredSeconds = 10;

    /// <summary>
    /// Polling all clients takes longer than a relay does, so the delay is timed by a few on a thread of their own.
    /// </summary>
    const int Timekeepers = 2 * RoomSize;

    sealed record Reading(double Cores, double Megabytes, List<double> Delays, double DeliveredShare)
    {
        public double DelayMilliseconds(double percentile) => Figures.Percentile(Delays, percentile) * 1000;
    }

    /// <summary>The hidden command by which the lab starts itself as one of the two relays.</summary>
    public static Command CreateRelayCommand()
    {
        var bare = new Option<bool>("--bare");
        var command = new Command(RelayCommand) { bare };
        command.Hidden = true;
        command.SetAction(given => Serve(given.GetValue(bare)));
        return command;
    }

    [Benchmark("service")]
    static void Compare(Figures figures)
    {
        var (service, bare) = (Measure(bare: false), Measure(bare: true));
        figures.AtMost($"service processor use with {Clients} clients", service.Cores, budget: 1, "cores");
        figures.AtMost("service memory", service.Megabytes, budget: 200, "MB");
        figures.AtLeast("service records delivered", service.DeliveredShare * 100, budget: 99, "%");
        figures.Note("service delay, median", service.DelayMilliseconds(0.5), "ms");
        figures.AtMost("service delay, 99th percentile", service.DelayMilliseconds(0.99), budget: 5, "ms");
        figures.Note("bare relay processor use", bare.Cores, "cores");
        figures.Note("bare relay records delivered", bare.DeliveredShare * 100, "%");
        figures.Note("bare relay delay, 99th percentile", bare.DelayMilliseconds(0.99), "ms");
        figures.AtMost("service processor use over the bare relay's", (service.Cores / bare.Cores - 1) * 100, budget: 50, "%");
    }

    /// <summary>The relay's side: prints its port and serves until its input ends.</summary>
    static void Serve(bool bare)
    {
        using var relay = bare ? new BareRelay() : null;
        using var host = bare ? null : new ServiceHost(ServiceAddress.Loopback with { Port = 0 });
        Console.WriteLine(relay?.Port ?? host!.Address.Port);
        Console.In.ReadToEnd();
    }

    static Reading Measure(bool bare)
    {
        var lab = typeof(ServiceBench).Assembly.Location;
        using var relay = Process.Start(new ProcessStartInfo("dotnet", [lab, RelayCommand, $"--bare={bare}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        var clients = Gather(new IPEndPoint(IPAddress.Loopback, int.Parse(relay.StandardOutput.ReadLine()!)), needsRoom: !bare);
        Stream(clients, WarmUpSeconds);

        var delays = new List<double>();
        foreach (var client in clients) client.Heard = 0;
        foreach (var client in clients[..Timekeepers]) client.Delays = delays;
        var cpuBefore = relay.TotalProcessorTime;
        Stream(clients, MeasuredSeconds);

        relay.Refresh();
        var reading = new Reading(
            Cores: (relay.TotalProcessorTime - cpuBefore).TotalSeconds / MeasuredSeconds,
            Megabytes: relay.PeakWorkingSet64 / 1e6,
            delays,
            DeliveredShare: clients.Sum(client => client.Heard) / (Clients * (RoomSize - 1) * MeasuredSeconds / StreamSeconds));

        foreach (var client in clients) client.Dispose();
        relay.StandardInput.Close();
        relay.WaitForExit();
        return reading;
    }

    /// <summary>Fills the rooms one seat at a time, and keeps those who are seated from timing out meanwhile.</summary>
    static BenchClient[] Gather(IPEndPoint relay, bool needsRoom)
    {
        var clients = new List<BenchClient>();
        while (clients.Count < Clients)
        {
            var client = new BenchClient(clients.Count, relay, needsRoom);
            clients.Add(client);
            for (; !client.IsReady; Thread.Yield()) Pump(client);
            if (clients.Count % RoomSize == 0) clients.ForEach(Pump);
        }
        return [.. clients];

        static void Pump(BenchClient client)
        {
            client.Poll();
            client.Flush();
        }
    }

    static void Stream(BenchClient[] clients, double seconds)
    {
        var timekeeping = new Thread(() => Drive(clients[..Timekeepers], seconds, attentive: true));
        timekeeping.Start();
        Drive(clients[Timekeepers..], seconds, attentive: false);
        timekeeping.Join();
    }

    /// <summary>
    /// Gives the clients their turns, evenly spread, and those of one room far apart as real players' would be.
    /// </summary>
    static void Drive(BenchClient[] clients, double seconds, bool attentive)
    {
        var rooms = clients.Length / RoomSize;
        var (start, gap) = (BenchClient.Now, StreamSeconds / clients.Length);
        for (var turn = 0; turn * gap < seconds; turn++)
        {
            while (BenchClient.Now < start + turn * gap)
            {
                if (attentive) Array.ForEach(clients, each => each.Poll());
                else Thread.Sleep(1);
            }

            var client = clients[turn % rooms * RoomSize + turn / rooms % RoomSize];
            client.Poll();
            client.Stream();
        }
    }
}
