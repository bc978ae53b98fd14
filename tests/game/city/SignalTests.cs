/*
 * Runs crosswalk controllers on a simulated stage and checks which lamps are lit and which
 * crossings are open at given moments. A helper builds a phase whose light writes its lit colours
 * into a set, so a test compares sets instead of scene objects. Settings are registered in the
 * constructor, before a controller is spawned.
 */
namespace Tagrun.Game.Tests;

public sealed class SignalTests : IDisposable
{
    readonly Stage stage = new();

    public SignalTests() => Resources.Register(CityLifeSettings.FILE_NAME, () => new CityLifeSettings());

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(14.5f, "green red")]
    [InlineData(16f, "yellow red")]
    [InlineData(19f, "red red")]
    [InlineData(21f, "red yellow")]
    [InlineData(23f, "red green")]
    [InlineData(46f, "green red")]
    public void Phases_open_in_turn_with_a_yellow_on_either_side_of_all_red(float seconds, string shown)
    {
        var lit = new SortedSet<string>[] { [], [] };
        var phases = lit.Select(Phase).ToList();
        stage.Spawn(new CrosswalkController { phases = phases });
        stage.Run(seconds);

        // Assert.Single also proves that a phase shows exactly one lamp: an old colour left on, or
        // none at all, fails here.
        Assert.Equal(shown, string.Join(' ', lit.Select(lamps => Assert.Single(lamps))));
        Assert.All(phases.Zip(lit), pair =>
        {
            var (point, isGreen) = (pair.First.points[1]!, pair.Second.Contains("green"));
            Assert.Equal((true, isGreen), (point.IsCrosswalk, point.IsCurrentCrosswalkPhase));
            Assert.Equal(isGreen, pair.First.crosswalks[0].AvailableToCross);
        });
    }

    [Fact]
    public void A_disabled_controller_holds_its_state_and_one_with_no_phases_does_nothing()
    {
        // Phase 1 starts as the green one, so after 16 s it is the one in yellow while phase 0 is
        // still red.
        var controller = stage.Spawn(new CrosswalkController { phases = [Phase([]), Phase([])], currentPhaseIndex = 1 });
        stage.Spawn(new CrosswalkController());
        stage.Run(16f);
        controller.Enabled = false;
        stage.Run(20f);
        Assert.Equal([CrosswalkPhaseState.RED, CrosswalkPhaseState.YELLOW], controller.phases.Select(phase => phase.State));

        // No step follows, so enabling must itself put the current phase back to green.
        controller.Enabled = true;
        Assert.Equal(CrosswalkPhaseState.GREEN, controller.phases[1].State);
    }

    CrosswalkController.PhaseConfig Phase(SortedSet<string> lit)
    {
        var light = stage.Spawn(new TrafficLight
        {
            onRedLightActive = { Lamp("red") }, onYelowLightActive = { Lamp("yellow") }, onGreenLightActive = { Lamp("green") },
        });
        var crossing = CrosswalkLine.Create(stage.Spawn(new SceneObject("Kerb")).Transform, light.Transform);
        // The null entries stand for empty slots, which the controller has to pass over.
        return new() { lights = [null, light], points = [null, stage.Spawn(new TrafficPoint())], crosswalks = [crossing] };

        Action<bool> Lamp(string color) => on => _ = on ? lit.Add(color) : lit.Remove(color);
    }
}
