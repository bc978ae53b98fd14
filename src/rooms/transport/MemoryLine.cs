namespace Tagrun.Rooms.Transport;

/// <summary>
/// A network inside one process, on a clock that its owner advances. Its delays, losses and breaks come from a seed,
/// so a run can be replayed.
/// </summary>
public sealed class MemoryLine(IPeerListener service, int seed = 0) : IConnector
{
    const double ResendSeconds = 0.05;

    readonly Random random = new(seed);
    readonly List<MemoryConnection> connections = [];
    int opened;

    public LineQuality Quality { get; set; } = LineQuality.Perfect;

    /// <summary>While false, attempts to connect find nobody.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>It stands in for the service that a window finds on this machine, and is named as that one is.</summary>
    public string Address { get; } = ServiceAddress.Loopback.ToString();

    public double Now { get; private set; }

    public ILink Open() => Open($"client {++opened}");

    /// <summary>A way in whose connections <see cref="Cut"/> can find by name.</summary>
    public IConnector ConnectorFor(string client) => new NamedConnector(this, client);

    /// <summary>Breaks a client's connection: both ends see a time-out, and what was under way is lost.</summary>
    public void Cut(string client)
    {
        foreach (var connection in connections.Where(connection => connection.Address == client))
            connection.Break(DisconnectCause.TimedOut);
    }

    /// <summary>What a client's open connections have carried, each way.</summary>
    public Traffic TrafficOf(string client) =>
        connections.Where(connection => connection.Address == client).Aggregate(default(Traffic), (sum, connection) => sum + connection.Traffic);

    /// <summary>Moves the clock on and hands the service what has reached it.</summary>
    public void Advance(double seconds)
    {
        Now += seconds;
        service.Advance(Now);
        foreach (var connection in connections)
        {
            if (Quality.DisconnectsPerSecond > 0 && random.NextDouble() < Quality.DisconnectsPerSecond * seconds)
                connection.Break(DisconnectCause.TimedOut);
            connection.DeliverTo(service);
        }
        connections.RemoveAll(static connection => connection.HasEnded);
    }

    /// <summary>When something sent now arrives, or null when it is lost.</summary>
    internal double? Arrival(Delivery delivery)
    {
        var arrival = Now + Quality.DelaySeconds + random.NextDouble() * Quality.JitterSeconds;
        if (random.NextDouble() >= Quality.Loss) return arrival;

        return delivery == Delivery.Reliable ? arrival + 2 * Quality.DelaySeconds + ResendSeconds : null;
    }

    MemoryConnection Open(string client)
    {
        var connection = new MemoryConnection(this, client);
        if (!IsReachable) connection.Break(DisconnectCause.Unreachable);
        connections.Add(connection);
        return connection;
    }

    sealed class NamedConnector(MemoryLine line, string client) : IConnector
    {
        public string Address => line.Address;

        public ILink Open() => line.Open(client);
    }
}
