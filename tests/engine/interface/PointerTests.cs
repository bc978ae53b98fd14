/*
 * Checks how fingers, the mouse and keys reach the controls, and what the controls report. Tests
 * feed input through the static Fingers, Mouse and Keys, then step the stage so that it is
 * delivered. Most controls write what they hear into one list, and the test compares that list,
 * order included, with what it expects. The runner makes a new instance for each test case, so the
 * list starts empty.
 */
using static Tagrun.Engine.Tests.Panes;

namespace Tagrun.Engine.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// The centre of the 1280 by 720 window, where a box with no offset lies.
    /// </summary>
    static readonly Vector2 Middle = new(640, 360);

    readonly List<string> heard = [];

    [Theory]
    [InlineData("stays", "down up click")]
    [InlineData("slides off", "down up")]
    [InlineData("is hidden", "down up")]
    public void Every_press_ends_with_one_up_and_only_a_clean_one_clicks(string story, string expected)
    {
        using var stage = new Stage();
        var pedal = Box("Pedal", 0, 0, 100, 100, Recorder(heard));
        stage.Show(pedal);
        Fingers.Press(1, Middle);
        stage.Step();

        // The corner of the window is well off the pedal, which reaches only 50 from the centre.
        if (story == "slides off") Fingers.Move(1, Vector2.Zero);
        pedal.Active = story != "is hidden";
        stage.Step();
        // A hidden pedal must hear its release in this step, while the finger is still down;
        // otherwise it would stay pressed.
        if (!pedal.Active) Assert.Contains("up", heard);
        Fingers.Lift(1);
        stage.Step();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_clicks_no_row_and_brings_masked_rows_within_reach()
    {
        using var stage = new Stage();
        // The rows are 200 high in a list of 160. Far starts 150 down, so just 10 of it shows and
        // its middle is masked.
        var rows = Fitted("Rows", new ColumnLayout(),
            Box("Near", 0, 0, 0, 150, Recorder(heard)), Box("Far", 0, 0, 0, 50, new PushButton()));
        var scroll = new ScrollView();
        stage.Show(Box("List", 0, 0, 200, 160, scroll, new ClipMask(), rows));
        Assert.Null(ScreenReader.PointOf("Far"));

        Fingers.Press(0, Middle);
        // The list can scroll only 200 - 160 = 40, so a drag of 60 takes it to its end, position
        // 1. Press, move and lift all arrive within one step and must still count as a drag.
        Fingers.Move(0, Middle + new Vector2(0, 60));
        Fingers.Lift(0);
        stage.Step();

        Assert.Equal(["down", "up"], heard);
        Assert.Equal(1, scroll.Position);
        Assert.NotNull(ScreenReader.PointOf("Far"));
    }

    [Fact]
    public void A_canvas_in_the_world_takes_taps_through_the_camera_even_with_no_depth()
    {
        using var stage = new Stage();
        stage.Spawn(new Camera());
        var sign = Box("Sign", 0, 0, 0, 0, new Canvas { IsInWorld = true }, Box("Buy", 100, 0, 50, 50, Recorder(heard)));
        sign.Transform.SetLocalPose(new Vector3(0, 0, 5), Quaternion.FromYaw(30));
        // At this scale Buy is centred 1 unit from the sign's middle and is 0.5 wide. The zero
        // depth makes the sign's matrix impossible to invert, so finding the touched point must
        // not rely on a full inverse.
        sign.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0);
        stage.Spawn(sign);

        // This tap meets the sign beside the button, so the list below holds one tap, not two.
        Fingers.Tap(Middle);
        stage.Step();
        stage.Tap("Buy");

        Assert.Equal(["down", "up", "click"], heard);
    }

    [Fact]
    public void Toggles_of_a_set_report_changes_only_and_keep_one_on()
    {
        using var stage = new Stage();
        var set = new ToggleSet();
        ToggleButton Toggle(string name) => new() { Group = set, Changed = { isOn => heard.Add($"{name} {isOn}") } };
        stage.Show(Box("A", -100, 0, 50, 50, Toggle("A")), Box("B", 100, 0, 50, 50, Toggle("B")));

        foreach (var name in new[] { "A", "A", "B" }) stage.Tap(name);

        // A must be heard going off before B is heard going on.
        Assert.Equal(["A True", "A False", "B True"], heard);
    }

    [Fact]
    public void Typing_edits_at_the_caret_up_to_the_limit_and_sets_off_no_shortcut()
    {
        using var stage = new Stage();
        var display = new TextView();
        var field = new TextField { Display = display, MaxLength = 4 };
        stage.Show(
            Box("Name", 0, 0, 200, 50, field, Box("Text", 0, 0, 200, 50, display)),
            Box("Map", 0, 200, 50, 50, Recorder(heard), new KeyFinger { Binding = new(Key.M) }));
        stage.Tap("Name");

        // M is also the shortcut of the Map box, which must stay silent while the field has the
        // focus.
        Keys.Press(Key.M);
        Keys.Type("Mxa");
        // From "Mxa" the caret steps back before the a and the x is deleted. The next two letters
        // bring the text to the limit of 4, so the exclamation mark is dropped.
        foreach (var key in new[] { Key.Left, Key.Backspace }) Keys.Repeat(key);
        Keys.Type("иш!");
        stage.Step();

        Assert.Equal("Mишa", field.Text);
        Assert.Empty(heard);
    }

    /// <summary>
    /// In the strokes, \b presses Backspace, &lt; presses Home and &gt; presses End. Backspace
    /// deletes the whole selection, while Home and End drop it and keep the text.
    /// </summary>
    [Theory]
    [InlineData("Ann", "Ann")]
    [InlineData("\bAnn", "Ann")]
    [InlineData("<Ann", "AnnBob")]
    [InlineData(">Ann", "BobAnn")]
    public void A_selected_suggestion_gives_way_to_typing_unless_the_caret_is_moved(string strokes, string expected)
    {
        using var stage = new Stage();
        var display = new TextView { Text = "Bob" };
        // The field starts with its display's text and takes the focus by itself, so no tap is
        // needed, which could move the caret.
        var field = new TextField { Display = display, TakesFocusWhenShown = true };
        stage.Show(Box("Name", 0, 0, 200, 50, field, Box("Text", 0, 0, 200, 50, display)));
        field.SelectAll();

        // A capital comes after a press of Shift, which must leave the suggestion selected.
        Keys.Press(Key.Shift);
        foreach (var stroke in strokes)
        {
            if (stroke is '\b' or '<' or '>') Keys.Repeat(stroke switch { '\b' => Key.Backspace, '<' => Key.Home, _ => Key.End });
            else Keys.Type([stroke]);
        }
        stage.Step();

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_shared_key_presses_the_control_nearest_the_crosshair_and_nothing_behind_an_open_panel()
    {
        using var stage = new Stage();
        SceneObject Thumb(string name, float x) =>
            Box(name, x, 0, 50, 50, new PushButton { Clicked = { () => heard.Add(name) } },
                new KeyFinger { Binding = new(Key.E) });
        // Door is 100 from the centre and Boot 300, so the shared key belongs to Door.
        var canvas = stage.Show(Thumb("Boot", 300), Thumb("Door", -100));

        for (var round = 0; round < 2; round++)
        {
            Keys.Press(Key.E);
            Keys.Release(Key.E);
            stage.Step(2);
            // The panel opens after the first round, so the second press must do nothing. It is
            // only 10 by 10 and covers neither button: being open is what blocks them.
            canvas.Add(Box("Pause", 0, 0, 10, 10, new OpenPanel()));
        }

        Assert.Equal(["Door"], heard);
    }

    [Fact]
    public void A_look_area_captures_the_mouse_and_hears_its_motion_until_Alt_frees_it()
    {
        using var stage = new Stage();
        var turned = Vector2.Zero;
        stage.Show(Box("Look", 0, 0, 1280, 720, new MouseLook(),
            new DragArea { Dragged = { pointer => turned += pointer.Delta } }));
        // The mouse must be captured before its motion counts, hence a step before any is added.
        stage.Step();
        Assert.True(Screen.IsCursorCaptured);

        MouseLook.Sensitivity = 2;
        Mouse.AddMotion(new Vector2(3, -1));
        stage.Step();
        // Alt is pressed before the second motion, so those 50 by 50 are not passed on and the
        // total stays (3, -1) times 2.
        Keys.Press(Key.Alt);
        Mouse.AddMotion(new Vector2(50, 50));
        stage.Step();

        Assert.Equal(new Vector2(6, -2), turned);
        Assert.False(Screen.IsCursorCaptured);
    }
}
