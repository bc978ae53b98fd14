namespace Tagrun.Engine.Interface;

/// <summary>Finds what lies under a point of the screen.</summary>
static class HitTest
{
    /// <summary>
    /// Rays into a screen canvas start this far before it, because panes placed by a projection keep their depth.
    /// </summary>
    const float ScreenDepth = 100_000;

    public static SceneObject? At(Vector2 pixel)
    {
        for (var index = Canvas.All.Count - 1; index >= 0; index--)
        {
            var canvas = Canvas.All[index];
            if (RayOf(canvas, pixel) is not { } ray) continue;

            var entries = canvas.Collect();
            for (var position = entries.Length - 1; position >= 0; position--)
            {
                var (pane, _, clip, takesPointer) = entries[position];
                if (takesPointer && clip?.Area.Contains(pixel) != false && Catches(pane, pixel, canvas)
                    && pane.Meet(ray) is { } point && pane.Area.Contains(point))
                    return pane.Object;
            }
        }
        return null;
    }

    public static Ray? RayOf(Canvas canvas, Vector2 pixel) =>
        canvas.IsInWorld ? canvas.Viewer?.ScreenRay(pixel) : new Ray(new Vector3(pixel, -ScreenDepth), Vector3.UnitZ);

    /// <summary>The nearest object, at or above the given one, with a running listener of a kind.</summary>
    public static SceneObject? ListenerAbove<T>(SceneObject? start)
    {
        for (var level = start?.Transform; level is not null; level = level.Parent)
            foreach (var component in level.Object.Components)
                if (component is T && component.IsRunning) return level.Object;
        return null;
    }

    static bool Catches(Pane pane, Vector2 pixel, Canvas canvas)
    {
        var catches = false;
        foreach (var component in pane.Object.Components)
        {
            if (!component.IsRunning) continue;
            if (component is IPointerFilter filter && !filter.AcceptsPointer(pixel, canvas.WorldCamera)) return false;
            catches |= component is IPointerListener or IDragListener or PaneVisual { BlocksPointer: true };
        }
        return catches;
    }
}
