/*
 * Gathers the clips, volumes and mixer groups that the audio code looks up when it needs them.
 * Instance finds the configuration by its resource name, and the static groups read through it, so
 * they are null while none is found. GlobalAudioSystem allows for that: it skips a null clip and
 * pools a plain source if there is no template.
 */
namespace Tagrun.Game;

/// <summary>The sounds that belong to no one object, the music, and the groups that all sources are mixed in.</summary>
public sealed class GlobalAudioSystemConfig
{
    public const string ResourceName = "AudioSystemConfig";

    public const float VOLUME_CHECKPOINT = 0.9f;
    public const float VOLUME_START = 1f;
    public const float VOLUME_COUNTDOWN = 1f;

    public static GlobalAudioSystemConfig? Instance => Resources.Find<GlobalAudioSystemConfig>(ResourceName);

    /// <summary>
    /// Null has two causes here, no configuration or a group left unset in it, and a caller cannot
    /// tell them apart.
    /// </summary>
    public static MixerGroup? MASTER_GROUP => Instance?.MASTER;
    public static MixerGroup? GUI_GROUP => Instance?.GUI;
    public static MixerGroup? CAR_SOUND_GROUP => Instance?.CAR_SOUND;
    public static MixerGroup? AMBIENT_GROUP => Instance?.AMBIENT;
    public static MixerGroup? BACKGROUND_MUSIC_GROUP => Instance?.BACKGROUND_MUSIC;
    public static MixerGroup? WEAPON_GROUP => Instance?.WEAPON;
    public static MixerGroup? FX_GROUP => Instance?.FX;

    public AudioClip? buttonClip { get; init; }
    public AudioClip? toggleClip { get; init; }

    public AudioClip? refuelClip { get; init; }
    public AudioClip? repairClip { get; init; }

    /// <summary>Of refuelling and of repairs.</summary>
    public float refuelVolume { get; init; } = 1f;

    public AudioClip? spendMoneyClip { get; init; }
    public float moneyVolume { get; init; } = 1f;
    public AudioClip? canisterClip { get; init; }
    public float canisterVolume { get; init; } = 1f;

    public AudioClip? missionCompleteClip { get; init; }
    public AudioClip? missionFailClip { get; init; }
    public AudioClip? checkpointPassedClip { get; init; }
    public AudioClip? lapPassedClip { get; init; }
    public AudioClip? countdownClip { get; init; }
    public AudioClip? raceStartClip { get; init; }

    public MixerGroup? MASTER { get; init; }
    public MixerGroup? GUI { get; init; }
    public MixerGroup? CAR_SOUND { get; init; }
    public MixerGroup? AMBIENT { get; init; }
    public MixerGroup? BACKGROUND_MUSIC { get; init; }
    public MixerGroup? WEAPON { get; init; }
    public MixerGroup? FX { get; init; }

    /// <summary>The template of every pooled source: an object with one <see cref="AudioSource"/>.</summary>
    public Template? oneShotPrefab { get; init; }

    /// <summary>
    /// Can change after construction, unlike the clips and groups. MusicPlayer copies it to its
    /// source on creation, on being enabled and when the settings close, so a new value is not
    /// heard before one of these.
    /// </summary>
    public float musicVolume { get; set; } = 1f;
    /// <summary>
    /// If empty, MusicPlayer's loop ends without playing anything.
    /// </summary>
    public IReadOnlyList<AudioClip> musicClips { get; init; } = [];
}
