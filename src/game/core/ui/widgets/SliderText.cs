/*
 * Polls the slider each late frame and rewrites colour and text only when its value or maximum has
 * changed.
 */
namespace Tagrun.Game;

/// <summary>Writes the value of the slider above it into its text.</summary>
public sealed class SliderText : Component
{
    SliderBar? slider;
    TextView text = null!;
    (float Value, float Max)? shown;

    public enum SliderTextType { NONE, PERCENT, SHOW_WITH_MAX, SHOW_VALUE_ONLY }

    public SliderTextType type { get; init; } = SliderTextType.PERCENT;
    public bool integerOnly { get; init; }
    public string format { get; init; } = "{0}";
    public Gradient gradient { get; init; } = new();

    /// <summary>
    /// Clearing shown forces a rewrite on the next late frame, and the slider is looked up afresh.
    /// </summary>
    protected override void OnEnabled() => (slider, text, shown) = (FindInParents<SliderBar>(), Get<TextView>(), null);

    protected override void OnLateFrame()
    {
        if (slider is null || shown == (slider.Value, slider.Max)) return;

        shown = (slider.Value, slider.Max);
        // A maximum of zero counts as empty, which avoids dividing by it. A value of 3 out of 4
        // gives 0.75, shown as 75 by PERCENT.
        var share = slider.Max == 0f ? 0f : slider.Value / slider.Max;
        text.Color = gradient.At(share);
        // NONE keeps the text but still takes the gradient's colour.
        text.Text = type switch
        {
            SliderTextType.PERCENT => string.Format(format, Trimmed(share * 100f)),
            SliderTextType.SHOW_WITH_MAX => string.Format(format, Trimmed(slider.Value), Trimmed(slider.Max)),
            SliderTextType.SHOW_VALUE_ONLY => string.Format(format, Trimmed(slider.Value)),
            _ => text.Text,
        };
    }

    /// <summary>
    /// The cast drops the fraction instead of rounding, so 99.9 becomes 99.
    /// </summary>
    float Trimmed(float number) => integerOnly ? (int)number : number;
}
