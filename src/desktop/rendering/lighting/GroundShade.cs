using System.Runtime.InteropServices;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>
/// A map, made once for a scene, of how much sky each spot of street sees. It darkens the foot of a wall, an alley and
/// the ground under a tree, which sets things down on the street even where the sun does not reach.
/// </summary>
sealed class GroundShade(WorldGeometry world, DepthPass depth)
{
    const int Texels = 1024;
    const float WidestMetres = 680f, MarginMetres = 12f, TopMetres = 250f, DepthMetres = 260f;

    readonly uint heights = DepthPass.CreateLayers(TextureSlot.Heights, Texels, layers: 1);
    readonly RenderTarget map = new(Texels, Texels);
    readonly RenderTarget unshaded = new(1, 1);
    Vector4 area;

    ShaderProgram Shader => field ??= new ShaderProgram("screen.vert", "ground.frag");

    public void Bake()
    {
        var batches = world.Scenery.Batches;
        Fill(unshaded);
        if (batches.Length == 0)
        {
            Fill(map);
            return;
        }

        // The middle of the batches is the middle of the city, however far a sea or a skyline reaches on one side.
        var centre = new Vector3(Median(batch => batch.Bounds.Center.X), 0f, Median(batch => batch.Bounds.Center.Z));
        var reach = batches.Max(batch => Vector3.Distance(batch.Bounds.Center, centre) + batch.Bounds.Size.Length() / 2f);
        var side = Math.Min(WidestMetres, 2f * (reach + MarginMetres));
        area = new Vector4(centre.X - side / 2f, centre.Z - side / 2f, 1f / side, 0f);

        var casters = batches.Select(batch => batch.CastersAt(float.MaxValue)).OfType<DrawItem>().ToList();
        var fromAbove = Matrix4x4.CreateLookToLeftHanded(centre with { Y = TopMetres }, -Vector3.UnitY, Vector3.UnitZ);
        var square = Matrix4x4.CreateOrthographicLeftHanded(side, side, 0f, DepthMetres);
        depth.Begin(heights, layer: 0, Texels, clear: true);
        depth.Draw(CollectionsMarshal.AsSpan(casters), fromAbove * square);

        map.Begin();
        Shader.Use();
        Shader.Set("area", new Vector4(side, TopMetres, DepthMetres, 0f));
        FillTarget();

        float Median(Func<SceneryBatch, float> measure) => batches.Select(measure).Order().ElementAt(batches.Length / 2);
    }

    public void Apply(ref ViewUniforms uniforms)
    {
        uniforms.GroundArea = area;
        Bind(TextureSlot.GroundShade, map.Texture);
    }

    /// <summary>For pictures of things that stand nowhere in the scene.</summary>
    public void ApplyNone() => Bind(TextureSlot.GroundShade, unshaded.Texture);

    static void Fill(RenderTarget target)
    {
        target.Begin();
        Gl.ClearColor(1f, 0.5f, 0f, 1f);
        Gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
    }
}
