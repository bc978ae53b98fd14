/*
 * Tests how AdsManagerV2 picks a network, pays rewards and spaces out interstitials. Start sets
 * the settings and what each of the three networks has in stock, then creates the manager and
 * gives it a few frames. Requests go through AdsShower or straight to ShowAd, and the rewards
 * field counts the payments within one test case.
 */
using Tagrun.Engine.Adverts;

namespace Tagrun.Game.Tests;

public sealed class AdvertTests : IDisposable
{
    const float CoolDownSeconds = 10f;

    readonly Stage stage = new();
    int rewards;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The columns follow the order of asking. Only Empty passes the request on: a skipped video
    /// ends it unpaid, even if the next network could finish one. Failure is reported when all
    /// three are empty.
    /// </summary>
    [Theory]
    [InlineData(AdvertSupply.Finished, AdvertSupply.Empty, AdvertSupply.Empty, 1, false)]
    [InlineData(AdvertSupply.Skipped, AdvertSupply.Finished, AdvertSupply.Finished, 0, false)]
    [InlineData(AdvertSupply.Empty, AdvertSupply.Finished, AdvertSupply.Skipped, 1, false)]
    [InlineData(AdvertSupply.Empty, AdvertSupply.Skipped, AdvertSupply.Finished, 0, false)]
    [InlineData(AdvertSupply.Empty, AdvertSupply.Empty, AdvertSupply.Finished, 1, false)]
    [InlineData(AdvertSupply.Empty, AdvertSupply.Empty, AdvertSupply.Skipped, 0, false)]
    [InlineData(AdvertSupply.Empty, AdvertSupply.Empty, AdvertSupply.Empty, 0, true)]
    public void A_video_comes_from_the_first_network_that_has_one_and_pays_only_for_itself(
        AdvertSupply placements, AdvertSupply zones, AdvertSupply locations, int paid, bool fails)
    {
        var manager = Start(placements, zones, locations);
        var hasFailed = false;

        AdsShower.ShowRewardedAd(AdsType.USE_ORDER, () => rewards++, () => hasFailed = true);
        stage.Step(5);
        // A stray success after the video is over must not pay again, nor pay for one that was
        // skipped.
        manager.OnRewardResult(success: true);

        Assert.Equal((paid, fails), (rewards, hasFailed));
    }

    [Fact]
    public void Scheduled_interstitials_take_turns_two_networks_apart_and_ordered_ones_always_obey_the_cool_down()
    {
        var manager = Start();
        stage.Spawn(new AdsShower { type = AdsShower.AdShowType.PERIODICALLY, firstShowPeriod = 1f, defaultPeriod = CoolDownSeconds + 1f });

        stage.Run(2f);
        // Counting placements, zones and locations as 0, 1 and 2, the first turn falls on 2 and
        // the next on (2 + 2) % 3 = 1, the zones.
        Assert.Equal(AdsType.LocationAds, manager.CurrentAdType);
        // An ordered request obeys the cool down even when told to ignore it; one that names its
        // network may skip it.
        Assert.False(manager.ShowAd(AdsType.USE_ORDER, ignoreAdsTimer: true));
        Assert.True(manager.ShowAd(AdsType.EngineAds, ignoreAdsTimer: true));

        stage.Run(CoolDownSeconds + 1f);
        Assert.Equal(AdsType.ZoneAds, manager.CurrentAdType);
    }

    [Fact]
    public void Switched_off_interstitials_count_as_shown_and_start_no_cool_down()
    {
        var manager = Start();
        // The switch is stored under the hash of its name, written as text.
        GameData.SetInt(Utilities.GetHashCode("ads_enabled").ToString(), 0);

        // The caller gets true, so it carries on as if an advert had been shown, while the timer
        // stays ready.
        Assert.True(manager.ShowAd(AdsType.USE_ORDER, ignoreAdsTimer: false));
        Assert.True(manager.adsTimerReady);
    }

    [Fact]
    public void An_interstitial_that_fails_leaves_a_running_video_its_reward()
    {
        Resources.Register(new Template(AdvertCard.RewardedTemplate, () => new SceneObject("Card", new AdvertCard())));
        // The placement network shows a card that runs for RewardSeconds, while the location
        // network has nothing to show.
        var manager = Start(placements: AdvertSupply.Ready, locations: AdvertSupply.Empty);

        AdsShower.ShowRewardedAd(AdsType.EngineAds, () => rewards++, null);
        // This request fails while the card is running, and must not clear the reward callback
        // that is still waiting.
        manager.ShowAd(AdsType.LocationAds, ignoreAdsTimer: true);
        stage.Run(AdvertCard.RewardSeconds - 0.1f);
        Assert.Equal(0, rewards);

        stage.Run(0.2f);
        Assert.Equal(1, rewards);
    }

    AdsManagerV2 Start(
        AdvertSupply placements = AdvertSupply.Finished,
        AdvertSupply zones = AdvertSupply.Finished,
        AdvertSupply locations = AdvertSupply.Finished)
    {
        Resources.Register("AdsSettings", () => new AdsSettingsV2
        {
            storeAConfig = new("app", "plain", "rewarded"), delayBetweenAds = CoolDownSeconds,
        });
        // Stock and settings are in place before the manager is created, so it finds them from its
        // first frame.
        AdvertNetwork.Stock<PlacementNetwork>(placements);
        AdvertNetwork.Stock<ZoneNetwork>(zones);
        AdvertNetwork.Stock<LocationNetwork>(locations);
        var manager = AdsManagerV2.CreateManager();
        stage.Step(5);
        return manager;
    }
}
