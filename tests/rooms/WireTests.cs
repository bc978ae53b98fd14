/*
 * Sends a message with a value of each kind through the writer and the decoder, then damages the
 * same bytes at random. Decoding may succeed or throw ProtocolException, nothing else.
 */
using CsCheck;

namespace Tagrun.Rooms.Tests;

public sealed class WireTests
{
    /// <summary>
    /// Order matters: the kinds must first appear in the order of ValueKind, and the test picks
    /// entries 0 and 2 by position. A new kind needs an entry at its place.
    /// </summary>
    static readonly Value[] OneOfEach =
    [
        Value.None, true, (byte)200, 200, int.MinValue, 200f, 0.1, "Привет", new Vector3(1, -2, 3),
        Quaternion.CreateFromYawPitchRoll(1, 2, 3), new[] { 1, 70_000 }, new[] { "a", "" },
        new Dictionary<byte, Value> { [0] = false, [4] = "cause" },
    ];

    /// <summary>
    /// Encodes anew at each use, so a sample can overwrite its array without spoiling the next.
    /// </summary>
    static byte[] Encoded => new WireWriter().Encode(new RemoteCall(-3, "Everything", CallTarget.AllKept, OneOfEach)).ToArray();

    [Fact]
    public void Every_value_arrives_with_the_type_it_was_written_with()
    {
        var arrived = Assert.IsType<RemoteCall>(Message.Decode(Encoded)).Arguments;

        Assert.Equal(OneOfEach, arrived);
        Assert.Equal(Enum.GetValues<ValueKind>(), arrived.Select(value => value.Kind).Distinct());
        Assert.Throws<InvalidCastException>(() => arrived[2].As<int>());
        Assert.Null(arrived[0].As<string>());
    }

    [Fact]
    public void A_damaged_message_is_read_or_refused_and_never_throws_anything_else() =>
        Gen.Select(Gen.Int[0, Encoded.Length - 1], Gen.Byte, Gen.Byte[0, 30], Gen.Int[0, 3]).Sample((at, noise, kind, cut) =>
        {
            // The right side is read before anything is written. With a cut of 0 the first byte
            // becomes a low kind; otherwise it keeps its old value, even when the noise was aimed
            // at position 0.
            var bytes = Encoded;
            (bytes[at], bytes[0]) = (noise, cut == 0 ? kind : bytes[0]);
            // Whole-number division: cuts 0 and 1 keep the full length, 2 and 3 drop the last
            // byte.
            var failure = Record.Exception(() => Message.Decode(bytes.AsSpan(..^(cut / 2))));
            return failure is null or ProtocolException;
        }, iter: 5000);

    [Fact]
    public void A_list_that_claims_more_than_is_there_is_refused_before_anything_is_allocated() =>
        Assert.Throws<ProtocolException>(() => new WireReader([0xDD, 0x7F, 0xFF, 0xFF, 0xFF]).Ints());
}
