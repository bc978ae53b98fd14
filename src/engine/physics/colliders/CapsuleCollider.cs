namespace Tagrun.Engine.Physics;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    /// <summary>The direction of its length, in its object's space.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.UnitY;

    private protected override RoundedBox Measure(Vector3 scale, Vector3 centre)
    {
        var axis = Vector3.Normalize(Axis);
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var halfCore = MathF.Max(0, Height * (axis * scale).Length() / 2 - radius);
        return new RoundedBox(centre, Transform.Rotation * Quaternion.Between(Vector3.UnitY, axis), new(0, halfCore, 0), radius);
    }
}
