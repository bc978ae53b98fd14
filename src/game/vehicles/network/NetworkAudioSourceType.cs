namespace Tagrun.Game;

/// <summary>What a car's audio source is for, which decides how it is shared.</summary>
public enum NetworkAudioType { Default = 0, EngineHigh = 1, EngineLow = 2, EngineIdle = 3, Horn = 4, Brake = 5 }

/// <summary>Marks the audio source on its object as one that the other players hear too.</summary>
public sealed class NetworkAudioSourceType : Component
{
    public NetworkAudioType type { get; init; }

    /// <summary>Marks the sources that a car makes for itself when it is created.</summary>
    public static void Tag(CarSounds sounds)
    {
        sounds.High.Object.Add(new NetworkAudioSourceType { type = NetworkAudioType.EngineHigh });
        sounds.Low.Object.Add(new NetworkAudioSourceType { type = NetworkAudioType.EngineLow });
        sounds.Idle.Object.Add(new NetworkAudioSourceType { type = NetworkAudioType.EngineIdle });
        sounds.Brake.Object.Add(new NetworkAudioSourceType { type = NetworkAudioType.Brake });
    }
}
