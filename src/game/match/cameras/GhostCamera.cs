/*
 * Circles a camera around one player and moves on when that player dies or disappears. Enabling it
 * subscribes to the room's events, lists the living players and picks a target; each late frame
 * then eases the camera around the target's transform. Setting Target also reframes the view
 * through PlayerValues, so distance and height always belong to the last framed target. When
 * nobody living is left in the list, it asks the game controller to stop the spectating.
 */
using Zo.Tagrun;

namespace Tagrun.Game;

/// <summary>The spectator's camera. It circles one of those who were in the round when the spectating began.</summary>
public sealed class GhostCamera : Component
{
    /// <summary>The seconds between two looks at whether a newcomer has spawned.</summary>
    public const float WaitPlayerSpawn = 3f;

    const float SettlingSeconds = 6f;
    const float LookHeight = 1f;
    const float DegreesPerUnit = 0.02f;

    Player? target;
    /// <summary>
    /// The eased yaw of the camera, and the degrees that dragging has added to the target's own
    /// yaw. Both carry over to the next target.
    /// </summary>
    float rotationAngle, orbitX;

    /// <summary>Metres behind somebody on foot. A car is framed as its driver's camera frames it.</summary>
    public float targetDistance { get; init; }

    public float targetHeight { get; init; }
    public float rotationSpeed { get; init; }
    public float heightSpeed { get; init; }
    public float orbitSpeed { get; init; }

    public List<Player> PlayersInScene { get; } = [];
    /// <summary>
    /// What the camera circles: the player's own transform, or a point on their car.
    /// </summary>
    public Transform? targetTransform { get; private set; }
    public float distance { get; private set; }
    public float height { get; private set; }

    public Player? Target
    {
        get => target;
        set
        {
            target = value;
            PlayerValues();
        }
    }

    public void StepPlayer(bool forward)
    {
        RemoveNulls();
        if (PlayersInScene.Count == 0) return;

        // A target that is none or no longer listed counts as -1, so stepping forward starts at
        // the first player and stepping back at the last. With three players, forward from 2 gives
        // 3 % 3 = 0, and back from 0 gives -1, which becomes 2.
        var next = (target is null ? -1 : PlayersInScene.IndexOf(target)) + (forward ? 1 : -1);
        Target = PlayersInScene[next < 0 ? PlayersInScene.Count - 1 : next % PlayersInScene.Count];
    }

    public void OnDrag(Pointer data) => orbitX += data.Delta.X * orbitSpeed * DegreesPerUnit;

    /// <summary>Frames the target, or the car that they sit in.</summary>
    public void PlayerValues()
    {
        // Without a living target the old framing stays.
        if (!target.IsAlive()) return;

        if (target.IsInsideVehicle && target.FindInParents<CarCameraConfig>() is { } car)
            SetTargetValues(car.FindInParents<VDM_CarController>()?.CentreOfMass ?? car.Transform, car.Distance, car.Height);
        else
            SetTargetValues(target.Transform, targetDistance, targetHeight);
    }

    public void SetTargetValues(Transform targetTransform, float distance, float height) =>
        (this.targetTransform, this.distance, this.height) = (targetTransform, distance, height);

    /// <summary>Waits for a newcomer to spawn, and then lists everybody anew. The caller runs the routine.</summary>
    public IEnumerable<Wait> TryAddPlayer(RoomPlayer player)
    {
        while (!player.IsSpawned()) yield return Wait.Seconds(WaitPlayerSpawn);

        // Somebody who spawns 4 s after the call is noticed at 6 s and listed at 12 s. The new
        // list leaves the current target alone.
        yield return Wait.Seconds(SettlingSeconds);
        FindPlayers();
    }

    protected override void OnEnabled()
    {
        EventManager.onRemotePlayerDeath += OnRemoteDeath;
        EventManager.onRemotePlayerCarStatus += OnRemoteCarStatus;
        EventManager.onLeavePlayer += OnLeave;
        FindPlayers();
        // Needs the list from the line before. The local player is passed over, and the target is
        // none if nobody else is there.
        Target = PlayersInScene.Find(static player => player is not HumanPlayer { IsLocal: true });
    }

    protected override void OnDisabled()
    {
        EventManager.onRemotePlayerDeath -= OnRemoteDeath;
        EventManager.onRemotePlayerCarStatus -= OnRemoteCarStatus;
        EventManager.onLeavePlayer -= OnLeave;
        StopRoutines();
    }

    protected override void OnLateFrame()
    {
        if (!target.IsAlive())
        {
            // Either a new target is circled from the next frame on, or none is left and the
            // spectating stops.
            WatchFirstLiving();
            if (target is null) zt_GameController.Instance?.GhostCameraStop();
            return;
        }

        // A car may be gone before word comes that its driver has left it.
        if (!targetTransform.IsAlive()) PlayerValues();
        Circle(targetTransform ?? target.Transform);
    }

    void Circle(Transform centre)
    {
        // The yaw closes only a share of its gap each frame: at a speed of 5 and 0.02 s, a tenth,
        // so 6 of 60 degrees.
        rotationAngle = Scalar.BlendAngle(rotationAngle, centre.Euler.Y + orbitX, rotationSpeed * Clock.Delta);
        var behind = centre.Position - Quaternion.FromYaw(rotationAngle) * Vector3.Forward * distance;
        var y = Scalar.Blend(Transform.Position.Y, centre.Position.Y + height, heightSpeed * Clock.Delta);
        // Sideways the camera sits exactly on the circle around the centre. Only its height is
        // eased, from where it was.
        Transform.Position = behind with { Y = y };
        Transform.LookAt(centre.Position + Vector3.Up * LookHeight);
    }

    void FindPlayers()
    {
        PlayersInScene.Clear();
        PlayersInScene.AddRange(Scenes.FindAll<Player>().Where(static player => !player.IsDead));
    }

    /// <summary>
    /// Drops players whose objects are gone. Those who died since the list was made can still be in
    /// it, so WatchFirstLiving checks IsDead itself.
    /// </summary>
    void RemoveNulls() => PlayersInScene.RemoveAll(static player => !player.IsAlive());

    void WatchFirstLiving()
    {
        RemoveNulls();
        Target = PlayersInScene.Find(static player => !player.IsDead);
    }

    void OnRemoteDeath(Player player)
    {
        // Needed because the late frame looks only at IsAlive and not at IsDead.
        if (player == target) WatchFirstLiving();
    }

    void OnRemoteCarStatus(Player player, bool comeIn)
    {
        // The direction of the change is not needed, as PlayerValues reads from the player whether
        // they sit in a car.
        if (player == target) PlayerValues();
    }

    void OnLeave(Player player)
    {
        RemoveNulls();
        // Takes out the leaver even if their object still exists. If they were the target, the
        // late frame moves on once the object is gone.
        PlayersInScene.Remove(player);
    }
}
