namespace Tagrun.Game;

/// <summary>Shows the scene behind the pause panel, live but so coarse that it reads as a blur.</summary>
public sealed class PauseImage : Component
{
    /// <summary>Screen pixels to one pixel of the image.</summary>
    public const int SCALE = 15;

    static CameraPicture? texture;

    Camera? redirected;

    static PauseImage() => Runtime.Stopped += () => texture = null;

    ImageView rawImage => field ??= Get<ImageView>();

    protected override void OnEnabled()
    {
        rawImage.Picture = null;
        redirected = StaticCamera.Camera;
        if (redirected is null) return;

        texture ??= new CameraPicture("Pause", Math.Max(1, Screen.Width / SCALE), Math.Max(1, Screen.Height / SCALE));
        rawImage.Picture = redirected.Target = texture;
    }

    // A match goes on behind the panel, so by now another camera may be the current one.
    protected override void OnDisabled()
    {
        redirected?.Target = null;
        redirected = null;
    }
}
