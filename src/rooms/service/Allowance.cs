namespace Tagrun.Rooms.Service;

/// <summary>How much a client may still send: a stock of messages and bytes that time refills.</summary>
sealed class Allowance(double refilledAt)
{
    const double MostMessages = Limits.MessagesPerSecond * Limits.BurstSeconds;
    const double MostBytes = Limits.BytesPerSecond * Limits.BurstSeconds;

    double messages = MostMessages;
    double bytes = MostBytes;

    /// <exception cref="ProtocolException">The message is more than the client has left.</exception>
    public void Spend(int size, double now)
    {
        if (size > Limits.MessageBytes) throw new ProtocolException("a message is too large");

        var elapsed = now - refilledAt;
        refilledAt = now;
        messages = Math.Min(MostMessages, messages + elapsed * Limits.MessagesPerSecond) - 1;
        bytes = Math.Min(MostBytes, bytes + elapsed * Limits.BytesPerSecond) - size;
        if (messages < 0 || bytes < 0) throw new ProtocolException("it sends too much");
    }
}
