namespace Tagrun.Engine.Adverts;

/// <summary>The card that stands in for an advert. An interstitial closes on a tap; a rewarded one pays if it is left to run out.</summary>
public sealed class AdvertCard : Component
{
    public const string InterstitialTemplate = "InterstitialCard";
    public const string RewardedTemplate = "RewardedCard";
    public const float RewardSeconds = 5f;

    Action<AdvertResult>? ended;
    bool isRewarded;
    float shownAt;

    /// <summary>How much of a rewarded card has been watched, from 0 to 1, on every frame.</summary>
    public Signal<float> Progressed { get; } = new();

    public void Close() => End(isRewarded ? AdvertResult.Skipped : AdvertResult.Finished);

    internal static bool TryShow(bool isRewarded, Action<AdvertResult> ended)
    {
        if (Resources.Find<Template>(isRewarded ? RewardedTemplate : InterstitialTemplate) is not { } template) return false;

        var card = template.Copy().Get<AdvertCard>();
        (card.isRewarded, card.ended) = (isRewarded, ended);
        return true;
    }

    protected override void OnCreate() => shownAt = Clock.RealTime;

    protected override void OnFrame()
    {
        if (!isRewarded) return;

        var watched = Scalar.Fraction(0f, RewardSeconds, Clock.RealTime - shownAt);
        Progressed.Raise(watched);
        if (watched >= 1f) End(AdvertResult.Finished);
    }

    // The card goes with its scene, and so does whatever the reward was for.
    protected override void OnDestroyed() => End(AdvertResult.Failed);

    void End(AdvertResult result)
    {
        var report = ended;
        ended = null;
        Object.Active = false;
        Object.Destroy();
        report?.Invoke(result);
    }
}
