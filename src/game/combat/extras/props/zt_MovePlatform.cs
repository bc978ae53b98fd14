namespace Tagrun.Game;

/// <summary>One stop of a moving platform, in its parent's space.</summary>
public sealed record PositionInfo(Vector3 Position, float Speed, float DelayToNext);

/// <summary>
/// A platform that travels from stop to stop, round and round or back and forth. The client in control moves it and streams
/// where it is; the others follow, a little ahead of what they last heard. Whoever walks onto it rides along.
/// </summary>
public sealed class zt_MovePlatform : NetworkListener
{
    /// <summary>Nearer than this, in metres, a stop has been reached.</summary>
    const float ArrivedWithin = 0.02f;

    /// <summary>The stops. The place where it stands at first goes before them, as the first stop.</summary>
    public List<PositionInfo> Positions = [];

    /// <summary>Back and forth rather than round and round.</summary>
    public bool PingPong;

    /// <summary>The same on every client. Unsynced, each client moves its own from the start.</summary>
    public bool Sync = true;

    public int CurrentPosition { get; private set; }
    public bool isForward { get; private set; } = true;

    /// <summary>The local player, while riding.</summary>
    public zt_PlayerMovement? Rider { get; private set; }

    Vector3 lastSentPosition, receivedPosition;
    float receivedDistance;
    bool hasHeard;

    protected override void OnCreate()
    {
        if (!Sync) return;

        if (ViewOrNull is null) Object.Add(new NetworkView());
        View.Observe(OnCorvaneSerializeView);
        View.Created += info =>
        {
            if (info.Sender is { IsMaster: true, IsLocal: false }) View.RequestOwnership();
        };
    }

    protected override void OnStart()
    {
        if (Positions.Count > 0) Positions.Insert(0, Positions[0] with { Position = Transform.LocalPosition });
        lastSentPosition = receivedPosition = Transform.LocalPosition;
        if (!Sync || View.IsMine) StartRoutine(Travel());
    }

    public override void OnMasterClientSwitched(RoomPlayer master)
    {
        if (!Sync || !master.IsLocal) return;

        // Carry on at once, rather than stand still until the ownership comes back.
        View.RequestOwnership();
        StopRoutines();
        StartRoutine(Travel());
    }

    protected override void OnFrame()
    {
        if (!Sync || !hasHeard || View.IsMine) return;

        var step = receivedDistance / Network.StreamRate;
        Transform.LocalPosition = Vector3.MoveTowards(Transform.LocalPosition, receivedPosition, step);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Transform.Root.Object.Find<zt_PlayerMovement>() is not { IsLocalPlayer: true } rider) return;

        Rider = rider;
        rider.Transform.SetParent(Transform);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (Rider is null || !other.Transform.IsWithin(Rider.Transform)) return;

        Rider.Transform.SetParent(null);
        Rider = null;
    }

    IEnumerable<Wait> Travel()
    {
        while (Positions.Count > 0)
        {
            var stop = Positions[CurrentPosition];
            while (Vector3.Distance(Transform.LocalPosition, stop.Position) > ArrivedWithin)
            {
                Transform.LocalPosition = Vector3.MoveTowards(Transform.LocalPosition, stop.Position, Clock.Delta * stop.Speed);
                yield return Wait.NextFrame;
            }
            yield return Wait.Seconds(stop.DelayToNext);
            CurrentPosition = NextStop();
        }
    }

    int NextStop()
    {
        if (!PingPong) return (CurrentPosition + 1) % Positions.Count;

        var next = CurrentPosition + (isForward ? 1 : -1);
        if (next >= 0 && next < Positions.Count) return next;

        isForward = !isForward;
        return Math.Clamp(CurrentPosition + (isForward ? 1 : -1), 0, Positions.Count - 1);
    }

    void OnCorvaneSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            var position = Transform.LocalPosition;
            stream.Write(position);
            stream.Write(position - lastSentPosition);
            lastSentPosition = position;
            return;
        }

        var (heard, direction) = (stream.Read<Vector3>(), stream.Read<Vector3>());
        receivedPosition = heard + direction * info.AgeSeconds;
        receivedDistance = Vector3.Distance(Transform.LocalPosition, receivedPosition);
        hasHeard = true;
    }
}
