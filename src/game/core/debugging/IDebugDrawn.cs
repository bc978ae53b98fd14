namespace Tagrun.Game;

/// <summary>A component that can show what it is thinking. <see cref="DebugDrawing"/> asks it to while the debug lines are on.</summary>
public interface IDebugDrawn
{
    void DrawDebugLines();
}
