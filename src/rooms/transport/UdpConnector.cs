namespace Tagrun.Rooms.Transport;

/// <summary>Reaches a service that somebody else runs.</summary>
public sealed class UdpConnector(ServiceAddress address, bool background = true) : IConnector
{
    public string Address => address.ToString();

    public ILink Open() => new UdpLink(address.Resolve(), background);
}
