namespace Tagrun.Game;

/// <summary>A row of toggles that light up as stars, up to the one that was tapped.</summary>
public sealed class RatingBar : Component
{
    const int None = -1;

    /// <summary>An event that scenes bind to, with a whole number.</summary>
    public sealed class IntegerEvent : Signal<int>;

    List<ToggleButton> toggles = [];
    bool changinRating;

    public int defaultRating { get; init; } = 5;

    /// <summary>The last lit star, counted from 0.</summary>
    public int Rating { get; set; } = None;

    /// <summary>Carries the number of stars, which is one more than <see cref="Rating"/>.</summary>
    public IntegerEvent onRatingChanged { get; } = new();

    public void ChangeRating(int rating)
    {
        // Lighting a star reports a change just as a tap on it does.
        changinRating = true;
        Rating = rating;
        onRatingChanged.Raise(rating + 1);
        for (var star = 0; star < toggles.Count; star++) toggles[star].IsOn = rating >= star;
        changinRating = false;
    }

    public void CleanRating() => ChangeRating(None);

    protected override void OnEnabled()
    {
        toggles = FindAllInChildren<ToggleButton>();
        foreach (var (star, toggle) in toggles.Index())
        {
            toggle.Changed.UnsubscribeAll();
            toggle.Changed.Subscribe(_ => OnStarChanged(star));
        }
        ChangeRating(defaultRating);
    }

    void OnStarChanged(int star)
    {
        if (!changinRating) ChangeRating(star);
    }
}
