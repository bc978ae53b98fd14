namespace Gunforge.Weapons;

/// <summary>
/// Something that a gun has fired, flying in a straight line. Every client flies its own copy, and only the shooter's does harm.
/// </summary>
public abstract class Gf_BulletBase : Component
{
    static readonly List<Hit> Hits = [];

    Collider? lastHit;
    float bulletExistTime;

    public ModernBulletSetupData settings { get; private set; } = null!;

    /// <summary>Where the shot is seen to come from. It really starts at the shooter's eye.</summary>
    public Vector3 Muzzle { get; private set; }

    protected Vector3 velocity { get; private set; }
    protected Vector3 oldPosition { get; private set; }
    protected Vector3 newPosition { get; private set; }

    public static void Launch(Gf_ModernGun gun, Gf_PlayerBehaviour pb, Vector3 position, Vector3 direction, Transform? muzzle)
    {
        if (gun.bulletPrefab is not { } prefab || direction.Normalized == Vector3.Zero) return;

        var bullet = prefab.Copy(position, Quaternion.Facing(direction)).Get<Gf_BulletBase>();
        bullet.Muzzle = muzzle?.Position ?? position;
        bullet.Setup(gun, pb, direction);
    }

    public virtual void Setup(Gf_ModernGun gun, Gf_PlayerBehaviour pb, Vector3 dir)
    {
        settings = new ModernBulletSetupData(gun, pb, dir);
        newPosition = oldPosition = Transform.Position;

        // Gravity is a steady drift here, not an acceleration.
        velocity = Transform.Forward * settings.speed + dir + PhysicsWorld.Gravity * settings.gravityMultiplier;
    }

    protected abstract void OnHit(Hit hit, Vector3 dir);

    /// <summary>Called in each frame, once the stretch that it covers has been looked at.</summary>
    protected virtual void OnFlown() { }

    /// <summary>With the shooter gone, nothing counts any more.</summary>
    protected bool Counts(Hit hit) => settings.localOwner.IsAlive() && !hit.IsOn(settings.localOwner);

    protected override void OnFrame()
    {
        oldPosition = Transform.Position;
        newPosition = oldPosition + velocity * Clock.Delta;
        if (FindHit() is { } hit)
        {
            (newPosition, lastHit) = (hit.Point, hit.Collider);
            OnHit(hit, velocity.Normalized);
        }
        OnFlown();

        bulletExistTime += Clock.Delta;
        if (bulletExistTime > settings.bulletLifeTime && Enabled) Object.Destroy();
    }

    protected override void OnLateFrame() => Transform.Position = newPosition;

    Hit? FindHit()
    {
        var stretch = Vector3.Distance(oldPosition, newPosition);
        if (stretch <= 0f) return null;

        Probe.RayAll(oldPosition, velocity.Normalized, stretch, settings.mask, Hits);
        foreach (var hit in Hits)
        {
            if (hit.Collider != lastHit && Counts(hit)) return hit;
        }
        return null;
    }
}
