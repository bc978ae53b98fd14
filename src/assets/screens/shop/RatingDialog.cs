/*
 * Builds the rating window and hands its parts to an AppRater, which gets each change of rating
 * from the RatingBar and the clicks of both buttons. The caller receives the AppRater, which sits
 * on the window's object.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>Five stars, and the button that they lead to.</summary>
static class RatingDialog
{
    const int Stars = 5;

    public static AppRater Build()
    {
        // Made without actions, since the AppRater that handles their clicks needs the buttons
        // first.
        var (mail, store) = (MainButton("rate.mail", null), MainButton("rate.store", null));
        var bar = new RatingBar();
        var dialog = Window("Rating", Icons.Star, "rate.title", 520, close: null,
            Prose("rate.text").Quiet(),
            Row([bar, Spacer(), .. Enumerable.Range(1, Stars).Select(Star), Spacer()]),
            mail, store);

        var rater = new AppRater { mainUI = dialog, emailButton = mail, rateButton = store, email = AdvertSettings.SupportAddress };
        bar.onRatingChanged.Bind(rater.OnRatingChanged);
        mail.Clicked.Bind(rater.SendEmail);
        store.Clicked.Bind(rater.OpenMarketPage);
        return dialog.Object.Add(rater);
    }

    /// <summary>
    /// Stars are numbered from 1 to 5, left to right. Each one swaps its picture and colour
    /// together when it is lit or put out.
    /// </summary>
    static ToggleButton Star(int number)
    {
        var star = Icon(Icons.Star, 64).Named($"Star {number}");
        return star.Toggling(changed: null, isOn: false,
            lit => (star.Picture, star.Color) = lit ? (Icons.StarFilled, Palette.Money) : (Icons.Star, Palette.QuietText));
    }
}
