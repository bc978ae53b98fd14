namespace Gunforge;

/// <summary>
/// What a blast and a flash have in common. Every client shows and hears its own copy, and has it push the bodies about;
/// only the client that caused it decides who suffers.
/// </summary>
public abstract class Detonation : Component, IExplosive
{
    /// <summary>How long a push waits for a victim to go limp.</summary>
    const float RagdollWaitSeconds = 1f;

    public float radius = 5f;

    /// <summary>What it reaches, and what gives cover from it.</summary>
    public LayerMask layers, linecastLayers;

    public float ragdollForce;

    /// <summary>Seconds until it is cleared away.</summary>
    public float liveTime = 5f;

    public required AudioSource source;
    public required ParticleEmitter system;
    public required AudioClip[] clips;

    protected Vector3 Centre => Transform.Position;

    public abstract void Explode(bool doDamage, bool botShot, int idWhoShot, int gunID);

    protected override void OnStart()
    {
        source.Play(Dice.Pick(clips));
        foreach (var emitter in system.FindAllInChildren<ParticleEmitter>()) emitter.Play();

        foreach (var collider in InRange())
        {
            if (collider.Find<Body>() is not { } body || IsCovered(collider.Transform.Position)) continue;

            if (collider.Find<Gf_ExplosionRigidbody>() is { } marker) StartRoutine(PushOnceLimp(marker));
            else body.AddBlast(ragdollForce, Centre, radius);
        }
    }

    protected List<Collider> InRange()
    {
        List<Collider> found = [];
        Probe.OverlapSphere(Centre, radius, layers, found);
        return found;
    }

    protected float FallOff(float atCentre, float atRim, Component target) =>
        Scalar.Blend(atCentre, atRim, Scalar.Smooth(Vector3.Distance(Centre, target.Transform.Position) / radius));

    /// <summary>A player suffers if they can see it, and are an enemy of whoever set it off, or that very person.</summary>
    protected bool Harms(Gf_PlayerBehaviour victim, bool botShot, int idWhoShot)
    {
        if (IsCovered(victim.playerCameraTransform.Position)) return false;
        if (Gf_IngameMain.Instance is { } main)
            return main.gameMode.ArePlayersEnemies(main, idWhoShot, botShot, victim, canKillSelf: true);

        // With no game mode to ask, the sides of the match decide. A bot is on neither.
        return botShot || victim.id == idWhoShot || victim.Player.team != TeamRegistry.GetTeam(Network.Room?.Find(idWhoShot));
    }

    bool IsCovered(Vector3 point) => Probe.Line(Centre, point, linecastLayers, out _);

    IEnumerable<Wait> PushOnceLimp(Gf_ExplosionRigidbody marker)
    {
        for (var waited = 0f; marker.body.IsKinematic && waited < RagdollWaitSeconds; waited += Clock.Delta)
            yield return Wait.NextFrame;

        if (marker.IsAlive() && !marker.body.IsKinematic) marker.body.AddBlast(ragdollForce, Centre, radius);
    }
}

/// <summary>Marks a body that may go limp only once the damage has been round the network, and is to be pushed then.</summary>
public sealed class Gf_ExplosionRigidbody : Component
{
    public required Body body;
}
