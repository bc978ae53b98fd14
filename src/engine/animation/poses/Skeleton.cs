namespace Tagrun.Engine.Animation;

/// <summary>One bone of a skeleton: its parent's index (-1 for none) and where it rests on that parent, unturned.</summary>
public readonly record struct Bone(string Name, int Parent, Vector3 Offset);

/// <summary>A tree of bones, parents first. It may be a person, or the moving parts of a gun.</summary>
public sealed class Skeleton
{
    public Skeleton(params Bone[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, BoneMask.Capacity);
        for (var i = 0; i < bones.Length; i++)
            if (bones[i].Parent >= i) throw new ArgumentException($"The bone {bones[i].Name} comes before its parent.");

        Bones = bones;
    }

    public Bone[] Bones { get; }
    public int Count => Bones.Length;

    /// <summary>Whether the bones are those of <see cref="HumanBone"/>, in its order.</summary>
    public bool IsHuman { get; init; }

    /// <summary>Where a bone rests in the space of the whole model.</summary>
    public Vector3 RestPosition(int bone) => bone < 0 ? Vector3.Zero : RestPosition(Bones[bone].Parent) + Bones[bone].Offset;

    /// <summary>A bone and everything that hangs on it.</summary>
    public BoneMask Branch(int root)
    {
        var mask = BoneMask.Of(root);
        for (var i = root + 1; i < Count; i++)
            if (Bones[i].Parent >= 0 && mask.Has(Bones[i].Parent)) mask |= BoneMask.Of(i);
        return mask;
    }

    /// <summary>Makes one object a bone under <paramref name="root"/>, at rest, and returns their transforms in order.</summary>
    public Transform[] Build(SceneObject root)
    {
        var made = new Transform[Count];
        for (var i = 0; i < Count; i++)
        {
            var (name, parent, offset) = Bones[i];
            var bone = new SceneObject(name);
            (parent < 0 ? root : made[parent].Object).Add(bone);
            bone.Transform.LocalPosition = offset;
            made[i] = bone.Transform;
        }
        return made;
    }
}
