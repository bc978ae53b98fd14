namespace Tagrun.Game;

/// <summary>A slider for the density of traffic. The city does not read it.</summary>
public sealed class TrafficSettings : SettingsBehaviour
{
    public const int MIN_DENCITY = 0, MAX_DENCITY = 20, DEFAULT_DENCITY = 5;

    public required SliderBar slider { get; init; }

    public override void ApplySettings()
    {
    }

    protected override void OnCreate()
    {
        (slider.Min, slider.Max, slider.WholeNumbers) = (MIN_DENCITY, MAX_DENCITY, true);
        slider.SetQuietly(DEFAULT_DENCITY);
    }
}
