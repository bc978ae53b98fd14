namespace Tagrun.Engine.Graphics;

/// <summary>
/// A shape that never changes. It is modelled when first looked at, so a client with no window pays nothing for it.
/// Keep one instance for each shape and share it: every instance is modelled and stored on its own.
/// </summary>
public sealed class Mesh(string name, Func<MeshData> model)
{
    Lazy<MeshData> data = new(model);
    Bounds? bounds;

    public string Name => name;
    public MeshData Data => data.Value;
    public Bounds Bounds => bounds ??= Data.MeasureBounds();

    /// <summary>Whether <see cref="Bounds"/> is known, which it stays once the data has gone.</summary>
    public bool IsMeasured => bounds is not null;

    /// <summary>
    /// Only the screen reads it, so its vertices may go once the graphics card has them. Reading <see cref="Data"/> after
    /// that models it again, which is right but slow: give the flag only to a shape that is drawn in one place.
    /// </summary>
    public bool IsDrawnOnly { get; init; }

    /// <summary>Lets go of the modelled data of a mesh that <see cref="IsDrawnOnly"/>, keeping its bounds.</summary>
    public void Forget()
    {
        if (!IsDrawnOnly || !data.IsValueCreated) return;

        bounds ??= Data.MeasureBounds();
        data = new(model);
    }

    public override string ToString() => name;
}

/// <summary>A cheaper mesh that stands in from a distance on, in metres.</summary>
public readonly record struct DetailLevel(float From, Mesh Mesh);
