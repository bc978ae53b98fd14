using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The last scene of the build: shows the loading screen while its loader fetches the next one.</summary>
static class PreloaderScene
{
    public static IEnumerable<SceneObject> Build() =>
        [ScreenCanvas("Preloader", CanvasOrder.Curtain, LoadingScreen.Build()), new SceneObject("Loader", new Zo.SceneLoader())];
}
