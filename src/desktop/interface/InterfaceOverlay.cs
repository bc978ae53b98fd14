using Raylib_cs;

namespace Tagrun.Desktop;

/// <summary>Draws the canvases into the renderer's picture.</summary>
sealed class InterfaceOverlay(PictureStore pictures) : IOverlay
{
    readonly InterfacePainter painter = new(pictures);

    public void DrawInWorld(Camera camera)
    {
        painter.Aim(camera.WorldToView * Gpu.ToClipSpace(camera.Projection), camera.PixelSize, isScreen: false);
        for (var index = 0; index < Canvas.All.Count; index++)
            if (Canvas.All[index] is { IsInWorld: true } canvas && camera.Layers.Contains(canvas.Object.Layer))
                canvas.Paint(painter);
        painter.Flush();
    }

    public void DrawOnScreen()
    {
        // Depth is flattened: panes that follow a point of the world carry its distance in z.
        var pixelsToClip =
            Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        painter.Aim(pixelsToClip, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), isScreen: true);
        for (var index = 0; index < Canvas.All.Count; index++)
            if (Canvas.All[index] is { IsInWorld: false } canvas) canvas.Paint(painter);
        painter.Flush();
    }
}
