/*
 * Maps each thumb to one widget copied into the container. Showing and destroying add and remove
 * the entries, the late frame moves each widget to its thumb's point on the screen, and the fades
 * hand one shared alpha to the thumbs. Fades and highlights are all routines of this component, so
 * stopping them stops both kinds.
 */
namespace Tagrun.Game;

/// <summary>Holds the widgets of the interaction buttons, keeps each over its point, and fades them as one.</summary>
public sealed class InteractiveCanvas : Component
{
    public const float MIN_ALPHA = 0.01f, MAX_ALPHA = 0.8f;
    public const float FADE_TIME = 0.5f, HIGHLIGHT_TIME = 7f;

    static InteractiveCanvas? instance;

    readonly Dictionary<InteractiveThumb, SceneObject> objects = [];

    public static InteractiveCanvas? Instance => instance.IsAlive() ? instance : null;

    /// <summary>For thumbs that bring no widget of their own.</summary>
    public required Template defaultWidgetTemplate { get; init; }

    public required Transform container { get; init; }

    public float interactiveUIAlpha { get; private set; } = MIN_ALPHA;
    public bool highlighted { get; private set; }

    public bool IsThumbShown(InteractiveThumb thumb) => objects.ContainsKey(thumb);

    /// <summary>The thumb's widget, which is made if it has none.</summary>
    public SceneObject ShowInteractive(InteractiveThumb thumb, Template? template)
    {
        // A thumb that already has a widget keeps it, and the template passed in is then ignored.
        if (objects.TryGetValue(thumb, out var widget)) return widget;

        return objects[thumb] = (template ?? defaultWidgetTemplate).Copy(container);
    }

    /// <returns>Whether the thumb had a widget.</returns>
    public bool DestroyInteractive(InteractiveThumb thumb)
    {
        if (!objects.Remove(thumb, out var widget)) return false;

        widget.Destroy();
        return true;
    }

    public void SetInteractiveUIVisible(bool visible)
    {
        StopFading();
        // Starts from the present alpha, so a fade reversed midway turns back without a jump.
        StartRoutine(Fade(interactiveUIAlpha, visible ? MAX_ALPHA : MIN_ALPHA));
    }

    /// <summary>Brings the widgets up for a while, and then leaves them faded out.</summary>
    public void HighlightInteractiveElements()
    {
        if (!highlighted) StartRoutine(Highlight());
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnabled() => SetInteractiveUIVisible(true);

    protected override void OnDisabled() => StopFading();

    protected override void OnLateFrame()
    {
        if (objects.Count == 0 || StaticCamera.Camera is not { } camera) return;

        foreach (var (thumb, widget) in objects)
        {
            if (!thumb.IsAlive()) continue;

            var point = camera.WorldToScreen(thumb.selfTransform.Position);
            var isBehind = point.Z < 0f;
            // A point behind the camera still projects to screen coordinates, so its widget is
            // parked at twice the screen's height, out of view.
            widget.Transform.Position = isBehind ? point with { Y = 2f * Screen.Height } : point;
        }
    }

    void StopFading()
    {
        StopRoutines();
        // Stopping the routines also cuts off Highlight before its last line, so the flag must be
        // cleared here or no later highlight could start.
        highlighted = false;
    }

    IEnumerable<Wait> Highlight()
    {
        highlighted = true;
        yield return Wait.NextFrame;
        yield return Wait.For(Fade(MIN_ALPHA, MAX_ALPHA));
        yield return Wait.Seconds(HIGHLIGHT_TIME);
        // With the waits above, a highlight lasts about 0.5 + 7 + 0.5 = 8 seconds.
        yield return Wait.For(Fade(MAX_ALPHA, MIN_ALPHA));
        highlighted = false;
    }

    IEnumerable<Wait> Fade(float from, float to)
    {
        for (var elapsed = 0f; elapsed <= FADE_TIME; elapsed += Clock.Delta)
        {
            // Halfway from 0.01 to 0.8, at 0.25 seconds, this gives 0.405.
            interactiveUIAlpha = Scalar.Blend(from, to, elapsed / FADE_TIME);
            foreach (var thumb in objects.Keys)
                if (!thumb.ignoreCanvasAlpha) thumb.SetAlpha(interactiveUIAlpha);
            yield return Wait.NextFrame;
        }
    }
}
