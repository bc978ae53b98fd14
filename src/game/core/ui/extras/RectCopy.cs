namespace Tagrun.Game;

/// <summary>Keeps its pane on top of another, and as large.</summary>
public sealed class RectCopy : Widget
{
    public Pane? fromTransform { get; set; }

    protected override void OnFrame()
    {
        if (!fromTransform.IsAlive()) return;

        Pane.Size = fromTransform.Bounds.Size;
        Transform.Position = fromTransform.Transform.Position;
    }
}
