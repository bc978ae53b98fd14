namespace Gunforge.Weapons;

/// <summary>
/// A thrown grenade. The thrower's client burns the fuse and removes it, and its removal is what every client shows as the
/// explosion. Its creation data are whether a bot threw it, and the thrower's actor number.
/// </summary>
public sealed class Gf_Grenade : NetworkedComponent
{
    /// <summary>The length of the fuse, in seconds.</summary>
    public float explosionTime = 5f;

    public required Body rb;
    public Template? explosionPrefab;
    public int gunId;

    bool isThrowers;

    public int ownerId { get; private set; }
    public bool ownerBot { get; private set; }

    protected override void OnCreate()
    {
        isThrowers = View.IsMine;
        rb.IsKinematic = !isThrowers;
        (ownerBot, ownerId) = (View.CreationData.ElementAtOrDefault(0).Or(false), View.CreationData.ElementAtOrDefault(1).Or(0));
        if (isThrowers) CallLater(explosionTime, () => NetworkObjects.Destroy(Object));
    }

    protected override void OnDestroyed()
    {
        // Being cleared away with the scene or the room is not the fuse running out.
        if (Scenes.IsUnloading || !Network.InRoom || explosionPrefab is null) return;

        foreach (var charge in explosionPrefab.Copy(Transform.Position, Transform.Rotation).FindAll<IExplosive>())
            charge.Explode(isThrowers, ownerBot, ownerId, gunId);
    }
}
