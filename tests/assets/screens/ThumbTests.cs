/*
 * Checks how the player's scan for interaction buttons, the widgets on the canvas and the interact
 * key work together on a simulated stage. The constructor spawns the canvas and then a player at
 * the origin who carries both camera and scanner. Tests place buttons around that player, let a
 * scan pass, and then hold keys or switch the scanner off. Widgets are read through the static
 * canvas instance, so it must be spawned before a test asks for them.
 */
namespace Tagrun.Assets.Tests;

/// <summary>The interaction buttons, with the widgets that the game gives them.</summary>
public sealed class ThumbTests : IDisposable
{
    readonly Stage stage = new();
    readonly PlayerBehaviour scanner = new() { radius = 3f, TPSRadius = 6f };

    public ThumbTests()
    {
        stage.Spawn(ThumbWidgets.Canvas());
        stage.Spawn(new SceneObject("Player", new Camera(), scanner));
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Only_what_is_in_reach_has_a_widget()
    {
        ButtonThumb near = Place(new ButtonThumb(), 2f), far = Place(new ButtonThumb(), 5f), wide = new();
        // The centre is 5 m away, beyond the radius of 3, but the collider's near edge is at 5 - 3
        // = 2 m, so reach must be measured to the collider and not to its centre.
        stage.Spawn(new SceneObject("Wide", wide, new SphereCollider { Radius = 3f })
        {
            Position = new(0f, 0f, 5f), Layer = Layers.InteractionButton,
        });
        Scan();
        Assert.Equal([true, false, true], new[] { near, far, wide }.Select(IsShown));

        // Third person swaps the reach of 3 for 6, which brings in the button at 5 m.
        Gunforge.Gf_GameSettings.isThirdPersonActive = true;
        near.Object.Destroy();
        Scan();
        Assert.Equal([false, true, true], new[] { near, far, wide }.Select(IsShown));

        scanner.Enabled = false;
        Assert.DoesNotContain([near, far, wide], IsShown);
    }

    [Fact]
    public void The_key_goes_to_the_button_nearest_the_crosshair_and_not_while_its_object_moves()
    {
        InteractiveTransform ahead = new(), aside = new(), behind = new();
        // The target behind is the closest in metres, so choosing by distance alone would open the
        // wrong one. Of the two in front, 0.1 m aside beats 0.6 m.
        foreach (var (target, z, x) in new[] { (behind, -1f, 0f), (aside, 2f, 0.6f), (ahead, 2f, 0.1f) })
            Place(new ButtonThumb { attachedObject = target }, z, x).Object.Add(target);
        Scan();

        Hold(Key.E, seconds: 0.1f);
        // This second press falls while the object still moves. If it counted, it would close what
        // the first press opened.
        Hold(Key.E, seconds: 0.1f);
        Assert.Equal((true, false, false), (ahead.IsOpened, aside.IsOpened, behind.IsOpened));

        stage.Run(ahead.time);
        Hold(Key.E, seconds: 0.1f);
        Assert.False(ahead.IsOpened);
    }

    [Fact]
    public void A_switch_keeps_its_state_out_of_reach_without_reporting_it_again()
    {
        List<bool> heard = [];
        var thumb = new InteractiveToggleThumb { widgetTemplate = ThumbWidgets.Switch, onValueChanged = { heard.Add } };
        Place(thumb, 2f);
        Scan();
        Hold(Key.E, seconds: 0.1f);

        // Switching the scanner off and on takes the widget away and brings it back; restoring its
        // state must not call the listener a second time.
        scanner.Enabled = false;
        scanner.Enabled = true;
        Assert.True(thumb.thumbObject!.Get<ToggleButton>().IsOn);
        Assert.Equal([true], heard);
    }

    [Fact]
    public void A_held_circle_fires_once_a_press()
    {
        var widget = new Template("Circle", () =>
        {
            var ring = Widgets.Ring(Color.White, 44, 4);
            return ring.Holding(new InteractiveThumbCircleButton { fillImage = ring }).WithKey(KeyBindings.Interact);
        });
        var clicks = 0;
        Place(new CircleThumb { widgetTemplate = widget, onClick = { () => clicks++ } }, 2f);
        Scan();

        // Together these last 1.4 s, longer than the 1.2 s that suffices below, so progress must
        // not carry over from one press to the next.
        Hold(Key.E, seconds: 0.7f);
        Hold(Key.E, seconds: 0.7f);
        Assert.Equal(0, clicks);

        // Holding on for 3 s would have time for two clicks of 1.2 s, yet must give one.
        Hold(Key.E, seconds: 3f);
        Hold(Key.E, seconds: 1.2f);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_highlight_fades_the_widgets_out_in_the_end_and_can_be_cut_short()
    {
        ButtonThumb fading = Place(new ButtonThumb(), 2f), steady = Place(new ButtonThumb { ignoreCanvasAlpha = true }, 2f);
        var canvas = InteractiveCanvas.Instance!;
        canvas.HighlightInteractiveElements();
        canvas.SetInteractiveUIVisible(true);
        stage.Run(seconds: 1);
        Assert.InRange(Opacity(fading), 0.75f, 0.8f);

        // The first highlight was cut short and left the widget visible; this one runs its course,
        // and only the button that ignores the canvas alpha stays opaque.
        canvas.HighlightInteractiveElements();
        stage.Run(seconds: 9);
        Assert.InRange(Opacity(fading), 0f, 0.05f);
        Assert.Equal(1f, Opacity(steady));
    }

    static bool IsShown(ButtonThumb thumb) => InteractiveCanvas.Instance!.IsThumbShown(thumb);

    static float Opacity(ButtonThumb thumb) => thumb.thumbObject!.Get<InteractiveThumbButton>().image!.Color.A;

    T Place<T>(T thumb, float z, float x = 0f) where T : InteractiveThumb
    {
        stage.Spawn(new SceneObject("Thumb", thumb) { Position = new(x, 0f, z), Layer = Layers.InteractionButton });
        return thumb;
    }

    /// <summary>
    /// Runs a little longer than the scan interval, so that at least one scan falls within it.
    /// </summary>
    void Scan() => stage.Run(PlayerBehaviour.UPDATE_TIME + 0.1f);

    void Hold(Key key, float seconds)
    {
        Keys.Press(key);
        stage.Run(seconds);
        Keys.Release(key);
        // Gives the release a few frames to be noticed, so that the next press counts as a new
        // one.
        stage.Step(3);
    }
}
