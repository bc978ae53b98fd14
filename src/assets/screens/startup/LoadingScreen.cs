using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The logo over a progress bar, with a tip to read while a scene loads.</summary>
public static class LoadingScreen
{
    const int TipCount = 4;

    public static Pane Build() =>
        Layer("Loading",
            Backdrop.Build(),
            Logo(),
            Column(Bar(out var fill, Palette.Money, 360).Holding(new LoadingBar { Fill = fill }), Caption("loading.title"))
                .Spaced(Theme.WideGap).Aligned(Anchor.Top).At(Anchor.Centre, 0, -56),
            Pill(Icon(Icons.Info, 20).Tinted(Palette.Money), Label($"loading.tip{Dice.Range(0, TipCount)}").Small())
                .Padded(20, 12).At(Anchor.Bottom, 0, 40));

    /// <summary>The start-up scene shows the logo in the same place, so that nothing jumps between the two.</summary>
    internal static ImageView Logo() => Photo(Artwork.Logo, 576, 144).At(Anchor.Centre, 0, 80);
}
