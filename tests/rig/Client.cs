using System.Runtime.Loader;
using Tagrun.Assets;

namespace Tagrun.Rig;

/// <summary>One running copy of the game, with no window, and static state and a store of its own.</summary>
public sealed class Client
{
    static readonly AssemblyLoadContext Home = AssemblyLoadContext.GetLoadContext(typeof(Client).Assembly)!;

    readonly AssemblyLoadContext context;
    readonly Ferry inward;
    readonly Ferry outward = new(Home);
    readonly Action runFrame;
    readonly List<string> errors = [];
    readonly bool isInPlace;

    internal Client(Party party, string name, Profile profile, int seed, bool inPlace)
    {
        (Party, Name, Profile, isInPlace) = (party, name, profile, inPlace);
        context = inPlace ? Home : new Isolate(name, party.UnloadsClients);
        inward = new Ferry(context);
        runFrame = Bind(static () => FrameLoop.Run(Party.FrameSeconds));
        Boot(seed);
    }

    public Party Party { get; }
    public string Name { get; }
    public Profile Profile { get; }
    public List<string> Warnings { get; } = [];

    public string Scene => Inside(() => Scenes.CurrentName);
    public List<string> VisibleTexts => Inside(ScreenReader.Texts);

    /// <summary>
    /// Runs code within the client, where the game's statics are the client's. What the lambda captures goes in as a copy,
    /// and the result comes out as one: return values, never scene objects or components, and assign to nothing outside.
    /// </summary>
    public T Inside<T>(Func<T> look)
    {
        var seen = Bind<Func<object?>>(() => look())();
        FailOnErrors();
        if (Ferry.StaysBehind(seen?.GetType())) throw new RigException($"A {seen!.GetType().Name} cannot leave its client.");
        return (T)outward.Carry(seen)!;
    }

    /// <inheritdoc cref="Inside{T}"/>
    public void Inside(Action act)
    {
        Bind(act)();
        FailOnErrors();
    }

    /// <summary>Carries a lambda into the client once, for calling many times. Its signature must hold only shared types.</summary>
    public TDelegate Bind<TDelegate>(TDelegate call) where TDelegate : Delegate =>
        (TDelegate?)inward.Carry(call) ?? throw new RigException("A method of the rig itself cannot run inside a client.");

    /// <summary>Hands over the errors logged so far, for a scenario that expects them. See <see cref="ToleratesErrors"/>.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>While set, logged errors wait for <see cref="TakeErrors"/> instead of ending the run.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>Runs each of this client's frames, so that a benchmark can measure one client apart from the others.</summary>
    public Action<Action> FrameRunner { get; set; } = static frame => frame();

    /// <summary>Closes the game, as the window's close button does.</summary>
    public void Quit()
    {
        Close();
        FailOnErrors();
    }

    /// <summary>Quits, and starts the game again on the same profile.</summary>
    public Client Restart()
    {
        Quit();
        return Party.Launch(Name, Profile, isInPlace);
    }

    public override string ToString() => Name;

    internal string Describe() =>
        $"{Name}, in {Scene}, sees: {string.Join(" | ", VisibleTexts)}{string.Concat(Warnings.TakeLast(3).Select(line => $"\n  warning: {line}"))}";

    internal void RunFrame()
    {
        try
        {
            FrameRunner(runFrame);
        }
        catch (Exception crash) when (crash is not RigException)
        {
            throw new RigException($"{Name} crashed at {Party.Seconds:0.00} s:\n{crash}");
        }
        FailOnErrors();
    }

    internal void Close()
    {
        Party.Forget(this);
        Bind(static () => Runtime.Stop())();
        if (context.IsCollectible) context.Unload();
    }

    void Boot(int seed)
    {
        var (values, prepare, calendar, connector) = (Profile.Values, Profile.Preparation, Party.Calendar, Party.Line.ConnectorFor(Name));
        var (errorLines, warningLines, hasCityLife) = (errors, Warnings, Party.HasCityLife);
        Profile.Preparation = null;
        Inside(() =>
        {
            Runtime.Start(new Host
            {
                Seed = seed,
                Store = new MemoryBacking(values),
                UtcNow = () => calendar.Value,
                WriteLog = (level, line) => (level == LogLevel.Error ? errorLines : level == LogLevel.Warning ? warningLines : null)?.Add(line),
            });
            Network.Settings = new ServiceSettings(connector);
            Content.Register();
            if (!hasCityLife) CityLifeConfig.EmptyTheStreets();
            prepare?.Invoke();
            Scenes.Load(SceneNames.StartUpIndex);
        });
    }

    void FailOnErrors()
    {
        if (errors.Count > 0 && !ToleratesErrors) throw new RigException($"{Name} logged an error at {Party.Seconds:0.00} s:\n{TakeErrors()[0]}");
    }
}
