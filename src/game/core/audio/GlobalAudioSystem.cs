namespace Tagrun.Game;

/// <summary>
/// Plays the interface's sounds and one-shots in the world, and hands out sources that are routed to a mixer group.
/// </summary>
public sealed class GlobalAudioSystem : Component
{
    // Stands in when no configuration is loaded, so that the rules need not ask before making a sound.
    static readonly Template PlainSource = new("Sound", () => new SceneObject("Sound", new AudioSource()));

    static GlobalAudioSystem? instance;

    /// <summary>The scene's own, or else a new one that lives as long as the scene.</summary>
    public static GlobalAudioSystem Instance =>
        instance.IsAlive() ? instance : instance = Scenes.Find<GlobalAudioSystem>() ?? Create();

    public static GlobalAudioSystemConfig? Config => GlobalAudioSystemConfig.Instance;

    static Template SourceTemplate => Config?.oneShotPrefab ?? PlainSource;

    public AudioSource? guiSource { get; set; }

    /// <summary>
    /// A sound of the interface. It is heard in full while the world is turned down, but not when sound is off.
    /// </summary>
    public static void PlayGuiSound(AudioClip? clip, float volume = 1f)
    {
        if (clip is not null && SoundSetting.IsOn) Instance.PrepareGuiSource().PlayOnce(clip, volume);
    }

    /// <summary>
    /// One sound in the world, from a pooled source that follows <paramref name="attachment"/> if there is one.
    /// </summary>
    public static void PlayClipAtPoint(
        AudioClip? clip, Vector3 position, float volume = 1f, MixerGroup? group = null, Transform? attachment = null,
        float dopplerLevel = 0f)
    {
        if (clip is null) return;

        var source = InstantiateSource(position, attachment, group);
        source.Doppler = dopplerLevel;
        source.PlayOnce(clip, volume);
        Instance.StartRoutine(ReturnWhenSilent(source));
    }

    /// <summary>A pooled source that is the caller's from now on. Without a group it plays among the effects.</summary>
    public static AudioSource InstantiateSource(Vector3 position, Transform? root = null, MixerGroup? group = null)
    {
        var copy =
            PrefabPool.Instantiate(SourceTemplate, position, Quaternion.Identity, root.IsAlive() ? root : Instance.Transform);
        var source = copy.Get<AudioSource>();
        (source.Group, source.Doppler, source.Pitch, source.Volume) = (group ?? Config?.FX, 0f, 1f, 1f);
        return source;
    }

    public static AudioSource CreateAudioSource(SceneObject owner) => CreateAudioSource(owner, Config?.MASTER);

    public static AudioSource CreateAudioSource(SceneObject owner, MixerGroup? group) =>
        owner.Add(new AudioSource { Group = group });

    /// <summary>Hands a source from <see cref="InstantiateSource"/> back to the pool.</summary>
    public static void DestroyAudioSource(AudioSource source)
    {
        (source.Clip, source.Pitch, source.Volume) = (null, 1f, 1f);
        PrefabPool.Destroy(SourceTemplate, source.Object);
    }

    protected override void OnCreate() => PrepareGuiSource();

    static GlobalAudioSystem Create() =>
        Scenes.Spawn(new SceneObject(nameof(GlobalAudioSystem), new GlobalAudioSystem())).Get<GlobalAudioSystem>();

    // On the system and not on the source, which may be switched off with its attachment and must still come back.
    static IEnumerable<Wait> ReturnWhenSilent(AudioSource source)
    {
        while (source.IsPlaying) yield return Wait.NextFrame;
        DestroyAudioSource(source);
    }

    AudioSource PrepareGuiSource()
    {
        guiSource ??= CreateAudioSource(Object, group: null);
        (guiSource.SpatialBlend, guiSource.IgnoresListenerVolume, guiSource.PlaysWhenEnabled) = (0f, true, false);
        return guiSource;
    }
}
