namespace Gunforge.Weapons;

/// <summary>
/// Something that a gun has fired, flying in a straight line. Every client flies its own copy, and only the shooter's does harm.
/// </summary>
public abstract class Gf_BulletBase : Component
{
    static readonly List<Hit> Hits = [];

    /// <summary>Where the shot is seen to come from. It really starts at the shooter's eye.</summary>
    public Vector3 Muzzle { get; private set; }

    protected Vector3 velocity { get; private set; }
    protected Vector3 newPosition { get; private set; }
    protected Vector3 oldPosition { get; private set; }

    /// <summary>The way and the length of this frame's stretch of the flight.</summary>
    protected Vector3 tempDir { get; private set; }

    protected float tempDistance { get; private set; }

    /// <summary>The collider that was struck last, which the next stretch starts inside and must not strike again.</summary>
    protected Collider? lastHitID { get; private set; }

    /// <summary>Everything that the flight needs to know of the gun and the shooter.</summary>
    protected abstract ShotSetupData Shot { get; }

    /// <summary>Seconds since the shot was fired.</summary>
    protected abstract float ExistTime { get; set; }

    public static void Launch(Gf_ModernGun gun, Gf_PlayerBehaviour pb, Vector3 position, Vector3 direction, Transform? muzzle)
    {
        if (gun.bulletPrefab is not { } prefab || direction.Normalized == Vector3.Zero) return;

        var bullet = prefab.Copy(position, Quaternion.Facing(direction)).Get<Gf_BulletBase>();
        bullet.Muzzle = muzzle?.Position ?? position;
        bullet.Setup(main: null, gun, pb, direction);
    }

    /// <param name="main">The controller of a scene that plays a game mode. A chase has none.</param>
    public abstract void Setup(Gf_IngameMain? main, Gf_ModernGun settings, Gf_PlayerBehaviour pb, Vector3 dir);

    /// <summary>Sets off from where the shot is, once its <see cref="Shot"/> is known.</summary>
    protected void TakeOff()
    {
        newPosition = oldPosition = Transform.Position;

        // Gravity is a steady drift here, not an acceleration.
        velocity = Transform.Forward * Shot.speed + Shot.direction + PhysicsWorld.Gravity * Shot.gravityMultiplier;
    }

    protected abstract void OnHit(Hit hit, Vector3 dir);

    /// <summary>Called in each frame, once the stretch that it covers has been looked at.</summary>
    protected virtual void OnFlown() { }

    /// <summary>With the shooter gone, nothing counts any more.</summary>
    protected bool Counts(Hit hit) => Shot.localOwner.IsAlive() && !hit.IsOn(Shot.localOwner);

    protected override void OnFrame()
    {
        oldPosition = Transform.Position;
        newPosition = oldPosition + velocity * Clock.Delta;
        if (FindHit() is { } hit)
        {
            newPosition = hit.Point;
            OnHit(hit, tempDir);
            lastHitID = hit.Collider;
        }
        OnFlown();

        ExistTime += Clock.Delta;
        if (ExistTime > Shot.LifeTime && Enabled) Object.Destroy();
    }

    protected override void OnLateFrame() => Transform.Position = newPosition;

    Hit? FindHit()
    {
        var stretch = newPosition - oldPosition;
        (tempDir, tempDistance) = (stretch.Normalized, stretch.Length());
        if (tempDistance <= 0f) return null;

        Probe.RayAll(oldPosition, tempDir, tempDistance, Shot.mask, Hits);
        foreach (var hit in Hits)
        {
            if (hit.Collider != lastHitID && Counts(hit)) return hit;
        }
        return null;
    }
}
