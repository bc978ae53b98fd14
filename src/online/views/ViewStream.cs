namespace Tagrun.Online;

/// <summary>
/// Writes its part of a view's stream on the copy that is mine, and reads it, in the same order, on the others.
/// </summary>
public delegate void StreamHandler(ViewStream stream, MessageInfo info);

/// <summary>One record of a view's stream, being written or read. It is reused, and valid only inside the handler.</summary>
public sealed class ViewStream
{
    readonly WireWriter written = new();
    readonly byte[] received = new byte[Limits.StreamBytes];
    ReadOnlyMemory<byte> unread;

    public bool IsWriting { get; private set; }

    internal ReadOnlySpan<byte> Written => written.Bytes;

    public void Write(Value value) => written.Value(value);

    /// <summary>The next value. Past the end, or where the sender wrote another type, it is the default.</summary>
    public T Read<T>()
    {
        if (unread.IsEmpty) return default!;

        try
        {
            var wire = new WireReader(unread.Span);
            var value = wire.Value();
            unread = unread[^wire.Rest.Length..];
            return value.Or<T>(default!);
        }
        catch (ProtocolException)
        {
            unread = default;
            return default!;
        }
    }

    internal void BeginWriting()
    {
        IsWriting = true;
        written.Clear();
    }

    internal void BeginReading(ReadOnlySpan<byte> values)
    {
        IsWriting = false;
        values.CopyTo(received);
        unread = received.AsMemory(0, values.Length);
    }
}
