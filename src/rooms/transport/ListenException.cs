/*
 * Turns the socket error of a failed listen into a sentence for the player, while IsPortInUse lets
 * a caller single out a taken port.
 */
using System.Net.Sockets;

namespace Tagrun.Rooms.Transport;

/// <summary>A service could not take its address. The message is written for the player.</summary>
public sealed class ListenException(ServiceAddress address, SocketError error)
    : Exception($"Cannot listen on {address}: {Explain(error)}.")
{
    public bool IsPortInUse => error == SocketError.AddressAlreadyInUse;

    /// <summary>
    /// Static because the base constructor call needs it. The phrases lack a full stop, which the
    /// message adds.
    /// </summary>
    static string Explain(SocketError error) => error switch
    {
        SocketError.AddressAlreadyInUse => "another program uses that port. Close it, or choose another with --listen HOST:PORT",
        SocketError.AddressNotAvailable => "that is not an address of this machine. 0.0.0.0 stands for all of them",
        SocketError.HostNotFound => "no such host is known",
        SocketError.AccessDenied => "this user may not open that port",
        _ => error.ToString(),
    };
}
