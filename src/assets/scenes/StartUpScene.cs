using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The first scene: the privacy panel for a new player, then on to the lobby by way of the loading screen.</summary>
static class StartUpScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var loader = new Zo.SceneLoader();
        var splash = LoadingScreen.Logo().Hidden();
        var gate = new InitController
        {
            privacyPolicy = null!,
            onLoadingProcessFinished = { ShowSplash, () => loader.LoadSceneBehaviour(SceneNames.LobbyIndex) },
        };
        gate.privacyPolicy = PrivacyPanel.Build(gate.OnAcceptPrivacyPolicy);

        var canvas = ScreenCanvas("StartUp", CanvasOrder.Menus, Backdrop.Build(), splash, gate.privacyPolicy);
        return [canvas, new SceneObject("Gate", new StoredSettings(), gate, loader)];

        void ShowSplash() => splash.Object.Active = true;
    }
}
