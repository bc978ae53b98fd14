/*
 * Traces one shot along a straight line and hands out its damage. Fire notes where the shot began
 * and clears the list of people hurt, then either StopAtFirst or Pierce looks for surfaces and
 * passes them to Strike. The lists and vectors are reused, so one instance deals with one shot at
 * a time.
 */
namespace Gunforge.Weapons;

/// <summary>A shot that arrives at once. It hurts any person that it meets, of either side, and never a car.</summary>
sealed class RayShot(Gf_ModernGun gun, Gf_PlayerBehaviour pb)
{
    const int MostCasts = 10;

    /// <summary>The next cast starts this far inside what was hit, so that it does not meet the same surface again.</summary>
    const float EntryMetres = 0.001f;

    readonly List<Hit> hits = [];
    readonly List<Gf_PlayerBehaviour> damaged = [];

    Vector3 origin, direction;

    public void Fire(Vector3 from, Vector3 along)
    {
        (origin, direction) = (from, along);
        damaged.Clear();
        if (gun.bulletsPenetrationEnabled) Pierce();
        else StopAtFirst();
    }

    void StopAtFirst()
    {
        Probe.RayAll(origin, direction.Normalized, gun.range, pb.weaponHitLayers, hits);
        foreach (var hit in hits)
        {
            // A hit box without a person is a corpse, which the shot passes through here.
            var isCorpse = hit.HitBox is not null && hit.Person is null;
            if (hit.IsOn(pb) || isCorpse) continue;

            Strike(hit);
            return;
        }
    }

    void Pierce()
    {
        var (start, heading, reach, budget) = (origin, direction.Normalized, gun.range, gun.bulletsPenetrationForce);
        for (var cast = 0; cast < MostCasts && Probe.Ray(start, heading, reach, pb.weaponHitLayers, out var hit); cast++)
        {
            (start, reach) = (hit.Point + heading * EntryMetres, reach - hit.Distance);
            // The start has already moved past the shooter's own body, so it costs nothing but one
            // of the casts.
            if (hit.IsOn(pb)) continue;

            Strike(hit);
            // The surface that stops the shot has been struck too. With a force of 5, an obstacle
            // costing 3 leaves 2, and a second one costing 3 ends it.
            if (hit.Collider.Find<Gf_PenetrateableObject>() is not { } obstacle || obstacle.cost > budget) return;
            budget -= obstacle.cost;
        }
    }

    void Strike(Hit hit)
    {
        var damage = gun.GetDamage(Vector3.Distance(origin, hit.Point));
        if (hit is { HitBox: { } box, Person: { } victim })
        {
            // One person can have several boxes on the line; only the first one struck counts.
            if (damaged.Contains(victim)) return;

            damaged.Add(victim);
            victim.LocalDamage(damage * box.damageMultiplier, gun.gameGunID, pb.Transform.Position, direction, gun.ragdollForce,
                hit.Point, box.ragdollId, pb.isBot, pb.id);
        }
        else
        {
            hit.Collider.FindInParents<IGfDamageable>()?.LocalDamage(
                damage, gun.gameGunID, pb.Transform.Position, direction, gun.ragdollForce, hit.Point, pb.isBot, pb.id);
        }
        pb.CorvaneView.Call(CombatCalls.WeaponRaycastHit, CallTarget.Others, hit.Point, hit.Normal, (int)hit.Surface);
    }
}
