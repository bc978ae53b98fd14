namespace Tagrun.Game;

/// <summary>Colours its image by how full it is.</summary>
public class ImageFillGradient : Widget
{
    public Gradient gradient { get; set; } = new();

    protected ImageView image => field ??= Get<ImageView>();

    protected override void OnCreate() => Tint();

    protected override void OnLateFrame() => Tint();

    void Tint() => image.Color = gradient.At(image.Fill);
}
