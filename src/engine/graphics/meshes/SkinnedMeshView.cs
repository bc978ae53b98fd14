namespace Tagrun.Engine.Graphics;

/// <summary>Shows a mesh whose vertices follow bones, so that a whole person is one draw.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public const int MaxBones = 48;

    const float FleshAroundBones = 0.4f;

    Matrix4x4[] meshToBone = [];

    /// <summary>Give the bones while they stand, in the world, where they lie in the mesh: that is their rest pose.</summary>
    public Transform[] Bones
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, MaxBones);
            field = value;
            meshToBone = Array.ConvertAll(value,
                bone => Matrix4x4.Invert(bone.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity);
        }
    } = [];

    public override Bounds Bounds
    {
        get
        {
            if (Bones.Length == 0) return base.Bounds;

            var box = Bounds.Empty;
            foreach (var bone in Bones) box = box.Including(bone.Position);
            return box.Padded(FleshAroundBones);
        }
    }

    /// <summary>The matrix that carries the vertices of a bone from where they were modelled into the world.</summary>
    public Matrix4x4 Pose(int bone) => meshToBone[bone] * Bones[bone].WorldMatrix;
}
