namespace Tagrun.Engine.Adverts;

/// <summary>A network that caches adverts for its one location, and may be asked for an interstitial without any.</summary>
public sealed class LocationNetwork : AdvertNetwork
{
    bool hasInterstitial;

    public bool HasRewardedVideo { get; private set; }

    public event Action? Initialized;
    public event Action? InterstitialClosed;
    public event Action? InterstitialFailed;
    public event Action? RewardedVideoCompleted;

    /// <summary>A rewarded video has ended early, and pays nothing.</summary>
    public event Action? RewardedVideoDismissed;

    public void CacheInterstitial() => Later(() => hasInterstitial = HasAdverts);

    public void CacheRewardedVideo() => Later(() => HasRewardedVideo = HasAdverts);

    public void ShowInterstitial()
    {
        if (hasInterstitial || HasAdverts) Present(isRewarded: false, _ => InterstitialClosed?.Invoke());
        else Later(() => InterstitialFailed?.Invoke());
        hasInterstitial = false;
    }

    public void ShowRewardedVideo()
    {
        HasRewardedVideo = false;
        Present(isRewarded: true, result => (result == AdvertResult.Finished ? RewardedVideoCompleted : RewardedVideoDismissed)?.Invoke());
    }

    protected override void OnStart() => Initialized?.Invoke();
}
