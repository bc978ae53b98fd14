namespace Gunforge;

/// <summary>A flash. It hurts nobody, and tells each player who sees it, once, how long they are blinded for.</summary>
public sealed class Gf_FlashbangExplosion : Detonation
{
    /// <summary>The seconds of blindness at the centre, and at the rim.</summary>
    public float maxTime = 5f, minTime = 1f;

    public Gf_FlashbangExplosion() => ragdollForce = 50f;

    public override void Explode(bool doDamage, bool botShot, int idWhoShot, int gunID)
    {
        Object.Destroy(liveTime);
        if (!doDamage) return;

        HashSet<Gf_PlayerBehaviour> blinded = [];
        foreach (var collider in InRange())
        {
            if (collider.Find<Gf_PlayerDamageMultiplier>()?.FindInParents<Gf_PlayerBehaviour>() is not { } victim) continue;
            if (!Harms(victim, botShot, idWhoShot) || !blinded.Add(victim)) continue;

            victim.LocalBlind(FallOff(maxTime, minTime, collider), gunID, Centre, botShot, idWhoShot);
            if (Network.LocalPlayer.Actor == idWhoShot) Gf_IngameMain.Instance?.hud.DisplayHitmarker();
        }
    }
}
