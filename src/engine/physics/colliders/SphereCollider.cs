namespace Tagrun.Engine.Physics;

/// <summary>A sphere. It grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override RoundedBox Measure(Vector3 scale, Vector3 centre) =>
        RoundedBox.Sphere(centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
