/*
 * Tests three ways of running something later: the Timer countdown, TimedEvents and
 * CoroutineUtility. Each test advances simulated time to points between two expected ticks, so a
 * frame more or less does not matter.
 */
namespace Tagrun.Game.Tests;

public sealed class TimingTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_countdown_can_be_held_and_ends_one_step_after_showing_zero()
    {
        var timer = stage.Spawn(new Timer { timeText = stage.Spawn(new TextView()) });
        var isOver = false;
        timer.StartTimer(61, 1, () => isOver = true, show: true);
        Assert.Equal("1:01", timer.timeText.Text);

        // After 2.5 seconds two whole steps have passed, 61 to 59, and the 5 seconds spent stopped
        // must not count.
        stage.Run(2.5f);
        timer.Stop();
        stage.Run(5f);
        Assert.Equal(("0:59", false), (timer.timeText.Text, timer.IsCountDown));

        timer.Resume();
        stage.RunUntil(() => timer.timeText.Text == "0:00", withinSeconds: 60f);
        Assert.Equal(1f, stage.RunUntil(() => isOver), 0.02f);
    }

    [Fact]
    public void Timed_events_start_over_when_disabled_on_the_way()
    {
        var heard = "";
        var events = stage.Spawn(new TimedEvents { onStart = { () => heard += "(" }, onFinish = { () => heard += ")" } });
        stage.Run(0.8f);
        events.Enabled = false;
        stage.Run(1f);
        events.Enabled = true;
        stage.Run(3f);

        // The first run is cut off after its start event. Enabling the component again raises the
        // start anew, and only then comes the finish.
        Assert.Equal("(()", heard);
    }

    [Fact]
    public void Repeating_begins_in_the_next_frame_and_ends_with_its_condition()
    {
        var count = 0;
        CoroutineUtility.DoRepeating(stage.Spawn(new TimedEvents()), 0.5f, () => count < 3, () => count++);
        Assert.Equal(0, count);
        // The action runs at once in the next frame and again at 0.5 seconds, making two by 0.75.
        // The third, near 1 second, makes the condition false.
        stage.Run(0.75f);
        Assert.Equal(2, count);
        stage.Run(5f);
        Assert.Equal(3, count);
    }
}
