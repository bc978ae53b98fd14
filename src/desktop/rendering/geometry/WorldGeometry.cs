/*
 * Turns the scene into lists of draw items, for a view or for a shadow map. Static scenery comes
 * as batches already merged in world space, while moving views are gathered with their bounds by
 * GatherMoving, which has to run before the collecting methods or they work from an earlier
 * frame's list. The collecting methods only append, and leave clearing and sorting to the caller.
 */
using System.Runtime.InteropServices;

namespace Tagrun.Desktop;

/// <summary>Everything solid in the scene this frame, from which each view and each shadow map picks its share.</summary>
sealed class WorldGeometry
{
    readonly List<(MeshView View, Bounds Bounds)> moving = [];
    readonly Roofline roofline = new();

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => GpuMesh.From(mesh.Data));
    public Scenery Scenery { get; } = new();

    public void GatherMoving()
    {
        // Views without a mesh are left out here, which is what lets Collect take a mesh for
        // granted.
        moving.Clear();
        for (var i = 0; i < Visual.Dynamic.Count; i++)
            if (Visual.Dynamic[i] is MeshView { Mesh: not null } view) moving.Add((view, view.Bounds));
    }

    public void CollectVisible(in Viewpoint from, List<DrawItem> items)
    {
        // The roofline is shared by all views, so it has to be traced from this viewpoint before
        // Hides is asked.
        TraceRoofline(from);
        foreach (var batch in Scenery.Batches)
        {
            // One sample can answer for the batch, since Scenery groups views by layer, draw
            // distance, order and ShadowOnly.
            if (batch.Sample.ShadowOnly || !from.Frustum.Touches(batch.Bounds)) continue;
            if (!from.Wants(batch.Sample, batch.Bounds, out var distance) || roofline.Hides(batch.Bounds)) continue;

            // The ground and the sea reach under the camera, but lie behind most of what stands on them.
            var middle = Vector3.Distance(from.Position, batch.Bounds.Center);
            // A flat batch 48 m wide with its middle 10 m away sorts at 58, after a house at 30.
            // The level of detail still goes by the distance from Wants.
            var sortDistance = batch.Bounds.Size.Y < 1f ? middle + batch.Bounds.Size.X : middle;
            var mesh = batch.MeshAt(distance);
            // Stops short of the mesh's last run, which repeats the shadow-casting triangles and
            // would draw them twice.
            for (var run = 0; run < batch.Materials.Length; run++)
            {
                if (mesh.IsEmpty(run)) continue;
                var item = new DrawItem(mesh, run, batch.Materials[run], Matrix4x4.Identity);
                items.Add(item with { Distance = sortDistance, Order = batch.Sample.Order });
            }
        }

        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(moving))
        {
            if (entry.View.ShadowOnly || !from.Frustum.Touches(entry.Bounds)) continue;
            if (from.Wants(entry.View, entry.Bounds, out var distance) && !roofline.Hides(entry.Bounds))
                Collect(entry.View, distance, items);
        }
    }

    void TraceRoofline(in Viewpoint from)
    {
        roofline.Clear(from.Position);
        if (from.IsOrthographic) return;

        for (var i = 0; i < Occluders.All.Count; i++)
        {
            // What this view does not draw must not hide anything from it either.
            if (!from.Shows(Occluders.All[i].Object.Layer)) continue;
            foreach (ref readonly var box in Occluders.All[i].Boxes.AsSpan()) roofline.Add(box);
        }
    }

    /// <summary>Casters come in the detail that the viewer sees them in, or they would shade themselves wrongly.</summary>
    public void CollectSceneryCasters(in Viewpoint viewer, in ShadowCasting casting, List<DrawItem> items)
    {
        // Neither the viewer's frustum nor the roofline is asked, as something out of sight can
        // still throw a shadow into view.
        foreach (var batch in Scenery.Batches)
        {
            if (!casting.Needs(batch.Bounds) || !viewer.Wants(batch.Sample, batch.Bounds, out var distance)) continue;

            if (batch.CastersAt(distance) is { } casters) items.Add(casters);
        }
    }

    public void CollectMovingCasters(in Viewpoint viewer, in ShadowCasting casting, List<DrawItem> items)
    {
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(moving))
            if (entry.View.CastsShadow && casting.Needs(entry.Bounds) && viewer.Wants(entry.View, entry.Bounds, out var distance))
                Collect(entry.View, distance, items);
    }

    /// <summary>
    /// The mesh is in the view's own space, unlike merged scenery, so each item carries the world
    /// matrix.
    /// </summary>
    public void Collect(MeshView view, float distance, List<DrawItem> items)
    {
        var mesh = Meshes[view.MeshAt(distance)!];
        // A skinned view without bones counts as unskinned, and so gets a shader without the
        // Skinned feature.
        var skin = view is SkinnedMeshView { Bones.Length: > 0 } skinned ? skinned : null;
        for (var run = 0; run < mesh.RunCount; run++)
        {
            if (mesh.IsEmpty(run)) continue;
            var item = new DrawItem(mesh, run, view.MaterialOf(run), view.Transform.WorldMatrix, skin);
            items.Add(item with { Distance = distance, Order = view.Order });
        }
    }
}
