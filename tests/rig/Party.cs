using System.Runtime.CompilerServices;
using Tagrun.Rooms.Service;

namespace Tagrun.Rig;

/// <summary>
/// Whole clients and their room service, in one process and on one virtual clock, which runs as fast as the processor
/// allows. The same seed replays the same run, and an error in any client's log ends it.
/// </summary>
public class Party : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    readonly List<Client> clients = [];
    readonly Random seeds;

    public Party(int seed = 1, LineQuality? line = null)
    {
        seeds = new Random(seed);
        Service = new RoomService(ServiceLog.Add);
        Line = new MemoryLine(Service, seed) { Quality = line ?? LineQuality.Broadband };
    }

    public RoomService Service { get; }
    public List<string> ServiceLog { get; } = [];
    public MemoryLine Line { get; }

    /// <summary>The clients that are running.</summary>
    public IReadOnlyList<Client> Clients => clients;

    public double Seconds => Line.Now;

    /// <summary>Lets closed clients' code be unloaded. It runs more slowly, and is worth it only over hundreds of clients.</summary>
    public bool UnloadsClients { get; init; }

    /// <summary>Traffic and pedestrians, which cost time and get in the way of a story that is not about them.</summary>
    public virtual bool HasCityLife => false;

    /// <summary>Raised after every frame of all clients.</summary>
    public event Action? Stepped;

    internal StrongBox<DateTime> Calendar { get; } = new(new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc));

    public Client this[string name] => clients.Single(client => client.Name == name);

    /// <summary>Starts the game as a player would, at its first scene.</summary>
    /// <param name="profile">What the client has stored; by default nothing, as on a first start.</param>
    /// <param name="inPlace">Runs it on this process's own engine, where a window can draw it. Only one client can.</param>
    public Client Launch(string name, Profile? profile = null, bool inPlace = false)
    {
        var client = new Client(this, name, profile ?? new Profile(), seeds.Next(), inPlace);
        clients.Add(client);
        return client;
    }

    /// <summary>Moves the date on, as if the players had been away.</summary>
    public void SkipCalendar(TimeSpan time) => Calendar.Value += time;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Line.Advance(FrameSeconds);
            SkipCalendar(TimeSpan.FromSeconds(FrameSeconds));
            for (var i = 0; i < clients.Count; i++) clients[i].RunFrame();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Scalar.Round(seconds / FrameSeconds));

    /// <summary>Runs until something holds, asking ten times a second, and returns how long that took.</summary>
    public float RunUntil(Func<bool> condition, float withinSeconds = 20f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        const int FramesBetweenLooks = 6;
        var start = Seconds;
        while (!condition())
        {
            if (Seconds - start > withinSeconds)
                throw new RigException($"Not within {withinSeconds} s: {what}\n{string.Join('\n', clients.Select(client => client.Describe()))}");
            Step(FramesBetweenLooks);
        }
        return (float)(Seconds - start);
    }

    public void Dispose()
    {
        // Throwing for an error of the shutdown would hide whatever is being thrown already.
        foreach (var client in clients.ToArray()) client.Close();
        GC.SuppressFinalize(this);
    }

    internal void Forget(Client client) => clients.Remove(client);
}

/// <summary>A scenario could not go on: a client logged an error, or the screen did not show what it should have.</summary>
public sealed class RigException(string message) : Exception(message);
