using Tagrun.Engine.Audio;
using Tagrun.Engine.Storage;

namespace Tagrun.Engine;

/// <summary>What the engine is handed from outside: by the desktop program, or by a test that wants to replay a run.</summary>
public sealed record Host
{
    public int Seed { get; init; }

    /// <summary>What the key-value store stands on. Without one it starts empty and is forgotten.</summary>
    public IStoreBacking Store { get; init; } = new MemoryBacking();

    /// <summary>Where sounds go. Without one nothing is synthesised, and sources still play out on time.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>The calendar. Without one it is noon on a fixed day at the start, and goes on with real time.</summary>
    public Func<DateTime>? UtcNow { get; init; }

    public Action<LogLevel, string>? WriteLog { get; init; }
}
