namespace Gunforge;

/// <summary>A body of water that can be swum in, and in which loose things may float.</summary>
public sealed class Gf_SwimmingTrigger : Component
{
    public required Collider col;
    public AudioClip? playerEnterSound;
    public bool enableBouyancyForEnteringRigidbodies;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!enableBouyancyForEnteringRigidbodies || other.Body is not { } body || body.Find<Buoyancy>() is not null) return;

        body.Object.Add(new Buoyancy()).SetWaterHeight(col.Bounds.Max.Y);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (enableBouyancyForEnteringRigidbodies) other.Body?.Find<Buoyancy>()?.RemoveFromObject();
    }
}
