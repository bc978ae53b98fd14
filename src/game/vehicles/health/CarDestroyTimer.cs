namespace Tagrun.Game;

/// <summary>
/// Clears away a car whose player is gone: left empty, it smokes, burns and explodes. The stages go by the shared clock, so
/// every client shows the same one. Getting in saves the car until it burns.
/// </summary>
public sealed class CarDestroyTimer : NetworkedComponent
{
    /// <summary>The seconds before each stage, counted from the one before.</summary>
    public const float SmokeTime = 25f, FireTime = 10f, ExplosionTime = 5f;

    double startTime;
    bool isActive, isFire;

    public required SceneObject smokeParticles { get; init; }
    public required SceneObject fireParticles { get; init; }

    /// <summary>The player that the car was made for has died or left the room.</summary>
    public bool CanBeDestroyed { get; set; }

    /// <summary>It smokes or burns, and the next knock or bomb finishes it.</summary>
    public bool IsDestroy => isActive && destroyableTime < Network.Time;

    double destroyableTime => startTime + SmokeTime;
    VehicleManager manager => field ??= Get<VehicleManager>();

    public void SetTime(bool start)
    {
        if (!start || CanBeDestroyed) View.Call(StringConstants.RPC.SetTimeRemote, CallTarget.All, start, Network.Time);
    }

    public void SyncState(RoomPlayer player) =>
        View.Call(StringConstants.RPC.SetTimeRemote, player, isActive, startTime, CanBeDestroyed);

    protected override void OnCreate()
    {
        View.Handle<bool, double>(StringConstants.RPC.SetTimeRemote, SetTimeRemote);
        View.Handle<bool, double, bool>(StringConstants.RPC.SetTimeRemote, SetTimeRemote, SenderRoles.Owner);
    }

    protected override void OnDisabled() => StopRoutines();

    void SetTimeRemote(bool start, double time, bool destroy)
    {
        CanBeDestroyed = destroy;
        SetTimeRemote(start, time);
    }

    void SetTimeRemote(bool start, double time)
    {
        var wasActive = isActive;
        isActive = start;
        if (isFire || start == wasActive) return;

        if (start)
        {
            startTime = time;
            if (Object.IsActiveInScene) StartRoutine(BurnOut());
            return;
        }

        StopRoutines();
        smokeParticles.Active = fireParticles.Active = false;
    }

    IEnumerable<Wait> BurnOut()
    {
        yield return Wait.Until(() => Network.Time >= startTime + SmokeTime);
        smokeParticles.Active = true;

        yield return Wait.Until(() => Network.Time >= startTime + SmokeTime + FireTime);
        fireParticles.Active = isFire = true;

        yield return Wait.Until(() => Network.Time >= startTime + SmokeTime + FireTime + ExplosionTime);
        if (!View.IsMine) yield break;

        if (manager.IsHumanPlayerInside) EventManager.OnDieByFireCar();
        manager.Car.carHealth.Damage(CarHealth.MassiveDamage);
    }
}
