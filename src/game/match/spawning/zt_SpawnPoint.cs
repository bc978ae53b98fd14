namespace Tagrun.Game;

/// <summary>A place where one side's players appear. Its first child marks where their car stands.</summary>
public sealed class zt_SpawnPoint : Component
{
    static readonly Color PersonOutline = new(0f, 1f, 0f, 1f), CarOutline = new(0f, 1f, 1f, 1f);

    SpawnManager? manager;

    public Team team { get; init; }

    /// <summary>Metres around the point within which a player may appear.</summary>
    public float SpawnSpace { get; init; } = 3f;

    /// <summary>Metres to keep clear around the car.</summary>
    public float CarSpawnSpace { get; init; } = 4f;

    /// <summary>Kept by a <see cref="SpawnTrigger"/>, where there is one.</summary>
    public bool IsEmpty { get; set; } = true;

    public float SpawnRadius => SpawnSpace;
    public Transform CarSpawnPosition => Transform.Children[0];

    protected override void OnCreate()
    {
        manager = zt_GameController.Instance?.spawnManager;
        manager?.RegisterSpawnPoint(this);
    }

    protected override void OnDestroyed() => manager?.UnRegisterSpawnPoint(this);

    protected override void OnFrame()
    {
        if (!DebugLines.IsOn) return;

        var ahead = Transform.Forward * SpawnSpace;
        DebugLines.Sphere(Transform.Position, SpawnSpace, PersonOutline);
        DebugLines.Ray(Transform.Position + ahead, ahead, PersonOutline);
        DebugLines.Sphere(CarSpawnPosition.Position, CarSpawnSpace, CarOutline);
    }
}
