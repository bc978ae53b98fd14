namespace Tagrun.Engine.Interface;

/// <summary>Hides whatever its children draw outside its pane, and keeps fingers from it. For screen canvases.</summary>
public sealed class ClipMask : Widget
{
    /// <summary><see cref="ImageView.Round"/> makes a round window.</summary>
    public float CornerRadius { get; set; }

    /// <summary>A child that may lie outside, such as a scroll bar.</summary>
    public Pane? Spares { get; init; }

    internal Clip Within(Clip? outer) =>
        new(outer?.Area.Overlap(Pane.WorldBounds) ?? Pane.WorldBounds, CornerRadius * Transform.WorldScale.X);
}
