namespace Tagrun.Assets;

/// <summary>The game is in no store and with no advert network yet, so every address and identifier here is a placeholder.</summary>
static class AdvertSettings
{
    public const string SupportAddress = "support@tagrun.example";

    public static AdsSettingsV2 Build() => new()
    {
        market = AdsMarket.StoreA,
        appLinkStoreA = "https://store.example/tagrun",
        pubLinkStoreA = "https://store.example/developers/tagrun",
        storeAConfig = new("tagrun", zone: "after-match", zoneRewarded: "rewarded"),
        adsInMainMenu = true,
        delayBetweenAds = 180f,
    };
}
