namespace Tagrun.Assets;

/// <summary>The scene that a round is played in. Both maps are made of the same parts, placed by their layouts.</summary>
public static class MatchScene
{
    public static IEnumerable<SceneObject> Build(CityLayout city) =>
    [
        .. World(city),
        Daylight.At(elevation: 38f),
    ];

    /// <summary>The city with nothing going on in it: what is seen, what is solid, and where one can go.</summary>
    public static IEnumerable<SceneObject> World(CityLayout city) => [city.Scenery.Build(), CityColliders.Build(city), city.Navigation.Build()];
}
