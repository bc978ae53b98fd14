namespace Tagrun.Game;

/// <summary>Buttons with which a developer tries one advert network.</summary>
public sealed class AdsTester : Component
{
    public AdsType type { get; init; }

    public void ShowAds() => AdsShower.ShowAd(type, ignoreAdsTimer: true);

    public void ShowAdsReward() => AdsShower.ShowRewardedAd(type, null, null);
}

/// <summary>Store links and analytics, for binding to buttons.</summary>
public sealed class AdsV2Helper : Component
{
    public void OpenMarketPage() => Application.OpenLink(AdsSettingsV2.Instance.AppMarketURL);

    public void OpenDeveloperPage() => Application.OpenLink(AdsSettingsV2.Instance.DeveloperURL);

    public void Analitycs(string name) => Analytics.Record(name);
}

/// <summary>Shows its object only in builds for certain stores.</summary>
public sealed class MarketObject : Component
{
    public IReadOnlyList<AdsMarket> availableMarkets { get; init; } = [];

    protected override void OnEnabled() => Object.Active = availableMarkets.Contains(AdsSettingsV2.Instance.market);
}
