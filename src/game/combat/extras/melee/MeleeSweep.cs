namespace Gunforge.Weapons;

/// <summary>Lets a blade pass through the collider beside it, at a cost to its force.</summary>
public sealed class Gf_MeleePenetrateableObject : Component
{
    public int cost;
}

/// <summary>The blow itself: a box pushed out from the attacker's eye, which hurts people of either side.</summary>
sealed class MeleeSweep(Gf_PlayerBehaviour pb, MeleeMove move, float damage, int weaponId)
{
    readonly Vector3 eye = pb.playerCameraTransform.Position, forward = pb.playerCameraTransform.Forward;

    /// <returns>The outcome, which the first thing struck decides.</returns>
    public MeleeBeat Strike()
    {
        MeleeBeat? outcome = null;
        var power = move.Power;
        foreach (var hit in HitsNearestFirst())
        {
            var isCorpse = hit.HitBox is not null && hit.Person is null;
            if (hit.IsOn(pb) || isCorpse) continue;

            // Behind something that it has passed through, a blade still finds people, and nothing else.
            if (hit is { HitBox: { } box, Person: { } victim }) Wound(victim, box, hit);
            else if (outcome is null) Dent(hit);
            outcome ??= hit.HitBox is null ? move.HitObject : move.Hit;

            if (hit.Collider.Find<Gf_MeleePenetrateableObject>() is not { } obstacle || obstacle.cost > power) break;
            power -= obstacle.cost;
        }
        return outcome ?? move.Miss;
    }

    IEnumerable<Hit> HitsNearestFirst()
    {
        List<Hit> hits = [];
        Probe.SweepBoxAll(eye - forward * move.Reach / 2f, move.HalfExtents * 2f, Quaternion.Facing(forward),
            forward, move.Reach, pb.weaponHitLayers, hits);
        return hits.OrderBy(hit => Vector3.Distance(eye, hit.Point));
    }

    void Wound(Gf_PlayerBehaviour victim, Gf_PlayerDamageMultiplier box, Hit hit)
    {
        victim.LocalDamage(damage * box.damageMultiplier, weaponId, pb.Transform.Position, forward, move.Force,
            hit.Point, box.ragdollId, pb.isBot, pb.id);
        Announce(hit);
    }

    void Dent(Hit hit)
    {
        Announce(hit);
        hit.Collider.FindInParents<IGfDamageable>()?.LocalDamage(
            damage, weaponId, pb.Transform.Position, forward, move.Force, hit.Point, pb.isBot, pb.id);
    }

    void Announce(Hit hit) =>
        pb.CorvaneView.Call(CombatCalls.WeaponRaycastHit, CallTarget.Others, hit.Point, hit.Normal, (int)hit.Surface);
}
