/*
 * Checks where a camera puts world points on the screen, what it counts as in view and which
 * camera is the main one. Each test opens its own Stage, spawns cameras into it and reads the
 * answers without stepping a frame. Screen and Camera.Main are static, so what a test reads there
 * depends on what it has set up first.
 */
using Tagrun.Engine.Device;
using Tagrun.Engine.Graphics;

namespace Tagrun.Engine.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_agree_with_the_projection_and_lead_back_to_the_world(bool isOrthographic)
    {
        using var stage = new Stage();
        Screen.Resize(1000, 400);
        var camera = new Camera { IsOrthographic = isOrthographic };
        stage.Spawn(new SceneObject("Camera", camera) { Position = new(5f, 2f, -3f), Euler = new(20f, 70f, 0f) });
        // The point is 2 right, 1 up and 10 ahead of the camera, so on a 1000 by 400 screen it
        // must land beyond the centre (500, 200) at depth 10.
        var upAndRight = camera.Transform.ToWorldPoint(new Vector3(2f, 1f, 10f));

        var point = camera.WorldToScreen(upAndRight);
        var clip = Vector4.Transform(upAndRight, camera.WorldToView * camera.Projection);
        var ray = camera.ScreenRay(point.AsVector2());

        Assert.True(point is { X: > 500f, Y: > 200f });
        Assert.Equal(10f, point.Z, 0.001f);
        // Dividing by W gives -1 to 1 across the view; adding one and halving turns that into a
        // share of the screen.
        Assert.Equal(0f, Vector2.Distance(point.XY, (clip.AsVector2() / clip.W + Vector2.One) / 2f * Screen.Size), 0.01f);
        Assert.Equal(0f, Vector3.Distance(upAndRight, camera.ScreenToWorld(point)), 0.001f);
        // The cross product vanishes when the point lies on the ray's line, however far along.
        Assert.Equal(0f, Vector3.Cross(upAndRight - ray.Origin, ray.Direction).Length(), 0.001f);
    }

    [Theory]
    [InlineData(0f, 20f, 0, true)]
    [InlineData(0f, -20f, 0, false)]
    [InlineData(20.8f, 20f, 0, true)]
    [InlineData(23f, 20f, 0, false)]
    [InlineData(0f, 20f, 1, false)]
    [InlineData(0f, 20f, 2, true)]
    [InlineData(0f, 40f, 2, false)]
    public void Visible_means_in_view_on_a_drawn_layer_and_near_enough(float x, float z, int layer, bool isVisible)
    {
        using var stage = new Stage();
        // Layer 1 is not drawn at all, and layer 2 ends at 30, which parts the rows at 20 and 40.
        stage.Spawn(new Camera { Layers = LayerMask.AllBut(1) }).LayerDistances[2] = 30f;
        var view = new MeshView();
        stage.Spawn(new SceneObject("Thing", view) { Position = new(x, 0f, z), Layer = layer });

        Assert.Equal(isVisible, view.IsVisible);
    }

    [Fact]
    public void The_main_camera_is_never_an_overlay_or_a_map()
    {
        using var stage = new Stage();
        var onFoot = stage.Spawn(new Camera());
        var inCar = stage.Spawn(new Camera { Depth = 1f });
        stage.Spawn(new Camera { Depth = 2f, Clearing = Clearing.DepthOnly });
        stage.Spawn(new Camera { Depth = 3f, IsOrthographic = true });

        // The two deeper cameras are passed over, one for clearing depth only and one for being
        // orthographic.
        Assert.Same(inCar, Camera.Main);
        inCar.Object.Active = false;
        Assert.Same(onFoot, Camera.Main);
    }
}
