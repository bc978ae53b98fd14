/*
 * Offers two templates, one for each kind of advert, that build the same card with different ways
 * to leave it. Build makes the AdvertCard first, because the buttons, the veil and the progress
 * bar all call it or listen to it. Every way out ends in its Close method.
 */
using Tagrun.Engine.Adverts;
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>What stands in for adverts: a card about the game itself.</summary>
static class AdvertCards
{
    const float Width = 720;

    /// <summary>
    /// Rendered at 768 by 320 and shown at 600 by 250. Both are 2.4 to 1, so the car is not
    /// stretched; change the two sizes together.
    /// </summary>
    static readonly Picture Car = new ModelPicture("AdvertCar", () => CarTemplates.Of(CarCatalogue.Sports).Garage.Build())
    {
        Width = 768, Height = 320,
    };

    public static readonly Template[] Templates =
    [
        new(AdvertCard.InterstitialTemplate, () => Build(isRewarded: false)),
        new(AdvertCard.RewardedTemplate, () => Build(isRewarded: true)),
    ];

    static SceneObject Build(bool isRewarded)
    {
        var card = new AdvertCard();
        var panel = Panel("Card",
                Row(Icon(Icons.Advert).Tinted(Palette.QuietText), Caption("advert.house").Aligned(Anchor.Left).Growing()),
                Shape(Palette.Raised, Theme.ControlRadius).Tall(280).Masked(Theme.ControlRadius)
                    .Holding(Glow(Palette.Gang.WithAlpha(0.5f), 240), Photo(Car, 600, 250)),
                Title("advert.title"),
                Prose("advert.text").Quiet().Aligned(Anchor.Centre),
                isRewarded ? Countdown(card) : MainButton("advert.continue", card.Close).Holding(new BackButton()))
            .Tinted(Theme.SolidPanel).Wide(Width);

        var veil = Modal("Advert", panel);
        // A press on the veil closes the plain card. The rewarded one leaves this out, so a stray
        // press does not end it and the skip button is its way out.
        if (!isRewarded) veil.Holding(new PressArea { Clicked = { _ => card.Close() } });
        return new SceneObject("AdvertCard", card, ScreenCanvas("Advert", CanvasOrder.Curtain, veil));
    }

    /// <summary>
    /// Stands where the plain card has its continue button. The bar takes each progress value as
    /// its fill, unscaled.
    /// </summary>
    static Pane Countdown(AdvertCard card)
    {
        var bar = Bar(out var fill, Palette.Money).Growing();
        card.Progressed.Bind(watched => fill.Fill = watched);
        return Row(Icon(Icons.Gift).Tinted(Palette.Money), bar, Button("advert.skip", card.Close).Holding(new BackButton())).Spaced(Theme.WideGap);
    }
}
