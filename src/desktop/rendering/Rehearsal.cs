/*
 * Works through a queue of preparing steps on the caller's thread, a slice of time per call to
 * Advance. The first call queues the shader draws and then the templates; a later change of
 * quality level or shadow mode queues only the shader draws again. Once the queue is empty, the
 * remaining time goes to merging scenery, until that reports nothing left.
 */
using System.Diagnostics;

namespace Tagrun.Desktop;

/// <summary>
/// Makes shaders, meshes and pictures before play needs them, a little each frame from the first screens on, so that
/// the first dusk, car or far corner of the map does not stall a chase.
/// </summary>
sealed class Rehearsal(WorldRenderer world, FinishPass finish)
{
    static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(3);
    static readonly Picture Blank = new PixelPicture("blank", 2, 2, _ => Color.White);

    static readonly Mesh Speck = new("speck", () =>
    {
        var data = new MeshData();
        // All three corners share one vertex, so the triangle covers no pixels but still makes the
        // driver carry out a real draw.
        data.AddTriangle(data.Add(default), 0, 0);
        return data;
    });

    static readonly Material[] UsualMaterials =
    [
        Material.Plain,
        new() { Picture = Blank },
        new() { Blending = Blending.Transparent },
        new() { Shading = Shading.Water },
        new() { Shading = Shading.Unlit, Blending = Blending.Additive, Picture = Blank },
    ];

    readonly Queue<Action> steps = [];
    (int Level, ShadowMode Shadows)? rehearsed;
    RenderTarget? target;

    /// <summary>False once nothing is left to prepare.</summary>
    public bool Advance()
    {
        // Null differs from any pair, so the first call always plans.
        if (rehearsed != (Quality.Level, Quality.Shadows))
        {
            PlanShaders();
            if (rehearsed is null) PlanTemplates();
            rehearsed = (Quality.Level, Quality.Shadows);
        }

        var start = Stopwatch.GetTimestamp();
        // The clock is read only between steps, so a single long step can overrun the share.
        while (Stopwatch.GetElapsedTime(start) < FrameShare)
        {
            if (steps.TryDequeue(out var step)) step();
            else if (!world.MergeSceneryAhead()) return false;
        }

        return true;
    }

    /// <summary>
    /// Fitted when a step runs, not when it is queued, so steps left over from before a quality
    /// change use the current sample count.
    /// </summary>
    RenderTarget Target => RenderTarget.Fit(ref target, 20, 12, hasDepth: true, Renderer.Samples);

    void PlanShaders()
    {
        var skin = new SkinnedMeshView();
        var (day, night, portraits) = (SunShadows.Features, SurfaceFeatures.Lamps, SurfaceFeatures.None);
        // Should the sun's features be None, day equals portraits and the mixture equals night,
        // and Distinct leaves two rounds instead of four.
        foreach (var lighting in new[] { portraits, day, day | night, night }.Distinct())
        {
            foreach (var material in UsualMaterials) steps.Enqueue(() => world.Rehearse(Target, Speck, material, null, lighting));
            steps.Enqueue(() => world.Rehearse(Target, Speck, Material.Plain, skin, lighting));
        }

        steps.Enqueue(() => finish.Rehearse(Target));
    }

    void PlanTemplates()
    {
        foreach (var name in Resources.NamesOf<Template>())
        {
            // Building a template only finds its views. Each view joins the back of the queue as
            // its own step, so their uploads can spread over several frames.
            steps.Enqueue(() =>
            {
                foreach (var view in Resources.Get<Template>(name).Build().FindAllInChildren<MeshView>(includeInactive: true))
                    steps.Enqueue(() => world.Load(view));
            });
        }
    }
}
