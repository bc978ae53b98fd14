namespace Tagrun.Assets;

/// <summary>What a map sounds like with nothing happening on it.</summary>
public static class MatchAmbience
{
    public static SceneObject Build(CityLayout city) => new("Ambience", new AudioSource
    {
        Clip = city.Plan.Name == SceneNames.Harbour ? Sounds.City.Harbour : Sounds.City.Streets,
        Loops = true, PlaysWhenEnabled = true, SpatialBlend = 0, Group = GlobalAudioSystemConfig.AMBIENT_GROUP,
    });
}
