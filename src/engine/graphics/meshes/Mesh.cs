namespace Tagrun.Engine.Graphics;

/// <summary>
/// A shape that never changes. It is modelled when first looked at, so a client with no window pays nothing for it.
/// Keep one instance for each shape and share it: every instance is modelled and stored on its own.
/// </summary>
public sealed class Mesh(string name, Func<MeshData> model)
{
    readonly Lazy<MeshData> data = new(model);
    Bounds? bounds;

    public string Name => name;
    public MeshData Data => data.Value;
    public Bounds Bounds => bounds ??= Data.MeasureBounds();

    public override string ToString() => name;
}

/// <summary>A cheaper mesh that stands in from a distance on, in metres.</summary>
public readonly record struct DetailLevel(float From, Mesh Mesh);
