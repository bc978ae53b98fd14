namespace Tagrun.Engine.Physics;

/// <summary>Where a ray or a sweep met a collider. The normal points out of the collider's surface.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
