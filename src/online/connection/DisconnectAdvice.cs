/*
 * Turns the cause that ended a connection into one sentence for the log, built around the address
 * that was tried.
 */
namespace Tagrun.Online;

/// <summary>Says, for the log, what ended a connection and what to do about it.</summary>
static class DisconnectAdvice
{
    /// <summary>
    /// The last arm takes each cause without an arm of its own: TimedOut, which Connection sets
    /// when its inbox passes 100,000 messages, reads as a lost connection. A new cause needs an arm
    /// here to get its own advice.
    /// </summary>
    public static string For(DisconnectCause cause, string address) => cause switch
    {
        DisconnectCause.Unreachable =>
            $"No room service answers at {address}. Check the address, its --listen, and that UDP passes the firewall.",
        DisconnectCause.PortInUse => $"Another program uses the port of {address}. Close it, or choose another with --listen.",
        DisconnectCause.WrongProtocol => $"The room service at {address} speaks another protocol. Run the same version on both.",
        DisconnectCause.ServiceStopped => $"The room service at {address} has stopped.",
        DisconnectCause.ServiceFull => $"The room service at {address} is full.",
        DisconnectCause.Kicked => "The master client has removed this player from the room.",
        DisconnectCause.BrokeTheRules => $"The room service at {address} dropped this client. Its log says why.",
        _ => $"The connection to {address} was lost.",
    };
}
