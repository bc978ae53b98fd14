namespace Tagrun.Game;

/// <summary>Asks for a rating. A good one leads to the game's page in the store, a poor one to a mail to the developers.</summary>
public sealed class AppRater : Component
{
    public static AppRater? Instance { get; private set; }

    /// <summary>Written with the next save of the record.</summary>
    public static bool Rated
    {
        get => GameData.GetInt(StoredKeys.GameRated) == 1;
        set => GameData.SetInt(StoredKeys.GameRated, value ? 1 : 0);
    }

    public required GUIGroup mainUI { get; init; }
    public required PushButton emailButton { get; init; }
    public required PushButton rateButton { get; init; }
    public required string email { get; init; }

    /// <summary>Up to this many stars count as poor.</summary>
    public int rateTreshold { get; init; } = 2;

    public RatingBar? ratingBar { get; private set; }

    public void Show() => mainUI.Show();

    public void Hide() => mainUI.Hide();

    public void OnRatingChanged(int rating)
    {
        emailButton.Object.Active = rating > 0 && rating <= rateTreshold;
        rateButton.Object.Active = rating > rateTreshold;
    }

    public void OpenMarketPage() => LeaveFor(AdsSettingsV2.Instance.AppMarketURL);

    public void SendEmail() => LeaveFor($"mailto:{email}?subject={Application.ProductName} v{Application.Version}");

    protected override void OnCreate() => ratingBar = FindInChildren<RatingBar>(includeInactive: true);

    protected override void OnEnabled() => Instance = this;

    protected override void OnDisabled() => Instance = null;

    void LeaveFor(string link)
    {
        Application.OpenLink(link);
        Rated = true;
        Hide();
    }
}
