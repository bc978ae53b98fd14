namespace Tagrun.Game;

/// <summary>A car's speed, acceleration, handling and braking as bars, with each gain or loss against earlier figures.</summary>
public sealed class CarStatsUI : Component
{
    /// <summary>Torques are compared for each ten kilograms of car.</summary>
    const float MassUnit = 10f;

    CarStats current, previous;
    int? shownRating;

    // The figures that fill a bar.
    public float maxSpeedTreshold { get; init; } = 400f;
    public float accelerationTreshold { get; init; } = 40f;
    public float handlingTreshold { get; init; } = 3000f;
    public float brakingTreshold { get; init; } = 50f;

    /// <summary>The mark of a full bar.</summary>
    public float maxValue { get; init; } = 10f;

    public Color diffPositiveColor { get; init; } = Color.Green;
    public Color diffNegativeColor { get; init; } = Color.Red;
    public string sliderTextFormat { get; init; } = "{0:0.0}";
    public Gradient sliderTextGradient { get; init; } = new();
    public required TextView ratingText { get; init; }
    public required SliderConfig maxSpeed { get; init; }
    public required SliderConfig acceleration { get; init; }
    public required SliderConfig handling { get; init; }
    public required SliderConfig braking { get; init; }

    public VDM_CarController? Car { get; set; }

    SliderConfig[] Bars => field ??= [maxSpeed, acceleration, handling, braking];

    /// <summary>Takes the car's figures as the ones to compare with.</summary>
    public void Refresh()
    {
        if (Car is null) return;

        previous = current = new CarStats(Car);
        var shares = SharesOf(current);
        for (var stat = 0; stat < Bars.Length; stat++) Bars[stat].slider.Share = Bars[stat].diffSlider.Share = shares[stat];
        ShowRating(Car);
    }

    /// <summary>Shows the car's figures against those of the last <see cref="Refresh"/>.</summary>
    public void OnStatsChanged()
    {
        if (Car is not null) current = new CarStats(Car);
    }

    protected override void OnCreate()
    {
        foreach (var bar in Bars)
            (bar.slider.Min, bar.slider.Max, bar.diffSlider.Min, bar.diffSlider.Max) = (0f, maxValue, 0f, maxValue);
    }

    protected override void OnFrame()
    {
        if (Car is null) return;

        var (before, now) = (SharesOf(previous), SharesOf(current));
        for (var stat = 0; stat < Bars.Length; stat++)
        {
            Slide(Bars[stat], before[stat], now[stat]);
            if (Bars[stat].Written != (before[stat], now[stat])) Write(Bars[stat], before[stat], now[stat]);
        }
        ShowRating(Car);
    }

    /// <summary>The front bar ends at the lesser figure, and the coloured one behind it at the greater.</summary>
    static void Slide(SliderConfig bar, float before, float now)
    {
        var step = before == now ? float.MaxValue : Clock.Delta;
        bar.slider.Share = Scalar.MoveTowards(bar.slider.Share, Math.Min(before, now), step);
        bar.diffSlider.Share = Scalar.MoveTowards(bar.diffSlider.Share, Math.Max(before, now), step);
    }

    /// <summary>How full each bar is, in the order of <see cref="Bars"/>.</summary>
    Vector4 SharesOf(CarStats stats) => stats.mass <= 0f ? Vector4.Zero : new(
        stats.maxSpeed / maxSpeedTreshold,
        stats.engineTorque / (stats.mass / MassUnit) / accelerationTreshold,
        1f - stats.mass / handlingTreshold,
        stats.brakeTorque / (stats.mass / MassUnit) / brakingTreshold);

    void Write(SliderConfig bar, float before, float now)
    {
        bar.Written = (before, now);
        bar.sliderText.Text = string.Format(sliderTextFormat, maxValue * now);
        bar.sliderText.Color = sliderTextGradient.At(now);

        var gain = (now - before) * maxValue;
        bar.diffText.Text = gain == 0f ? "" : gain > 0f ? $"(+{gain:0.00})" : $"({gain:0.00})";
        if (gain != 0f) bar.diffText.Color = bar.diffImage.Color = gain > 0f ? diffPositiveColor : diffNegativeColor;
    }

    void ShowRating(VDM_CarController car)
    {
        var rating = TuningConfig.CalculateRating(car, car.Body.Mass);
        if (rating != shownRating) ratingText.Text = (shownRating = rating).ToString()!;
    }

    /// <summary>The widgets of one figure.</summary>
    public sealed record SliderConfig(
        SliderBar slider, TextView sliderText, SliderBar diffSlider, ImageView diffImage, TextView diffText)
    {
        internal (float Before, float Now)? Written { get; set; }
    }

    readonly record struct CarStats(float engineTorque, float maxSpeed, float brakeTorque, float mass)
    {
        public CarStats(VDM_CarController car) : this(car.EngineTorque, car.TopSpeed, car.BrakeTorque, car.Body.Mass)
        {
        }
    }
}
