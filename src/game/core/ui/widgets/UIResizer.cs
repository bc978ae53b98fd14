/*
 * Builds a ScalePulse from its settings at start and steps it each frame, with speed as scale
 * units per second.
 */
namespace Tagrun.Game;

/// <summary>Pulses a pane between two sizes to draw the eye.</summary>
public sealed class UIResizer : Component
{
    ScalePulse? pulse;

    public required Pane target { get; init; }
    public float maxScaleValue { get; init; }
    public float minScaleValue { get; init; }
    public float speed { get; init; }

    /// <summary>
    /// Z is 1 at both ends, so only width and height pulse.
    /// </summary>
    protected override void OnStart() =>
        pulse = new ScalePulse(new Vector3(minScaleValue, minScaleValue, 1f), new Vector3(maxScaleValue, maxScaleValue, 1f));

    protected override void OnFrame() => pulse?.Step(target.Transform, speed * Clock.Delta);
}
