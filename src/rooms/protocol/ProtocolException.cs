namespace Tagrun.Rooms.Protocol;

/// <summary>The other end sent something that no honest peer would. It costs the sender its connection.</summary>
public sealed class ProtocolException(string reason, DisconnectCause cause = DisconnectCause.BrokeTheRules) : Exception(reason)
{
    public DisconnectCause Cause { get; } = cause;
}
