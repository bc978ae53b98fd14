namespace Tagrun.Rooms.Protocol;

/// <summary>Why a connection ended, or never came about.</summary>
public enum DisconnectCause : byte
{
    /// <summary>This client asked for it.</summary>
    Requested,

    /// <summary>Nothing answered at the service's address.</summary>
    Unreachable,

    /// <summary>Another program holds the port that the service needs.</summary>
    PortInUse,

    WrongProtocol,
    TimedOut,
    ServiceStopped,
    ServiceFull,
    Kicked,
    BrokeTheRules,
}
