/*
 * Turns combat events into voice lines that all clients hear alike. An event method names a
 * category, and Say rolls the chance, picks a take and sends its index rather than the clip.
 * PlayVoiceRpcReceived then looks that index up among the voices of the speaker's body. The
 * manager's own fields hold only chances; a player's voice sits in pb.voiceManagerData, so a setup
 * method has to run first. Death cries go round Say: GetDeathSoundID picks one and PlayDeathSound
 * plays it.
 */
namespace Gunforge;

/// <summary>Which of their body's voices a player speaks with.</summary>
public sealed class ModernVoiceData
{
    public int id;
}

/// <summary>Now and then picks a line on the speaker's client, for every client to play. Silent until it is set up.</summary>
public sealed class Gf_ModernVoiceManager : Gf_VoiceManagerBase
{
    const int Percent = 100, NoSound = -1;
    const float DeathCrySeconds = 3f;

    /// <summary>Roughly how many occasions in a hundred get a line.</summary>
    public int spottedChance = 50, damageTakenChance = 50, enemyKilledChance = 50;

    public int reloadChance = 50, grenadeChance = 50, meleeChance = 50;

    /// <summary>
    /// The body has to be in place first, because the number of its voices bounds the roll.
    /// </summary>
    public override void SetupOwner(Gf_PlayerBehaviour pb) =>
        pb.voiceManagerData = new ModernVoiceData { id = Dice.Range(0, VoicesOf(pb).Length) };

    /// <summary>
    /// Starts on voice 0, until OnCorvaneSerializeView reads the owner's choice.
    /// </summary>
    public override void SetupOthers(Gf_PlayerBehaviour pb) => pb.voiceManagerData = new ModernVoiceData();

    public override void SpottedEnemy(Gf_PlayerBehaviour pb, Gf_PlayerBehaviour enemy) =>
        Say(pb, spottedChance, VoiceCategory.EnemySpotted);

    public override void DamageTaken(Gf_PlayerBehaviour pb, DamageType dt) => Say(pb, damageTakenChance,
        dt == DamageType.Projectile ? VoiceCategory.DamageTakenProjectile : VoiceCategory.DamageTakenOthers);

    public override void EnemyKilled(Gf_PlayerBehaviour pb) => Say(pb, enemyKilledChance, VoiceCategory.EnemyKilled);
    public override void Reloading(Gf_PlayerBehaviour pb) => Say(pb, reloadChance, VoiceCategory.Reloading);
    public override void GrenadeThrown(Gf_PlayerBehaviour pb, int id) => Say(pb, grenadeChance, VoiceCategory.GrenadeThrown, id);
    public override void MeleeUsed(Gf_PlayerBehaviour pb, int id) => Say(pb, meleeChance, VoiceCategory.MeleeUsed, id);

    public override void PlayVoiceRpcReceived(Gf_PlayerBehaviour pb, int catId, int id, int idTwo)
    {
        // A line that arrives while the mouth is still busy is dropped, not queued.
        if (MouthOf(pb) is { IsPlaying: false } mouth)
            mouth.Play(VoiceOf(pb)?.TakesOf((VoiceCategory)catId, idTwo).ElementAtOrDefault(id));
    }

    /// <summary>
    /// The hub asks for this before it applies a hit's damage, so the cry is already chosen if that
    /// hit kills.
    /// </summary>
    public override int GetDeathSoundID(Gf_PlayerBehaviour pb, int cat) =>
        VoiceOf(pb)?.DeathCries(cat) is { Length: > 0 } cries ? Dice.Range(0, cries.Length) : NoSound;

    public override void PlayDeathSound(Gf_PlayerBehaviour pb, int cat, int id)
    {
        // A negative id is NoSound, the answer for a voice without cries in this category.
        if (id < 0 || MouthOf(pb) is not { } mouth || VoiceOf(pb)?.DeathCries(cat) is not { Length: > 0 } cries) return;

        // The cry has an object of its own, so that it outlasts the body.
        var cry = new AudioSource
        {
            Volume = mouth.Volume, Pitch = mouth.Pitch, Group = mouth.Group, SpatialBlend = mouth.SpatialBlend,
            MinDistance = mouth.MinDistance, MaxDistance = mouth.MaxDistance, Rolloff = mouth.Rolloff,
        };
        Scenes.Spawn(new SceneObject("Death cry", cry) { Position = mouth.Transform.Position }).Destroy(DeathCrySeconds);
        // An index past the end falls back to the last cry: with three cries, id 5 plays number 2.
        cry.Play(cries[Math.Min(id, cries.Length - 1)]);
    }

    public override void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info)
    {
        var data = pb.voiceManagerData as ModernVoiceData;
        if (stream.IsWriting)
        {
            // Writes 0 when there is no data, since the reader takes one int regardless.
            stream.Write(data?.id ?? 0);
            return;
        }

        // Read even with nowhere to keep it, or whatever follows in the stream would slip.
        var id = stream.Read<int>();
        data?.id = id;
    }

    static Gf_VoiceInformation[] VoicesOf(Gf_PlayerBehaviour pb) => pb.thirdPersonPlayerModel?.information?.voices ?? [];

    static Gf_VoiceInformation? VoiceOf(Gf_PlayerBehaviour pb) =>
        pb.voiceManagerData is ModernVoiceData data ? VoicesOf(pb).ElementAtOrDefault(data.id) : null;

    static AudioSource? MouthOf(Gf_PlayerBehaviour pb) =>
        pb.thirdPersonPlayerModel.IsAlive() ? pb.thirdPersonPlayerModel.soundVoice : null;

    static void Say(Gf_PlayerBehaviour pb, int chance, VoiceCategory category, int? entry = null)
    {
        if (VoiceOf(pb)?.TakesOf(category, entry ?? 0) is not { Length: > 0 } takes) return;
        // A chance of 50 stays silent on rolls 0 to 50 and speaks on 51 to 99; a chance of 0 never
        // speaks.
        if (Dice.Range(0, Percent) <= Percent - chance) return;

        var take = Dice.Range(0, takes.Length);
        // The count of numbers selects the handler in CombatCalls: three with an entry, two
        // without.
        if (entry is { } index) pb.CorvaneView.Call(CombatCalls.PlayVoiceLine, CallTarget.All, (int)category, take, index);
        else pb.CorvaneView.Call(CombatCalls.PlayVoiceLine, CallTarget.All, (int)category, take);
    }
}
