/*
 * Builds random messages for the fuzzers, as encoded bytes. Next picks between pure noise, a
 * stream record and a protocol message from the weighted table in Message, and now and then passes
 * the result through Mangle. ManglingProxy uses Mangle and Noise alone, on raw datagrams. All
 * choices come from the one Random handed in, so the same seed and the same order of calls give
 * the same messages.
 */
using Tagrun.Rooms.Protocol;

namespace Tagrun.Lab;

/// <summary>
/// Makes what a broken or malicious client might send. Most of it is well formed and drawn from a few names and ids, so
/// that it gets past the decoder and collides inside the service.
/// </summary>
sealed class HostileMessages(Random random)
{
    static readonly string[] Words = ["", "a", "b", "C0", "LevelName", "team", "<size=99>", "\n", "é😀"];
    static readonly string[] Filters = ["", "", "C0 < 2 AND a = 0", "a != 'b'", "1; DROP TABLE rooms", "C0 <", "a = 1e999"];
    static readonly float[] Floats = [0, 1, -1, 1e30f, float.NaN, float.NegativeInfinity];

    readonly WireWriter wire = new();

    /// <param name="actor">The sender's number in its room, so that some of its ids are its own.</param>
    public byte[] Next(int actor)
    {
        // Lengths run from 0 to just under twice the limit, so about half of these are larger than
        // a message may be.
        if (random.Next(200) == 0) return Noise(random.Next(2 * Limits.MessageBytes));

        // ToArray gives the caller bytes of its own, since the same writer encodes the next
        // message too.
        var bytes = random.Next(6) == 0
            ? new StreamRecord(View(actor), random.Next(4), random.NextDouble(), Noise(random.Next(40))).Encode(wire).ToArray()
            : wire.Encode(Message(actor)).ToArray();
        return random.Next(40) == 0 ? Mangle(bytes) : bytes;
    }

    /// <summary>
    /// Overwrites one to three bytes in the caller's own array, and one time in four returns a
    /// shortened copy. An empty array is handed back at once, as there is no byte to pick.
    /// </summary>
    public byte[] Mangle(byte[] bytes)
    {
        if (bytes.Length == 0) return bytes;

        for (var flips = random.Next(1, 4); flips > 0; flips--) bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        return random.Next(4) == 0 ? bytes[..random.Next(bytes.Length)] : bytes;
    }

    public byte[] Noise(int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// The 40 numbers are weights, tested from the top: "&lt; 14" is reached only by 10 to 13, or 4
    /// in 40, and the last arm takes 29 to 39, so 11 in 40 are remote calls.
    /// </summary>
    Message Message(int actor) => random.Next(40) switch
    {
        0 => new JoinLobby(Word()),
        1 => new JoinRandom("", Pick(Filters), random.Next(3), Table()),
        2 or 3 or 4 => new JoinByName("", Word()),
        5 =>
            new CreateRoom("", Word(), new RoomSettings { Capacity = random.Next(9), Properties = Table(), ListedKeys = ["a"] }),
        6 => new LeaveRoom(),
        7 => new SetAccess(random.Next(4) > 0, random.Next(4) > 0),
        8 => Pick<Message>([new Kick(actor + random.Next(-2, 3)), new DestroyAll(), new DestroyObjectsOf(actor + 1), new Left()]),
        9 => new Ping(Pick(Floats)),
        < 14 => new SetProperties(Pick([Actors.Room, actor, actor, actor, actor + 1]), Table()),
        < 16 => new Increment(Word(), Pick([1, int.MaxValue, int.MinValue])),
        < 21 => new CreateObject(ViewIds.Of(actor, random.Next(20)), Word(), random.Next(8) == 0, Vector(), default, Values()),
        < 24 => new DestroyObjects([View(actor)]),
        < 27 => new SetOwner(View(actor), random.Next(4)),
        < 29 => new RoomEvent((byte)random.Next(256), Value(), [actor + random.Next(-2, 3), 1]),
        _ => new RemoteCall(View(actor), Word(), Pick(Enum.GetValues<CallTarget>()), Values())
        {
            // Repeated choices raise the odds: 0 comes up at least three times in five.
            Recipient = Pick([0, 0, 0, 1, actor]),
            Sender = random.Next(4),
            Roles = SenderRoles.OwnerOrMaster,
        },
    };

    /// <summary>
    /// Mixes odd ids with ones made for the sender and for the actor numbered just below it. All
    /// five candidates are worked out before one is picked, so adding or removing one shifts every
    /// later draw of a seed.
    /// </summary>
    int View(int actor) =>
        Pick([-1, -random.Next(), 0, ViewIds.Of(actor, random.Next(20)), ViewIds.Of(actor - 1, random.Next(20))]);

    string Word() => Pick(Words);

    Vector3 Vector() => new(Pick(Floats), Pick(Floats), Pick(Floats));

    PropertyTable Table() => random.Next(2) == 0 ? [] : new() { [Word()] = Value(), [Word()] = Value() };

    Value[] Values() => [.. Enumerable.Range(0, random.Next(4)).Select(_ => Value())];

    /// <summary>
    /// Only the chosen arm runs, so a dictionary nests another value one time in nine; three levels
    /// deep happens once in 729, and the recursion soon ends.
    /// </summary>
    Value Value() => random.Next(9) switch
    {
        0 => (Value)(random.Next(2) == 0),
        1 => (Value)(byte)random.Next(256),
        2 => (Value)Pick([0, 1, -1, int.MaxValue]),
        3 => (Value)Pick(Floats),
        4 => (Value)Word(),
        5 => (Value)Vector(),
        6 => (Value)new int[random.Next(300)],
        7 => (Value)new Dictionary<byte, Value> { [0] = Value() },
        _ => default,
    };

    /// <summary>
    /// Needs at least one choice, as indexing an empty span throws.
    /// </summary>
    T Pick<T>(ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
