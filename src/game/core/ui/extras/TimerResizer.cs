/*
 * Builds a pulse from the two scales at the start, then advances it by speed times the frame's
 * length, so the pace follows time and not the frame count.
 */
namespace Tagrun.Game;

/// <summary>Pulses a transform between two scales.</summary>
public sealed class TimerResizer : Component
{
    ScalePulse? pulse;

    public required Transform target { get; init; }
    public Vector3 maxScale { get; init; }
    public Vector3 minScale { get; init; }
    public float speed { get; init; }

    protected override void OnStart() => pulse = new ScalePulse(minScale, maxScale);

    protected override void OnFrame() => pulse?.Step(target, speed * Clock.Delta);
}
