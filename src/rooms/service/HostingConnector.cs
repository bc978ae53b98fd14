using System.Net;

namespace Tagrun.Rooms.Service;

/// <summary>
/// Uses the service at an address of this machine, and runs it when nobody else does. Every attempt to connect tries the
/// port afresh, so when the window that held the service closes, the first of the others to come back takes it over.
/// </summary>
public sealed class HostingConnector(ServiceAddress address, Action<string>? log = null) : IConnector, IDisposable
{
    ServiceHost? host;

    public string Address => (host?.Address ?? address).ToString();

    public bool IsHosting => host is not null;

    /// <summary>Starts the service now.</summary>
    /// <exception cref="ListenException">The address cannot be listened on.</exception>
    public void Host() => host ??= new ServiceHost(address, log);

    public ILink Open()
    {
        try
        {
            Host();
            return new UdpLink(Reachable(host!.Address));
        }
        catch (ListenException failure)
        {
            // Whoever holds the port is another window if it answers, and some other program if it does not.
            return new UdpLink(failure.IsPortInUse ? Reachable(address) : null, noAnswer: DisconnectCause.PortInUse);
        }
    }

    public void Dispose()
    {
        host?.Dispose();
        host = null;
    }

    /// <summary>"All addresses" can be listened on but not connected to.</summary>
    static IPEndPoint? Reachable(ServiceAddress address) => address.Resolve() switch
    {
        { } any when any.Address.Equals(IPAddress.Any) || any.Address.Equals(IPAddress.IPv6Any) =>
            new(IPAddress.Loopback, any.Port),
        var other => other,
    };
}
