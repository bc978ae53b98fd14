using System.Diagnostics;
using Tagrun.Engine.Physics;

namespace Tagrun.Lab;

/// <summary>
/// Times the frames of the client that runs in this process, and what they allocate and collect. With a window, each frame
/// is drawn, shown and followed by a moment of rehearsal, as in the game's own loop, and all of that counts.
/// </summary>
sealed class FrameReading(GameWindow? window = null) : IDisposable
{
    readonly List<double> times = new(capacity: 60 * 60 * 10), drawing = new(capacity: 60 * 60 * 10), rehearsing = new(capacity: 60 * 60 * 10),
        solving = new(capacity: 60 * 60 * 10);
    long bytes, solverTicks, solverStart, frameTicks;
    bool isTimingSolver;

    public IReadOnlyList<double> Times => times;

    /// <summary>Of each frame, the part spent in drawing, showing and rehearsing.</summary>
    public IReadOnlyList<double> Drawing => drawing;

    /// <summary>Of each frame, the part spent in rehearsing alone.</summary>
    public IReadOnlyList<double> Rehearsing => rehearsing;
    public int FullCollections { get; private set; }
    public int AnyCollections { get; private set; }
    public double BytesPerFrame => (double)bytes / times.Count;
    public double SolverShare => (double)solverTicks / frameTicks;

    /// <summary>Adds up how long the physics solver takes inside the frames, from now on.</summary>
    public FrameReading WithSolver()
    {
        isTimingSolver = true;
        PhysicsWorld.SolverStarting += StartSolving;
        PhysicsWorld.SolverFinished += FinishSolving;
        return this;
    }

    public double Percentile(double share) => Figures.Percentile(times, share);

    /// <summary>The solver's share of the frames that are slower than this share of all.</summary>
    public double SolverShareAbove(double share)
    {
        var threshold = Percentile(share);
        var slow = Enumerable.Range(0, times.Count).Where(frame => times[frame] >= threshold).ToList();
        return slow.Sum(frame => solving[frame]) / slow.Sum(frame => times[frame]);
    }

    /// <summary>Starts over, keeping what is watched.</summary>
    public void Clear()
    {
        times.Clear();
        drawing.Clear();
        rehearsing.Clear();
        solving.Clear();
        (bytes, solverTicks, frameTicks, FullCollections, AnyCollections) = (0, 0, 0, 0, 0);
    }

    /// <summary>Runs one frame: set as a client's frame runner.</summary>
    public void Run(Action frame)
    {
        var (any, full) = (GC.CollectionCount(0), GC.CollectionCount(2));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var solvedBefore = solverTicks;
        var start = Stopwatch.GetTimestamp();
        frame();
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        var ruled = Stopwatch.GetTimestamp();
        var shown = ruled;
        if (window is not null)
        {
            window.Draw();
            window.Present();
            shown = Stopwatch.GetTimestamp();
            window.Renderer.Rehearse();
        }

        var end = Stopwatch.GetTimestamp();
        FullCollections += GC.CollectionCount(2) - full;
        AnyCollections += GC.CollectionCount(0) - any;
        frameTicks += end - start;
        times.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
        drawing.Add(Stopwatch.GetElapsedTime(ruled, end).TotalMilliseconds);
        rehearsing.Add(Stopwatch.GetElapsedTime(shown, end).TotalMilliseconds);
        solving.Add((solverTicks - solvedBefore) * 1000.0 / Stopwatch.Frequency);
    }

    public void Dispose()
    {
        if (!isTimingSolver) return;

        PhysicsWorld.SolverStarting -= StartSolving;
        PhysicsWorld.SolverFinished -= FinishSolving;
    }

    void StartSolving() => solverStart = Stopwatch.GetTimestamp();

    void FinishSolving() => solverTicks += Stopwatch.GetTimestamp() - solverStart;
}
