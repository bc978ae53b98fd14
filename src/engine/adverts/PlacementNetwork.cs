namespace Tagrun.Engine.Adverts;

/// <summary>The engine's own advert service: one default interstitial, and rewarded videos at named placements.</summary>
public sealed class PlacementNetwork : AdvertNetwork
{
    public bool IsInitialized { get; private set; }

    public void Initialize(string projectId, bool testMode)
    {
        IsInitialized = true;
        Log.Info($"The advert service stands in for project \"{projectId}\"{(testMode ? ", in test mode" : "")}.");
    }

    /// <param name="placement">None for the default interstitial.</param>
    public bool IsReady(string? placement = null) => HasAdverts && placement != "";

    public void Show() => Present(isRewarded: false, _ => { });

    public void Show(string placement, Action<AdvertResult> ended)
    {
        if (IsReady(placement)) Present(isRewarded: true, ended);
        else Later(() => ended(AdvertResult.Failed));
    }
}
