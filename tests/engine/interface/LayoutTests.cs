/*
 * Checks how panes are placed and sized, how text is fitted and read, and that an idle interface
 * allocates no memory. Tests build small trees with the helpers in Panes and show them on a
 * canvas. Sizes are read back from the panes, while ScreenReader tells which text does not fit. In
 * the column test the layout must be up to date as soon as it is read, with no frame in between.
 */
using static Tagrun.Engine.Tests.Panes;

namespace Tagrun.Engine.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void An_anchored_pane_keeps_its_corner_in_any_window_and_after_code_has_moved_it()
    {
        using var stage = new Stage();
        var pane =
            new Pane { AnchorMin = Anchor.TopRight, AnchorMax = Anchor.TopRight, Pivot = Anchor.TopRight, Size = new(100, 50) };
        stage.Show(new SceneObject("Feed", pane));
        // The window starts at 1280 by 720, so the corner at (1270, 700) is an offset of (-10,
        // -20) from the top right.
        pane.Transform.Position = new Vector3(1270, 700, 0);
        Assert.Equal(new Vector2(-10, -20), pane.Offset);

        Screen.Resize(2560, 1080);
        stage.Step();

        // The interface is scaled by 1080/720 = 1.5 here, not by 2560/1280 = 2. The offset becomes
        // (-15, -30) and the size 150 by 75.
        Assert.Equal(new Rect(new(2395, 975), new(2545, 1050)), pane.WorldBounds);
    }

    [Fact]
    public void A_column_follows_its_text_and_closes_the_gap_of_a_hidden_child()
    {
        using var stage = new Stage();
        var text = new TextView { Text = "Hi", Wraps = true };
        var (first, last) = (Box("First", 0, 0, 0, 30), Box("Last", 0, 0, 0, 30));
        var column = Box("Column", 0, 0, 200, 0, new ColumnLayout { Gap = 10 }, first, Fitted("Text", text), last).Get<Pane>();
        column.FitsHeight = true;
        stage.Show(column);
        // Two boxes of 30, two gaps of 10 and one line of 26 make 106.
        Assert.Equal(106, column.Bounds.Height, 0.01f);

        text.Text = "Ein langer Satz, der umbricht";
        first.Active = false;

        // The text now takes two lines, 52, and with one gap and one box of 30 that makes 92. The
        // hidden box takes up neither height nor a gap.
        Assert.Equal(92, column.Bounds.Height, 0.01f);
        Assert.Equal(text.Pane.WorldBounds.Min.Y - 10, last.Get<Pane>().WorldBounds.Max.Y, 0.01f);
        Assert.Empty(ScreenReader.Overflowing());
    }

    /// <summary>
    /// The icon keeps its 40, so a row of 120 leaves 80 for the text. The longer label does not fit
    /// there even when shrunk and must be reported, but it may not push the icon out of the row.
    /// </summary>
    [Theory]
    [InlineData("Настройки", 200, false)]
    [InlineData("Настройки", 120, false)]
    [InlineData("Настройки графики", 120, true)]
    public void A_tight_row_shrinks_its_text_and_reports_what_still_does_not_fit(string label, float width, bool overflows)
    {
        using var stage = new Stage();
        var (text, icon) = (Fitted("Text", new TextView { Text = label }).Get<Pane>(), Box("Icon", 0, 0, 40, 40).Get<Pane>());
        stage.Show(Box("Row", 0, 0, width, 40, new RowLayout(), text, icon));

        Assert.Equal(text.WorldBounds.Max.X, icon.WorldBounds.Min.X, 0.01f);
        Assert.True(icon.WorldBounds.Max.X <= 640 + width / 2 + 0.01f);
        Assert.Equal(overflows, ScreenReader.Overflowing().Count > 0);
    }

    /// <summary>
    /// In the last case one bad tag and one unmatched closing tag leave the whole text as typed,
    /// including the plain less-than sign.
    /// </summary>
    [Theory]
    [InlineData("<color=red>A</color><size=9>b</size>", true, "Ab")]
    [InlineData("<color=red>A</color>", false, "<color=red>A</color>")]
    [InlineData("1 < 2 <color=#12>x</size>", true, "1 < 2 <color=#12>x</size>")]
    public void Markup_is_read_only_where_it_is_allowed_and_well_formed(string text, bool isRich, string shown) =>
        Assert.Equal(shown, new TextView { Text = text, IsRich = isRich }.PlainText);

    [Fact]
    public void An_idle_frame_with_a_resting_mouse_allocates_nothing()
    {
        using var stage = new Stage();
        var key = new KeyFinger { Binding = new(Key.E) };
        stage.Show(Fitted("Button", new RowLayout(), new PushButton(), key, Fitted("Text", new TextView { Text = "Play" })));
        Mouse.MoveTo(Screen.Size / 2);
        // These frames let the first layout and other one-off work allocate before the count
        // begins.
        stage.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Step(10);

        // The counter covers this thread alone, and a single byte over ten frames fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
