namespace Tagrun.Engine.Animation;

/// <summary>Where every bone of a skeleton is, relative to its parent. A new pose is the skeleton at rest.</summary>
public sealed class Pose
{
    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        Positions = Array.ConvertAll(skeleton.Bones, bone => bone.Offset);
        Rotations = Array.ConvertAll(skeleton.Bones, _ => Quaternion.Identity);
    }

    public Skeleton Skeleton { get; }
    public Vector3[] Positions { get; }
    public Quaternion[] Rotations { get; }

    public void CopyFrom(Pose other)
    {
        other.Positions.CopyTo(Positions, 0);
        other.Rotations.CopyTo(Rotations, 0);
    }

    /// <summary>Turns a bone further, in degrees about the axes of its parent.</summary>
    public Pose Turn(int bone, float pitch = 0f, float yaw = 0f, float roll = 0f)
    {
        Rotations[bone] = Quaternion.FromEuler(pitch, yaw, roll) * Rotations[bone];
        return this;
    }

    /// <summary>Moves a bone further, along the axes of its parent.</summary>
    public Pose Move(int bone, float x = 0f, float y = 0f, float z = 0f)
    {
        Positions[bone] += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Where a bone is in the space of the whole model.</summary>
    public (Vector3 Position, Quaternion Rotation) InModel(int bone)
    {
        var (position, rotation) = (Vector3.Zero, Quaternion.Identity);
        for (; bone >= 0; bone = Skeleton.Bones[bone].Parent)
        {
            position = Positions[bone] + Vector3.Transform(position, Rotations[bone]);
            rotation = Rotations[bone] * rotation;
        }
        return (position, rotation);
    }

    /// <summary>Turns a bone towards a rotation given in the space of the whole model.</summary>
    public void Orient(int bone, Quaternion rotation, float weight = 1f)
    {
        var local = Quaternion.Conjugate(InModel(Skeleton.Bones[bone].Parent).Rotation) * rotation;
        Rotations[bone] = Quaternion.Lerp(Rotations[bone], local, weight);
    }

    /// <summary>Moves the masked bones a part of the way to another pose.</summary>
    public void BlendTowards(Pose other, float weight, BoneMask mask)
    {
        for (var i = 0; i < Positions.Length; i++)
        {
            if (!mask.Has(i)) continue;
            Positions[i] = Vector3.Lerp(Positions[i], other.Positions[i], weight);
            Rotations[i] = Quaternion.Lerp(Rotations[i], other.Rotations[i], weight);
        }
    }

    /// <summary>Adds a part of what sets another pose apart from the skeleton at rest.</summary>
    internal void AddOffsetOf(Pose other, float weight, BoneMask mask)
    {
        for (var i = 0; i < Positions.Length; i++)
        {
            if (!mask.Has(i)) continue;
            Positions[i] += (other.Positions[i] - Skeleton.Bones[i].Offset) * weight;
            Rotations[i] = Quaternion.Lerp(Quaternion.Identity, other.Rotations[i], weight) * Rotations[i];
        }
    }

    /// <summary>Starts a weighted sum of poses, which <see cref="Accumulate"/> feeds and <see cref="EndSum"/> closes.</summary>
    internal void BeginSum()
    {
        Array.Clear(Positions);
        Array.Clear(Rotations);
    }

    internal void Accumulate(Pose other, float weight, BoneMask mask)
    {
        for (var i = 0; i < Positions.Length; i++)
        {
            if (!mask.Has(i)) continue;
            Positions[i] += other.Positions[i] * weight;

            // A rotation and its negation are the same turn, but would cancel out in a sum.
            var rotation = other.Rotations[i];
            Rotations[i] += rotation * float.CopySign(weight, Quaternion.Dot(Rotations[i], rotation));
        }
    }

    internal void EndSum(float totalWeight, BoneMask mask)
    {
        for (var i = 0; i < Positions.Length; i++)
        {
            if (!mask.Has(i)) continue;
            Positions[i] /= totalWeight;
            Rotations[i] = Quaternion.Normalize(Rotations[i]);
        }
    }

    internal void ApplyTo(Transform[] bones)
    {
        for (var i = 0; i < bones.Length; i++) ApplyTo(bones, i);
    }

    internal void ApplyTo(Transform[] bones, int bone) => bones[bone].SetLocalPose(Positions[bone], Rotations[bone]);
}
