#pragma warning disable RS0030 // Waiting for a disk is the one job that must not be done inside a frame.

namespace Tagrun.Engine.Storage;

/// <summary>
/// Runs a save on a thread of its own, gathers changes that come close together, and retries a save that fails.
/// </summary>
sealed class BackgroundSaver
{
    static readonly TimeSpan GatherTime = TimeSpan.FromSeconds(0.4);

    readonly object gate = new();
    readonly Func<bool> trySave;
    readonly Thread thread;
    bool unsaved, urgent, finishing;

    public BackgroundSaver(Func<bool> trySave)
    {
        this.trySave = trySave;
        thread = new Thread(Run) { IsBackground = true, Name = "Profile saver" };
        thread.Start();
    }

    public void Request(bool urgent)
    {
        lock (gate)
        {
            if (urgent || !unsaved) Monitor.Pulse(gate);
            unsaved = true;
            this.urgent |= urgent;
        }
    }

    /// <summary>Returns once everything requested has had its attempt.</summary>
    public void Finish()
    {
        lock (gate)
        {
            finishing = true;
            Monitor.Pulse(gate);
        }
        thread.Join();
    }

    void Run()
    {
        while (AwaitChanges(out var lastChance))
        {
            if (!trySave() && !lastChance) Request(urgent: false);
        }
    }

    bool AwaitChanges(out bool lastChance)
    {
        lock (gate)
        {
            while (!unsaved && !finishing) Monitor.Wait(gate);
            if (!urgent && !finishing) Monitor.Wait(gate, GatherTime);

            var due = unsaved;
            (unsaved, urgent, lastChance) = (false, false, finishing);
            return due;
        }
    }
}
