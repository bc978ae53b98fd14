namespace Tagrun.Engine.Interface;

/// <summary>Something that knows how much room it needs.</summary>
interface IPaneContent
{
    float WantedWidth();
    float WantedHeight(float width);
}

/// <summary>Decides the rectangles of its object's active children, except those that float.</summary>
public abstract class PaneLayout : Widget, IPaneContent
{
    readonly List<Pane> members = [];

    /// <summary>The margin kept free inside, left and right, and above and below.</summary>
    public Vector2 Padding { get; set => Relayout(ref field, value); }

    /// <summary>The room between neighbours.</summary>
    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children sit when they do not fill the room.</summary>
    public Vector2 Alignment { get; set => Relayout(ref field, value); } = Anchor.Centre;

    float IPaneContent.WantedWidth() => InnerWidth(Members()) + 2 * Padding.X;

    float IPaneContent.WantedHeight(float width) => InnerHeight(Members(), width - 2 * Padding.X) + 2 * Padding.Y;

    internal void Arrange(Rect area) => Arrange(Members(), area.Grown(-Padding));

    private protected abstract float InnerWidth(List<Pane> panes);
    private protected abstract float InnerHeight(List<Pane> panes, float width);
    private protected abstract void Arrange(List<Pane> panes, Rect area);

    private protected float GapsBetween(int count) => Gap * Math.Max(0, count - 1);

    List<Pane> Members()
    {
        members.Clear();
        foreach (var child in Transform.Children)
            if (child.Object.Active && child.Find<Pane>() is { Floats: false } pane) members.Add(pane);
        return members;
    }
}
