using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>
/// Two shadow maps. The near one holds everything around the viewer whose shadow is in sight, and is drawn every frame.
/// The far one holds only scenery. Once the viewer or the sun has moved on, its successor is drawn a slice a frame into a
/// spare layer, so it follows them at little cost, and at none while they keep still.
/// </summary>
sealed class SunShadows(WorldGeometry world, DepthPass depth)
{
    const float NearRadius = 26f, FarRadius = 190f;
    const int FramesForFarMap = 8;

    // After a cut or a jump of the clock, the old far map would be plainly wrong for those frames.
    const float CutMetres = 120f, SunJump = 0.1f;

    // Less than this, and a new far map would show nothing new: its texels stay put, and detail changes by a step or two.
    const float DriftMetres = 8f, SunDrift = 0.002f;

    readonly List<DrawItem> nearCasters = [], farCasters = [];
    ShadowArea near, far, nextFar;
    uint maps;
    int size, farLayer = 1, slice, sceneryVersion, groundVersion = -1;
    float ground;

    /// <summary>What the surface shader needs for the shadows that the player has chosen.</summary>
    public static SurfaceFeatures Features => Quality.Shadows switch
    {
        ShadowMode.Soft => SurfaceFeatures.Shadows | SurfaceFeatures.Penumbra,
        ShadowMode.Hard => SurfaceFeatures.Shadows,
        _ => SurfaceFeatures.None,
    };

    int SpareLayer => 3 - farLayer;

    public void Draw(in Viewpoint viewer, Vector3 toSun, ref ViewUniforms uniforms)
    {
        FitMaps();
        DrawFar(viewer, toSun);

        near = new ShadowArea(viewer.Position + viewer.Forward * NearRadius * 0.7f, toSun, NearRadius, size).AlignedWith(near);
        var casting = new ShadowCasting(new Frustum(near.WorldToMap), viewer.Frustum, toSun, Ground);
        nearCasters.Clear();
        world.CollectSceneryCasters(viewer, casting, nearCasters);
        world.CollectMovingCasters(viewer, casting, nearCasters);
        depth.Begin(maps, layer: 0, size, clear: true);
        depth.Draw(CollectionsMarshal.AsSpan(nearCasters), near.WorldToMap);

        uniforms.NearShadow = near.WorldToLookup;
        uniforms.FarShadow = far.WorldToLookup;
        uniforms.ShadowSizes = new Vector4(near.TexelMetres, far.TexelMetres, 1f / size, farLayer);
    }

    public void Rehearse(DrawItem item)
    {
        FitMaps();
        depth.Begin(maps, layer: 0, size, clear: false);
        depth.Draw([item], Matrix4x4.Identity);
    }

    void FitMaps()
    {
        if (size == Quality.Current.ShadowMapSize) return;

        size = Quality.Current.ShadowMapSize;
        Gl.DeleteTexture(maps);
        maps = DepthPass.CreateLayers(TextureSlot.ShadowMaps, size, layers: 3);
        Gl.TexParameter(TextureTarget.Texture2DArray, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }

    /// <summary>The lowest that the scenery reaches, and so the lowest that a shadow can fall.</summary>
    float Ground
    {
        get
        {
            if (groundVersion == world.Scenery.Version) return ground;

            groundVersion = world.Scenery.Version;
            ground = world.Scenery.Batches.Length == 0 ? 0f : world.Scenery.Batches.Min(batch => batch.Bounds.Min.Y);
            return ground;
        }
    }

    void DrawFar(in Viewpoint viewer, Vector3 toSun)
    {
        // From high up, more of the city is in view.
        var radius = FarRadius + MathF.Floor(Math.Clamp(viewer.Position.Y, 0f, 150f) / 25f) * 40f;
        var centre = (viewer.Position + viewer.Forward * (radius - FarRadius * 0.75f)) with { Y = 0f };
        var wanted = new ShadowArea(centre, toSun, radius, size).AlignedWith(far);

        var isStale = sceneryVersion != world.Scenery.Version || far.Texels != size
            || Vector3.Distance(far.Centre, centre) > CutMetres || Vector3.Distance(far.ToSun, toSun) > SunJump;
        if (isStale) slice = 0;
        if (slice == 0)
        {
            var hasDrifted = wanted.Radius != far.Radius || Vector3.Distance(far.Centre, wanted.Centre) > DriftMetres
                || Vector3.Distance(far.ToSun, toSun) > SunDrift;
            if (!isStale && !hasDrifted) return;

            (nextFar, sceneryVersion) = (wanted, world.Scenery.Version);
            farCasters.Clear();
            world.CollectSceneryCasters(viewer, new ShadowCasting(new Frustum(nextFar.WorldToMap)), farCasters);
        }

        var nextSlice = isStale ? FramesForFarMap : slice + 1;
        var share = (farCasters.Count * slice / FramesForFarMap)..(farCasters.Count * nextSlice / FramesForFarMap);
        depth.Begin(maps, SpareLayer, size, clear: slice == 0);
        depth.Draw(CollectionsMarshal.AsSpan(farCasters)[share], nextFar.WorldToMap);

        slice = nextSlice % FramesForFarMap;
        if (slice == 0) (far, farLayer) = (nextFar, SpareLayer);
    }
}
