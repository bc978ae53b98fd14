using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The tag over each participant, and the canvas that carries them all.</summary>
public static class NameTags
{
    // With the scale that a tag takes from its distance, one unit is a little under a pixel of a 720-line screen.
    const float MetresPerUnit = 0.08f;

    static readonly Template Tag = new("NameTag", () =>
    {
        var plate = Shape(Palette.Panel.WithAlpha(0.72f), radius: 8).Named("NameTag").Sized(120, 34).Holding(
            Readout("").InSize(15).Bold().At(Anchor.Top, 0, 3),
            HealthBar(),
            Icon(Icons.Skull, 28).Tinted(Palette.Gang).Named("Mark").At(Anchor.Top, 0, -32));

        // It stands on its point, so that it grows away from the head as the distance grows.
        plate.Pane.Pivot = new(0.5f, 0f);
        return plate;
    });

    /// <summary>A match scene needs one, as a root or under an object that is not scaled.</summary>
    public static Canvas Sheet() => WorldSheet("NameTags", Vector2.One, MetresPerUnit, new NameTagCanvas());

    /// <summary>The component for a participant's object, whose tag floats 2 m and more above the given point.</summary>
    public static zt_DrawName Over(Transform feet) =>
        new() { Target = feet, UIPrefab = Tag, carBarColor = Palette.Money, playerBarColor = Palette.Good };

    static ImageView HealthBar()
    {
        var bar = Shape(Palette.Good, ImageView.Round).Named("Health").Sized(104, 5).At(Anchor.Bottom, 0, 5);
        bar.FillDirection = FillDirection.LeftToRight;
        return bar;
    }
}
