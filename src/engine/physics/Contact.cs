namespace Tagrun.Engine.Physics;

/// <summary>A collision, as one of the two sides sees it.</summary>
/// <param name="Own">The collider of this side.</param>
/// <param name="Other">The collider that it ran into, or was hit by.</param>
/// <param name="Point">Where they touched.</param>
/// <param name="Normal">Out of the other's surface, towards this side: straight up for a landing.</param>
/// <param name="RelativeVelocity">The other's velocity less this side's, just before the impact.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>How fast the two closed in along the normal, in metres a second. A graze has next to none.</summary>
    public float ImpactSpeed => MathF.Max(0, Vector3.Dot(RelativeVelocity, Normal));

    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
