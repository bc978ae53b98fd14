/*
 * Deals the damage of a blast and shakes a camera near it. Explode sets the lifetime and, if told
 * to do damage, walks the colliders in range, sending a player's hit boxes to Wound and the rest
 * to Dent. Sound, particles and the pushing of bodies come from the base class in OnStart,
 * whatever doDamage says.
 */
namespace Gunforge;

/// <summary>A blast. It hurts less towards its rim, and each hit box of a person counts by itself.</summary>
public sealed class Gf_Explosion : Detonation
{
    /// <summary>What an object is told of a blast that no weapon caused.</summary>
    const int NoWeapon = -1;

    public float maxDamage = 150f, minDamage = 50f;

    /// <summary>The shake of a camera at the centre. It fades to nothing over <see cref="shakeDistance"/> metres.</summary>
    public float shakeAmount, shakeDuration;

    public float shakeDistance = 10f;

    public override void Explode(bool doDamage, bool botShot, int idWhoShot, int gunID) =>
        Explode(doDamage, new Culprit(botShot, idWhoShot, gunID));

    public void Explode(bool doDamage, bool botShot, int idWhoShot, string cause) =>
        Explode(doDamage, new Culprit(botShot, idWhoShot, NoWeapon, cause));

    protected override void OnStart()
    {
        base.OnStart();
        if (shakeAmount <= 0f || shakeDuration <= 0f || Gf_IngameMain.Instance is not { } main) return;

        // With a shakeDistance of 10, a camera 4 metres away gets 0.6 of both the swing and the
        // duration; from 10 metres on the result is zero or less and nothing shakes.
        var strength = 1f - Vector3.Distance(main.mainCamera.Transform.Position, Centre) / shakeDistance;
        if (strength > 0f) main.cameraShake.ShakeCamera(shakeAmount * strength, shakeDuration * strength);
    }

    void Explode(bool doDamage, Culprit by)
    {
        // Comes before the check of doDamage, so that a copy which only shows the blast is cleared
        // away too.
        Object.Destroy(liveTime);
        if (!doDamage) return;

        foreach (var collider in InRange())
        {
            var box = collider.Find<Gf_PlayerDamageMultiplier>();
            var hasHurt = box?.FindInParents<Gf_PlayerBehaviour>() is { } victim ? Wound(victim, box, by) : Dent(collider, by);
            // Raised once for each collider hurt, so a player caught by three hit boxes gives
            // three notices.
            if (hasHurt && !by.IsBot) Network.RaiseEvent(Gf_IngameMain.HitNoticeEvent, default, [by.Id]);
        }
    }

    bool Wound(Gf_PlayerBehaviour victim, Gf_PlayerDamageMultiplier box, Culprit by)
    {
        if (!Harms(victim, by.IsBot, by.Id)) return false;

        var (damage, outward) = (FallOff(maxDamage, minDamage, box), box.Transform.Position - Centre);
        // Only the overload of Explode that takes a string sets a cause; it then goes to
        // LocalDamage in place of the weapon's id.
        if (by.Cause is null)
            victim.LocalDamage(damage, by.Weapon, Centre, outward, ragdollForce, Centre, box.ragdollId, by.IsBot, by.Id);
        else
            victim.LocalDamage(damage, by.Cause, Centre, outward, ragdollForce, Centre, box.ragdollId, by.IsBot, by.Id);
        return true;
    }

    /// <summary>
    /// False if nothing above the collider takes damage. A blast with a named cause reaches the
    /// target as NoWeapon, since the name is not passed on here.
    /// </summary>
    bool Dent(Collider struck, Culprit by) => struck.FindInParents<IGfDamageable>() is { } target && target.LocalDamage(
        FallOff(maxDamage, minDamage, struck), by.Weapon, Centre, struck.Transform.Position - Centre, ragdollForce, Centre,
        by.IsBot, by.Id);

    readonly record struct Culprit(bool IsBot, int Id, int Weapon, string? Cause = null);
}
