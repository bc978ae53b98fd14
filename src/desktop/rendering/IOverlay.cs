namespace Tagrun.Desktop;

/// <summary>What draws the interface, with Raylib, into the renderer's picture.</summary>
public interface IOverlay
{
    /// <summary>Called after a camera has drawn its view, with Raylib set to draw in world space behind what is solid.</summary>
    void DrawInWorld(Camera camera);

    /// <summary>Called last, with Raylib set to draw in pixels from the top left corner.</summary>
    void DrawOnScreen();
}
