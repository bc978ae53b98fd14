namespace Tagrun.Game;

/// <summary>The part of a thumb's widget that is tapped.</summary>
public sealed class InteractiveThumbButton : Component
{
    public ImageView? image { get; init; }
    public PushButton button => Get<PushButton>();

    public void SetOpacity(float alpha) => image?.Color = image.Color.WithAlpha(alpha);
}
