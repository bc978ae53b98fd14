/*
 * Checks where the interactive map puts its picture and markers, how it zooms, and how a car's
 * marker changes colour. Map builds a map on a fixed scale of two picture units per metre, with
 * the walker as its target; Marker puts a thing in the world and returns the transform of its
 * marker. Tests advance the stage so the map can update, then measure in the local space of the
 * mask window, where the middle is (0, 0).
 */
using Tagrun.Engine.Physics;

namespace Tagrun.Game.Tests;

public sealed class MapTests : IDisposable
{
    static readonly Color Blue = new(0f, 0f, 1f), Red = new(1f, 0f, 0f);

    readonly Stage stage = new();
    readonly Transform walker;

    /// <summary>
    /// Off centre and turned a quarter, so a wrong sign or a swapped axis shows up in the expected
    /// numbers.
    /// </summary>
    public MapTests() =>
        walker = stage.Spawn(new SceneObject("Walker") { Position = new(50f, 0f, -20f), Euler = new(0f, 90f, 0f) }).Transform;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_following_map_keeps_its_target_in_the_middle_and_holds_far_markers_at_the_rim()
    {
        var map = Map(InteractiveMap.MapType.DYNAMIC, zoomPower: 1);
        var held = Marker(map, new PlaceMapProjectable { holdInMap = true, projectOnEnable = true }, new(50f, 0f, 90f));
        var free = Marker(map, new PlaceMapProjectable { projectOnEnable = true }, new(-50f, 0f, -20f));
        stage.Step();

        // The picture moves against the walker: (50, -20) metres x 2 units x zoom 2 is (200, -80),
        // negated.
        Assert.Equal(new Vector2(-200f, 80f), map.minimapRect!.Transform.LocalPosition.XY);
        // A yaw of 90 turns the arrow by -90 on the picture, which reads back as 270.
        Assert.Equal(270f, map.positionRect.Transform.LocalEuler.Z, tolerance: 0.01f);
        // Unheld it would be at 110 m x 4 = 440. Half the window is 50, less the marker's diagonal
        // of 5 leaves 45.
        AssertInWindow(map, new(0f, 45f), held);
        // 100 m to the left x 4 gives -400, far outside the window, because this marker is not
        // held.
        AssertInWindow(map, new(-400f, 0f), free);
        // Markers keep the window's scale, so zooming the picture does not enlarge them.
        Assert.Equal(map.maskRect.Transform.WorldScale.X, free.WorldScale.X, tolerance: 0.001f);
        // The held marker was made first, so its higher index cannot come from the order of
        // creation.
        Assert.True(held.SiblingIndex > free.SiblingIndex);
    }

    /// <summary>
    /// At 100 km/h the zoom is halfway between 1 and 4. The same slope would give 5.5 at 300, so
    /// the last case checks the cap.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(100f, 2.5f)]
    [InlineData(300f, 4f)]
    public void A_following_map_zooms_with_speed(float kmh, float zoom)
    {
        var map = Map(InteractiveMap.MapType.DYNAMIC);
        var body = walker.Object.Add(new Body());
        // Speed is set again on every frame so that nothing slows the body, and 120 frames give
        // the zoom time to settle.
        for (var frame = 0; frame < 120; frame++)
        {
            body.Velocity = Vector3.Forward * kmh / 3.6f;
            stage.Step();
        }
        Assert.Equal(zoom, map.ZoomFactor, tolerance: 0.03f);
    }

    [Fact]
    public void A_still_map_opens_on_its_target_and_is_dragged_and_zoomed_within_limits()
    {
        var map = Map(InteractiveMap.MapType.STATIC);
        stage.Step();
        AssertInWindow(map, Vector2.Zero, map.positionRect.Transform);

        // Five taps ask for more than the two steps there are. The range catches the zoom still on
        // its way from 1 to 4; one step out then settles at 2, so the surplus taps were not stored
        // up.
        for (var step = 0; step < 5; step++) map.ZoomIn();
        stage.Step(5);
        Assert.InRange(map.ZoomFactor, 1.1f, 3.9f);
        map.ZoomOut();
        stage.Run(0.5f);
        Assert.Equal(2f, map.ZoomFactor);

        // At zoom 2 a drag of 30 still moves the picture 30 window units, so dragging is not
        // scaled by the zoom.
        map.OnMove(new(30f, 0f));
        stage.Step();
        AssertInWindow(map, new(30f, 0f), map.positionRect.Transform);
        map.OnMove(new(9000f, 0f));
        Assert.Equal(map.maxOffset, map.offset.Length(), tolerance: 0.01f);
    }

    [Fact]
    public void A_paused_map_zooms_while_time_stands_and_leaves_switched_off_sound_off()
    {
        GameData.Init();
        SoundSetting.IsOn = false;
        var map = Map(InteractiveMap.MapType.STATIC);
        map.ShowPaused();
        map.ZoomIn();
        // The zoom reaches 2 while Clock.Scale is 0, so it must not run on scaled time.
        stage.Run(0.5f);
        Assert.Equal((0f, 2f), (Clock.Scale, map.ZoomFactor));

        // Hiding the group is enough to end the pause. The clock goes back to 1, but the volume
        // stays 0 because sound was switched off beforehand.
        map.Get<GUIGroup>().Hide();
        stage.Run(0.5f);
        Assert.Equal((1f, 0f), (Clock.Scale, Listener.Volume));
    }

    [Fact]
    public void A_cars_marker_follows_who_drives_it()
    {
        var map = Map(InteractiveMap.MapType.STATIC);
        var car = new CarMapProjectable { DefaultTeamColor = Color.Black, blinkPeriod = 0.5f };
        Marker(map, car, Vector3.Zero);
        Assert.Equal([Color.Black], Colors(map));

        car.SetPlayerIn(isIn: true, remote: true, Blue, isBlink: true);
        Assert.Equal([Blue], Colors(map));
        // 0.6 is just past the blink period of 0.5, so the colour has changed over once.
        stage.Run(0.6f);
        Assert.Equal([Red], Colors(map));

        // With the local player at the wheel the car has no marker at all.
        car.SetPlayerIn(isIn: true, remote: false, color: null, isBlink: false);
        Assert.Empty(Colors(map));

        // An abandoned car turns white and not back to its default black. Running past a blink
        // period shows that the blinking has ended.
        car.SetPlayerIn(isIn: false, remote: false, color: null, isBlink: false);
        stage.Run(0.6f);
        Assert.Equal([Color.White], Colors(map));

        // A report about a switched-off car must not bring its marker back.
        car.Object.Active = false;
        car.SetPlayerIn(isIn: true, remote: true, Blue, isBlink: true);
        Assert.Empty(Colors(map));
    }

    static Color[] Colors(InteractiveMap map) => [.. map.container.FindAllInChildren<ImageView>().Select(image => image.Color)];

    /// <summary>
    /// Rounds to whole units, so small floating-point differences do not matter.
    /// </summary>
    static void AssertInWindow(InteractiveMap map, Vector2 expected, Transform marker) =>
        Assert.Equal(expected, Vector2.Round(map.maskRect.Transform.ToLocalPoint(marker.Position).XY));

    static SceneObject Sized(string name, float side) => new(name, new Pane { Size = new(side) });

    Transform Marker(InteractiveMap map, MapProjectable projectable, Vector3 position)
    {
        stage.Spawn(new SceneObject("Thing", projectable) { Position = position });
        return map.ProjectTransform(projectable).Transform;
    }

    /// <summary>200 m of city on 400 units, behind a window of 100. A marker's diagonal is 5.</summary>
    InteractiveMap Map(InteractiveMap.MapType type, int zoomPower = 0)
    {
        SceneObject window = Sized("Window", 100), picture = Sized("Picture", 400), arrow = Sized("Arrow", 10);
        // Zoom settings are powers of two: a default of 1 gives a factor of 2, and a maximum of 2
        // gives 4.
        var map = new InteractiveMap
        {
            type = type, target = walker, dynamicZoomFactor = true, defaultZoomFactor = zoomPower, maxZoomFactor = 2,
            bottomLeft = Corner(-1f), topRight = Corner(1f),
            maskRect = window.Get<Pane>(), positionRect = arrow.Get<Pane>(),
            minimapRect = picture.Get<Pane>(), container = picture.Get<Pane>(),
            objectTemplate = new("Marker", () => new SceneObject("Marker", new Pane { Size = new(3f, 4f) })),
        };
        stage.Spawn(new SceneObject("Canvas", new Pane(), new Canvas(), window.With(map, new GUIGroup(), picture, arrow)));
        return map;

        // Pairs a world point with its place on the picture: for side 1, (100, 100) on the ground
        // matches (200, 200).
        static InteractiveMap.GPSPoint Corner(float side) => new(
            new SceneObject("In the world") { Position = new Vector3(100f, 0f, 100f) * side }.Transform,
            new SceneObject("On the picture") { Position = new Vector3(200f, 200f, 0f) * side }.Transform);
    }
}
