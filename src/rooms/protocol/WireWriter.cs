/*
 * Builds a message as a flat run of tokens whose order is the whole format, so WireReader has to
 * read them in the same sequence. The writing methods return the writer itself, so calls chain.
 * Begin empties the buffer and puts the message kind first, and the composite methods break down
 * into single tokens that pass through Advance. Bytes is a view of the buffer, not a copy, so it
 * has to be used before the writer starts again.
 */
using System.Buffers;
using System.Text;
using MessagePack;

namespace Tagrun.Rooms.Protocol;

/// <summary>Writes one message at a time as a run of MessagePack tokens, into a buffer that it reuses.</summary>
public sealed class WireWriter
{
    /// <summary>
    /// A double is the longest token written through Next: one byte of type and eight of data. Text
    /// bodies do not go through it.
    /// </summary>
    const int LongestToken = 9;

    readonly ArrayBufferWriter<byte> buffer = new(Limits.MessageBytes);

    /// <summary>What was written, valid until the next <see cref="Clear"/> or <see cref="Begin"/>.</summary>
    public ReadOnlySpan<byte> Bytes => buffer.WrittenSpan;

    /// <summary>
    /// Reserves room, growing the buffer if need be, but counts nothing as written until Advance.
    /// </summary>
    Span<byte> Next => buffer.GetSpan(LongestToken);

    public void Clear() => buffer.ResetWrittenCount();

    /// <summary>
    /// Does not clear by itself: unless the message's Write starts with Begin or Clear, earlier
    /// bytes stay in front.
    /// </summary>
    public ReadOnlySpan<byte> Encode(Message message)
    {
        message.Write(this);
        return Bytes;
    }

    public WireWriter Begin(MessageKind kind)
    {
        Clear();
        return Int((int)kind);
    }

    public WireWriter Bool(bool value) => Advance(MessagePackPrimitives.TryWrite(Next, value, out var size), size);
    public WireWriter Int(int value) => Advance(MessagePackPrimitives.TryWrite(Next, value, out var size), size);
    public WireWriter Float(float value) => Advance(MessagePackPrimitives.TryWrite(Next, value, out var size), size);
    public WireWriter Double(double value) => Advance(MessagePackPrimitives.TryWrite(Next, value, out var size), size);
    /// <summary>
    /// Promises this many elements, so exactly that many must follow or the reader loses its place.
    /// </summary>
    public WireWriter Count(int count) =>
        Advance(MessagePackPrimitives.TryWriteArrayHeader(Next, (uint)count, out var size), size);
    public WireWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);
    public WireWriter Rotation(Quaternion value) => Float(value.X).Float(value.Y).Float(value.Z).Float(value.W);
    public WireWriter Ints(IReadOnlyCollection<int> values) => List(values, static (wire, value) => wire.Int(value));
    public WireWriter Texts(IReadOnlyCollection<string> values) => List(values, static (wire, value) => wire.Text(value));
    public WireWriter Values(Value[] values) => List(values, static (wire, value) => wire.Value(value));
    /// <summary>
    /// The count is of pairs: two entries give a header of 2, then key, value, key, value.
    /// </summary>
    public WireWriter Properties(PropertyTable table) =>
        List(table, static (wire, entry) => wire.Text(entry.Key).Value(entry.Value));

    public WireWriter Text(string value)
    {
        // The header needs the length in UTF-8 bytes, not characters: "é" is one character but two
        // bytes.
        Advance(MessagePackPrimitives.TryWriteStringHeader(Next, (uint)Encoding.UTF8.GetByteCount(value), out var size), size);
        // This overload writes to the buffer and advances it itself, so the text may be longer
        // than LongestToken and Advance must not be called for it.
        Encoding.UTF8.GetBytes(value, buffer);
        return this;
    }

    /// <summary>Appends tokens that were written elsewhere.</summary>
    public WireWriter Raw(ReadOnlySpan<byte> tokens)
    {
        buffer.Write(tokens);
        return this;
    }

    public WireWriter List<T>(IReadOnlyCollection<T> items, Action<WireWriter, T> write)
    {
        Count(items.Count);
        foreach (var item in items) write(this, item);
        return this;
    }

    public WireWriter Value(Value value)
    {
        // The tag goes first so that the reader knows what follows. A byte travels as an int, and
        // the tag brings it back as a byte. None is the tag alone.
        Int((int)value.Kind);
        return value.Kind switch
        {
            ValueKind.Bool => Bool(value.As<bool>()),
            ValueKind.Byte => Int(value.As<byte>()),
            ValueKind.Int => Int(value.As<int>()),
            ValueKind.Float => Float(value.As<float>()),
            ValueKind.Double => Double(value.As<double>()),
            ValueKind.Text => Text(value.As<string>()),
            ValueKind.Vector => Vector(value.As<Vector3>()),
            ValueKind.Rotation => Rotation(value.As<Quaternion>()),
            ValueKind.Ints => Ints(value.As<int[]>()),
            ValueKind.Texts => Texts(value.As<string[]>()),
            ValueKind.Table =>
                List(value.As<Dictionary<byte, Value>>(), static (wire, entry) => wire.Int(entry.Key).Value(entry.Value)),
            _ => this,
        };
    }

    WireWriter Advance(bool written, int size)
    {
        // Thrown before the buffer advances, so a token that did not fit never counts as written.
        if (!written) throw new InvalidOperationException("A token outgrew the space set aside for it.");

        buffer.Advance(size);
        return this;
    }
}
