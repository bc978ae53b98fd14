/*
 * Photographs a model that is in no scene, with a camera fitted around it. Photograph collects
 * draw items from the mesh views that show, sorts them, and draws the solid ones before the
 * see-through ones, all between the film's Begin and the darkroom's Develop. Frame derives the
 * camera from points alone: the corners of a given box, or else the placed vertices of those
 * views.
 */
using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>Takes the portraits of models that catalogues and menus show.</summary>
sealed class Studio(WorldGeometry world, SurfacePass surfaces, Darkroom darkroom)
{
    // A long lens keeps proportions true.
    const float DistanceInSizes = 2.2f;
    const float FilledShare = 0.94f;

    public void Photograph(ModelPicture portrait)
    {
        var views = ShownViews(portrait.BuildModel()).ToList();
        var corners = portrait.Framed is { } framed ? Corners(framed) : [.. views.SelectMany(Outline)];
        var items = new List<DrawItem>();
        foreach (var view in views) world.Collect(view, distance: 0f, items);
        SurfacePass.Sort(items);

        darkroom.FilmFor(portrait).Begin();
        // Clearing skips the depth buffer while its mask is off, which is how a sprite draw leaves
        // it.
        Gl.DepthMask(true);
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // Frame would throw without points, as Aggregate needs at least one; such a portrait stays
        // transparent.
        if (corners.Length > 0)
        {
            var from = Frame(portrait, corners);
            var uniforms = NaturalLight.Studio(from.Up - from.Forward * 0.8f - from.Right * 0.6f);
            from.Describe(ref uniforms);
            uniforms.Upload();
            surfaces.DrawSolid(items, SurfaceFeatures.None);
            surfaces.DrawSeeThrough(items, SurfaceFeatures.None);
        }

        darkroom.Develop(portrait);
    }

    // The model is in no scene, so its own flags are all that says what shows.
    static IEnumerable<MeshView> ShownViews(SceneObject model) =>
    [
        .. model.FindAll<MeshView>().Where(view => view is { Enabled: true, ShadowOnly: false, Mesh: not null }),
        .. model.Transform.Children.ToArray().Where(child => child.Object.Active).SelectMany(child => ShownViews(child.Object)),
    ];

    /// <summary>
    /// A skinned vertex is placed by its first bone alone, so the outline is approximate where
    /// bones blend.
    /// </summary>
    static IEnumerable<Vector3> Outline(MeshView view) =>
        from vertex in view.Mesh!.Data.Vertices
        select view is SkinnedMeshView { Bones.Length: > 0 } skin
            ? Vector3.Transform(vertex.Position, skin.Pose(vertex.Bones.First))
            : view.Transform.ToWorldPoint(vertex.Position);

    /// <summary>
    /// The bits of the number pick a side on each axis: 5, binary 101, is greatest X, least Y,
    /// greatest Z.
    /// </summary>
    static Vector3[] Corners(Bounds box) =>
        [.. Enumerable.Range(0, 8).Select(corner => box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))];

    /// <summary>A view in which these points just fill the picture.</summary>
    static Viewpoint Frame(ModelPicture portrait, Vector3[] points)
    {
        var box = new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var turn = Quaternion.FromEuler(new Vector3(-portrait.Pitch, portrait.Yaw, 0f));
        var distance = Math.Max(0.01f, box.Size.Length()) * DistanceInSizes;
        var position = box.Center + Vector3.Transform(Vector3.UnitZ, turn) * distance;
        var worldToView = Matrix4x4.CreateLookAtLeftHanded(position, box.Center, Vector3.Transform(Vector3.UnitY, turn));

        var near = distance / 10f;
        // Casts each point onto the near plane, where the extent of the picture is measured.
        var seen = points.Select(point => Vector3.Transform(point, worldToView)).Select(at => at.XY * near / at.Z).ToList();
        var (low, high) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        var shape = new Vector2(portrait.Width, portrait.Height);
        var needed = (high - low) / shape;
        // The axis that needs more room per pixel sets the scale of both, which keeps proportions.
        // An extent of 1 by 1 in a 200 by 100 picture needs 0.005 and 0.01, so half the height
        // becomes 0.53 and the points fill 94% of it.
        var half = shape * Math.Max(needed.X, needed.Y) / (2f * FilledShare);
        (low, high) = ((low + high) / 2f - half, (low + high) / 2f + half);
        var lens = Matrix4x4.CreatePerspectiveOffCenterLeftHanded(low.X, high.X, low.Y, high.Y, near, distance * 4f);
        return new Viewpoint(position, worldToView, lens);
    }
}
