namespace Tagrun.Game;

/// <summary>
/// Shows one pooled copy of a template at its own place, while the shared <see cref="distance"/> is short enough.
/// </summary>
public sealed class PrefabSpawner : Component
{
    SceneObject? instantiatedPrefab;

    static PrefabSpawner() => Runtime.Stopped += () => distance = 0f;

    public static float distance { get; set; }

    public required Template prefab { get; init; }
    public float spawnDistance { get; set; } = 500f;

    public bool IsShown => instantiatedPrefab.IsAlive();

    public void Show() => instantiatedPrefab = PrefabPool.Instantiate(prefab, Transform.Position, Transform.Rotation, Transform);

    public void Hide()
    {
        PrefabPool.Destroy(prefab, instantiatedPrefab);
        instantiatedPrefab = null;
    }

    protected override void OnPhysicsStep()
    {
        var isInRange = spawnDistance >= distance;
        if (isInRange && !IsShown) Show();
        else if (!isInRange && IsShown) Hide();
    }
}
