namespace Tagrun.Engine.Interface;

/// <summary>
/// A component of the interface. It stands for its object wherever one is asked for, so screens nest as they read.
/// </summary>
public abstract class Widget : Component
{
    /// <summary>The rectangle of this widget's object.</summary>
    public Pane Pane => field ??= Find<Pane>() ?? Object.Add(new Pane());

    public static implicit operator SceneObject(Widget widget) => widget.Object;

    /// <summary>Stores a value that bears on sizes or positions, and asks for a new layout if it has changed.</summary>
    private protected void Relayout<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;
        slot = value;
        if (IsAttached) Find<Pane>()?.Invalidate();
    }
}
