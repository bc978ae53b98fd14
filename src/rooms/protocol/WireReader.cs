/*
 * Decodes a message token by token, in the order in which WireWriter wrote it. Its state is Rest:
 * each primitive read goes through Take, which refuses a failed decode and moves Rest past the
 * token. Lists, tables and values are built from those primitives, with Count limiting how many
 * elements are read. The calls must mirror the writer's, because the tokens carry no field names.
 */
using System.Text;
using MessagePack;
using Decoded = MessagePack.MessagePackPrimitives.DecodeResult;

namespace Tagrun.Rooms.Protocol;

/// <summary>
/// Reads what a <see cref="WireWriter"/> wrote and trusts none of it: anything amiss is a <see cref="ProtocolException"/>,
/// and no length is believed beyond the bytes that are there.
/// </summary>
public ref struct WireReader(ReadOnlySpan<byte> bytes)
{
    /// <summary>
    /// The reader is a struct, so it goes by reference: a copy would advance its own Rest, and the
    /// next item would be read from the same bytes again.
    /// </summary>
    public delegate T Item<out T>(ref WireReader wire);

    /// <summary>What has not been read yet.</summary>
    public ReadOnlySpan<byte> Rest { get; private set; } = bytes;

    public bool Bool() => Take(MessagePackPrimitives.TryReadBool(Rest, out var value, out var size), size, value);

    public int Int()
    {
        // MessagePack throws, and does not return a failure, when an integer token does not fit,
        // such as 3000000000. The catch turns that into the one exception that callers expect for
        // bad input.
        try
        {
            return Take(MessagePackPrimitives.TryReadInt32(Rest, out var value, out var size), size, value);
        }
        catch (OverflowException)
        {
            throw new ProtocolException("a number is out of range");
        }
    }

    public int Int(int min, int max) =>
        Int() is var value && value >= min && value <= max ? value : throw new ProtocolException("a number is out of range");

    // One NaN in a position would spread through the physics of every client, so such numbers arrive as zero.
    public float Float() =>
        Take(MessagePackPrimitives.TryReadSingle(Rest, out var value, out var size), size, float.IsFinite(value) ? value : 0);

    public double Double() =>
        Take(MessagePackPrimitives.TryReadDouble(Rest, out var value, out var size), size, double.IsFinite(value) ? value : 0);

    /// <summary>
    /// C# evaluates arguments from left to right, so this reads X, Y, Z as WireWriter.Vector wrote
    /// them.
    /// </summary>
    public Vector3 Vector() => new(Float(), Float(), Float());

    /// <summary>A rotation, always of unit length.</summary>
    public Quaternion Rotation()
    {
        var rotation = new Quaternion(Float(), Float(), Float(), Float());
        // Tests the squared length, so 0.9 to 1.1 passes unchanged. Four zeros, which is also what
        // non-finite parts become, give the identity.
        return Math.Abs(rotation.LengthSquared() - 1) < 0.1f ? rotation : Quaternion.Identity;
    }

    public string Name() => Text(Limits.NameLength);

    public string Text(int maxLength = Limits.MessageBytes)
    {
        var length = Take(MessagePackPrimitives.TryReadStringHeader(Rest, out var count, out var size), size, count);
        // The header counts UTF-8 bytes and can claim far more than arrived. Checking before the
        // cast and the slice keeps both in range.
        if (length > Rest.Length) throw new ProtocolException("a text is cut short");

        var text = Take(Decoded.Success, (int)length, Encoding.UTF8.GetString(Rest[..(int)length]));
        // This limit counts UTF-16 characters after decoding, not bytes.
        return text.Length <= maxLength ? text : throw new ProtocolException("a text is too long");
    }

    public int[] Ints(int max = int.MaxValue) => List(static (ref wire) => wire.Int(), max);

    public string[] Names(int max) => List(static (ref wire) => wire.Name(), max);

    public Value[] Values() => List(static (ref wire) => wire.Value(), Limits.Arguments);

    public T[] List<T>(Item<T> read, int max)
    {
        var items = new T[Count(max)];
        for (var i = 0; i < items.Length; i++) items[i] = read(ref this);
        return items;
    }

    public PropertyTable Properties()
    {
        var table = new PropertyTable();
        // The key is read before the value, as C# evaluates the index first. A repeated key keeps
        // the last value.
        for (var left = Count(Limits.KeysPerRoom); left > 0; left--) table[Name()] = Value();
        return table;
    }

    public Value Value() => Value(depth: 0);

    /// <summary>
    /// Reads the tag, then the payload that belongs to it. None has no payload, so only its tag is
    /// consumed. A table at the top has depth 1 and a table inside it depth 2.
    /// </summary>
    Value Value(int depth) => (ValueKind)Int(0, (int)ValueKind.Table) switch
    {
        ValueKind.Bool => (Value)Bool(),
        ValueKind.Byte => (Value)(byte)Int(0, byte.MaxValue),
        ValueKind.Int => (Value)Int(),
        ValueKind.Float => (Value)Float(),
        ValueKind.Double => (Value)Double(),
        ValueKind.Text => (Value)Text(),
        ValueKind.Vector => (Value)Vector(),
        ValueKind.Rotation => (Value)Rotation(),
        ValueKind.Ints => (Value)Ints(),
        ValueKind.Texts => (Value)List(static (ref wire) => wire.Text(), int.MaxValue),
        ValueKind.Table => (Value)Table(depth + 1),
        _ => default,
    };

    Dictionary<byte, Value> Table(int depth)
    {
        // Tables recurse, and .NET cannot recover from a stack overflow, so the depth is checked
        // before anything more is read.
        if (depth > Limits.Nesting) throw new ProtocolException("a value is nested too deeply");

        var table = new Dictionary<byte, Value>();
        for (var left = Count(byte.MaxValue + 1); left > 0; left--) table[(byte)Int(0, byte.MaxValue)] = Value(depth);
        return table;
    }

    int Count(int max)
    {
        var count = Take(MessagePackPrimitives.TryReadArrayHeader(Rest, out var header, out var size), size, header);
        // Each element takes at least one byte, so a claim of 5 elements with 3 bytes left is
        // refused before an array is allocated for it.
        return count <= max && count <= Rest.Length ? (int)count : throw new ProtocolException("a list is too long");
    }

    T Take<T>(Decoded result, int size, T value)
    {
        if (result != Decoded.Success) throw new ProtocolException("a message is malformed");

        Rest = Rest[size..];
        return value;
    }
}
