namespace Tagrun.Assets;

/// <summary>How much of a structure is modelled, by how far off it will be seen.</summary>
public enum Fidelity { Near, Middle, Far }

/// <summary>Decides which of the merged meshes a structure goes into.</summary>
public enum StructureKind
{
    /// <summary>Seen from anywhere.</summary>
    Large,

    /// <summary>Drawn only nearby.</summary>
    Small,

    /// <summary>Lies on the ground and casts no shadow.</summary>
    Flat,
}

/// <summary>Anything that stands in a map, modelled round its foot with its front towards +z. Its colliders go with it.</summary>
public abstract class Structure
{
    public StructureKind Kind { get; init; }
    public IReadOnlyList<Solid> Solids { get; init; } = [];

    /// <summary>The points from which it lights the street at night.</summary>
    public IReadOnlyList<Vector3> Lamps { get; init; } = [];

    /// <summary>Must look the same at every fidelity, apart from what is left out.</summary>
    public abstract void Draw(MeshBuilder mesh, Fidelity fidelity);
}

/// <summary>A structure that is the same wherever it stands, so it is modelled once and stamped.</summary>
public sealed class Prop(Action<MeshBuilder, Fidelity> model) : Structure
{
    readonly MeshData?[] modelled = new MeshData?[Enum.GetValues<Fidelity>().Length];

    public static Prop Small(Action<MeshBuilder> model, params Solid[] solids) =>
        new((mesh, _) => model(mesh)) { Kind = StructureKind.Small, Solids = solids };

    public override void Draw(MeshBuilder mesh, Fidelity fidelity) => mesh.Add(modelled[(int)fidelity] ??= Model(fidelity));

    MeshData Model(Fidelity fidelity)
    {
        var mesh = new MeshBuilder();
        model(mesh, fidelity);
        return mesh.Data;
    }
}
