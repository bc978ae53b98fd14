using System.Diagnostics;

namespace Tagrun.Rooms.Service;

/// <summary>A running service: the state machine, a UDP port, and the one thread that drives them by the wall clock.</summary>
public sealed class ServiceHost : IDisposable
{
    /// <summary>What arrives within one nap leaves in shared datagrams, which are the main cost of relaying.</summary>
    const int BusyNapMilliseconds = 1;

    const int IdleNapMilliseconds = 20;

    readonly RoomService service;
    readonly UdpListener listener;
    readonly Thread thread;
    volatile bool isStopping;

    /// <param name="log">Called on the service's thread.</param>
    /// <exception cref="ListenException">The address cannot be listened on.</exception>
    public ServiceHost(ServiceAddress address, Action<string>? log = null)
    {
        service = new RoomService(log);
        listener = new UdpListener(address, service);
        thread = new Thread(Run) { Name = "Room service", IsBackground = true };
        thread.Start();
    }

    public ServiceAddress Address => listener.Address;

    /// <summary>Tells the clients, frees the port, and returns when both are done.</summary>
    public void Dispose()
    {
        isStopping = true;
        thread.Join();
    }

    void Run()
    {
        var clock = Stopwatch.StartNew();
        while (!isStopping)
        {
            listener.Pump(clock.Elapsed.TotalSeconds);
            Thread.Sleep(service.ClientCount > 0 ? BusyNapMilliseconds : IdleNapMilliseconds);
        }

        service.Stop();
        listener.Dispose();
    }
}
