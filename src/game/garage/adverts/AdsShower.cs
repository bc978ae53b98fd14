namespace Tagrun.Game;

/// <summary>Schedules a scene's interstitials, and is the way in for everything else that wants an advert.</summary>
public sealed class AdsShower : Component
{
    public enum AdShowType { PERIODICALLY, AT_START, MANUALLY }

    public static AdsShower? Instance { get; private set; }

    public AdShowType type { get; init; } = AdShowType.AT_START;
    public AdsType targetAdType { get; init; } = AdsType.USE_ORDER;
    public float startDelay { get; init; } = 30f;
    public float firstShowPeriod { get; init; } = 30f;
    public float defaultPeriod { get; init; } = 60f;

    static AdsManagerV2 Manager => AdsManagerV2.Instance ?? AdsManagerV2.CreateManager();

    public static void ShowAd(AdsType type, bool ignoreAdsTimer) => Manager.ShowAd(type, ignoreAdsTimer);

    /// <param name="fail">Called when no video could start; not when one is skipped.</param>
    public static void ShowRewardedAd(AdsType type, Action? success, Action? fail) =>
        Manager.ShowRewardedVideoWithCallbacks(type, success, fail);

    /// <summary>Shows one now, and starts the schedule over.</summary>
    public void ShowAd()
    {
        StopRoutines();
        ShowSelfAd();
        StartRoutine(Schedule());
    }

    protected override void OnEnabled()
    {
        // Made now, the networks have loaded something by the time that they are asked.
        _ = Manager;
        Instance = this;
        StartRoutine(Schedule());
    }

    protected override void OnDisabled()
    {
        Instance = null;
        StopRoutines();
    }

    void ShowSelfAd() => ShowAd(targetAdType, ignoreAdsTimer: false);

    IEnumerable<Wait> Schedule()
    {
        if (type == AdShowType.MANUALLY) yield break;

        yield return Wait.Seconds(type == AdShowType.AT_START ? startDelay : firstShowPeriod);
        ShowSelfAd();
        while (type == AdShowType.PERIODICALLY)
        {
            yield return Wait.Seconds(defaultPeriod);
            ShowSelfAd();
        }
    }
}
