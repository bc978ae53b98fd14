namespace Gunforge;

/// <summary>What a line is about, by the number that it has on the wire.</summary>
public enum VoiceCategory
{
    EnemySpotted = 0, DamageTakenProjectile = 1, DamageTakenOthers = 2, EnemyKilled = 3, Reloading = 4,
    GrenadeThrown = 5, MeleeUsed = 6,
}

/// <summary>Everything that one voice can say, with several takes of each line.</summary>
public sealed class Gf_VoiceInformation
{
    public AudioClip[] enemySpotted = [], damageTakenProjectile = [], damageTakenOthers = [], enemyKilled = [], reloading = [];

    /// <summary>A weapon names its entry of each by index.</summary>
    public TwoLayerAudio[] grenadeThrown = [], meleeUsed = [], deathSounds = [];

    /// <summary>None for a category or an entry that this voice does not have: the numbers may be another client's.</summary>
    public AudioClip[] TakesOf(VoiceCategory category, int entry) => category switch
    {
        VoiceCategory.EnemySpotted => enemySpotted,
        VoiceCategory.DamageTakenProjectile => damageTakenProjectile,
        VoiceCategory.DamageTakenOthers => damageTakenOthers,
        VoiceCategory.EnemyKilled => enemyKilled,
        VoiceCategory.Reloading => reloading,
        VoiceCategory.GrenadeThrown => grenadeThrown.ElementAtOrDefault(entry)?.clips ?? [],
        VoiceCategory.MeleeUsed => meleeUsed.ElementAtOrDefault(entry)?.clips ?? [],
        _ => [],
    };

    public AudioClip[] DeathCries(int category) => deathSounds.ElementAtOrDefault(category)?.clips ?? [];
}
