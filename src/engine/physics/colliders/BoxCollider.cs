namespace Tagrun.Engine.Physics;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// The radius of the edges. A rounded box glances off corners and slides over seams where a sharp one snags.
    /// </summary>
    public float Rounding { get; set => Reshape(ref field, value); }

    private protected override RoundedBox Measure(Vector3 scale, Vector3 centre)
    {
        var half = Size * scale / 2;
        var radius = MathF.Min(Rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return new RoundedBox(centre, Transform.Rotation, half - new Vector3(radius), radius);
    }
}
