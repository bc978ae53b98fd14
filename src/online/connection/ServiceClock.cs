namespace Tagrun.Online;

/// <summary>Estimates the service's clock, and the round trip, from pings.</summary>
sealed class ServiceClock
{
    const int Remembered = 8;
    const double FirstPingsSeconds = 0.1;
    const double LaterPingsSeconds = 1;

    readonly Queue<(double RoundTrip, double Offset)> samples = [];
    double offset;
    double nextPing;

    public double Now => Clock.ExactRealTime + offset;

    public double RoundTripSeconds { get; private set; }

    public void Start(double serviceTime) => offset = serviceTime - Clock.ExactRealTime;

    public bool TakePingTurn()
    {
        if (Clock.ExactRealTime < nextPing) return false;

        nextPing = Clock.ExactRealTime + (samples.Count < Remembered ? FirstPingsSeconds : LaterPingsSeconds);
        return true;
    }

    public void Hear(Pong pong)
    {
        var roundTrip = Clock.ExactRealTime - pong.ClientTime;
        if (samples.Count == Remembered) samples.Dequeue();
        samples.Enqueue((roundTrip, pong.ServiceTime + roundTrip / 2 - Clock.ExactRealTime));

        // The quickest trip spent least time waiting in queues or behind a long frame, so it is the most even both ways.
        (RoundTripSeconds, offset) = samples.Min();
    }
}
