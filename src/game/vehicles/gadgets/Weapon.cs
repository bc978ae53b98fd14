namespace Tagrun.Game;

/// <summary>
/// An explosive that lies where it was placed until its time is up or something touches it. Every client has a copy that
/// goes off at the same moment; only the placer's does harm.
/// </summary>
public abstract class Weapon : Component
{
    const float LingerSeconds = 2f;

    double explodeTime;

    public LayerMask layersToDamage { get; init; }

    /// <summary>Only <see cref="damageableTeam"/> sets it off.</summary>
    public bool teamDamage { get; init; }

    public Team damageableTeam { get; init; }
    public required SceneObject explosionParticles { get; init; }
    public required SceneObject model { get; init; }
    public Collider? trigger { get; init; }
    public float delayBeforeExplosion { get; init; }
    public float radius { get; init; }

    /// <summary>It is another player's, and only shows.</summary>
    public bool IsRemote { get; set; }

    /// <summary>When that player placed it, on the shared clock.</summary>
    public double SetUpTime { get; set; }

    public bool isExploded { get; private set; }

    /// <param name="other">What set it off, unless its time was up.</param>
    public virtual void Activate(Collider? other)
    {
        if (isExploded) return;

        if (!IsRemote) ActOnAllInReach();
        (isExploded, model.Active, explosionParticles.Active) = (true, false, true);
        trigger?.Enabled = false;
        Object.Destroy(LingerSeconds);
    }

    /// <summary>What the blast does to one collider within its radius.</summary>
    protected abstract void Action(Collider collider);

    protected bool IsOfDamageableTeam(Collider collider) => collider.Tag == damageableTeam.Tag();

    // Nobody placed anything in the future, whatever their client says.
    protected override void OnStart() =>
        explodeTime = (IsRemote ? Math.Min(SetUpTime, Network.Time) : Network.Time) + delayBeforeExplosion;

    protected override void OnPhysicsStep()
    {
        if (Network.Time > explodeTime) Activate(null);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (isExploded || (teamDamage && !IsOfDamageableTeam(other))) return;

        if (!IsRemote) EventManager.OnEnemyOnMine();
        Activate(other);
    }

    void ActOnAllInReach()
    {
        List<Collider> inReach = [];
        Probe.OverlapSphere(Transform.Position, radius, layersToDamage, inReach);
        foreach (var collider in inReach) Action(collider);
    }
}
