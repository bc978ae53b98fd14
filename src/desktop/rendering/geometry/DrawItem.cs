using Silk.NET.OpenGL;

namespace Tagrun.Desktop;

/// <summary>One run of triangles, placed in the world and ready to be drawn.</summary>
readonly record struct DrawItem(GpuMesh Mesh, int Run, Material Material, Matrix4x4 ToWorld, SkinnedMeshView? Skin = null)
{
    public float Distance { get; init; }
    public int Order { get; init; }

    /// <summary>Hands the item's place or pose to a shader that includes placing.glsl, and draws it.</summary>
    public void Draw(ShaderProgram shader)
    {
        if (Skin is null) shader.Set("model", ToWorld);
        else SetPose(shader, Skin);

        // The world is left-handed, so fronts run clockwise, unless the item is mirrored.
        var isMirrored = Skin is null && ToWorld.GetDeterminant() < 0f;
        Gpu.Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Gpu.Switch(EnableCap.CullFace, !Material.TwoSided);
        Mesh.Draw(Run);
    }

    static void SetPose(ShaderProgram shader, SkinnedMeshView skin)
    {
        Span<Matrix4x4> pose = stackalloc Matrix4x4[skin.Bones.Length];
        for (var bone = 0; bone < pose.Length; bone++) pose[bone] = skin.Pose(bone);
        shader.Set("bones", pose);
    }
}
