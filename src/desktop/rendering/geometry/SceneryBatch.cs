using System.Runtime.InteropServices;

namespace Tagrun.Desktop;

/// <summary>Neighbouring static views that show and hide alike, merged into one mesh for each level of detail.</summary>
sealed class SceneryBatch : IDisposable
{
    // What lies flat on the street, or is smaller than a shadow's texel, is not worth drawing a second time.
    const float LowestCasterMetres = 0.25f;
    const float SmallestCasterSquareMetres = 0.004f;

    readonly GpuMesh?[] levels;
    readonly Levels merged;
    readonly Placement[] placements;

    public SceneryBatch(List<MeshView> views)
    {
        Views = views;
        placements = [.. views.Select(Placement.Of)];
        Materials = [.. views.SelectMany(view => view.Materials).Append(Material.Plain).Distinct()];
        Bounds = views.Select(view => view.Bounds).Aggregate((a, b) => a.Including(b));
        levels = new GpuMesh?[Sample.DetailLevels.Length + 1];
        merged = new Levels(levels);
    }

    /// <summary>The views that the batch shows now; none while it waits on a shelf.</summary>
    public List<MeshView> Views { get; set; }

    /// <summary>The mesh that the batch is shelved under.</summary>
    public Mesh Key => placements[0].Mesh!;

    /// <summary>Speaks for all the views on layer, distances and shadows.</summary>
    public MeshView Sample => Views[0];

    /// <summary>The material of each run but the last, which holds the triangles that cast shadows.</summary>
    public Material[] Materials { get; }

    public Bounds Bounds { get; }

    /// <summary>A level is merged when it is first wanted, unless there was time for <see cref="MergeAhead"/>.</summary>
    public GpuMesh MeshAt(float distance)
    {
        var level = 0;
        while (level < Sample.DetailLevels.Length && distance >= Sample.DetailLevels[level].From) level++;
        return levels[level] ??= Merge(distance);
    }

    /// <summary>The triangles that cast shadows, if there are any.</summary>
    public DrawItem? CastersAt(float distance) => MeshAt(distance) is var mesh && !mesh.IsEmpty(Materials.Length)
        ? new DrawItem(mesh, Run: Materials.Length, Material.Plain, Matrix4x4.Identity)
        : null;

    /// <summary>Whether these views would merge into just the meshes that the batch holds, so that it can show them instead.</summary>
    public bool Fits(List<MeshView> views)
    {
        if (views.Count != placements.Length) return false;

        for (var i = 0; i < placements.Length; i++)
            if (!placements[i].Equals(Placement.Of(views[i]))) return false;
        return true;
    }

    public bool IsComplete => Array.IndexOf(levels, null) < 0;

    /// <summary>Merges the coarsest level that is still missing.</summary>
    public void MergeAhead()
    {
        var level = Array.LastIndexOf(levels, null);
        MeshAt(level == 0 ? 0f : Sample.DetailLevels[level - 1].From);
    }

    /// <summary>What to dispose of once the batch can never be shown again, which outlives the batch itself.</summary>
    public IDisposable Merged => merged;

    public void Dispose() => Merged.Dispose();

    GpuMesh Merge(float distance)
    {
        // Scenery has no bones, and what has no picture needs no picture coordinates either.
        var merged = Materials.Any(material => material.Picture is not null)
            ? Merge<PackedVertex>(distance)
            : Merge<PlainVertex>(distance);

        // The batch outlives its views' scene, so a way back to it needs none of these vertices again.
        foreach (var view in Views) view.MeshAt(distance)!.Forget();
        return merged;
    }

    GpuMesh Merge<TVertex>(float distance) where TVertex : unmanaged, IPackedVertex<TVertex>
    {
        var vertices = new List<TVertex>(Views.Sum(view => view.MeshAt(distance)!.Data.Vertices.Count));
        var runs = Enumerable.Range(0, Materials.Length + 1).Select(_ => new List<int>()).ToArray();
        foreach (var view in Views) Append(view, view.MeshAt(distance)!.Data, vertices, runs);
        for (var run = 0; run < Materials.Length; run++)
            if (Materials[run].Blending == Blending.Opaque) PutTrimFirst(runs[run]);
        return GpuMesh.Of<TVertex>(CollectionsMarshal.AsSpan(vertices), runs);
    }

    void Append<TVertex>(MeshView view, MeshData data, List<TVertex> vertices, List<int>[] runs)
        where TVertex : unmanaged, IPackedVertex<TVertex>
    {
        var first = vertices.Count;
        var toWorld = view.Transform.WorldMatrix;
        Matrix4x4.Invert(toWorld, out var inverse);
        var normalsToWorld = Matrix4x4.Transpose(inverse);
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(data.Vertices))
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalsToWorld));
            vertices.Add(TVertex.Pack(vertex, Vector3.Transform(vertex.Position, toWorld), normal));
        }

        var (second, third) = toWorld.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        for (var slot = 0; slot < data.SlotCount; slot++)
        {
            var material = view.MaterialOf(slot);
            var run = runs[Array.IndexOf(Materials, material)];
            var casts = view.CastsShadow && material.Blending == Blending.Opaque;
            var indices = data.Indices(slot);
            for (var i = 0; i < indices.Count; i += 3)
            {
                var (a, b, c) = (first + indices[i], first + indices[i + second], first + indices[i + third]);
                run.AddRange(a, b, c);
                if (!casts || data.Vertices[indices[i]].Finish.IsDecal) continue;
                if (Shades(vertices[a].Position, vertices[b].Position, vertices[c].Position)) runs[^1].AddRange(a, b, c);
            }
        }
    }

    /// <summary>Walls are modelled before their windows, roads before their lines. Backwards, what is covered goes unshaded.</summary>
    static void PutTrimFirst(List<int> triangles)
    {
        triangles.Reverse();
        for (var i = 0; i < triangles.Count; i += 3) (triangles[i], triangles[i + 2]) = (triangles[i + 2], triangles[i]);
    }

    static bool Shades(Vector3 a, Vector3 b, Vector3 c) =>
        Math.Max(a.Y, Math.Max(b.Y, c.Y)) > LowestCasterMetres
        && Vector3.Cross(b - a, c - a).Length() / 2f > SmallestCasterSquareMetres;

    sealed class Levels(GpuMesh?[] meshes) : IDisposable
    {
        public void Dispose()
        {
            foreach (var mesh in meshes) mesh?.Dispose();
        }
    }

    /// <summary>All that a view brings to the merged meshes.</summary>
    readonly record struct Placement(Mesh? Mesh, DetailLevel[] Levels, Matrix4x4 ToWorld, Material[] Materials, bool CastsShadow)
    {
        public static Placement Of(MeshView view) =>
            new(view.Mesh, view.DetailLevels, view.Transform.WorldMatrix, view.Materials, view.CastsShadow);

        public bool Equals(Placement other) =>
            (Mesh, ToWorld, CastsShadow) == (other.Mesh, other.ToWorld, other.CastsShadow)
            && Levels.AsSpan().SequenceEqual(other.Levels) && Materials.AsSpan().SequenceEqual(other.Materials);

        public override int GetHashCode() => HashCode.Combine(Mesh, ToWorld);
    }
}
