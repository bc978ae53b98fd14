namespace Tagrun.Game;

/// <summary>Fills an image as the scene loader gets on.</summary>
public sealed class LoadingBar : Component
{
    public required ImageView Fill { get; init; }

    protected override void OnEnabled()
    {
        Show(0f);
        Zo.SceneLoader.onSceneLoadingProgressChanged += Show;
    }

    protected override void OnDisabled() => Zo.SceneLoader.onSceneLoadingProgressChanged -= Show;

    void Show(float progress) => Fill.Fill = progress;
}
