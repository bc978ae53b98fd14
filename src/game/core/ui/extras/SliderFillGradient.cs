namespace Tagrun.Game;

/// <summary>Colours its image by the value of the slider above it.</summary>
public sealed class SliderFillGradient : Component
{
    SliderBar? slider;
    ImageView image = null!;

    public Gradient gradient { get; init; } = new();

    protected override void OnEnabled() => (slider, image) = (FindInParents<SliderBar>(), Get<ImageView>());

    protected override void OnLateFrame()
    {
        if (slider is not null) image.Color = gradient.At(Scalar.Fraction(0f, slider.Max, slider.Value));
    }
}
