/*
 * Composes poses: Then carries a local pose out of its parent's space, and RelativeTo takes it
 * back in, as joints do with their rest pose.
 */
namespace Tagrun.Engine.Physics;

/// <summary>A position and a rotation.</summary>
readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public Vector3 PointAt(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Placement Then(Placement local) => new(PointAt(local.Position), Rotation * local.Rotation);

    public Placement RelativeTo(Placement parent)
    {
        // The conjugate undoes a rotation only when it is of unit length.
        var inverse = Quaternion.Conjugate(parent.Rotation);
        return new Placement(Vector3.Transform(Position - parent.Position, inverse), inverse * Rotation);
    }
}
