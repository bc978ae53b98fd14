namespace Tagrun.Rooms.Protocol;

/// <summary>What one client may ask of the service. A full match stays far below each bound.</summary>
public static class Limits
{
    public const int MessageBytes = 2048;

    /// <summary>A stream record must fit one datagram, as unreliable messages are never split.</summary>
    public const int StreamBytes = 900;

    public const int MessagesPerSecond = 1000;
    public const int BytesPerSecond = 128 * 1024;

    /// <summary>How much of both rates may arrive at once, as it does when a stalled line recovers.</summary>
    public const double BurstSeconds = 5;

    public const int NicknameLength = 20;

    /// <summary>The longest name of a room, lobby, key, template or call.</summary>
    public const int NameLength = 64;

    public const int FilterLength = 256;
    public const int Nesting = 4;
    public const int Arguments = 32;
    public const int Capacity = 32;
    public const int ListedKeys = 8;
    public const int RoomsPerList = 100;
    public const int KeysPerClient = 48;
    public const int KeysPerRoom = 256;
    public const int ObjectsPerClient = 256;
    public const int ObjectsPerRoom = 2048;
    public const int KeptCallsPerClient = 1024;
}
