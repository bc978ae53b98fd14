/*
 * Drives the widget kit as a user would, with simulated fingers and keys, and checks what the
 * widgets report. Each test builds its widgets, puts them on a canvas with Show, sends input and
 * steps the stage before it looks at the result. The constructor registers the content first,
 * ahead of any widget being built.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets.Tests;

public sealed class WidgetKitTests : IDisposable
{
    readonly Stage stage = new();

    public WidgetKitTests() => Content.Register();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_drop_down_inside_a_scroll_view_opens_over_its_neighbours_and_reports_the_choice()
    {
        List<int> chosen = [];
        var clicks = 0;
        var dropDown = Dropdown("Size", chosen.Add);
        dropDown.SetOptions(new("Small"), new("Medium"), new("Large"));
        Show(Scroll(Column(dropDown, ButtonOf("Below", () => clicks++))));

        Tap("Size");
        // The open list covers the button, so no point is found for it. The later tap on it can
        // only work once the choice has closed the list.
        Assert.Null(ScreenReader.PointOf("Below"));
        Tap("Large");
        Tap("Below");

        Assert.Equal([2], chosen);
        Assert.Equal(["Large"], ScreenReader.Texts());
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_colour_picker_keeps_its_hue_on_the_way_through_grey()
    {
        var picker = ColorField("Paint");
        Show(picker);
        picker.Color = Color.Green;
        var field = picker.Field.Pane.WorldBounds;

        Fingers.Press(0, field.Centre);
        // One unit outside the corner: the drag must go on beyond the field and be held at its
        // edge.
        Fingers.Move(0, field.Min - Vector2.One);
        stage.Step();
        Assert.Equal(Color.Black, picker.Color);

        // Black has no hue of its own, so a picker that worked its hue out from the current colour
        // would have lost the green by now.
        Fingers.Move(0, field.Max + Vector2.One);
        stage.Step();
        Assert.Equal("#00FF00", picker.Color.ToString());
    }

    [Fact]
    public void A_slider_follows_the_finger_in_whole_steps_and_stops_at_its_ends()
    {
        List<float> values = [];
        var slider = Slider("Traffic", values.Add, min: 1, max: 5);
        slider.WholeNumbers = true;
        Show(slider);

        // 640 gives the middle of 1 to 5, which is 3; 643 rounds to 3 again and is not reported;
        // 1200 ends at 5. A slider that saw only the last position would report 5 alone.
        foreach (var x in new[] { 640f, 643f, 1200f }) Fingers.Move(0, new Vector2(x, 360));
        stage.Step();

        Assert.Equal([3f, 5f], values);
    }

    [Fact]
    public void A_held_key_holds_a_pedal_until_a_dialog_opens_and_again_once_it_has_closed()
    {
        var isDown = false;
        var dialog = Dialog("Pause");
        Show(HoldButton("Gas", Icons.Accelerator, KeyBindings.Forward, () => isDown = true, () => isDown = false), dialog);
        List<bool> states = [];

        // W stays down from the first act to the last, so the two changes between come from the
        // dialog alone.
        foreach (var act in new Action[] { () => Keys.Press(Key.W), dialog.Show, dialog.Hide, () => Keys.Release(Key.W) })
        {
            act();
            stage.Run(0.3f);
            states.Add(isDown);
        }

        Assert.Equal([true, false, true, false], states);
    }

    [Fact]
    public void The_movement_keys_pull_a_joystick_by_its_range_in_any_window()
    {
        var pull = Vector2.Zero;
        var stick = Box("Joystick", 200, 200);
        Show(stick.Holding(MovementKeys(stick, range: 50),
            new DragArea { Dragged = { pointer => pull = pointer.PointIn(stick) } }));
        Screen.Resize(1920, 1080);

        Keys.Press(Key.W);
        Keys.Press(Key.Left);
        stage.Step();

        // Two keys at once must not pull further than one: the diagonal is about (-35.4, 35.4),
        // which has length 50, in the stick's own units despite the resize.
        Assert.Equal(0, Vector2.Distance(new Vector2(-1, 1).Normalized * 50, pull), 0.05f);
    }

    /// <summary>
    /// Reads the properties by reflection, so a newly added icon is checked without a change here.
    /// </summary>
    [Fact]
    public void Every_icon_has_its_drawing() =>
        Assert.All(typeof(Icons).GetProperties(), icon => Assert.StartsWith("<svg", ((SvgPicture)icon.GetValue(null)!).Source));

    void Show(params SceneItem[] content) => stage.Spawn(ScreenCanvas("Canvas", CanvasOrder.Menus, content).Object);

    void Tap(string labelOrName)
    {
        Fingers.Tap(ScreenReader.PointOf(labelOrName)!.Value);
        stage.Step();
    }
}
