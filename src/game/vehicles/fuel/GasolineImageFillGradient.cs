namespace Tagrun.Game;

/// <summary>Colours a fuel gauge by its level, and greys it out for a car that uses no fuel.</summary>
public sealed class GasolineImageFillGradient : ImageFillGradient
{
    GasolineUI? ui;

    public Color disabledColor { get; init; } = Color.Grey;

    protected override void OnCreate()
    {
        base.OnCreate();
        ui = FindInParents<GasolineUI>();
    }

    protected override void OnLateFrame()
    {
        if (ui?.gasoline is { Enabled: false }) image.Color = disabledColor;
        else base.OnLateFrame();
    }
}
