/*
 * Parses room filters and applies them to one sample room, looking properties up by key.
 * Comparisons joined by AND are accepted, and other syntax must fail while parsing, before a room
 * is looked at.
 */
namespace Tagrun.Rooms.Tests;

public sealed class RoomFilterTests
{
    static readonly PropertyTable Room = new() { ["C0"] = 1, ["C1"] = (byte)0, ["Map"] = "Harbour" };

    /// <summary>
    /// A missing key yields the default value, which fails even "Missing != 1". Text against a
    /// number, as in "Map = 0", is no match rather than an error.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("C0 < 2 AND C1 = 0", true)]
    [InlineData("C0 < 1 AND C1 = 0", false)]
    [InlineData("C0<=1 and C0>=1 AND C0 > -0.5 AND C1 != 1", true)]
    [InlineData("Map = 'Harbour'", true)]
    [InlineData("Map = 0", false)]
    [InlineData("Missing != 1", false)]
    public void Every_comparison_must_hold(string filter, bool accepted) =>
        Assert.Equal(accepted, RoomFilter.Parse(filter).Accepts(key => Room.GetValueOrDefault(key)));

    [Theory]
    [InlineData("C0 < 2 OR C1 = 0")]
    [InlineData("C0 < 2; DROP TABLE rooms")]
    [InlineData("C0 < 2 AND")]
    [InlineData("C0 < 2C1 = 0")]
    [InlineData("(C0 < 2)")]
    public void Anything_else_is_refused(string filter) => Assert.Throws<ProtocolException>(() => RoomFilter.Parse(filter));
}
