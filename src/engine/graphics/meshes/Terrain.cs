namespace Tagrun.Engine.Graphics;

/// <summary>Open country: a ground mesh with trees and tufts on it, whose detail is set for all of them at once.</summary>
public sealed class Terrain : Component
{
    /// <summary>The distance at which a metre covers about one pixel of the reference screen.</summary>
    const float OnePixelMetres = 620f;

    /// <summary>Not static: merged scenery keeps the detail levels that it started with.</summary>
    public required MeshView Ground { get; init; }

    /// <summary>The ground as it is drawn from afar, and the most by which its heights are off, in metres.</summary>
    public (Mesh Mesh, float Error)? Coarse { get; init; }

    public IReadOnlyList<Visual> Trees { get; init; } = [];

    /// <summary>Grass, stones and the like, in no order of place, so that any first part of them is spread evenly.</summary>
    public IReadOnlyList<Visual> Tufts { get; init; } = [];

    public TerrainDetail Detail
    {
        get;
        set
        {
            field = value;
            if (Coarse is var (mesh, error))
                Ground.DetailLevels = [new(Math.Min(value.basemapDistance, error * OnePixelMetres / value.pixelError), mesh)];
            foreach (var tree in Trees) tree.DrawDistance = value.treeDistance;
            foreach (var (index, tuft) in Tufts.Index())
                (tuft.DrawDistance, tuft.Enabled) = (value.detailDistance, index < Tufts.Count * value.detailDensity);
        }
    } = new();
}

/// <summary>How finely a terrain is drawn. Distances are in metres.</summary>
/// <param name="pixelError">By how many pixels the ground may be off.</param>
/// <param name="basemapDistance">From here on the ground is coarse, whatever its error.</param>
/// <param name="detailDensity">The share of the tufts that is drawn.</param>
public sealed record TerrainDetail(
    int pixelError = 1, float treeDistance = 2000f, float basemapDistance = 2000f, float detailDistance = 250f,
    float detailDensity = 1f);
