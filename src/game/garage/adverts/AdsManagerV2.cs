/*
 * Requests end in TryInterstitial or StartRewardedOn, which ask one network and answer false when
 * it has nothing, so that TryInOrder can go on to the next. Outcomes of rewarded videos come back
 * through HandleShowResult, the location network's events or the zone slots' callback, and meet in
 * RewardUser or OnRewardFail. Both kinds of advert share the turn index, and one reward callback
 * is pending at a time. OnCreate claims Instance, OnEnabled attaches the handlers, and OnStart
 * configures the zone and placement networks.
 */
using Tagrun.Engine.Adverts;

namespace Tagrun.Game;

/// <summary>
/// Takes turns among three advert networks, falls back to the next when one has nothing, keeps interstitials apart, and
/// hands the outcome of a rewarded video to whoever asked for it.
/// </summary>
public sealed class AdsManagerV2 : Component
{
    const string NotAvailable = "Video not available";

    static readonly AdsType[] Networks = [AdsType.EngineAds, AdsType.ZoneAds, AdsType.LocationAds];

    /// <summary>
    /// The callback now attached to onRewardWatched, kept so that Promise can detach exactly that
    /// one; null when no callback is waiting.
    /// </summary>
    Action? tempRewardWatchedDelegate;

    /// <summary>
    /// Static events outlive the manager, so both are emptied when the run stops, or their
    /// listeners would stay attached.
    /// </summary>
    static AdsManagerV2() => Runtime.Stopped += () => onRewardWatched = onRewardWatchFail = null;

    public static event Action? onRewardWatched;
    public static event Action? onRewardWatchFail;

    public static AdsManagerV2? Instance { get => field.IsAlive() ? field : null; private set; }
    public static AdsSettingsV2 Settings => AdsSettingsV2.Instance;

    public int currentAdTypeIndex { get; private set; }
    public bool adsTimerReady { get; private set; } = true;
    public float adsTimer { get; private set; }

    public AdsType CurrentAdType => Settings.AdsShowOrder[currentAdTypeIndex];
    public AdsSettingsV2.ZoneAdsConfig zoneadsConfig => Settings.MarketZones;
    public ZoneAdvert? ZoneAdsAd => Zones.Interstitial;
    public ZoneAdvert? ZoneAdsRewardAd => Zones.Rewarded;

    /// <summary>
    /// Joined on first use and then kept; the zone identifiers are read once, when Zones is first
    /// needed.
    /// </summary>
    PlacementNetwork Placements => field ??= Join<PlacementNetwork>();
    LocationNetwork Locations => field ??= Join<LocationNetwork>();
    ZoneAdvertSlots Zones => field ??= new ZoneAdvertSlots(Join<ZoneNetwork>(), zoneadsConfig);

    public static AdsManagerV2 CreateManager() => Scenes.Spawn(new SceneObject("AdsManagerV2", new AdsManagerV2())).Get<AdsManagerV2>();

    /// <summary>Shows one interstitial. With adverts switched off it counts as shown.</summary>
    public bool ShowAd(AdsType ad, bool ignoreAdsTimer)
    {
        var isShown = TryInterstitial(ad, ignoreAdsTimer);
        Zones.RestockInterstitial();
        return isShown;
    }

    /// <summary>Starts one rewarded video, whatever the cool-down says. True when one has started.</summary>
    public bool ShowRewardedVideo(AdsType ad)
    {
        var hasStarted = ad == AdsType.USE_ORDER ? ShowOrderedRewardAds() : !Networks.Contains(ad) || StartRewardedOn(ad);
        // Done after each request, whichever network was asked, so that a later one can find a
        // video loaded.
        if (!Locations.HasRewardedVideo) Locations.CacheRewardedVideo();
        Zones.RestockRewarded();
        return hasStarted;
    }

    /// <summary>Only the newest request is ever rewarded.</summary>
    public bool ShowRewardedVideoWithCallback(AdsType ad, Action? success)
    {
        // Set before the show, so that a result reported during the call finds its callback; a
        // failed start takes it back below.
        Promise(success);
        if (ShowRewardedVideo(ad)) return true;

        Promise(null);
        return false;
    }

    /// <param name="fail">Called when no video could start; not when one is skipped.</param>
    public bool ShowRewardedVideoWithCallbacks(AdsType ad, Action? success, Action? fail)
    {
        if (ShowRewardedVideoWithCallback(ad, success)) return true;

        fail?.Invoke();
        return false;
    }

    public void ShowMoreGames() => Application.OpenLink(Settings.DeveloperURL);

    public void OnRewardResult(bool success, string name = "", int amount = 0)
    {
        if (success) RewardUser();
        else OnRewardFail();
    }

    protected override void OnCreate()
    {
        // The first living manager keeps the role; a later one removes its whole object and
        // returns without claiming Instance.
        if (Instance is not null)
        {
            Object.Active = false;
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnEnabled()
    {
        Locations.InterstitialClosed += OnInterstitialEnded;
        Locations.InterstitialFailed += OnInterstitialEnded;
        Locations.RewardedVideoCompleted += RewardUser;
        Locations.RewardedVideoDismissed += OnRewardFail;
        Locations.Initialized += FillLocationCache;
    }

    protected override void OnDisabled()
    {
        Locations.InterstitialClosed -= OnInterstitialEnded;
        Locations.InterstitialFailed -= OnInterstitialEnded;
        Locations.RewardedVideoCompleted -= RewardUser;
        Locations.RewardedVideoDismissed -= OnRewardFail;
        Locations.Initialized -= FillLocationCache;
    }

    protected override void OnStart()
    {
        Zones.Configure(onReward: success => OnRewardResult(success));
        if (!Settings.useProjectAdsConfig && !Placements.IsInitialized)
            Placements.Initialize(Settings.engineAdsProjectId, Settings.engineAdsTestMode);
    }

    protected override void OnFrame()
    {
        if (adsTimerReady) return;

        // With a delay of 30, the cool-down lasts until the frame deltas add up to more than 30
        // seconds.
        adsTimer -= Clock.Delta;
        adsTimerReady = adsTimer < 0f;
    }

    bool TryInterstitial(AdsType ad, bool ignoreAdsTimer)
    {
        if (!AdsSettingsV2.AdsEnabled)
        {
            AdvertLog.Refused(ad, "Ads disabled. Check ads settings.");
            return true;
        }
        if (!adsTimerReady && !ignoreAdsTimer) return Refuse(ad, $"Time to show ad is {adsTimer}");
        if (ad == AdsType.USE_ORDER) return ShowOrderedAds(ignoreAdsTimer);
        if (!Networks.Contains(ad)) return true;

        switch (ad)
        {
            case AdsType.EngineAds when Settings.IsMarketUsingEngineAds && Placements.IsReady(): Placements.Show(); break;
            case AdsType.ZoneAds when Zones.TryShow(ZoneAdsAd): break;
            // Asked without a readiness test, so this network counts as showing at once and an
            // ordered search ends with it.
            case AdsType.LocationAds: Locations.ShowInterstitial(); break;
            default: return Refuse(ad, NotAvailable);
        }
        AdvertLog.Showing(ad);
        if (!ignoreAdsTimer) ResetAdsTimer();
        return true;
    }

    bool StartRewardedOn(AdsType network)
    {
        switch (network)
        {
            case AdsType.EngineAds when Settings.IsMarketUsingEngineAds && Placements.IsReady(Settings.EngineAdsZone):
                Placements.Show(Settings.EngineAdsZone, HandleShowResult);
                break;
            // A zone video also starts the interstitial cool-down and passes the turn on.
            case AdsType.ZoneAds when Zones.TryShow(ZoneAdsRewardAd): ResetAdsTimer(); break;
            case AdsType.LocationAds when Locations.HasRewardedVideo: Locations.ShowRewardedVideo(); break;
            default: return Refuse(network, NotAvailable, rewarded: network != AdsType.ZoneAds);
        }
        AdvertLog.Showing(network);
        return true;
    }

    // Each network still obeys the cool-down, and starts a new one: ignoring the timer only spares the second reset.
    bool ShowOrderedAds(bool ignoreAdsTimer)
    {
        if (!TryInOrder(network => ShowAd(network, ignoreAdsTimer: false))) return false;
        // A reset also moves the turn, so an ordered, timed advert moves it twice, once in the
        // nested ShowAd and once here: with three entries, index 0 becomes 2.
        if (!ignoreAdsTimer) ResetAdsTimer();
        return true;
    }

    bool ShowOrderedRewardAds()
    {
        if (!TryInOrder(ShowRewardedVideo)) return false;
        NextAdType();
        return true;
    }

    /// <summary>Tries the network whose turn it is, and then the others.</summary>
    bool TryInOrder(Func<AdsType, bool> show)
    {
        var first = CurrentAdType;
        // An entry outside Networks, such as USE_ORDER, ends the search as done, since showing it
        // would lead back into this method without end. With ZoneAds first, the others follow in
        // the order of Networks: EngineAds, then LocationAds.
        return !Networks.Contains(first) || show(first) || Networks.Any(network => network != first && show(network));
    }

    /// <summary>
    /// Wraps round: with three entries, index 2 goes back to 0. An empty order would divide by
    /// zero.
    /// </summary>
    void NextAdType() => currentAdTypeIndex = (currentAdTypeIndex + 1) % Settings.AdsShowOrder.Count;

    void ResetAdsTimer()
    {
        NextAdType();
        (adsTimerReady, adsTimer) = (false, Settings.delayBetweenAds);
    }

    void Promise(Action? reward)
    {
        // Detaches only the previous request's callback and leaves other listeners on the event; a
        // null reward attaches nothing.
        onRewardWatched -= tempRewardWatchedDelegate;
        onRewardWatched += tempRewardWatchedDelegate = reward;
    }

    void HandleShowResult(AdvertResult result) => OnRewardResult(result == AdvertResult.Finished);

    void RewardUser()
    {
        // Raised before Promise detaches the callback, or the request would lose its reward.
        onRewardWatched?.Invoke();
        Promise(null);
    }

    void OnRewardFail()
    {
        onRewardWatchFail?.Invoke();
        Promise(null);
    }

    // A rewarded video may be running at the same time, and its reward is not this advert's to take away.
    void OnInterstitialEnded()
    {
        if (tempRewardWatchedDelegate is null) OnRewardFail();
    }

    void FillLocationCache()
    {
        Locations.CacheRewardedVideo();
        Locations.CacheInterstitial();
    }

    /// <summary>
    /// Prefers a network component that is already there, so that handlers and loaded adverts are
    /// not split between two.
    /// </summary>
    TNetwork Join<TNetwork>() where TNetwork : AdvertNetwork, new() => Find<TNetwork>() ?? Object.Add(new TNetwork());

    static bool Refuse(AdsType ad, string reason, bool rewarded = false)
    {
        AdvertLog.Refused(ad, reason, rewarded);
        return false;
    }
}
