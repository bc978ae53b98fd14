namespace Tagrun.Game;

public enum AdsType { EngineAds, ZoneAds, LocationAds, USE_ORDER }

/// <summary>The store that a build is published in.</summary>
public enum AdsMarket { StoreA, StoreB, StoreC }

/// <summary>The advert networks' order and identifiers, and the game's pages in the stores.</summary>
public sealed class AdsSettingsV2
{
    public const string RESOURCE_NAME = "AdsSettings";

    const string ProjectPlacement = "rewardedVideo";

    /// <summary>The zone network's identifiers in one store.</summary>
    public sealed record ZoneAdsConfig(string appId = "", string zone = "", string zoneRewarded = "");

    public static AdsSettingsV2 Instance => Resources.Get<AdsSettingsV2>(RESOURCE_NAME);

    /// <summary>The stored switch for interstitials. Rewarded videos are the player's own choice, and ignore it.</summary>
    public static bool AdsEnabled => GameData.GetInt(StoredKeys.AdvertsEnabled, 1) == 1;

    /// <summary>Never empty.</summary>
    public IReadOnlyList<AdsType> AdsShowOrder { get; init; } = [AdsType.EngineAds, AdsType.ZoneAds, AdsType.LocationAds];

    public AdsMarket market { get; init; }

    public string pubLinkStoreA { get; init; } = "";
    public string pubLinkStoreB { get; init; } = "";
    public string pubLinkStoreC { get; init; } = "";
    public string appLinkStoreA { get; init; } = "";
    public string appLinkStoreB { get; init; } = "";
    public string appLinkStoreC { get; init; } = "";
    public ZoneAdsConfig storeAConfig { get; init; } = new();
    public ZoneAdsConfig storeBConfig { get; init; } = new();
    public ZoneAdsConfig storeCConfig { get; init; } = new();

    /// <summary>The engine's service is set up already, and the three values below are not used.</summary>
    public bool useProjectAdsConfig { get; init; } = true;

    public string engineAdsProjectId { get; init; } = "";
    public bool engineAdsTestMode { get; init; }
    public string engineAdsZone { get; init; } = ProjectPlacement;

    // Where adverts are meant to appear. The scenes' schedulers decide; these are only a record of it.
    public bool adsInMainMenu { get; init; }
    public bool adsInGarage { get; init; }
    public bool adsInLoading { get; init; }
    public bool adsAtPause { get; init; }
    public bool adsAtMissionEnd { get; init; }
    public bool adsInGame { get; init; }

    /// <summary>The cool-down between interstitials, in seconds.</summary>
    public float delayBetweenAds { get; init; }

    public bool loggingEnabled { get; init; }

    public string DeveloperURL => ByMarket(pubLinkStoreA, pubLinkStoreB, pubLinkStoreC) ?? "";
    public string AppMarketURL => ByMarket(appLinkStoreA, appLinkStoreB, appLinkStoreC) ?? "";
    public ZoneAdsConfig MarketZones => ByMarket(storeAConfig, storeBConfig, storeCConfig) ?? new();
    public bool IsMarketUsingEngineAds => market is AdsMarket.StoreA or AdsMarket.StoreC;
    public string EngineAdsZone => useProjectAdsConfig ? ProjectPlacement : engineAdsZone;

    T? ByMarket<T>(T a, T b, T c) where T : class =>
        market switch { AdsMarket.StoreA => a, AdsMarket.StoreB => b, AdsMarket.StoreC => c, _ => null };
}
