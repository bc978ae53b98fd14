/*
 * Asserts that a remote car trial passes 130 km/h while its worst error and jolt stay small.
 */
namespace Tagrun.Scenarios;

public sealed class RemoteCarScenarios
{
    [Fact]
    public void A_car_at_top_speed_moves_smoothly_for_a_player_at_the_end_of_a_slow_line()
    {
        var trial = RemoteCarTrial.Run();

        Assert.True(trial is { Kmh: > 130f, WorstError: < 4.5f, WorstJolt: < 0.15f }, trial.ToString());
    }
}
