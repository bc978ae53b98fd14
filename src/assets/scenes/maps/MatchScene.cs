namespace Tagrun.Assets;

/// <summary>The scene that a round is played in. Both maps are made of the same parts, placed by their layouts.</summary>
public static class MatchScene
{
    public static IEnumerable<SceneObject> Build(CityLayout city)
    {
        var cameras = new MatchCameras(city);
        var hud = new MatchHud(city, cameras.Ghost.Get<GhostCamera>());
        var match = MatchRules.Build(city, cameras, hud);
        var onFoot = match.Get<zt_GameController>().FPSCanvas = OnFootControls.Build(hud.Weapon.Root, MatchHints.Build());
        return
        [
            .. World(city),
            DayAndNight.Build(city),
            StreetLife.Build(city),
            AmbientMovers.Build(city),
            DebugOverlay.Build(),
            hud.Root,
            Earnings.Build(),
            onFoot.Object,
            match,
            MatchProps.Build(city),
            MatchPickUps.Build(city),
            MatchWater.Build(city),
            MatchAmbience.Build(city),
            ThumbWidgets.Canvas(),
            DrivingHud.For(match, hud.Root.FindInChildren<zt_UIManager>()!, hud.HealthBar),
            MatchBoosts.Build(match),
            GasStations.Build(city),
            BotCourse.Build(city),
        ];
    }

    /// <summary>The city with nothing going on in it: what is seen, what is solid, and where one can go.</summary>
    public static IEnumerable<SceneObject> World(CityLayout city) =>
        [city.Scenery.Build(), CityColliders.Build(city), city.Navigation.Build()];
}
