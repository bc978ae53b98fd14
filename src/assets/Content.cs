namespace Tagrun.Assets;

/// <summary>Everything that the rules load by name.</summary>
public static class Content
{
    /// <summary>Names the content to a started engine. Nothing is built until it is used.</summary>
    public static void Register()
    {
        Languages.Register();
        RegisterSettings();
        RegisterTemplates();
        RegisterScenes();
    }

    static void RegisterSettings()
    {
        CollisionMatrix.Apply();
        Resources.Register(GlobalAudioSystemConfig.ResourceName, AudioConfig.Build);
        Resources.Register(CityLifeSettings.FILE_NAME, CityLifeConfig.Build);
        Resources.Register(AdsSettingsV2.RESOURCE_NAME, AdvertSettings.Build);
        Resources.Register(CarSettings.FILE_NAME, CarCatalogue.Build);
        Resources.Register(Weapons.ResourceName, WeaponCatalogue.Build);
    }

    static void RegisterTemplates()
    {
        Resources.Register(PlayerTemplate.Player);
        Resources.Register([.. GunTemplates.All, .. PickUpTemplates.Templates]);
        Resources.Register(CarTemplates.All);
        Resources.Register(AdvertCards.Templates);
        Resources.Register([Gadgets.PoliceBeam, Gadgets.GangBomb]);
        Resources.Register([.. TrafficTemplates.All, .. PedestrianTemplates.All]);
        Resources.Register([.. BlastEffects.Templates, .. GunEffects.Templates]);
    }

    /// <summary>The meshes that a scene needs first, wherever one stands in it: none for a scene that is not a map.</summary>
    public static IEnumerable<Mesh> MeshesOf(string scene) => scene switch
    {
        SceneNames.Downtown => Downtown.Layout.Scenery.Outlines,
        SceneNames.Harbour => Harbour.Layout.Scenery.Outlines,
        _ => [],
    };

    // The order is the build index: start-up first, then the lobby, and the preloader last.
    static void RegisterScenes()
    {
        Scenes.Register(SceneNames.StartUp, StartUpScene.Build);
        Scenes.Register(SceneNames.MainMenu, MainMenuScene.Build);
        Scenes.Register(SceneNames.Downtown, () => MatchScene.Build(Downtown.Layout));
        Scenes.Register(SceneNames.Harbour, () => MatchScene.Build(Harbour.Layout));
        Scenes.Register(SceneNames.Preloader, PreloaderScene.Build);
    }
}
