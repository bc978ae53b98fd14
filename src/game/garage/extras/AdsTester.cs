namespace Tagrun.Game;

/// <summary>Buttons with which a developer tries one advert network.</summary>
public sealed class AdsTester : Component
{
    public AdsType type { get; init; }

    public void ShowAds() => AdsShower.ShowAd(type, ignoreAdsTimer: true);

    public void ShowAdsReward() => AdsShower.ShowRewardedAd(type, null, null);
}
