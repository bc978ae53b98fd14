namespace Tagrun.Engine.Interface;

/// <summary>
/// The root of an interface. On the screen it covers the window with at least 1280 by 720 units, and world positions below it
/// are pixels from the bottom left. In the world it is a flat sheet of its pane's size, read from its -z side.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    static readonly List<Canvas> Running = [];

    readonly DrawOrder drawOrder = new();
    Vector2 fittedScreen;

    /// <summary>The running canvases, from the back to the front.</summary>
    public static IReadOnlyList<Canvas> All => Running;

    public static float ScreenScale => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public bool IsInWorld { get; init; }

    /// <summary>Canvases with a higher order lie in front.</summary>
    public int Order { get; init; }

    /// <summary>The camera through which a canvas in the world takes taps; the main one when not set.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Pixels to a unit.</summary>
    public float ScaleFactor => IsInWorld ? 1 : ScreenScale;

    internal Camera? Viewer => WorldCamera.IsAlive() && WorldCamera.IsRunning ? WorldCamera : Camera.Main;

    public void Paint(IPainter painter)
    {
        foreach (var entry in Collect())
        {
            if (entry.Opacity <= 0) continue;
            foreach (var component in entry.Pane.Object.Components)
            {
                if (component is not PaneVisual { IsRunning: true } visual) continue;
                painter.Begin(entry.Pane.Transform.WorldMatrix, entry.Opacity, entry.Clip);
                visual.Paint(painter);
            }
        }
    }

    /// <summary>The running panes from the back to the front. The span lasts until the next call.</summary>
    internal ReadOnlySpan<DrawEntry> Collect()
    {
        FitToScreen();
        Layout.Settle();
        return drawOrder.Collect(Transform);
    }

    internal void FitToScreen()
    {
        if (IsInWorld || fittedScreen == Screen.Size) return;

        fittedScreen = Screen.Size;
        Pane.Size = Screen.Size / ScreenScale;
        Transform.LocalScale = new Vector3(ScreenScale);
        Transform.Position = new Vector3(Screen.Size / 2, 0);
    }

    protected override void OnCreate()
    {
        FitToScreen();

        // The create hooks of the widgets below may ask where they are.
        Layout.Settle();
    }

    protected override void OnEnabled() => Running.Insert(Running.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisabled() => Running.Remove(this);

    int Depth => IsInWorld ? int.MinValue : Order;
}
