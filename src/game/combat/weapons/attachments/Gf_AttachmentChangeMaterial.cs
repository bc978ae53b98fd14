namespace Gunforge.Weapons;

/// <summary>The materials that one part of a gun is to get.</summary>
public sealed record MaterialChange(MeshView rendererToApplyTo, params Material[] materialsToApply);

/// <summary>A finish for the gun.</summary>
public sealed class Gf_AttachmentChangeMaterial : Gf_AttachmentBehaviour
{
    public MaterialChange[] materialsToChange = [];

    public override void Selected(Gf_PlayerBehaviour? pb, AttachmentUseCase use)
    {
        foreach (var (view, materials) in materialsToChange) view.Materials = materials;
    }
}
