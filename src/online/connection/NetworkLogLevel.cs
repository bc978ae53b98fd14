namespace Tagrun.Online;

/// <summary>How much the client writes to the log.</summary>
public enum NetworkLogLevel
{
    /// <summary>Failed connections and misuse.</summary>
    ErrorsOnly,

    /// <summary>Also each room entered and left.</summary>
    Informational,

    /// <summary>Also each message that had to be dropped.</summary>
    Full,
}
