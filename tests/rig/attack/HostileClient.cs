using System.Collections;
using System.Reflection;
using Tagrun.Rooms.Protocol;

namespace Tagrun.Rig;

/// <summary>
/// A cheat's mind, inside a client that plays in a match. It calls every remote-call handler that the scene's views answer,
/// with arguments of the right types and the worst values; writes the room's and players' properties; makes networked
/// objects with hostile creation data; and streams garbage from its own views. Lives inside the client.
/// </summary>
public sealed class HostileClient(Random dice)
{
    static readonly float[] Floats = [0f, -1f, 1e30f, -1e30f, float.NaN, float.PositiveInfinity, float.Epsilon];
    static readonly int[] Ints = [0, -1, 1, int.MaxValue, int.MinValue, 9999];
    static readonly string[] Texts = ["", "<size=999>huge</size>", new string('x', 4000), "\n\t", "é😀", "-1", "NaN", "Police"];

    readonly HashSet<int> hijackedStreams = [];
    readonly List<string> made = [];

    /// <summary>Makes some attacks, of every kind by chance.</summary>
    /// <returns>What each attack was, as "call Name(arguments) to target", "create Template" and the like.</returns>
    public string[] Strike(int attacks)
    {
        made.Clear();
        if (!Network.InRoom) return [];

        for (var i = 0; i < attacks; i++)
        {
            var attack = dice.Next(20) switch
            {
                < 14 => Call(),
                < 16 => WriteProperties(),
                < 18 => Create(),
                _ => HijackStream(),
            };
            if (attack is not null) made.Add(attack);
        }
        return [.. made];
    }

    string? Call()
    {
        var views = Scenes.FindAll<NetworkView>().FindAll(view => view.Id != 0);
        if (views.Count == 0) return null;

        var view = views[dice.Next(views.Count)];
        var handlers = HandlersOf(view);
        if (handlers.Count == 0) return null;

        var (name, signature) = handlers[dice.Next(handlers.Count)];
        Value[] arguments = dice.Next(10) == 0
            ? [.. Enumerable.Range(0, dice.Next(4)).Select(_ => Any())]
            : [.. signature.Select(Of)];
        var said = $"call {name}({string.Join(", ", arguments.Select(Shown))}) on {view.Object.Name} {view.Id}";
        if (dice.Next(4) == 0 && Pick(Network.Players) is { } player)
        {
            view.Call(name, player, arguments);
            return $"{said} to {player}";
        }

        var target = Pick(Enum.GetValues<CallTarget>());
        view.Call(name, target, arguments);
        return $"{said} to {target}";
    }

    string? WriteProperties()
    {
        var keys = typeof(PropiertiesKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!).ToList();
        keys.Add(zt_RoundTime.StartTimeKey);
        var table = new PropertyTable { [Pick(keys)!] = Any(), [Pick(keys)!] = Any() };

        // Writing another player's properties breaks the service's rules and ends this client's connection.
        PropertyHolder? holder = dice.Next(3) switch
        {
            0 => Network.Room,
            1 => Network.LocalPlayer,
            _ => dice.Next(20) == 0 ? Pick(Network.Players) : Network.LocalPlayer,
        };
        holder?.Set(table);
        return $"write {string.Join(", ", table.Select(entry => $"{entry.Key} = {Shown(entry.Value)}"))} of {holder?.ToString() ?? "the room"}";
    }

    string? Create()
    {
        var templates = Resources.NamesOf<Template>();
        if (templates.Length == 0) return null;

        var name = templates[dice.Next(templates.Length)];
        var (place, data) = (Vector(), Enumerable.Range(0, dice.Next(5)).Select(_ => Any()).ToArray());
        var copy = Network.IsMaster && dice.Next(2) == 0
            ? NetworkObjects.CreateForRoom(name, place, Quaternion.Identity, data)
            : NetworkObjects.Create(name, place, Quaternion.Identity, data);

        // A few survive, and the rest go again, so that the attack itself does not fill the scene.
        if (copy is not null && dice.Next(4) > 0) NetworkObjects.Destroy(copy);
        return $"create {name} at {place} with ({string.Join(", ", data.Select(Shown))})";
    }

    /// <summary>Puts a writer of garbage in the place of what one of this client's views streams.</summary>
    string? HijackStream()
    {
        var mine = Scenes.FindAll<NetworkView>().FindAll(view => view.Id != 0 && view.IsMine && !hijackedStreams.Contains(view.Id));
        if (Pick(mine) is not { } view) return null;

        var parts = (IList)typeof(NetworkView).GetField("observed", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(view)!;
        parts.Clear();
        hijackedStreams.Add(view.Id);
        view.Observe((stream, _) =>
        {
            if (!stream.IsWriting) return;
            for (var i = dice.Next(12); i > 0; i--) stream.Write(Any());
        });
        return $"stream garbage from {view.Object.Name} {view.Id}";
    }

    static string Shown(Value value) => value.Kind switch
    {
        ValueKind.Text => $"\"{value.Or("")[..Math.Min(12, value.Or("").Length)]}\"",
        ValueKind.Ints => $"{value.Or<int[]>([]).Length} ints",
        _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "",
    };

    static List<(string Name, ValueKind[] Signature)> HandlersOf(NetworkView view)
    {
        var handlers = typeof(NetworkView).GetProperty("Handlers", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(view)!;
        var list = (IEnumerable)handlers.GetType().GetField("handlers", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(handlers)!;
        List<(string, ValueKind[])> found = [];
        foreach (var handler in list)
        {
            var type = handler.GetType();
            found.Add(((string)type.GetProperty("Name")!.GetValue(handler)!, (ValueKind[])type.GetProperty("Signature")!.GetValue(handler)!));
        }
        return found;
    }

    Value Of(ValueKind kind) => kind switch
    {
        ValueKind.Bool => dice.Next(2) == 0,
        ValueKind.Byte => (byte)dice.Next(256),
        ValueKind.Int => dice.Next(3) > 0 ? Pick(Ints) : dice.Next(-1, 2) + (dice.Next(2) == 0 ? ViewId() : Pick(Network.Players)?.Actor ?? 0),
        ValueKind.Float => Pick(Floats),
        ValueKind.Double => (double)Pick(Floats),
        ValueKind.Text => dice.Next(3) == 0 ? Pick(Network.Players)?.UserId ?? "" : Pick(Texts),
        ValueKind.Vector => Vector(),
        ValueKind.Rotation => new Quaternion(Pick(Floats), Pick(Floats), Pick(Floats), Pick(Floats)),
        ValueKind.Ints => Enumerable.Range(0, dice.Next(3) == 0 ? 5000 : dice.Next(6)).Select(_ => Pick(Ints)).ToArray(),
        ValueKind.Texts => Enumerable.Range(0, dice.Next(6)).Select(_ => Pick(Texts)!).ToArray(),
        ValueKind.Table => new Dictionary<byte, Value> { [(byte)dice.Next(256)] = Pick(Ints) },
        _ => default,
    };

    Value Any() => Of(Pick(Enum.GetValues<ValueKind>()));

    int ViewId() => Pick(Scenes.FindAll<NetworkView>())?.Id ?? 0;

    Vector3 Vector() => new(Pick(Floats), Pick(Floats), Pick(Floats));

    T? Pick<T>(IReadOnlyList<T> choices) => choices.Count > 0 ? choices[dice.Next(choices.Count)] : default;
}
