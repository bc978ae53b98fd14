using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>Lights the scene once a frame, for its main camera, and draws any camera's view of it.</summary>
sealed class WorldRenderer
{
    readonly WorldGeometry world = new();
    readonly List<DrawItem> items = [];
    readonly Lamps lamps = new();
    readonly PictureStore pictures;
    readonly SunShadows shadows;
    readonly GroundShade ground;
    readonly SurfacePass surfaces;
    readonly SkyPass sky;
    readonly SpritePass sprites;
    readonly Studio studio;
    ViewUniforms light;
    SurfaceFeatures lighting;

    public WorldRenderer(PictureStore pictures)
    {
        this.pictures = pictures;
        var depth = new DepthPass();
        (shadows, ground) = (new SunShadows(world, depth), new GroundShade(world, depth));
        (surfaces, sky, sprites) = (new SurfacePass(pictures), new SkyPass(), new SpritePass(pictures));
        Darkroom = new Darkroom(pictures);
        studio = new Studio(world, surfaces, Darkroom);
    }

    public Darkroom Darkroom { get; }

    /// <summary>How much lamps count against the daylight, from 0 to 1. With no sun they are all that there is.</summary>
    public static float Darkness => Atmosphere.Current is { } air ? air.Sun is null ? 1f : air.Night : 0f;

    /// <summary>Gets the frame's light and shadows ready. True if it found a new scene, and so had all of it to upload.</summary>
    public bool Prepare(Camera? main)
    {
        var isNewScene = world.Scenery.Version != Visual.SceneryVersion;
        if (isNewScene) Open();

        world.GatherMoving();
        ParticleEmitter.SimulateAll();
        Light(main);
        return isNewScene;
    }

    /// <summary>Models, merges and stores all that the scene can show, with the processor's share spread over all its cores.</summary>
    void Open()
    {
        var views = Scenes.FindAll<MeshView>(includeInactive: true);
        MeshWorkshop.Model(views);
        pictures.StoreAll(views.SelectMany(view => view.Materials).Select(material => material.Picture).OfType<Picture>());

        world.Scenery.Refresh();
        ground.Bake();
        foreach (var view in views) Load(view);
        world.Meshes.DropUnused();
        pictures.DropUnused();
    }

    void Light(Camera? main)
    {
        (light, lighting) = (NaturalLight.Of(Atmosphere.Current), SurfaceFeatures.None);
        ground.Apply(ref light);
        if (main is null) return;

        var viewer = new Viewpoint(main);
        lighting = lamps.Draw(viewer, Darkness, ref light);
        var isSunny = Atmosphere.Current?.Sun is { CastsShadows: true } && light.ToSun.Y > 0f;
        if (!isSunny || Quality.Shadows == ShadowMode.Off) return;

        shadows.Draw(viewer, light.ToLight.AsVector3(), ref light);
        lighting |= SunShadows.Features;
    }

    public void Draw(Camera camera, RenderTarget target)
    {
        var from = new Viewpoint(camera);
        items.Clear();
        world.CollectVisible(from, items);
        SurfacePass.Sort(items);

        var uniforms = light;
        from.Describe(ref uniforms);
        uniforms.Upload();

        target.Begin();
        Gl.DepthMask(true);
        Gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, camera.Background.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (camera.Clearing == Clearing.Background ? ClearBufferMask.ColorBufferBit : 0));

        surfaces.DrawSolid(items, lighting);
        if (camera.Clearing == Clearing.Sky) sky.Draw();
        surfaces.DrawSeeThrough(items, lighting);
        sprites.Draw(from, uniforms);
    }

    /// <summary>Has all that a view may come to show modelled and stored now.</summary>
    public void Load(MeshView view)
    {
        foreach (var material in view.Materials)
            if (material.Picture is { } picture) pictures.TextureId(picture);
        if (view.IsStatic || view.Mesh is null) return;

        _ = world.Meshes[view.Mesh];
        foreach (var level in view.DetailLevels) _ = world.Meshes[level.Mesh];
    }

    /// <inheritdoc cref="Scenery.MergeAhead"/>
    public bool MergeSceneryAhead() => world.Scenery.MergeAhead(Camera.Main?.Transform.Position ?? Vector3.Zero);

    /// <summary>Goes through the motions of a frame for one item, since drivers finish compiling at the first draw.</summary>
    public void Rehearse(RenderTarget target, Mesh mesh, Material material, SkinnedMeshView? skin, SurfaceFeatures features)
    {
        var item = new DrawItem(world.Meshes[mesh], Run: 0, material, Matrix4x4.Identity, skin);
        ground.Apply(ref light);
        light.Upload();
        lamps.Rehearse();
        shadows.Rehearse(item);

        target.Begin();
        surfaces.DrawSolid([item], features);
        sky.Draw();
        surfaces.DrawSeeThrough([item], features);
        sprites.Rehearse();
    }

    public void Photograph(ModelPicture portrait)
    {
        ground.ApplyNone();
        studio.Photograph(portrait);
    }
}
