using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The pop-up for money earned in a match, under the feed and above the round's result.</summary>
static class Earnings
{
    const float BelowTheFeed = 260, Seconds = 3f;

    public static SceneObject Build()
    {
        var sum = Readout().Large().Bold().Tinted(Palette.Money)
            .Holding(new AudioSource { Clip = Sounds.Ui.Coins, PlaysWhenEnabled = true, SpatialBlend = 0f }).Hidden();
        var coin = Icon(Icons.Money, 36).Tinted(Palette.Money);
        var pill = Pill(coin, sum).Named("Earnings").At(Anchor.TopRight, Theme.Margin, BelowTheFeed);
        return ScreenCanvas("Earnings", CanvasOrder.Popups,
            pill.Holding(new GetMoneyUI { text = sum, images = [pill.Get<ImageView>(), coin], wait = Seconds }));
    }
}
