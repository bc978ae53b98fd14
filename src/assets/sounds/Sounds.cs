namespace Tagrun.Assets;

/// <summary>
/// Every sound of the game, by family: <c>Sounds.Cars.Horn</c>, <c>Sounds.Ui.Click</c>. Naming one costs nothing;
/// it is synthesised when it is first needed by a sound card.
/// </summary>
public static partial class Sounds
{
    /// <summary>The whole catalogue, shortest first.</summary>
    public static IEnumerable<AudioClip> All => typeof(Sounds).GetNestedTypes()
        .SelectMany(family => family.GetProperties())
        .SelectMany(sound => sound.GetValue(null) switch
        {
            AudioClip clip => [clip],
            AudioClip[] takes => takes,
            EngineSound engine => engine.Clips,
            _ => [],
        })
        .OrderBy(clip => clip.Length);
}
