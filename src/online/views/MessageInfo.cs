namespace Tagrun.Online;

/// <summary>Who sent a call, a creation or a stream record, as the service knows them, and when on the shared clock.</summary>
public readonly record struct MessageInfo(RoomPlayer? Sender, double SentAt)
{
    /// <summary>How long it has been under way.</summary>
    public float AgeSeconds => (float)Math.Max(0, Network.Time - SentAt);
}
