namespace Tagrun.Rooms.Protocol;

/// <summary>
/// One unreliable update of a view. Nearly all traffic is these, so unlike a <see cref="Message"/> it is read in place,
/// and the service passes its values on without looking at them.
/// </summary>
public readonly ref struct StreamRecord(int view, int sender, double time, ReadOnlySpan<byte> values)
{
    public int View { get; } = view;
    public int Sender { get; } = sender;

    /// <summary>The sender's reading of the shared clock.</summary>
    public double Time { get; } = time;

    public ReadOnlySpan<byte> Values { get; } = values;

    public static bool IsOne(ReadOnlySpan<byte> bytes) => bytes is [(byte)MessageKind.Stream, ..];

    public static StreamRecord Decode(ReadOnlySpan<byte> bytes)
    {
        var wire = new WireReader(bytes[1..]);
        var record = new StreamRecord(wire.Int(), wire.Int(), wire.Double(), wire.Rest);
        return record.Values.Length <= Limits.StreamBytes ? record : throw new ProtocolException("a stream record is too large");
    }

    public ReadOnlySpan<byte> Encode(WireWriter wire) =>
        wire.Begin(MessageKind.Stream).Int(View).Int(Sender).Double(Time).Raw(Values).Bytes;
}
