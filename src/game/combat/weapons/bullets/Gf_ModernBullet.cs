namespace Gunforge.Weapons;

/// <summary>
/// A bullet. It hurts enemies and the cars that they drive, passes through what it can afford to, and ends or sticks.
/// </summary>
public sealed class Gf_ModernBullet : Gf_BulletBase
{
    float bulletExistTime;
    bool tempPenetrated, tempDestroyNext;

    public ModernBulletSetupData settings { get; private set; } = null!;

    /// <summary>Raised on every client for each thing that the bullet strikes.</summary>
    public Signal<Hit> onStruck { get; } = new();

    /// <summary>Whether the last hit did harm. Only the shooter's client knows.</summary>
    public bool HasHurt { get; private set; }

    /// <summary>The last way out of something that the bullet has passed through, found by looking back along its stretch.</summary>
    public Hit? tempHit { get; private set; }

    /// <summary>What the bullet last came out of.</summary>
    public Collider? lastHitIDBack { get; private set; }

    protected override ShotSetupData Shot => settings;
    protected override float ExistTime { get => bulletExistTime; set => bulletExistTime = value; }

    bool IsSpent => tempDestroyNext || settings.penetrationValue < 1;

    public override void Setup(Gf_IngameMain? main, Gf_ModernGun settings, Gf_PlayerBehaviour pb, Vector3 dir)
    {
        this.settings = new ModernBulletSetupData(settings, pb, dir);
        TakeOff();
    }

    public bool ArePlayersEnemies(Gf_PlayerBehaviour target) =>
        settings.isLocal && target.Player.team != settings.localOwner.Player.team;

    protected override void OnHit(Hit hit, Vector3 dir)
    {
        Penetrate(hit.Collider);
        if (IsSpent && settings.staysAliveAfterDeath)
        {
            Transform.SetParent(hit.Collider.Transform, keepWorldPose: true);
            Transform.Position = hit.Point;
        }

        HasHurt = settings.isLocal
            && (hit is { HitBox: { } box, Person: { } victim } ? Wound(victim, box, hit) : Dent(hit.Collider));
        onStruck.Raise(hit);
    }

    protected override void OnFlown()
    {
        if (tempPenetrated) LookBack();
        if (!IsSpent) return;

        if (!settings.staysAliveAfterDeath)
        {
            Object.Destroy();
            return;
        }

        Enabled = false;
        if (settings.staysAliveAfterDeathTime > 0f) Object.Destroy(settings.staysAliveAfterDeathTime);
    }

    void LookBack()
    {
        if (!Probe.Ray(newPosition, -tempDir, tempDistance, settings.mask, out var exit)) return;
        if (exit.Collider == lastHitIDBack || !Counts(exit)) return;

        (tempHit, lastHitIDBack) = (exit, exit.Collider);
    }

    void Penetrate(Collider obstacle)
    {
        if (settings.penetrationEnabled && obstacle.Find<Gf_PenetrateableObject>()?.cost is { } cost
            && cost <= settings.penetrationValue)
        {
            settings.penetrationValue -= cost;
            tempPenetrated = true;
        }
        else
        {
            tempDestroyNext = true;
        }
    }

    bool Wound(Gf_PlayerBehaviour victim, Gf_PlayerDamageMultiplier box, Hit hit)
    {
        if (!ArePlayersEnemies(victim)) return false;

        victim.LocalDamage(settings.damage * box.damageMultiplier, settings.gameGunID, settings.shotFromPosition,
            settings.direction, settings.ragdollForce, hit.Point, box.ragdollId, settings.ownerIsBot, settings.ownerID);
        if (!settings.ownerIsBot) zt_UIManager.Instance?.DisplayHitmarker();
        return true;
    }

    bool Dent(Collider struck)
    {
        if (!TGRInputManager.CheckCar(struck, settings.localOwner)) return false;

        struck.FindInParents<IDrivenCar>()?.View.Find<IDamageable>()?.Damage((int)MathF.Floor(settings.damage));
        return true;
    }
}
