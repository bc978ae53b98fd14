namespace Tagrun.Engine.Interface;

/// <summary>Something drawn in a pane.</summary>
public abstract class PaneVisual : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps fingers from what lies behind. An object with a pointer listener does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws in the pane's own space.</summary>
    protected internal abstract void Paint(IPainter painter);

    protected override void OnCreate() => Pane.Invalidate();
}
