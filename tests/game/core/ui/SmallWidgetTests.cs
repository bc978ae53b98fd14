/*
 * Tests small interface components, each on a stage of its own: two timers, a button guard, a
 * slider label and a pulsing scale. Most tests build the widget, advance time past a known point
 * and read the text, fill or state that it leaves behind.
 */
namespace Tagrun.Game.Tests;

public sealed class SmallWidgetTests
{
    /// <summary>
    /// One frame takes a little off the start, and the text rounds down: just under 55 seconds
    /// shows 00:54, just under 125 shows 02:04.
    /// </summary>
    [Theory]
    [InlineData(55, "00:54")]
    [InlineData(125, "02:04")]
    public void A_slider_timer_counts_down_to_zero_finishes_once_and_switches_itself_off(float seconds, string firstText)
    {
        using var stage = new Stage();
        var (text, finishes) = (new TextView(), 0);
        var timer = stage.Spawn(new SliderTimer { seconds = seconds, inverseTimer = true, timerText = text });
        timer.onFinished.Bind(() => finishes++);

        stage.Step();
        Assert.Equal(firstText, text.Text);
        // The extra second would reveal a second finish or a text that runs below zero.
        stage.Run(seconds + 1);
        Assert.Equal(("00:00", 1, false), (text.Text, finishes, timer.Object.Active));
    }

    [Fact]
    public void A_fill_timer_needs_a_length_and_then_empties_over_it()
    {
        using var stage = new Stage();
        var timer = new ImageFillTimer { image = new ImageView() };
        stage.Spawn(new SceneObject("Cooldown", timer) { Active = false });
        // No length has been given yet, so the timer must stay switched off.
        timer.StartTimer();
        Assert.False(timer.Object.Active);

        timer.StartTimer(2);
        stage.Run(0.5f);
        // A quarter of the 2 seconds has gone, leaving 1 - 0.5 / 2 = 0.75.
        Assert.Equal(0.75f, timer.image.Fill, 0.01f);
        stage.Run(1.6f);
        Assert.False(timer.Object.Active);
    }

    /// <summary>
    /// A button hidden by its own click cannot wait out the second, so showing it again has to
    /// release it at once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_protected_button_comes_back_after_a_second_or_when_shown_again(bool clickHidesIt)
    {
        using var stage = new Stage();
        var button = new PushButton();
        button.Clicked.Bind(() => button.Object.Active = !clickHidesIt);
        stage.Spawn(new SceneObject("Buy", button, new ButtonClickPropection()));

        button.Clicked.Raise();
        stage.Run(0.9f);
        Assert.False(button.Interactable);

        // Only 0.9 seconds have passed here, so in this branch it is the activation and not the
        // delay that frees the button.
        if (clickHidesIt) button.Object.Active = true;
        else stage.Run(0.2f);
        Assert.True(button.Interactable);
    }

    /// <summary>
    /// The slider stands at 1.5 of 4. Whole numbers are cut, not rounded: 37.5 percent gives 37 and
    /// 1.5 gives 1. NONE leaves the text alone.
    /// </summary>
    [Theory]
    [InlineData(SliderText.SliderTextType.PERCENT, true, "{0}%", "37%")]
    [InlineData(SliderText.SliderTextType.SHOW_WITH_MAX, false, "{0}/{1}", "1.5/4")]
    [InlineData(SliderText.SliderTextType.SHOW_VALUE_ONLY, true, "{0}", "1")]
    [InlineData(SliderText.SliderTextType.NONE, true, "{0}", "untouched")]
    public void A_slider_text_formats_the_value(SliderText.SliderTextType type, bool integerOnly, string format, string expected)
    {
        using var stage = new Stage();
        var text = new TextView { Text = "untouched" };
        var label = new SceneObject("Text", text, new SliderText { type = type, integerOnly = integerOnly, format = format });
        stage.Spawn(new SceneObject("Slider", new SliderBar { Max = 4, Value = 1.5f }, label));

        stage.Step();

        Assert.Equal(expected, text.Text);
    }

    [Fact]
    public void A_pulse_keeps_swinging_between_its_two_scales()
    {
        using var stage = new Stage();
        var pane = new Pane();
        stage.Spawn(new SceneObject("Gift", pane,
            new UIResizer { target = pane, minScaleValue = 0.8f, maxScaleValue = 1.2f, speed = 1 }));

        for (var swing = 0; swing < 2; swing++)
        {
            // The thresholds lie 0.06 inside the two ends, so no frame has to land exactly on 0.8
            // or 1.2. The second swing shows that the pulse goes on.
            stage.RunUntil(() => pane.Transform.LocalScale.X > 1.14f, withinSeconds: 1);
            stage.RunUntil(() => pane.Transform.LocalScale.X < 0.86f, withinSeconds: 1);
        }
    }
}
