namespace Tagrun.Game;

/// <summary>Has every <see cref="IDebugDrawn"/> in the scene draw, so that thousands of markers need no frame hook each.</summary>
public sealed class DebugDrawing : Component
{
    protected override void OnLateFrame()
    {
        if (!DebugLines.IsOn) return;
        foreach (var drawn in Scenes.FindAll<IDebugDrawn>()) drawn.DrawDebugLines();
    }
}
