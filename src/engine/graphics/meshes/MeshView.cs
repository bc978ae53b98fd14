namespace Tagrun.Engine.Graphics;

/// <summary>Shows a mesh at its object's place, while the component is enabled and the object active.</summary>
public class MeshView : Visual
{
    public Mesh? Mesh { get; set; }

    /// <summary>One material for each slot of the mesh. Slots beyond the last are drawn plain.</summary>
    public Material[] Materials { get; set; } = [Material.Plain];

    /// <summary>The material of the first slot.</summary>
    public Material Material
    {
        get => MaterialOf(0);
        set => SetMaterial(0, value);
    }

    /// <summary>Cheaper meshes with the same slots, nearest first.</summary>
    public DetailLevel[] DetailLevels { get; set; } = [];

    public bool CastsShadow { get; set; } = true;

    /// <summary>Hides the mesh but keeps its shadow, as for one's own body in first person.</summary>
    public bool ShadowOnly { get; set; }

    /// <summary>See-through views of a higher order are drawn later; within one order, the farthest comes first.</summary>
    public int Order { get; set; }

    /// <summary>A promise never to move or change mesh or materials. It lets neighbours be merged and shadows be kept.</summary>
    public bool IsStatic { get; init; }

    public override Bounds Bounds => Mesh is null ? base.Bounds : Mesh.Bounds.Transformed(Transform.WorldMatrix);

    private protected override bool IsScenery => IsStatic;

    public Material MaterialOf(int slot) => slot < Materials.Length ? Materials[slot] : Material.Plain;

    /// <summary>Puts a material into one slot of this view alone.</summary>
    public void SetMaterial(int slot, Material material)
    {
        var materials = new Material[Math.Max(Materials.Length, slot + 1)];
        for (var i = 0; i < materials.Length; i++) materials[i] = i == slot ? material : MaterialOf(i);
        Materials = materials;
    }

    /// <summary>The mesh to show from this far away.</summary>
    public Mesh? MeshAt(float distance)
    {
        var mesh = Mesh;
        foreach (var level in DetailLevels)
            if (distance >= level.From) mesh = level.Mesh;
        return mesh;
    }
}
