/*
 * Each class is both sender and receiver: the writing client puts values on the stream, a reading
 * client stores them, and OnFrame moves the audio source toward them only while IsEcho holds. The
 * idle and low loops send just the engine speed and look up volume and pitch in the car's own
 * sound set. The high loop sends its finished volume and pitch instead.
 */
namespace Tagrun.Game;

/// <summary>Plays the idle or the low engine loop of a remote car from its driver's engine speed.</summary>
public sealed class NetworkEngineAudio : NetworkComponent
{
    const float PitchSharpness = 30f;

    float rpmDot;

    public required NetworkAudioSourceType Type { get; init; }

    AudioSource source => field ??= Get<AudioSource>();
    CarSoundSet Voice => field ??= attachedTo.Get<CarSounds>().Set;

    public override void OnCorvaneSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting) stream.Write(carController.RpmDot);
        else rpmDot = stream.Read<float>();
    }

    protected override void OnFrame()
    {
        if (!IsEcho) return;

        var isLow = Type.type == NetworkAudioType.EngineLow;
        var (volume, pitch) = isLow ? Voice.LowAt(rpmDot) : Voice.IdleAt(rpmDot);
        source.Volume = volume;
        source.Pitch = Scalar.Blend(source.Pitch, pitch, (isLow ? Clock.StepSeconds : Clock.Delta) * PitchSharpness);
    }
}

/// <summary>Copies the high engine loop of a remote car, which follows the load as well as the engine speed.</summary>
public sealed class NetworkEngineHighAudio : NetworkComponent
{
    const float Sharpness = 10f;
    /// <summary>
    /// Limits a received pitch: a record that says 9 is stored as 4.
    /// </summary>
    const float HighestPitch = 4f;

    float volume, pitch;

    AudioSource source => field ??= Get<AudioSource>();

    public override void OnCorvaneSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            // Volume goes before pitch, and the reading branch must take them in that order.
            stream.Write(source.Volume);
            stream.Write(source.Pitch);
            return;
        }

        (volume, pitch) = (Scalar.Clamp01(stream.Read<float>()), Scalar.Clamp(stream.Read<float>(), 0f, HighestPitch));
    }

    /// <summary>
    /// Starts the targets at the source's present values, so frames before the first record don't
    /// pull the loop toward zero.
    /// </summary>
    protected override void OnEnabled() => (volume, pitch) = (source.Volume, source.Pitch);

    protected override void OnFrame()
    {
        if (!IsEcho) return;

        source.Volume = Scalar.Blend(source.Volume, volume, Clock.Delta * Sharpness);
        source.Pitch = Scalar.Blend(source.Pitch, pitch, Clock.Delta * Sharpness);
    }
}
