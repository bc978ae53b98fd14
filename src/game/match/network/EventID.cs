namespace Tagrun.Game;

/// <summary>Codes of room events that the protocol reserves.</summary>
public static class EventID
{
    public const byte LoadSyncLevel = 1;
    public const byte PlayerJoinPre = 2;
}
