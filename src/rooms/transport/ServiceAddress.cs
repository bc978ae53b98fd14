using System.Net;
using System.Net.Sockets;

namespace Tagrun.Rooms.Transport;

/// <summary>Where a service listens, as a player types it: HOST, HOST:PORT or [IPV6]:PORT.</summary>
public sealed record ServiceAddress(string Host, int Port = ServiceAddress.DefaultPort)
{
    public const int DefaultPort = 27460;

    public static ServiceAddress Loopback { get; } = new("127.0.0.1");

    /// <exception cref="FormatException">With a message for the player.</exception>
    public static ServiceAddress Parse(string text)
    {
        if (text.Contains(':') && !text.StartsWith('[') && IPAddress.TryParse(text, out var bare)) return new(bare.ToString());

        // A lone number was surely meant as a port, though it would pass for an address.
        var isAddress = Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri) && !text.All(char.IsDigit);
        return isAddress && !text.AsSpan().ContainsAny("/@?#")
            ? new(uri!.DnsSafeHost, uri.Port < 0 ? DefaultPort : uri.Port)
            : throw new FormatException($"\"{text}\" is not an address. Write HOST or HOST:PORT, such as {Loopback}.");
    }

    /// <summary>Looks the host up, preferring IPv4. Null when it is unknown.</summary>
    public IPEndPoint? Resolve()
    {
        if (IPAddress.TryParse(Host, out var literal)) return new(literal, Port);

        try
        {
            var found = Dns.GetHostAddresses(Host).MinBy(address => address.AddressFamily != AddressFamily.InterNetwork);
            return found is null ? null : new(found, Port);
        }
        catch (SocketException)
        {
            return null;
        }
    }

    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";
}
