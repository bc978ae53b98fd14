/*
 * Checks the screen markers that follow a world target, and a simple map that moves its arrow by a
 * fixed scale. Show spawns a canvas with a marker manager and then asks for a marker through the
 * manager's static methods, which reach that instance. The constructor supplies the camera the
 * markers are projected through and the target they share. Tests move the target, advance the
 * stage and compare position, text and visibility.
 */
namespace Tagrun.Game.Tests;

public sealed class TargetMarkerTests : IDisposable
{
    /// <summary>
    /// The parts are made first, then used both as the marker's fields and as child objects, so
    /// each marker refers to its own copies.
    /// </summary>
    static readonly Template Marker = new("Marker", () =>
    {
        var marker = new CameraTargetV2 { arrow = new(), image = new(), text = new(), distance = new() };
        return new SceneObject("Marker", new Pane { Size = new(40f) }, marker, new SceneObject("Arrow", marker.arrow),
            Part(marker.image), Part(marker.text), Part(marker.distance));
    });

    readonly Stage stage = new();
    readonly Transform target;

    public TargetMarkerTests()
    {
        stage.Spawn(new Camera());
        // Straight ahead of the camera, so its marker belongs at the centre of the screen.
        target = stage.Spawn(new SceneObject("Target") { Position = new(0f, 0f, 20f) }).Transform;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Metres are cut, not rounded: 150.9 gives "150m". From the kilometre range one decimal is
    /// shown. At 1 m the text is still set, but the marker has faded out.
    /// </summary>
    [Theory]
    [InlineData(150.9f, "150m", 1f)]
    [InlineData(2340f, "2.3km", 1f)]
    [InlineData(1f, "1m", 0f)]
    public void A_marker_lies_over_a_target_in_view_and_tells_its_distance(float metres, string distance, float opacity)
    {
        var marker = Show(preview: false);
        target.Position = Vector3.Forward * metres;
        // Two seconds leave time for the fade to finish.
        stage.Run(2f);

        Assert.Equal(Screen.Size / 2, marker.Transform.Position.XY);
        Assert.Equal(("Bank", distance, false), (marker.Text, marker.distance!.Text, marker.arrow!.Object.Active));
        Assert.Equal(opacity, marker.image!.Get<FadeGroup>().Alpha, tolerance: 0.01f);
    }

    [Fact]
    public void A_target_behind_on_the_right_is_pointed_at_from_the_lower_right_corner()
    {
        var marker = Show(preview: false);
        // 5 behind the camera and 50 to its right, so there is no point on the screen to lie over.
        // The marker is held 40 in from the edges, which equals its own size, and shows an arrow
        // without text.
        target.Position = new(50f, 0f, -5f);
        stage.Step();

        Assert.Equal(new Vector2(Screen.Width - 40f, 40f), marker.Transform.Position.XY);
        Assert.Equal((true, false), (marker.arrow!.Object.Active, marker.text!.Object.Active));
    }

    [Fact]
    public void A_preview_stays_at_its_spot_and_flies_back_and_a_hidden_marker_is_used_again()
    {
        var marker = Show(preview: true);
        // At 2.9 seconds the preview still stands at its spot, enlarged to 1.2. By 3.5 it has
        // flown back to the target at normal size.
        stage.Run(2.9f);
        Assert.Equal((CameraTargetV2.PreviewPosition, 1.2f), (marker.Transform.Position, marker.Transform.LocalScale.X));

        stage.Run(0.6f);
        Assert.Equal((Screen.Size / 2, 1f), (marker.Transform.Position.XY, marker.Transform.LocalScale.X));

        Assert.True(CameraTargetManager.HideTarget(target));
        // Hiding works by target or by marker; the second call finds it already hidden and returns
        // false.
        Assert.False(CameraTargetManager.HideTarget(marker));
        // The same object comes back, so callers must not treat a hidden marker as destroyed.
        Assert.Same(marker, CameraTargetManager.ShowTarget(target));

        // A disabled manager gives null, so callers have to allow for that.
        CameraTargetManager.Instance!.Enabled = false;
        Assert.Null(CameraTargetManager.ShowTarget(target));
    }

    [Fact]
    public void The_simple_map_moves_its_marker_and_its_path_by_a_fixed_scale()
    {
        var map = new Game.MinimapController
        {
            target = target, scaleFactor = 0.5f, positionOffset = new(3f, 0f, 0f), drawPath = true,
            minimapRect = new Pane(), positionRect = new Pane(), pathGraphic = new MinimapPathGraphic(),
        };
        stage.Spawn(new SceneObject("Map", map.minimapRect, map, map.pathGraphic, new SceneObject("Arrow", map.positionRect)));
        target.Euler = new(0f, 90f, 0f);
        stage.Step();

        // The target's z of 20 x 0.5 becomes a height of 10 on the map, and the offset adds 3
        // across. The path gets the same point as the arrow.
        Assert.Equal(new Vector3(3f, 10f, 0f), map.positionRect.Transform.LocalPosition);
        Assert.Equal(new Vector3(3f, 10f, 0f), map.pathGraphic.pathPoint);
        Assert.Equal(270f, map.positionRect.Transform.LocalEuler.Z, tolerance: 0.01f);
    }

    static SceneObject Part(Widget widget) => new("Part", new Pane(), widget);

    CameraTargetV2 Show(bool preview)
    {
        var spot = new Pane { Offset = new(0f, 200f) };
        var manager = new CameraTargetManager { targetTemplate = Marker, previewPosition = spot };
        stage.Spawn(new SceneObject("Canvas", new Pane(), new Canvas(), manager, new SceneObject("Spot", spot)));
        // The manager was spawned enabled just above, which is why the result is taken as not
        // null.
        return CameraTargetManager.ShowTarget(target, "Bank", localized: false, preview, null, null, alwaysInScreen: true)!;
    }
}
