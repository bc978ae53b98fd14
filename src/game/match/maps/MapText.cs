namespace Tagrun.Game;

/// <summary>Writes the zoom of the map above it into the text of its object.</summary>
public sealed class MapText : Component
{
    InteractiveMap? map;
    float shownZoom;

    public enum DisplayingValue { ZOOM }

    public DisplayingValue valueToDisplay { get; init; }
    public string format { get; init; } = "{0}";

    TextView text => field ??= Get<TextView>();

    protected override void OnCreate() => map = FindInParents<InteractiveMap>();

    protected override void OnLateFrame()
    {
        if (map is null || valueToDisplay != DisplayingValue.ZOOM || map.ZoomFactor == shownZoom) return;

        shownZoom = map.ZoomFactor;
        text.Text = string.Format(format, shownZoom);
    }
}
