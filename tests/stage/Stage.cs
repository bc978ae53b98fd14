namespace Tagrun.Staging;

/// <summary>The engine, started inside the test's own process on a virtual clock. An error in its log fails the test.</summary>
public sealed class Stage : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    readonly List<string> errors = [];

    public Stage(Host? host = null) => Runtime.Start((host ?? new Host()) with { WriteLog = Record });

    public List<string> Warnings { get; } = [];

    /// <summary>What was logged for information, such as the calls that the network did not hand to any handler.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>Brings an object tree to life.</summary>
    public SceneObject Spawn(SceneObject tree) => Scenes.Spawn(tree);

    /// <summary>Brings a component to life on an object of its own.</summary>
    public T Spawn<T>(T component) where T : Component
    {
        Spawn(new SceneObject(typeof(T).Name, component));
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) FrameLoop.Run(FrameSeconds);
    }

    public void Run(float seconds) => Step(Scalar.Round(seconds / FrameSeconds));

    /// <summary>Runs until something holds and returns how long that took, or fails the test.</summary>
    public float RunUntil(Func<bool> condition, float withinSeconds = 10f)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > withinSeconds) throw new TimeoutException($"Still not so after {withinSeconds} s.");
            Step();
        }
        return frames * FrameSeconds;
    }

    /// <summary>Hands over the errors logged so far, for a test that expects them.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Stop();
        if (errors.Count > 0) throw new InvalidOperationException($"{errors.Count} errors were logged. The first:\n{errors[0]}");
    }

    void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error) errors.Add(message);
        else if (level == LogLevel.Warning) Warnings.Add(message);
        else Notes.Add(message);
    }
}
