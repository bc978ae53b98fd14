namespace Gunforge.Weapons;

/// <summary>A thrown canister that smokes for a while, on its thrower's clock.</summary>
public sealed class Gf_GrenadeSmoke : NetworkedComponent
{
    /// <summary>Seconds from the throw to the smoke, and from there to the canister's removal.</summary>
    public float timeUntilSmoke = 5f, timeUntilDestroy = 20f;

    public required Body rb;
    public required ParticleEmitter smoke;

    public bool smokeFired { get; private set; }
    public bool wasSmokeFired { get; private set; }

    protected override void OnCreate()
    {
        View.Observe(OnCorvaneSerializeView);
        rb.IsKinematic = !View.IsMine;
    }

    protected override void OnStart()
    {
        if (View.IsMine) StartRoutine(Burn());
    }

    protected override void OnFrame()
    {
        if (!smokeFired || wasSmokeFired) return;

        // Smoke rises, however the canister has come to lie.
        wasSmokeFired = true;
        smoke.Transform.Rotation = Quaternion.Identity;
        foreach (var emitter in smoke.FindAllInChildren<ParticleEmitter>()) emitter.Play();
    }

    IEnumerable<Wait> Burn()
    {
        yield return Wait.Seconds(timeUntilSmoke);
        smokeFired = true;
        yield return Wait.Seconds(timeUntilDestroy);
        NetworkObjects.Destroy(Object);
    }

    void OnCorvaneSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting) stream.Write(smokeFired);
        else smokeFired = stream.Read<bool>();
    }
}
