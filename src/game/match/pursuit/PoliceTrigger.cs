namespace Tagrun.Game;

/// <summary>
/// Pursues the first gang member to come within reach, until they get away. Between two cars, the countdown runs only while
/// the gang's car is slow, and starts afresh each time that it slows.
/// </summary>
public sealed class PoliceTrigger : PlayerTrigger
{
    Player? target, prevTarget;

    /// <summary>When <see cref="prevTarget"/> last got into or out of a car.</summary>
    float prevTime;

    /// <summary>The target's car, while it is car against car.</summary>
    IDrivenCar? network;

    bool carPursuitActive;

    bool carPursuit => network is not null;

    public void Stop()
    {
        StopCountdown();
        (target, network) = (null, null);
    }

    protected override void OnEnabled()
    {
        EventManager.onRemotePlayerCarStatus += OnRemoteGangsterExit;
        EventManager.onRemotePlayerDeath += OnRemoteGangsterBusted;
        prevTime = 0f;
    }

    protected override void OnDisabled()
    {
        EventManager.onRemotePlayerCarStatus -= OnRemoteGangsterExit;
        EventManager.onRemotePlayerDeath -= OnRemoteGangsterBusted;
        Stop();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (target.IsAlive() || MyPlayer is not { } me || GangsterAt(other) is not { } gangster) return;
        if (PursuitController is not { } pursuit) return;

        // Stepping out of a car swaps one trigger for another, and must not win the gangster a fresh countdown.
        var begin = Clock.Time > prevTime + pursuit.TimeOffset || gangster != prevTarget;
        (prevTime, prevTarget) = (0f, null);

        if (me.IsInsideVehicle && gangster.IsInsideVehicle)
        {
            network = other.FindInParents<IDrivenCar>();
            target = carPursuit ? gangster : null;
            return;
        }

        (target, network) = (gangster, null);
        pursuit.BeginPursuit(me, gangster, begin);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (target is not null && GangsterAt(other) == target) Stop();
    }

    protected override void OnFrame()
    {
        if (target is null) return;

        // Somebody who respawns or leaves the room vanishes without leaving the trigger.
        if (!target.IsAlive()) Stop();
        else if (network is { } car && MyPlayer is { } me && PursuitController is { } pursuit) Chase(car, me, target, pursuit);
    }

    void Chase(IDrivenCar car, Player me, Player gangster, PursuitController pursuit)
    {
        if (car.CurrentSqrSpeed > pursuit.MinSpeed * pursuit.MinSpeed)
        {
            StopCountdown();
        }
        else if (!carPursuitActive)
        {
            carPursuitActive = true;
            pursuit.BeginPursuit(me, gangster, begin: true);
        }
    }

    // The scene has one countdown, and every police trigger, idle or remote, comes here when it is switched off.
    void StopCountdown()
    {
        carPursuitActive = false;
        if (target is not null && PursuitController?.pursued == target) PursuitController.StopPursuit();
    }

    Player? GangsterAt(Collider other) => InteractionCondition(other, Tags.Gang) ? other.Find<GangTrigger>()?.MyPlayer : null;

    void OnRemoteGangsterExit(Player player, bool comeIn)
    {
        if (target is null || player != target || player.team != Team.Gang) return;

        (prevTime, prevTarget) = (Clock.Time, target);
        if (!comeIn) Stop();
    }

    void OnRemoteGangsterBusted(Player player)
    {
        if (player == target && !player.IsInsideVehicle) Stop();
    }
}
