namespace Tagrun.Assets;

/// <summary>
/// The voice of one kind of engine: its start, and loops at three speeds, on and off the throttle.
/// To follow a car, play a loop at a pitch of the car's rpm divided by the loop's.
/// </summary>
public sealed record EngineSound(AudioClip Start, AudioClip Idle, AudioClip LowOff, AudioClip LowOn, AudioClip HighOff,
    AudioClip HighOn)
{
    // Multiples of 60, so that a loop of two seconds holds whole engine cycles.
    public const float IdleRpm = 900, LowRpm = 2400, HighRpm = 5100;

    public AudioClip[] Clips => [Start, Idle, LowOff, LowOn, HighOff, HighOn];
}
