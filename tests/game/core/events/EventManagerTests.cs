/*
 * Pins down what EventManager does when its handlers change during a raise. One handler removes
 * itself while it is being called, another is added twice and removed once, and the list of calls
 * shows who was reached.
 */
namespace Tagrun.Game.Tests;

public sealed class EventManagerTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_raise_reaches_the_handlers_that_were_there_when_it_began()
    {
        var heard = new List<string>();
        void Twice(int level) => heard.Add($"twice {level}");
        void Once(int level)
        {
            heard.Add($"once {level}");
            EventManager.onQualityLevelChanged -= Once;
        }

        // Raising with no handler attached must simply do nothing.
        EventManager.OnQualityLevelChanged(0);
        EventManager.onQualityLevelChanged += Once;
        EventManager.onQualityLevelChanged += Twice;
        EventManager.onQualityLevelChanged += Twice;
        // Removing takes away one of the two subscriptions, so Twice is heard once per raise.
        EventManager.onQualityLevelChanged -= Twice;

        EventManager.OnQualityLevelChanged(1);
        EventManager.OnQualityLevelChanged(2);

        Assert.Equal(["once 1", "twice 1", "twice 2"], heard);
    }
}
