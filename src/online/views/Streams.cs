namespace Tagrun.Online;

/// <summary>
/// Sends the records of the views that are mine, and hands arriving records to the others. It makes no garbage.
/// </summary>
static class Streams
{
    const double IntervalSeconds = 1.0 / Network.StreamRate;

    static readonly ViewStream stream = new();
    static double nextSend;

    static Streams() => Runtime.Stopped += () => nextSend = 0;

    public static void SendWhenDue()
    {
        var now = Clock.ExactRealTime;
        if (now < nextSend) return;

        // Keeps the rate exact over uneven frames, without a burst after a stall.
        nextSend = now - nextSend < IntervalSeconds ? nextSend + IntervalSeconds : now + IntervalSeconds;
        if (Network.Players.Count < 2) return;

        for (var i = 0; i < ViewRegistry.Count; i++)
        {
            if (ViewRegistry.At(i) is { IsRunning: true, IsObserved: true, IsMine: true } view) Send(view);
        }
    }

    /// <summary>A paused queue does not hold records: newer ones will come.</summary>
    public static void Receive(StreamRecord record)
    {
        if (!Network.InRoom || Network.IsQueuePaused) return;
        if (ViewRegistry.Find(record.View) is not { IsRunning: true, IsMine: false } view || !view.Stream.IsNewest(record))
            return;

        stream.BeginReading(record.Values);
        view.RunStream(stream, new MessageInfo(Network.Room!.Find(record.Sender), record.Time));
    }

    static void Send(NetworkView view)
    {
        var time = Network.Time;
        stream.BeginWriting();
        view.RunStream(stream, new MessageInfo(Network.LocalPlayer, time));

        var values = stream.Written;
        if (values.Length > Limits.StreamBytes)
            Log.Error($"The stream of {view.Object} takes {values.Length} of at most {Limits.StreamBytes} bytes.");
        else if (!values.IsEmpty && (!view.StreamsOnlyChanges || view.Stream.IsWorthSending(values, time)))
            Network.Connection?.Send(new StreamRecord(view.Id, Network.LocalPlayer.Actor, time, values));
    }
}
